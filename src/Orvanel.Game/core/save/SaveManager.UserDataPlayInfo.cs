namespace Orvanel.Game.core;

public sealed partial class SaveManager
{
    /// <summary>The advert-buff record: one slot per timed advert buff.</summary>
    public sealed class UserDataPlayInfo
    {
        public const int BuffSlots = 5;

        public List<BuffStruct> buffAd = null!;
    }
}
