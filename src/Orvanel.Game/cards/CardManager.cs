using Orvanel.Game.battle;
using Orvanel.Game.rewards;
using Orvanel.Game.core;
using Orvanel.Game.stats;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.data;

namespace Orvanel.Game.cards;

/// <summary>Every card that strengthens the player's hero, from seven sources, merged into one dictionary by card name.</summary>
[Requires(typeof(SaveManager), typeof(RewardManager), typeof(GoogleDataManager))]
public sealed partial class CardManager : Component
{
    public static CardManager? instance;

    public Card cardDB = new();
    public PlayerCardType playerCardType = new();

    /// <summary>The merged cards by name, in the order the last rebuild inserted them.</summary>
    /// <remarks>One object for the manager's whole life: a rebuild empties and refills it, so whoever holds it reads the latest cards.</remarks>
    public Dictionary<string, CardInfo> curCardDic = new(StringComparer.Ordinal);

    public List<CardInfo> cardListPlayer = [];
    public List<CardInfo> cardListItem = [];
    public List<CardInfo> cardListCharacter = [];
    public List<CardInfo> cardListCharacterUpgrade = [];
    public List<CardInfo> cardListMastery = [];
    public List<CardInfo> cardListMastery2 = [];
    public List<CardInfo> cardListSkill = [];

    /// <summary>The current offer.</summary>
    public List<CardData> list = [];
    public int lv;

    /// <summary>Cards per offer.</summary>
    public int count = 3;

    public string cardType = "";
    public int remainCardPoint;
    public Dictionary<string, int> cardCountList = new(StringComparer.Ordinal);

    /// <summary>The skill-card names the skill draw picks from.</summary>
    public List<string> randomList = [];

    /// <summary>Where item card options are drawn from; the host's seeded source unless a test sets its own.</summary>
    public IRandomSource? random;

    private readonly CardNameIndex _names = new();

    private IRandomSource Random => random ?? Application.Random;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    protected override void Start()
    {
        UpdateMasteryListToPlayer();
        UpdateSkillListToPlayer();
        MakeRandomList();
        LogEmptyPickPools();
        EnsureImageLists();
    }

    // Each setter keeps the owner's list object itself, so the owner's later changes show at the next rebuild.
    public void SetCurCardDataItem(List<CardInfo> list)
    {
        cardListItem = list;
        UpdateTotalCardList();
    }

    public void SetCurCardDataCharacter(List<CardInfo> list)
    {
        cardListCharacter = list;
        UpdateTotalCardList();
    }

    public void SetCurCardDataCharacterUpgrade(List<CardInfo> list)
    {
        cardListCharacterUpgrade = list;
        UpdateTotalCardList();
    }

    public void SetCurCardDataPlayer(List<CardInfo> list)
    {
        cardListPlayer = list;
        UpdateTotalCardList();
    }

    public void SetCurCardDataMastery(List<CardInfo> list)
    {
        cardListMastery = list;
        UpdateTotalCardList();
    }

    public void SetCurCardDataMastery2(List<CardInfo> list)
    {
        cardListMastery2 = list;
        UpdateTotalCardList();
    }
}
