using Orvanel.Engine.Scenes;
using Orvanel.Game.heroes;
using Orvanel.Game.items;

namespace Orvanel.Game.data;

/// <summary>The scene-wide holder of the tables that several subsystems share, and the typed look-up of General values.</summary>
/// <remarks>
/// The scene sets the table fields (<see cref="UseTables"/>); nothing here replaces a table or writes a row. Tests and
/// benchmarks that need no scene take a holder from <see cref="FromTables"/>. Its start step sets up the stage display
/// of the current game mode, once every component of the scene has been created.
/// </remarks>
public sealed class GoogleDataManager : Component
{
    public static GoogleDataManager? instance;

    /// <summary>Read by no operation; held so that the data set stays whole.</summary>
    public UNIT unitData = new();
    public Item itemData = new();
    public ItemOpt itemOptData = new();
    public Stats statsData = new();
    public General general = new();
    /// <summary>Readers go through the card manager's own reference.</summary>
    public Card cardData = new();
    public WeaponAttack weaponAttack = new();
    /// <summary>Readers go through the card manager's and legion manager's own references.</summary>
    public PlayerCardType playerCardType = new();
    public Enhance enhData = new();
    public EnhanceL enhDataL = new();
    public EnhanceS enhDataS = new();
    public CastleLevel castleLevelData = new();
    /// <summary>The shop panel reads its own reference.</summary>
    public Shop shopData = new();
    public CharactorHero charactorHero = new();

    /// <summary>The whole data set the fields point into; none until <see cref="UseTables"/>, as in scenes that set single tables.</summary>
    public GameTables? Tables { get; private set; }

    private ItemManager? _madeItemManager;

    /// <summary>A holder on no scene object, over a loaded data set; it never becomes <see cref="instance"/>.</summary>
    public static GoogleDataManager FromTables(GameTables tables)
    {
        var holder = new GoogleDataManager();
        holder.UseTables(tables);
        return holder;
    }

    /// <summary>Points every table field at the table of that name in <paramref name="tables"/>.</summary>
    public void UseTables(GameTables tables)
    {
        Tables = tables;
        unitData = tables.UNIT;
        itemData = tables.Item;
        itemOptData = tables.ItemOpt;
        statsData = tables.Stats;
        general = tables.General;
        cardData = tables.Card;
        weaponAttack = tables.WeaponAttack;
        playerCardType = tables.PlayerCardType;
        enhData = tables.Enhance;
        enhDataL = tables.EnhanceL;
        enhDataS = tables.EnhanceS;
        castleLevelData = tables.CastleLevel;
        shopData = tables.Shop;
        charactorHero = tables.CharactorHero;
    }

    // A second holder leaves the first in place; a destroyed one (an earlier scene's) counts as none.
    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    // A scene of tables alone (the tools' and the tests') has no stage to show.
    protected override void Start()
    {
        if (battle.StageManager.instance.IsAlive())
            battle.StageManager.instance!.InitStage();
    }

    // The item manager made for this scene has no object to be destroyed with, so it goes with the holder that made it.
    protected override void OnDestroy()
    {
        if (_madeItemManager is not null && ReferenceEquals(ItemManager.instance, _madeItemManager))
            ItemManager.instance = null;
    }

    /// <summary>The preparation step that the save manager runs once, before it loads any save.</summary>
    /// <remarks>
    /// The legion manager registers <see cref="charactorHero"/> and seeds the save manager's hero list with one fresh
    /// record per playable hero; then, when the scene has no item manager, one on no scene object is made over
    /// <see cref="itemData"/>. An item manager that already exists stays the instance.
    /// </remarks>
    /// <exception cref="InvalidOperationException">The scene has no legion manager, or no save manager to hold the roster.</exception>
    public void ReadGoogleData()
    {
        var roster = LegionManager.instance.IsAlive() ? LegionManager.instance!
            : throw new InvalidOperationException("ReadGoogleData sets up the roster through the LegionManager, and the scene has none.");
        roster.Init();
        roster.ReadCharactorHeroData(charactorHero);
        roster.LoadCharactorHeroData();
        if (!ItemManager.instance.IsAlive())
            ItemManager.instance = _madeItemManager = ItemManager.Unattached(itemData);
    }

    /// <summary>The General value named <paramref name="key"/> as an int, float, string, <c>List&lt;int&gt;</c> or <c>List&lt;float&gt;</c>.</summary>
    /// <exception cref="KeyNotFoundException">No row is named <paramref name="key"/>; the message is the one the game logs.</exception>
    public T GetGeneralValue<T>(string key) =>
        GeneralValues.Find(general, key) is { } row ? GeneralValues.Read<T>(row) : throw new KeyNotFoundException(GeneralValues.MissingKeyMessage(key));
}
