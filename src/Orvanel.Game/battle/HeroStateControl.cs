using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Game.battle.anim;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.heroes;
using Orvanel.Game.skills;

namespace Orvanel.Game.battle;

/// <summary>A fighting unit's state machine: set-up, battle start, and the per-frame walk to the front line.</summary>
/// <remarks>States are flags (dying, stunned, frozen, transported, walking); there is no central battle tick.</remarks>
public sealed partial class HeroStateControl : Component
{
    public SceneObject? target;
    public HeroAbillity? heroAbillity;
    public HeroBuffAbillity? heroBuffAbillity;
    public AnimationContol? animationContol;
    public BossControll? bossControll;
    public HeroItem? heroItem;
    public FINDFIRST findFirst = FINDFIRST.GROUND;
    public BuffManager? buffManager;

    /// <summary>The unit's own skill script, the one on its object, when it has one.</summary>
    public skills.heroskills.HeroSkill? heroSkill;

    /// <summary>The health and shield bars over the unit, while it fights.</summary>
    public ui.overlays.OverlayHP? overLay;

    /// <summary>The set-up has run.</summary>
    public bool isInit;

    public EnemyType enemyType;

    /// <summary>A big unit: never transported, and its attack range stays as the template has it.</summary>
    public bool isBig;

    /// <summary>The mode's big boss: shrugs off most crowd control.</summary>
    public bool isBigBoss;

    /// <summary>A flyer's height above the ground, and where its death fall starts.</summary>
    public Vector3 heroOffset;

    public Vector3 heroOffsetLast;

    /// <summary>The farthest x the player's hero has reached this battle.</summary>
    public float curMaxPosPlayer;

    /// <summary>The front line this unit walks towards.</summary>
    public float curMinPos;

    public bool isDetectFar;
    public bool isPlayer;
    public HeroMoveControl? heroMoveControl;
    public bool isMoving;

    /// <summary>A panel's preview unit: never placed on the grid.</summary>
    public bool isPrev;

    public bool isTransporting;
    public float transportSpeed;
    public Vector3 startPos;
    public bool isDying;
    public ShakeObject? _shakeObject;
    public float stunLastTime;
    public bool isStun;
    public float frozenLastTime;
    public bool isFrozen;
    public float dieStartTime;

    private TaskHandle? _manaTask;
    private SceneObject? _model;

    protected override void Start() => StartInit();

    /// <summary>The once-only set-up: finds the companions, then computes an enemy's stats or gives the player's hero its cards and weapon.</summary>
    public void StartInit()
    {
        if (isInit)
            return;
        isInit = true;
        heroAbillity = GetComponent<HeroAbillity>();
        heroBuffAbillity = GetComponent<HeroBuffAbillity>() ?? SceneObject.AddComponent<HeroBuffAbillity>();
        heroMoveControl = GetComponent<HeroMoveControl>();
        heroItem = GetComponent<HeroItem>();
        heroSkill = GetComponent<skills.heroskills.HeroSkill>();
        animationContol = SceneObject.GetComponentInChildren<AnimationContol>(includeInactive: true);
        _shakeObject = SceneObject.GetComponentInChildren<ShakeObject>(includeInactive: true);
        bossControll = GetComponent<BossControll>();
        _model = SceneObject.FindChild("Model");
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
