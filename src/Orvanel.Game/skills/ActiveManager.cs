using Orvanel.Game.core;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.battle;
using Orvanel.Game.cards;

namespace Orvanel.Game.skills;

/// <summary>The player's skill bar: the weapon skill, race, ultimate, class, dodge and potion buttons and the active skill slots.</summary>
/// <remarks>
/// The buttons are rebuilt from the equipped cards by <see cref="InitBtn"/> and refreshed every physics step by
/// <see cref="UpdateBtn"/>. The last use of each card is kept in <see cref="skillUseTimeDic"/> for the whole scene, so a
/// card keeps its cooldown through rebuilds and stages.
/// </remarks>
[Requires(typeof(PlayerManager), typeof(CardManager), typeof(SaveManager), typeof(PlayerInfoUpdater))]
public sealed partial class ActiveManager : Component
{
    public static ActiveManager? instance;

    public ActiveSkillInfo active = new();
    public ActiveSkillInfo gage = new();
    public ActiveSkillInfo rage = new();
    public ActiveSkillInfo dodge = new();
    public ActiveSkillInfo potion = new();
    public ActiveSkillInfo ultimate = new();
    public ActiveSkillInfo classSkill = new();

    /// <summary>The active skill slots, in the order they unlock.</summary>
    public List<ActiveSkillInfo> activeBtnList = [];

    public Label? potionText;

    /// <summary>Potions left to drink; a drink takes one, a potion drop or the recharge gives one back.</summary>
    public int curPotionCount = 3;

    public int maxPotionCount = 3;
    public string prevSkillName = "";
    public bool isActiveSkillExist;
    public HeroAbillity? heroAbillity;
    public HeroStateControl? heroStateControl;

    /// <summary>The icon of an empty slot.</summary>
    public Sprite? defaultSprite;

    /// <summary>The class card of the last rebuild: another card starts its charges from nothing.</summary>
    public string preClassSkill = "";

    public ClassSkillInfo _classSkillInfo = new();

    /// <summary>Game time of the last use of each card.</summary>
    public Dictionary<string, float> skillUseTimeDic = new(StringComparer.Ordinal);

    /// <summary>Fires the skills; the scene's player manager when unset.</summary>
    public ISkillCaster? caster;

    /// <summary>The source of the charge rolls; the game's own when unset.</summary>
    public IRandomSource? random;

    public ISkillCaster? Caster => caster ?? PlayerManager.instance;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    protected override void FixedUpdate() => UpdateBtn();

    /// <summary>Rebuilds the bar; the name is not used.</summary>
    public void CheckActive(string skillName) => InitBtn();

    // The hero's parts, looked up again once the hero they belonged to is gone; false while there is none.
    private bool FindHero(out HeroStateControl hero)
    {
        hero = null!;
        var players = PlayerManager.instance;
        if (players is null || !players.curPlayer.IsAlive())
            return false;
        var player = players.curPlayer!;
        if (!heroAbillity.IsAlive() || heroAbillity!.SceneObject != player)
            heroAbillity = player.GetComponent<HeroAbillity>();
        if (!heroStateControl.IsAlive() || heroStateControl!.SceneObject != player)
            heroStateControl = player.GetComponent<HeroStateControl>();
        if (heroAbillity is null || heroStateControl is null)
            return false;
        hero = heroStateControl;
        return true;
    }

    private static int PlayerLevel() => core.SaveManager.instance.IsAlive() ? core.SaveManager.instance!.userDataPlayer.userLv : 1;

    private static CardManager? Cards => CardManager.instance.IsAlive() ? CardManager.instance : null;

    private static bool IsDungeon => CurrentCardLists.Now.IsDungeonRun;
}
