using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.data;
using Orvanel.Game.skills;
using Orvanel.Game.stats;

namespace Orvanel.Game.cards;

/// <summary>The stat sheet of every fighting unit: its attributes, calculated stats, HP, shield and mana, and every battle query on them.</summary>
public sealed partial class HeroAbillity : Component
{
    public HeroCard? heroCard;
    public BigInteger maxHP = 1;
    public BigInteger curHP = 1;
    public BigInteger curSH;
    public float maxMP;
    public float curMP;

    /// <summary>Eight per-unit point counters of the stat-point popup; the pipeline does not read them.</summary>
    public List<int> upgradeStat = [0, 0, 0, 0, 0, 0, 0, 0];

    public UnitStateBase stateBaseCharactor;
    public UnitStateBase stateBaseCharactorUpgrade;
    public UnitStateBase stateBaseItems;
    public UnitStateBase stateBase;
    public UnitStatsOpt2 stateOpt2;
    public UpgradeValue upgradeValue;
    public Dictionary<string, float>? itemStatsDictionary;
    public Dictionary<string, float>? haveDictionary;
    public Dictionary<string, float>? characterHaveDictionary;
    public UnitStatsCalulated stateCalulated = new();

    /// <summary>Nothing reads it: the card component holds the cards that apply.</summary>
    public Dictionary<string, CardInfo> curCardDic = new(StringComparer.Ordinal);

    public List<string> itemOptList = [];
    public TRIBE trube;
    public string descTerm = "";
    public string unitKeyString = "";
    public string unitName = "";
    public UnitGradeType heroTypeGrade;
    public string haveOpt = "";
    public string skill = "";
    public string uniqueOpt = "";
    public float unitqueValue;
    public int cardSlotStart;
    public List<CardInfo> cardCharacterList = [];
    public int lv;
    public int grade;
    public UnitTypes unitTypes;
    public RTYPE rType;
    public bool canAirAttack;
    public SLOTTYPE slotType;
    public int unitSize;
    public UNIYTYPE unitType;
    public ARMOR armorType;
    public ATKTYPE atkType;
    public string passive = "";
    public float passiveValue;
    public BigInteger skillValue;
    public float skillCooldown;
    public float ADFactor;
    public float APFactor;
    public bool magicBasicDmg;
    public int generateSlotNum;
    public HeroItem? heroItem;
    public HeroInfo? heroInfo;
    public HeroStateControl? heroStateControl;
    public HeroBuffAbillity? buffAbillity;

    /// <summary>The unit was initialised while a battle was running.</summary>
    public bool isSpawn;

    /// <summary>Extra attack-speed percent for the next attack; the attack controller clears it at every attack start.</summary>
    public float forceAttackSpeed;

    /// <summary>Extra attack range of the weapon class: 25 for staff and bow.</summary>
    public float addRange;

    public float tempCriticalDamage;

    /// <summary>Where the rolls draw from; the host's seeded source unless a test sets its own.</summary>
    public IRandomSource? random;

    private IRandomSource Random => random ?? Application.Random;

    protected override void Awake()
    {
        upgradeStat = [0, 0, 0, 0, 0, 0, 0, 0];
        heroInfo = GetComponent<HeroInfo>();
        heroStateControl = GetComponent<HeroStateControl>();
        buffAbillity = GetComponent<HeroBuffAbillity>() ?? SceneObject.AddComponent<HeroBuffAbillity>();
        heroItem = GetComponent<HeroItem>() ?? SceneObject.AddComponent<HeroItem>();
        heroCard = GetComponent<HeroCard>() ?? SceneObject.AddComponent<HeroCard>();
        heroCard._heroAbillity ??= this;
        maxHP = BigInteger.One;
        curHP = BigInteger.One;
        curSH = BigInteger.Zero;
    }

    private bool IsPlayer => heroStateControl is { isPlayer: true };

    private bool IsBigBoss => heroStateControl is { isBigBoss: true };
}
