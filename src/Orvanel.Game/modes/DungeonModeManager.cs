using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.events;
using Orvanel.Game.cards;

namespace Orvanel.Game.modes;

/// <summary>The dungeon run: its stage and the card lists the run fills from copies of the saved lists at its start.</summary>
/// <remarks>For now only the run's state that the card code reads; the run itself arrives with the game modes.</remarks>
public sealed class DungeonModeManager : Component
{
    public static DungeonModeManager? instance;

    public int curStage;

    public List<CardInfo> cardListPlayer = [];
    public List<CardInfo> cardListItem = [];
    public List<CardInfo> cardListCharacter = [];
    public List<CardInfo> cardListCharacterUpgrade = [];
    public List<CardInfo> cardListMastery = [];
    public List<CardInfo> cardListMastery2 = [];
    public List<CardInfo> cardListSkill = [];
    public List<string> equipedActiveList = [];
    public List<string> equipedPassiveList = [];
    public List<string> equipedUltimateList = [];

    /// <summary>The run's starting weapon code.</summary>
    public string curWeaponStart = "";

    /// <summary>The run's chosen basic weapon.</summary>
    public string curWeaponBasicSelect = "";

    /// <summary>Kills of the run so far, and how many of them were bosses or big enemies.</summary>
    public int killCount;

    public int bossKillCount;
    public int bigKillCount;

    /// <summary>Records one kill of the run; the run's experience, boss progress and card picks build on these counts.</summary>
    public void AfterKill(bool isBoss, bool isBig)
    {
        killCount++;
        if (isBoss)
            bossKillCount++;
        if (isBig)
            bigKillCount++;
    }

    /// <summary>Raised with each card the run takes from a pick, after it is in the run's lists.</summary>
    public event Action<CardInfo>? pickTaken;

    /// <summary>Puts a picked card into the run's list of its kind; a card the run holds already takes the new level.</summary>
    public void SelectCard(CardInfo card)
    {
        var kind = card.cardType switch
        {
            "PlayerCard" => cardListSkill,
            "Mastery2" => cardListMastery2,
            "Stats" or "GeneralStats" or "PlayerCardSelect" => cardListPlayer,
            _ => cardListMastery,
        };
        var held = kind.FindIndex(c => c.cardName == card.cardName);
        if (held >= 0)
            kind[held] = card;
        else
            kind.Add(card);
        pickTaken?.Invoke(card);
    }

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    protected override void OnEnable() => ListenToBattle();

    protected override void OnDisable() => ForgetBattle();

    /// <summary>Starts hearing the battle's falls; the scene's enable does it.</summary>
    internal void ListenToBattle() => BattleEvents.UnitFell.Listen(RecordKill, (int)FallHearing.RunRecord);

    internal void ForgetBattle() => BattleEvents.UnitFell.Forget(RecordKill);

    // A kill of the run: a big boss counts as a boss, any other big enemy as big.
    private void RecordKill(UnitFell fell)
    {
        if (ReferenceEquals(instance, this) && fell.Mode.RecordsRunKills)
            AfterKill(fell.Fallen.isBigBoss, fell.Fallen.isBig && !fell.Fallen.isBigBoss);
    }
}
