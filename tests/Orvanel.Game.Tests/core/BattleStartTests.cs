/*
 * Drives the loaded main scene through StartStageGen and StartStage and compares the order of
 * their visible effects with an expected list. The constructor swaps in a recognisable battle
 * clip, a listener on the panel change and a player section of its own, which all report to one
 * StartRecording. Effects with an event call Note directly, while the sound, the enemies and the
 * speed are conditions that Poll checks whenever another step is noted. Each test therefore
 * registers its listeners and watches before it starts the battle, and reads the list with Flush
 * afterwards.
 */
using Orvanel.Engine.Audio;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.modes;
using Orvanel.Game.quests;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui;
using Orvanel.Game.ui.shell;
using Orvanel.Game.ui.tutorial;
using static Orvanel.Game.core.ZRGameManager;

namespace Orvanel.Game.Tests.core;

/// <summary>What the two battle starts of the loaded main scene do, heard in the order they do it.</summary>
public sealed class BattleStartTests : IDisposable
{
    private const string BattleCue = "BattleCue";

    private readonly MainSceneHost _main = new("orvanel-start-");
    private readonly StartRecording _heard = new();

    public BattleStartTests()
    {
        // The clip carries a name the watch below can look for, so other sounds played by the
        // scene are not taken for the battle sound.
        Game.battleSound = new AudioClip(BattleCue, new float[441]);
        _main.Host.Headless.RecordedAudio.Clear();
        _heard.Watch("battle sound", () => _main.Host.Headless.RecordedAudio.Played.Any(p => p.Clip == BattleCue));
        PlayController.CurrentPanels!.panelChanged += _ => _heard.Note("game view");
        Game.castleUpdater = HeardPlayerDisplay();
    }

    public void Dispose() => _main.Dispose();

    private static ZRGameManager Game => instance!;

    private static SaveManager Save => SaveManager.instance!;

    [Fact]
    public void TheStageStartRefreshesTheLocksPlaysTheSoundEquipsTheBareHeroAndShowsTheGameBeforeTheEnemies()
    {
        // The recorder stands in the save's lock list, so a refresh of the locks calls its
        // UpdateLock and is noted.
        Save.lockList.Add(new HeardLock(_heard));
        QuestManager.instance!.questEvent += key =>
        {
            if (key == "Recommend Equip")
                _heard.Note("recommended items");
        };
        // An empty list makes the hero bare, which is the case in which the recommended items are
        // put on.
        Save.equippedInfo.equipedItemList.Clear();
        // Stage indexes count from 0 and labels from 1, so curStage 3 is awaited as the label of
        // stage 4.
        Save.userDataPlayer.curStage = 3;
        _heard.Watch("enemies of stage 4", () => StageManager.instance!.StageLabel == StageManager.instance.GetStageText(4));
        Game.EndGame(false);

        Game.StartStageGen(BattleModes.Ladder, 0);

        Assert.Equal(["level locks", "battle sound", "recommended items", "game view", "player display", "enemies of stage 4"], _heard.Flush());
        Assert.Equal(GAME_STATE.GAME_STATE_PLAY, Game.gameState);
    }

    // pieces worn at the start → whether the recommended ones are put on
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void OnlyAHeroWearingAtMostOnePieceIsGivenTheRecommendedItems(int worn, bool equipped)
    {
        var sent = new List<string>();
        QuestManager.instance!.questEvent += sent.Add;
        var list = Save.equippedInfo.equipedItemList;
        Assert.True(list.Count >= 2, "The new player's first battle puts on the recommended items.");
        // Keeps the first worn pieces and drops the rest: with 5 pieces and worn 1, RemoveRange(1,
        // 4) leaves one. The assertion above guarantees the two pieces that the largest case
        // needs.
        list.RemoveRange(worn, list.Count - worn);

        Game.StartStageGen(BattleModes.Ladder, 0);

        Assert.Equal(equipped, sent.Contains("Recommend Equip"));
        var now = Save.equippedInfo.equipedItemList.Count;
        Assert.True(equipped ? now > worn : now == worn, $"{worn} worn before the start, {now} after.");
    }

    [Fact]
    public void TheStartOfPlacedUnitsTidiesTheScreenPlaysTheSoundAndSetsTheChosenSpeedLast()
    {
        var notifier = PointMenu.instance!.scrollBtn!;
        Save.userDataPlayer.remainScroll = 0;
        notifier.SetActive(true);
        // The object is switched on before the listener is attached, so what gets noted is its
        // change to hidden during the start.
        NoteWhenHidden(notifier, "notifier buttons");
        var smallNotice = UIMessage.instance!.MainTextSmall!;
        smallNotice.SetActive(true);
        NoteWhenHidden(smallNotice, "small notice");
        var arrow = _main.Host.Loop.Scenes.ActiveScene!.CreateObject("StartStageArrow");
        TutorialManager.instance!.SetArrow("tutorialStartStage", arrow);
        NoteWhenHidden(arrow, "tutorial arrow");
        SpeedManager.instance!.curSpeed = 2;
        // The scale starts away from the chosen one; otherwise the watch below would be met at the
        // first poll and the speed would be listed too early.
        Time.timeScale = 1f;
        _heard.Watch("chosen speed", () => Time.timeScale == SpeedManager.TimeScales[2]);

        Game.StartStage(GAME_MODE.GAME_STATE_SINGLE);

        Assert.Equal(["notifier buttons", "small notice", "tutorial arrow", "battle sound", "game view", "player display", "chosen speed"], _heard.Flush());
        Assert.Equal(GAME_STATE.GAME_STATE_PLAY, Game.gameState);
    }

    // A second player section, one that only the game manager drives: its experience bar moves only when the battle start
    // refreshes it. The bar is put back each time so that every refresh is heard.
    private PlayerInfoUpdater HeardPlayerDisplay()
    {
        var section = _main.Host.Loop.Scenes.ActiveScene!.CreateObject("HeardPlayerSection").AddComponent<PlayerInfoUpdater>();
        var bar = section.SceneObject.CreateChild("Exp").AddComponent<Slider>();
        (bar.MaxValue, bar.Value) = (100f, 100f);
        // Putting the bar back to 100 raises onValueChanged again from inside its own listener.
        // The flag swallows that nested call, which would otherwise note a second refresh for the
        // same change.
        var resetting = false;
        bar.onValueChanged.AddListener(_ =>
        {
            if (resetting)
                return;
            _heard.Note("player display");
            resetting = true;
            bar.Value = 100f;
            resetting = false;
        });
        section.playerEXP = bar;
        return section;
    }

    private void NoteWhenHidden(SceneObject target, string step) => target.AddComponent<NoteOnHide>().heard = () => _heard.Note(step);

    /// <summary>The steps heard, in order; a step with no event of its own is watched for and counted at the next one heard.</summary>
    private sealed class StartRecording
    {
        private readonly List<string> _steps = [];
        private readonly List<(string Step, Func<bool> Done)> _watched = [];

        public void Watch(string step, Func<bool> done) => _watched.Add((step, done));

        public void Note(string step)
        {
            // Polling comes first, so a watched step that happened since the last note is listed
            // ahead of the new one. The sound played between the hidden arrow and the panel change
            // thus lands between those two.
            Poll();
            _steps.Add(step);
        }

        public List<string> Flush()
        {
            // The last poll catches watched steps with no noted step after them, such as the
            // chosen speed.
            Poll();
            return _steps;
        }

        private void Poll()
        {
            // Iterates over a copy because met entries are removed from the list inside the loop.
            // Steps met within the same poll are listed in the order they were watched, not the
            // order they happened.
            foreach (var (step, done) in _watched.ToList())
            {
                if (!done())
                    continue;
                _steps.Add(step);
                // Removal makes a watch count once, even though its condition usually stays true
                // for the rest of the test.
                _watched.Remove((step, done));
            }
        }
    }

    private sealed class HeardLock(StartRecording heard) : ILevelLock
    {
        public void UpdateLock() => heard.Note("level locks");
    }

    private sealed class NoteOnHide : Component
    {
        public Action? heard;

        protected override void OnDisable() => heard?.Invoke();
    }
}
