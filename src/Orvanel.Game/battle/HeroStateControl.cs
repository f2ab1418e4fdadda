using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.heroes;
using Orvanel.Game.skills;

namespace Orvanel.Game.battle;

/// <summary>A fighting unit's state controller: its side, whether it is the big boss, and its buff manager.</summary>
/// <remarks>For now its first start and battle start; the state machine arrives with the battle.</remarks>
public sealed partial class HeroStateControl : Component
{
    public HeroAbillity? heroAbillity;
    public HeroBuffAbillity? heroBuffAbillity;
    public HeroItem? heroItem;
    public BossControll? bossControll;
    public BuffManager? buffManager;

    /// <summary>The set-up has run.</summary>
    public bool isInit;

    /// <summary>A big unit: its attack range stays as the template has it.</summary>
    public bool isBig;

    public bool isBigBoss;
    public bool isPlayer;

    private TaskHandle? _manaTask;

    protected override void Start() => StartInit();

    /// <summary>The once-only set-up: finds the companions, then computes an enemy's stats or gives the player's hero its cards and weapon.</summary>
    public void StartInit()
    {
        if (isInit)
            return;
        isInit = true;
        heroAbillity = GetComponent<HeroAbillity>();
        heroBuffAbillity = GetComponent<HeroBuffAbillity>() ?? SceneObject.AddComponent<HeroBuffAbillity>();
        heroItem = GetComponent<HeroItem>();
        bossControll = GetComponent<BossControll>();
        if (!isPlayer)
        {
            heroAbillity?.UpdateStats();
            return;
        }
        PointPlayerCards();
        if (LegionManager.instance.IsAlive())
            LegionManager.instance!.SetCurCardList();
        if (heroItem.IsAlive())
            heroItem!.SetGoodWeapon();
    }

    // The list is shared, not copied: picks made in battle land in the mode's own list.
    private static void PointPlayerCards()
    {
        if (!CardManager.instance.IsAlive())
            return;
        var lists = CurrentCardLists.Now;
        if (lists.IsAvailable)
            CardManager.instance!.cardListPlayer = lists.playerCardListPlayer;
    }
}
