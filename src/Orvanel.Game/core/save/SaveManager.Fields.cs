using Orvanel.Engine.Scenes;
using Orvanel.Game.stats;

namespace Orvanel.Game.core;

public sealed partial class SaveManager
{
    public static SaveManager? instance;

    // Loads replace whole records, so every record field reads through the one set the save file fills.
    private SaveRecords _records = new();
    private LocalSaveFile? _saveFile;

    // A reference, so that Init and level changes reach the saved struct itself, not a copy.
    public ref UpgradeValue upgradeValue => ref _records.upgradeValue;
    public UserDataPlayInfo userDataPlayInfo { get => _records.userDataPlayInfo; set => _records.userDataPlayInfo = value; }
    public DateTime speedTime { get => _records.speedTime; set => _records.speedTime = value; }
    public EquippedInfo equippedInfo { get => _records.equippedInfo; set => _records.equippedInfo = value; }
    public UserDataPlayer userDataPlayer { get => _records.userDataPlayer; set => _records.userDataPlayer = value; }
    public List<ItemSaveStruct> itemSaveDB { get => _records.itemSaveDB; set => _records.itemSaveDB = value; }
    public List<HeroSaveStruct> heroSaveDataDB { get => _records.heroSaveDataDB; set => _records.heroSaveDataDB = value; }
    public List<LegionUnitSave> legionUnitDB { get => _records.legionUnitDB; set => _records.legionUnitDB = value; }

    /// <summary>The load finished during creation (local load), so the start step finishes it.</summary>
    public bool isfirst;

    public bool isLoading;
    public bool isSaving;
    public bool isLoaded;

    public SceneObject? popupLoading;
    public SceneObject? popupEnding;

    /// <summary>The popup whose only button returns to the boot scene.</summary>
    public SceneObject? popupInto;

    /// <summary>The volume while none is saved.</summary>
    public const float DefaultVolume = 0.5f;

    /// <summary>The saved volume, read by the sound manager at every play.</summary>
    public float audioValume = DefaultVolume;

    /// <summary>Raised by <see cref="UpdateTopList"/>, so whatever shows the currencies can refresh.</summary>
    public event Action? topListChanged;
}
