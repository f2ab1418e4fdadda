using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.data;
using Orvanel.Game.heroes;

namespace Orvanel.Game.cards;

/// <summary>Every card that strengthens the player's hero, from seven sources, merged into one dictionary by card name.</summary>
public sealed partial class CardManager : Component
{
    public static CardManager? instance;

    public Card cardDB = new();
    public PlayerCardType playerCardType = new();

    /// <summary>The merged cards by name, in the order the last rebuild inserted them.</summary>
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
    }

    public void SetCurCardDataItem(List<CardInfo> list) => throw new NotImplementedException();
    public void SetCurCardDataCharacter(List<CardInfo> list) => throw new NotImplementedException();
    public void SetCurCardDataCharacterUpgrade(List<CardInfo> list) => throw new NotImplementedException();
    public void SetCurCardDataPlayer(List<CardInfo> list) => throw new NotImplementedException();
    public void SetCurCardDataMastery(List<CardInfo> list) => throw new NotImplementedException();
    public void SetCurCardDataMastery2(List<CardInfo> list) => throw new NotImplementedException();
    public void UpdateTotalCardList() => throw new NotImplementedException();
    public void UpdateMasteryListToPlayer() => throw new NotImplementedException();
    public void UpdateSkillListToPlayer() => throw new NotImplementedException();
    public void SetCurCardDataSkill() => throw new NotImplementedException();
    public List<CardInfo> SetCurCardDataSkillActive() => throw new NotImplementedException();
    public bool SetCurCardDataSkillUltimate(out CardInfo card) => throw new NotImplementedException();
    public CardInfo SetCurCardDataSkillClassSkill() => throw new NotImplementedException();
    public bool SetCurCardDataSkillRace(out CardInfo card) => throw new NotImplementedException();
    public CardInfo GetCurrentActive() => throw new NotImplementedException();
    public void ResetPlayerCardList(string cardType) => throw new NotImplementedException();
    public void FindCardList(string cardType, out List<CardInfo> list) => throw new NotImplementedException();

    public CardData? GetCardData(string name) => throw new NotImplementedException();
    public CardInfo GetCardInfo(string name) => throw new NotImplementedException();
    public float GetCardSkillValue(string name) => throw new NotImplementedException();
    public (CardData row, float value) GetEquipedCardDataByWay(string name) => throw new NotImplementedException();
    public (CardData? row, CardInfo card) GetEquipedSkillCardData(string name) => throw new NotImplementedException();
    public (float value1, float value2, float value3, float value4, float adfactor, float apfactor) GetCardValue(string name) => throw new NotImplementedException();
    public (float adFactor, float apFactor) GetCardPerValue(string name) => throw new NotImplementedException();
    public List<CardData> GetCardDataList(string group) => throw new NotImplementedException();
    public List<CardData> GetCardDataList(string group, int grade) => throw new NotImplementedException();
    public List<CardData> GetCardDataListGroup2(string group2) => throw new NotImplementedException();

    public void AddRandomCardItem(ZRItem item) => throw new NotImplementedException();
    public void ResetRandomCardItem(ZRItem item) => throw new NotImplementedException();
    public void ResetRandomCardItem(ZRItem item, int idx) => throw new NotImplementedException();
}
