/*
 * Plays whole arena runs in a hosted main scene, advancing time by hand. The constructor starts a
 * ladder battle at a known stage; a test then enters the arena, closes the castle choice, takes
 * the hero picks and wins or loses by making a boss or the hero fall. State is read through the
 * game's static instances, so the order of steps matters: a result counts only once its countdown
 * has run out, and field changes are read a few frames after they are caused.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.modes;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui;
using Orvanel.Game.ui.popups;
using static Orvanel.Game.core.ZRGameManager;

namespace Orvanel.Game.Tests.modes;

/// <summary>Arena runs fought through the main scene: the ladder stops at the entry, each stage follows its pick, and the run ends back on the ladder.</summary>
public sealed class ArenaBattleTests : IDisposable
{
    /// <summary>
    /// The runs here reach arena stage 3 at most, so finding 6 after leaving shows that the
    /// ladder's own stage came back and not the arena's counter.
    /// </summary>
    private const int LadderStage = 6;

    /// <summary>
    /// The field initialiser runs before the constructor body, which already needs the game's
    /// static instances.
    /// </summary>
    private readonly MainSceneHost _main = new("orvanel-arena-battle-");

    // The reward icons the win panel showed at the last win.
    private int _shownIcons = -1;

    /// <summary>
    /// The stage is set before StartStageTemp so that the battle starts there, and the time that
    /// follows leaves a ladder battle under way for each test to interrupt.
    /// </summary>
    public ArenaBattleTests()
    {
        Player.curStage = LadderStage;
        Player.maxStage = LadderStage;
        Player.arenaScroll = 5;
        instance!.StartStageTemp();
        _main.Host.RunFor(2);
    }

    public void Dispose() => _main.Dispose();

    private static ArenaModeManager Arena => ArenaModeManager.instance!;

    private static SaveManager.UserDataPlayer Player => SaveManager.instance!.userDataPlayer;

    [Fact]
    public void EnteringStopsTheLadderBattleBehindTheCastleChoice()
    {
        Enter();
        // Twice WaveRest gives a ladder spawner that was still running time to put enemies on the
        // field, so a count of 0 means it stopped.
        _main.Host.RunFor(SpawnManager.WaveRest * 2);

        Assert.Equal((GAME_MODE.GAME_STATE_ARENA, false, 0), (instance!.curGameMode, IsPlaying, Enemies()));
        Assert.True(Arena.townSelectPopup!.IsShowing);
    }

    [Fact]
    public void ThreeWinsAndALossEarnThePointsOfferThePicksAndEndOnTheLadderAtItsStage()
    {
        Enter();
        Arena.townSelectPopup!.ClosePanel();
        // Tuple elements are evaluated from left to right: PickAll takes the three heroes before
        // IsPlaying and curStage are read, so those two describe the battle that the picks
        // started. Closing the castle choice without choosing leaves the player's current castle.
        var firstStage = (Arena.curCastleKey, PickAll(), IsPlaying, StageManager.instance!.curStage);

        // (the win panel's stage, points, arena stage, a pick offered) after each win; then the battle the pick, or the win itself, started.
        var seen = new List<(string, int, int, bool, bool)>();
        for (var win = 0; win < 3; win++)
        {
            var panel = WinByTheBossesFall();
            // The win's countdown has already run out here, so an open popup belongs to the stage
            // just reached. Without an offer the next battle must have started by itself.
            var offered = Arena.heroSelectPopup!.IsShowing;
            if (offered)
                PickAll();
            seen.Add((panel, Arena.curArenePoint, Arena.curStage, offered, IsPlaying && StageManager.instance!.curStage == Arena.curStage));
        }
        var lossLine = Lose();

        Assert.Equal((Player.curCastle, 3, true, 0), firstStage);
        Assert.StartsWith("Back to the stages in", lossLine);
        // A run starts at 10 points and the wins add 8, 9 and 10, giving 18, 27 and 37. Stage 2
        // offers no hero, yet its battle is running all the same.
        Assert.Equal([("Stage 1", 18, 1, true, true), ("Stage 2", 27, 2, false, true), ("Stage 3", 37, 3, true, true)], seen);
        AssertBackOnTheLadder();
        // The loss adds nothing, and leaving does not clear the points.
        Assert.Equal(37, Arena.curArenePoint);
    }

    [Fact]
    public void TheExitConfirmationMidBattleEndsTheRunOnTheLadderAtItsStage()
    {
        Enter();
        Arena.townSelectPopup!.ClosePanel();
        PickAll();
        var hud = _main.Host.Loop.Scenes.ActiveScene!.FindComponent<ArenaHud>()!;
        _main.Host.RunFrames(2);
        var shownInTheRun = hud.strip!.ActiveSelf;

        // The first button only opens the confirmation; the run ends when the button on that panel
        // is pressed.
        hud.leaveBtn!.Invoke();
        PopupManager.instance!.arenaModeExitPanel!.btn!.Invoke();
        _main.Host.RunFrames(2);

        Assert.True(shownInTheRun);
        Assert.False(hud.strip.ActiveSelf);
        AssertBackOnTheLadder();
    }

    [Fact]
    public void ALadderWinCountingDownAsTheArenaIsEnteredIsPaidOnceAndStartsNoLadderBattle()
    {
        instance!.PopUpPlayerWinPanel();
        // This stops partway through the ladder win's countdown. The log is cleared next, so only
        // battles started after this point are counted.
        _main.Host.RunFor(2);
        _main.Host.Logged.Clear();

        Enter();
        Arena.townSelectPopup!.ClosePanel();
        PickAll();
        // Long enough for the interrupted countdown to have ended, had it kept running. The single
        // logged start is then the arena's own battle, and stage 7 shows the ladder win was
        // counted once.
        _main.Host.RunFor(ResultSteps + 1);

        Assert.Equal((LadderStage + 1, GAME_MODE.GAME_STATE_ARENA), (Player.curStage, instance.curGameMode));
        Assert.Single(_main.Host.Logged.Entries, e => e.Message.StartsWith("Battle started", StringComparison.Ordinal));
    }

    [Fact]
    public void AnArenaWinShowsNoneOfTheRewardTheLastLadderWinShowed()
    {
        instance!.PopUpPlayerWinPanel();
        _main.Host.RunFrames(2);
        // The icons are counted while the ladder's panel still shows them. The later check that
        // there were some keeps the arena's 0 from passing merely because no win ever shows icons.
        var ladderIcons = instance.winReward!.SceneObject.Children.Count;
        _main.Host.RunFor(ResultSteps + 1);
        Enter();
        Arena.townSelectPopup!.ClosePanel();
        PickAll();

        WinByTheBossesFall();

        Assert.True(ladderIcons > 0);
        Assert.Equal(0, _shownIcons);
    }

    [Fact]
    public void ARestartMidRunOpensOnTheLadderWithTheTicketSpent()
    {
        Enter();
        Arena.townSelectPopup!.ClosePanel();
        PickAll();
        WinByTheBossesFall();

        _main.Restart(quitFirst: true);

        // One of the five tickets went on the entry and the restart does not return it; the second
        // entry below leaves 3.
        Assert.Equal((4, LadderStage, GAME_MODE.GAME_STATE_SINGLE, false), (Player.arenaScroll, Player.curStage, instance!.curGameMode, Arena.IsRunning));
        // A run is not kept: the next entry starts it again.
        Enter();
        Assert.Equal((10, 0, 3), (Arena.curArenePoint, Arena.curStage, Player.arenaScroll));
    }

    [Fact]
    public void TheHeroesPickedInTheRunStandBesideTheHeroAtEachArenaStage()
    {
        Player.unitCount = 5;
        Enter();
        Arena.townSelectPopup!.ClosePanel();
        PickAll();
        // Field builds a new list, so this stays a picture of the first stage after the win adds a
        // fourth hero.
        var firstStage = Field();
        WinByTheBossesFall();
        PickAll();

        Assert.Equal(3, firstStage.Count);
        // Placements are sorted by slot, so Take(3) matches the first three heroes only if the
        // fourth was given a higher slot than theirs.
        Assert.Equal(ArenaPlacements().Take(3), firstStage);
        Assert.Equal(4, Field().Count);
        Assert.Equal(ArenaPlacements(), Field());
    }

    [Fact]
    public void TheLadderLegionIsOffTheFieldInTheArenaAndStandsAgainOnItsSlotsAfterLeaving()
    {
        Player.unitCount = 5;
        var legion = LegionManager.instance!;
        foreach (var key in Playable().Take(2))
            legion.GenerateUnitRandomPos(legion.AddUnit(key), false);
        // ToDictionary copies the slots, so the later comparisons do not look at the same changing
        // dictionary twice.
        var (ladderField, ladderSlots) = (Field(), legion.PlacedSlots.ToDictionary());

        Enter();
        Arena.townSelectPopup!.ClosePanel();
        PickAll();
        var (arenaField, slotsInTheArena) = (Field(), legion.PlacedSlots.ToDictionary());
        Arena.ExitArenaMode();
        _main.Host.RunFrames(2);

        Assert.Equal(2, ladderField.Count);
        Assert.Equal(ArenaPlacements(), arenaField);
        // The ladder's slots stay recorded during the run even though only arena groups stand on
        // the field; leaving rebuilds the field from them.
        Assert.Equal(ladderSlots, slotsInTheArena);
        Assert.Equal(ladderField, Field());
        Assert.Equal(ladderSlots, legion.PlacedSlots);
    }

    // The legion panel's actions on ladder unit 0, whose number an arena hero shares. Each acts on the ladder's own
    // placements; the arena's groups keep fighting untouched, and the ladder stands as changed after leaving.
    [Theory]
    [InlineData("remove", new[] { 1 })]
    [InlineData("sell", new[] { 1 })]
    [InlineData("level up", new[] { 0, 1 })]
    [InlineData("rebirth", new int[0])]
    [InlineData("place", new[] { 0, 1, 2 })]
    public void TheLegionPanelsActionsInTheArenaChangeTheLadderLegionAndLeaveTheArenaField(string action, int[] placedAfter)
    {
        Player.unitCount = 5;
        Player.curHeroNum = 0;
        var legion = LegionManager.instance!;
        var ladder = Playable().Take(3).Select(legion.AddUnit).ToArray();
        legion.GenerateUnitRandomPos(ladder[0], false);
        legion.GenerateUnitRandomPos(ladder[1], false);
        Enter();
        Arena.townSelectPopup!.ClosePanel();
        PickAll();
        var arenaGroups = legion.curRocateHeroPlayer.ToDictionary();
        var arenaSlots = legion.ArenaPlacedSlots.ToDictionary();
        var shownPlacedBefore = legion.IsHeroRocated(ladder[2]);

        Act(action, ladder);
        _main.Host.RunFrames(2);
        var (groupsAfter, arenaSlotsAfter, ladderPlaced) = (legion.curRocateHeroPlayer.ToDictionary(), legion.ArenaPlacedSlots.ToDictionary(), Placed(ladder));
        Arena.ExitArenaMode();
        _main.Host.RunFrames(2);

        // Guards the premise of the test: unless an arena group has the same number as ladder unit
        // 0, the action could not hit the wrong legion.
        Assert.Contains(ladder[0], arenaGroups.Keys);
        Assert.False(shownPlacedBefore);
        Assert.Equal(arenaGroups, groupsAfter);
        Assert.Equal(arenaSlots, arenaSlotsAfter);
        Assert.Equal(placedAfter, ladderPlaced);
        // After leaving, the groups on the field are turned back into positions in the ladder
        // array. A leftover arena group with a number outside that array would show up as -1.
        Assert.Equal(placedAfter, legion.curRocateHeroPlayer.Keys.Order().Select(n => Array.IndexOf(ladder, n)).ToArray());
    }

    // The ladder units of <paramref name="ladder"/> the legion counts as placed, by their place in it.
    private static int[] Placed(int[] ladder) =>
        [.. Enumerable.Range(0, ladder.Length).Where(i => LegionManager.instance!.IsHeroRocated(ladder[i]))];

    private static void Act(string action, int[] ladder)
    {
        var legion = LegionManager.instance!;
        switch (action)
        {
            case "remove":
                legion.RemoveCurRocateHero(ladder[0]);
                break;
            case "sell":
                legion.RemoveHero(ladder[0]);
                break;
            case "level up":
                // Levelling up costs gold, and the assertion makes a refused purchase fail here
                // instead of passing as an untouched legion.
                Player.gold = 1000;
                Assert.True(legion.LevelUpHero(ladder[0]) > 0);
                break;
            case "rebirth":
                legion.ResetHero();
                break;
            case "place":
                Assert.True(legion.CanRocate());
                legion.GenerateUnitRandomPos(ladder[2], false);
                break;
        }
    }

    /// <summary>
    /// A refused entry fails at once, before later steps run against the ladder by mistake.
    /// </summary>
    private static void Enter() => Assert.True(Arena.InitStage());

    // The player's groups on the field as (unit key, slot), by slot.
    private static List<(string, int)> Field() =>
        [.. LegionManager.instance!.playerHeros!.Children.Where(g => g.IsAlive()).Select(g => g.GetComponent<UnitSet>()).OfType<UnitSet>()
            .Select(s => (s.cur.unitKey, s.centerGrid!.idx)).OrderBy(p => p.idx)];

    // The arena roster's placements as (unit key, slot), by slot.
    private static List<(string, int)> ArenaPlacements()
    {
        // This comes from the legion's records and Field from the living scene objects, so
        // comparing the two shows that what is recorded really stands there.
        var legion = LegionManager.instance!;
        return [.. legion.ArenaPlacedSlots.Select(p => (legion.unitDBKeyHeroInfoArena[p.Key].GetComponent<HeroInfo>()!.unitStringKey, p.Value)).OrderBy(p => p.Value)];
    }

    /// <summary>
    /// A key may appear in several rows, so duplicates are dropped; table order is kept, which
    /// makes Take give the same heroes each time.
    /// </summary>
    private static IEnumerable<string> Playable() =>
        GameStartup.Data.Tables.CharactorHero.dataArray.Where(r => HeroRows.IsPlayable(r.TRIBE)).Select(r => r.KEY).Distinct();

    // Takes the first card of every pick the open series offers; answers how many were taken.
    private int PickAll()
    {
        var picks = Arena.heroSelectPopup!;
        var taken = 0;
        // Each press may close the popup or deal the next cards, so both conditions are checked
        // again every time. If no series is open the answer is 0.
        while (picks.IsShowing && picks.Cards.Count > 0)
        {
            picks.Cards[0].button.Invoke();
            taken++;
        }
        _main.Host.RunFrames(2);
        return taken;
    }

    // The stage boss is called and falls: the stage is won as a fight wins it, and its countdown runs out; answers the win panel's stage line.
    private string WinByTheBossesFall()
    {
        // The boss has to be called before it falls, because a stage boss's fall wins an arena
        // battle only once the boss has been called.
        SpawnManager.instance!.GenStageBoss(0);
        _main.Host.RunFrames(2);
        var boss = LegionManager.instance!.curRocateHeroEnemy.Values
            .SelectMany(g => g.Children)
            .Select(c => c.GetComponent<HeroStateControl>())
            .First(u => u is { enemyType: EnemyType.STAGEBOSS });
        // First throws if no stage boss is on the field, so a boss that failed to appear ends the
        // test here.
        boss!.DieDirect();
        _main.Host.RunFrames(2);
        // The stage line and the icons are read before the countdown runs out, while the panel
        // still shows this win.
        var shown = instance!.stageTextWin!.Text;
        _shownIcons = instance.winReward!.SceneObject.Children.Count;
        _main.Host.RunFor(ResultSteps + 1);
        return shown;
    }

    // The hero falls and the loss's countdown runs out; answers the loss panel's countdown line.
    private string Lose()
    {
        PlayerManager.instance!.curPlayerSC!.DieDirect();
        // Lets the loss panel appear and write its countdown line; the wait after the reading then
        // carries the run past the end of the countdown.
        _main.Host.RunFor(1.5f);
        var shown = instance!.countTextLose!.Text;
        _main.Host.RunFor(ResultSteps);
        return shown;
    }

    private static void AssertBackOnTheLadder()
    {
        Assert.Equal((GAME_MODE.GAME_STATE_SINGLE, LadderStage, true, false), (instance!.curGameMode, Player.curStage, IsPlaying, Arena.IsRunning));
        // The saved stage and the stage being fought are kept separately, so both must be back at
        // the ladder's value.
        Assert.Equal(LadderStage, StageManager.instance!.curStage);
    }

    /// <summary>
    /// The dictionary can still hold groups that are no longer alive, so only living ones count.
    /// </summary>
    private static int Enemies() => LegionManager.instance!.curRocateHeroEnemy.Values.Count(g => g.IsAlive());
}
