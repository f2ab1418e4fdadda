namespace Orvanel.Game.core;

public sealed partial class SaveManager
{
    /// <summary>Bit numbers of a save mask: a flag's bit is 1 shifted left by its value.</summary>
    public enum SaveFlag
    {
        /// <summary>The player record and the advert-buff record.</summary>
        UserData = 1,

        /// <summary>The item list and the equipped item keys.</summary>
        Item = 3,

        /// <summary>The hero list.</summary>
        Hero = 4,

        /// <summary>The stat-upgrade levels.</summary>
        Upgrade = 5,

        /// <summary>The rest of the loadout: card lists, equipped skills, chest tiers and missions.</summary>
        Equiped = 6,

        /// <summary>Reserved; writes nothing.</summary>
        Pass = 7,

        /// <summary>Reserved; writes nothing.</summary>
        Quest = 8,

        /// <summary>Reserved; writes nothing.</summary>
        Chest = 9,
    }
}
