namespace Orvanel.Game.core;

public sealed partial class SaveManager
{
    /// <summary>The progress of one mission, indexed by mission number in the loadout.</summary>
    public sealed class QuestInfo
    {
        public const int Missions = 20;

        public int count;
        public int lv;
    }
}
