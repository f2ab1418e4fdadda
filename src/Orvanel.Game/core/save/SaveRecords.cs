using Orvanel.Game.stats;

namespace Orvanel.Game.core;

/// <summary>The records a save writes and a load fills, under the save manager's field names.</summary>
/// <remarks>Loads replace whole lists, so read them from here after each load rather than keeping the old ones.</remarks>
public sealed partial class SaveRecords
{
    public UpgradeValue upgradeValue;
    public SaveManager.UserDataPlayInfo userDataPlayInfo = new();
    public DateTime speedTime;
    public SaveManager.EquippedInfo equippedInfo = new();
    public SaveManager.UserDataPlayer userDataPlayer = new();
    public List<ItemSaveStruct> itemSaveDB = [];

    /// <summary>Seeded with one fresh record per playable hero before a load; a load only replaces those.</summary>
    public List<HeroSaveStruct> heroSaveDataDB = [];
    public List<LegionUnitSave> legionUnitDB = [];
}
