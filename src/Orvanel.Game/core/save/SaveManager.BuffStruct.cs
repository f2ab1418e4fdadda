namespace Orvanel.Game.core;

public sealed partial class SaveManager
{
    /// <summary>One advert buff: when it was taken, which and how strong.</summary>
    public sealed class BuffStruct
    {
        public DateTime buffTime;
        public string? buffName;
        public float buffLv;
    }
}
