using System.Numerics;
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.events;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.rewards;
using Orvanel.Game.ui;

namespace Orvanel.Game.modes;

/// <summary>The dungeon run in the scene: its card lists, copied from the saved ones at entry, and the run's rules it shows.</summary>
/// <remarks>The rules live in <see cref="DungeonRun"/>; this component takes the kills, opens the picks and grants the end.</remarks>
public sealed partial class DungeonModeManager : Component
{
    public static DungeonModeManager? instance;

    public int curStage;

    /// <summary>The run's enemy level, from the dungeon level's entry of "DungeonModeLvValue".</summary>
    public int curLevel;

    /// <summary>The running enemy level; the spawner raises it before each boss.</summary>
    public float curLevelTemp;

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

    // The run has been won or lost: a later fall or exit changes nothing.
    private bool _ended;

    /// <summary>The rules of the run under way; the side panel and the spawner read its tally, gauge and next boss.</summary>
    public DungeonRun run { get; private set; } = new([], Random.Shared.NextSingle);

    /// <summary>While true the spawner makes no enemy in this mode.</summary>
    public bool isStopGen => run.isStopGen;

    /// <summary>Raised when the run wants its next boss: at entry without picks and after each pick phase.</summary>
    public event Action? nextBossCalled;

    /// <summary>Raised when a kill or a choice moves the run: the screen redraws the tally, the gauge and any panel.</summary>
    public event Action<DungeonStep>? runChanged;

    /// <summary>Raised with each card the run takes from a pick, after it is in the run's lists.</summary>
    public event Action<CardInfo>? pickTaken;

    /// <summary>The boss kind the spawner calls next.</summary>
    public string GetNextBossType() => run.NextBossType;

    /// <summary>Sets up a run at dungeon level <paramref name="lv"/> before its battle starts: fresh card lists, tallies and picks.</summary>
    public void InitStage(int lv)
    {
        _ended = false;
        curStage = lv;
        CopySavedLists();
        TakeEquippedItems();
        HandListsToCards();
        var data = GoogleDataManager.instance!;
        curLevel = data.GetGeneralValue<List<int>>("DungeonModeLvValue")[lv];
        curLevelTemp = curLevel;
        (curWeaponStart, curWeaponBasicSelect) = ("", "");
        run = new DungeonRun(BossRows(data), Random.Shared.NextSingle);
        Moved(run.Start(lv, data.GetGeneralValue<List<float>>("DungeonModeExpValue")[lv], SaveManager.instance!.userDataPlayer.addMastery), endsPicks: true);
    }

    /// <summary>Counts one kill of the run and opens what it brings: a pick, the clear panel or the win.</summary>
    public void AfterKill(bool isBoss, bool isBig)
    {
        // Enemies still falling after the run's end add nothing to what its panels show.
        if (_ended)
            return;
        var player = SaveManager.instance!.userDataPlayer;
        var (step, gain) = run.AfterKill(isBoss, isBig, ref player.dungeonStage);
        if (step == DungeonStep.Won)
        {
            Log.Info($"The dungeon run at level {curStage + 1} is won: {run.GrantedExp} hero experience and {run.curRewardChest} chest points.");
            EndRun(true);
        }
        ShowGain(gain);
        Moved(step, endsPicks: false);
    }

    /// <summary>Goes on after a king boss: one more pick, then the boss after next.</summary>
    public void CloseAndNext() => Moved(run.ContinueAfterKing(), endsPicks: true);

    /// <summary>Leaves after a king boss with the tally.</summary>
    public void CloseAndExit()
    {
        EndRun(true);
        runChanged?.Invoke(DungeonStep.Won);
    }

    /// <summary>The run is lost, by the hero's fall or by leaving: the battle ends, the tallies are halved and what is left is pending.</summary>
    /// <remarks>A run already won or lost is not lost again.</remarks>
    public void Lose()
    {
        if (_ended)
            return;
        // A pick left open would hand out a card, and call a boss, after the run has ended.
        if (run.openPick is not null && CardManager.instance.IsAlive())
            CardManager.instance!.CloseCardSelect();
        run.Lose();
        Log.Info($"The dungeon run at level {curStage + 1} is lost after {run.curBossKillCount} bosses: {run.GrantedExp} hero experience is left.");
        EndRun(false);
        runChanged?.Invoke(DungeonStep.Lost);
    }

    // The battle ends with the run, so no enemy walks on and the hero cannot fall after a win; the reward bundle
    // holds the run's hero experience alone, as its whole part.
    private void EndRun(bool won)
    {
        _ended = true;
        if (ZRGameManager.instance is { } game)
        {
            AudioManager.PlaySound(won ? game.winSound : game.loseSound, Vector3.Zero, 0);
            game.EndGame(won);
        }
        if (!RewardManager.instance.IsAlive())
            return;
        RewardManager.instance!.ClearPoint();
        RewardManager.instance.curRewardInfo.heroExp = run.GrantedExp;
    }

    // The next boss is called only when a pick phase ends (or the run starts without one), never by a plain kill.
    private void Moved(DungeonStep step, bool endsPicks)
    {
        if (step == DungeonStep.Pick)
        {
            step = OpenPick();
            endsPicks = true;
        }
        if (endsPicks && step == DungeonStep.None && !run.isStopGen)
            nextBossCalled?.Invoke();
        runChanged?.Invoke(step);
    }

    private static (string boss, string pick)[] BossRows(GoogleDataManager data) =>
        [.. (data.Tables?.ArenaStageReward.dataArray ?? []).Select(r => (r.Bossvalue, r.Cardtype.Length > 0 ? r.Cardtype[0] : ""))];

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

    // A kill of the run: a big boss counts as a boss, any other big enemy as an elite.
    private void RecordKill(UnitFell fell)
    {
        if (ReferenceEquals(instance, this) && fell.Mode.RecordsRunKills)
            AfterKill(fell.Fallen.isBigBoss, fell.Fallen.isBig && !fell.Fallen.isBigBoss);
    }
}
