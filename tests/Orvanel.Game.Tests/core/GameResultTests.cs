/*
 * Checks battle ends on two levels. The save tests use ResultGame, a small scene whose save
 * requests are caught as masks and turned into the words "stage", "all" or nothing. The countdown
 * tests load the whole main scene, pop up a win or loss panel, advance the host's time and read
 * the outcome from the log and the player's data. They clear the log first where they compare it,
 * because loading the scene already starts a battle.
 */
using Orvanel.Game.core;
using Orvanel.Game.modes;
using Orvanel.Game.Tests.core.save;
using Orvanel.Game.Tests.scenes;
using static Orvanel.Game.core.ZRGameManager;

namespace Orvanel.Game.Tests.core;

/// <summary>What the end of a battle saves, and the result countdown that leads to the next one.</summary>
public sealed class GameResultTests
{
    // win → what it saves ("stage" the stage set, "all" everything, "" nothing): the 17-win sequence with the defaults 3 and 15
    [Fact]
    public void LadderWinsSaveTheStageSetEveryThirdWinAndEverythingAfterTheFifteenth()
    {
        using var game = new ResultGame();
        // Wins 3, 6, 9, 12 and 15 save the stage set, and win 16 saves everything. Win 17 saves
        // nothing, since the stage count has only begun again.
        string[] expected = ["", "", "stage", "", "", "stage", "", "", "stage", "", "", "stage", "", "", "stage", "all", ""];

        // ToArray runs the lazy Select once and in order, which matters because each call is a
        // real win that moves the counters on.
        var saved = expected.Select(_ => game.Win(GAME_MODE.GAME_STATE_SINGLE)).ToArray();

        Assert.Equal(expected, saved);
    }

    [Fact]
    public void ABossWinRaisesThatBossByOneAndARaidWinTheRaidBothSavingTheStageSet()
    {
        using var game = new ResultGame();
        BossModeManager.instance!.bossIdx = 2;
        var player = game.Save.Save.userDataPlayer;

        Assert.Equal("stage", game.Win(GAME_MODE.GAME_STATE_BOSS));
        Assert.Equal("stage", game.Win(GAME_MODE.GAME_STATE_RAID));
        // The lost boss battle saves nothing and leaves the level at index 2 on 1, as the list
        // below shows.
        Assert.Equal("", game.Lose(GAME_MODE.GAME_STATE_BOSS));

        Assert.Equal([0, 0, 1, 0], player.curBossModeListLv.Take(4));
        Assert.Equal(1, player.curRaidModeLv);
    }

    [Fact]
    public void TheCountdownShowsFiveToOneASecondApartThenTheNextStageStarts()
    {
        using var main = new MainSceneHost("orvanel-result-");
        var game = instance!;
        main.Host.Logged.Clear();

        game.PopUpPlayerWinPanel();
        var shown = new List<int>();
        // Reads the number before letting the second pass, so the first entry is the value shown
        // as the panel opens.
        for (var second = 0; second < ResultSteps; second++)
        {
            shown.Add(game.CountdownShown);
            main.Host.RunFor(1);
        }
        main.Host.RunFrames(2);

        Assert.Equal([5, 4, 3, 2, 1], shown);
        Assert.Equal(["Stage 1 cleared.", "Battle started: stage 2 of the ladder."], Battles(main));
    }

    [Fact]
    public void AWinPaysItsStagesGoldWhenItsCountdownEndsAndALossNothing()
    {
        using var main = new MainSceneHost("orvanel-result-");
        var game = instance!;
        var player = SaveManager.instance!.userDataPlayer;
        var gold = player.gold;

        game.PopUpPlayerWinPanel();
        // Stops half a second before the end to show that nothing is paid early; the next 0.6
        // seconds carry the clock 0.1 past it.
        main.Host.RunFor(ResultSteps - 0.5);
        Assert.Equal(gold, player.gold);
        main.Host.RunFor(0.6);
        // Stage 1 cleared for the first time pays its whole gold: the band's curve at stage index 0 is 100.
        Assert.Equal(gold + 100, player.gold);

        game.PopUpPlayerLosePanel();
        main.Host.RunFor(ResultSteps + 0.1);
        Assert.Equal(gold + 100, player.gold);
    }

    [Fact]
    public void ACountdownOverTakenByANewBattleEndsWithoutActing()
    {
        using var main = new MainSceneHost("orvanel-result-");
        var game = instance!;
        main.Host.Logged.Clear();

        game.PopUpPlayerWinPanel();
        main.Host.RunFor(2);
        // Starts a new battle two seconds into the win's countdown, while three seconds of it are
        // still to run. The wait below outlasts both that remainder and the loss's own full
        // countdown, so a late action of either would appear in the log.
        game.StartStageTemp();
        game.PopUpPlayerLosePanel();
        main.Host.RunFor(ResultSteps + 1);

        // One battle after the loss, none for the win that was overtaken: the ladder moved on once at most.
        Assert.Equal(["Stage 1 cleared.", "Battle started: stage 1 of the ladder.", "The hero fell on stage 1.", "Battle started: stage 1 of the ladder."], Battles(main));
        Assert.Equal(0, SaveManager.instance!.userDataPlayer.curStage);
    }

    [Fact]
    public void OnlyARunningBattleEnds()
    {
        using var main = new MainSceneHost("orvanel-result-");
        var game = instance!;
        main.Host.Logged.Clear();

        game.PopUpPlayerLosePanel();
        // The loss has already ended the battle, so this win must leave no "Stage 1 cleared." in
        // the log and start no second countdown.
        game.PopUpPlayerWinPanel();
        main.Host.RunFor(ResultSteps + 1);

        Assert.Equal(["The hero fell on stage 1.", "Battle started: stage 1 of the ladder."], Battles(main));
    }

    private static List<string> Battles(MainSceneHost main) =>
        [.. main.Host.Logged.Entries.Select(e => e.Message).Where(m => m.StartsWith("Battle started", StringComparison.Ordinal) || m.StartsWith("Stage ", StringComparison.Ordinal) || m.StartsWith("The hero fell", StringComparison.Ordinal))];

    // A game manager and a boss choice beside the save; each save request is recorded by its mask.
    private sealed class ResultGame : IDisposable
    {
        private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-result-").FullName;
        private readonly List<uint> _saves = [];

        public ResultGame()
        {
            Save = new SaveHost(_folder, addToScene: scene =>
            {
                scene.CreateObject("Game").AddComponent<ZRGameManager>();
                scene.CreateObject("Bosses").AddComponent<BossModeManager>();
            });
            // Takes the place of the real save: it keeps the mask and ends the save at once, so
            // that the next win does not meet one still running.
            Save.Save.backendSave = mask =>
            {
                _saves.Add(mask);
                Save.Save.EndSave();
            };
        }

        public SaveHost Save { get; }

        public string Win(GAME_MODE mode) => End(mode, true);

        public string Lose(GAME_MODE mode) => End(mode, false);

        public void Dispose()
        {
            // The save host works in the folder, so it is disposed before the folder is deleted.
            Save.Dispose();
            Directory.Delete(_folder, recursive: true);
        }

        /// <summary>
        /// Ends one battle through EndGame directly, without starting one before it, and names the
        /// first save it asked for. The record is cleared beforehand, so saves of earlier ends do
        /// not count. A mask that is neither known set is returned as its number, which makes a
        /// failed comparison show it.
        /// </summary>
        private string End(GAME_MODE mode, bool won)
        {
            _saves.Clear();
            instance!.curGameMode = mode;
            instance.EndGame(won);
            var save = Save.Save;
            return _saves.Count == 0 ? "" : _saves[0] == save.SAVEALL ? "all" : _saves[0] == save.SAVEAFTERSTAGE ? "stage" : _saves[0].ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }
}
