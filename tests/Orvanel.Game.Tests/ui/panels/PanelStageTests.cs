/*
 * Exercises the stage panel from opening to confirm, with the battle log as witness. OpenAt writes
 * the saved and the highest stage into the save and then opens the panel, which takes its page and
 * its pick from them. Stages are indices from zero in the code while texts and log lines count
 * from one, and a page covers 28 indices. Battle starts are counted from the host's log, so a test
 * takes Starts before a confirm and compares it afterwards.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Input;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.rewards;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui.panels;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.Tests.ui.panels;

/// <summary>The stage panel of the loaded main scene: its pages, its picks and the battles its confirms start.</summary>
public sealed class PanelStageTests : IDisposable
{
    /// <summary>
    /// Prefix of the line logged at a battle's start. Starts and the message checks match on it, so
    /// rewording that log line breaks them.
    /// </summary>
    private const string BattleStarted = "Battle started: stage ";

    private readonly MainSceneHost _main = new("orvanel-stagepanel-");

    public PanelStageTests()
    {
        // One term serves as the probe: the texts are loaded only when it is missing, so a
        // localization that is already filled is left alone.
        if (!Application.Localization.HasTerm("HellText"))
            GameTexts.Load(Application.Localization);
    }

    public void Dispose() => _main.Dispose();

    private HeadlessHost Host => _main.Host;

    private static SaveManager.UserDataPlayer Player => SaveManager.instance!.userDataPlayer;

    /// <summary>
    /// Searched anew on each read, inactive objects included, because the panel is hidden before it
    /// is opened and again after a confirm.
    /// </summary>
    private PanelStage Panel => Host.Loop.Scenes.ActiveScene!.FindComponent<PanelStage>(includeInactive: true)!;

    [Fact]
    public void OpeningAtIndexThirtyShowsThePageOfIndicesTwentyEightToFiftyFiveLabelledByRoundAndPlace()
    {
        var panel = OpenAt(saved: 30, max: 30);

        // 30 / 28 is 1 in whole numbers, so the second page opens, whose first index is 1 * 28 =
        // 28.
        Assert.Equal(Enumerable.Range(28, 28), panel.dicSlot.Keys.Order());
        // Index s is number s + 1: index 28 is round 3, place 9; index 55 is round 6, place 6.
        Assert.Equal("3 - 9", panel.dicSlot[28].label!.Text);
        Assert.Equal("6 - 6", panel.dicSlot[55].label!.Text);
        // Round is the tens digit plus one and place is the units digit plus one. The extra % 10
        // makes rounds start over after ten, so index 100 would read "1 - 1" again.
        Assert.All(panel.dicSlot, pair => Assert.Equal($"{pair.Key / 10 % 10 + 1} - {pair.Key % 10 + 1}", pair.Value.label!.Text));
        Assert.True(panel.dicSlot[30].selectMark!.ActiveSelf);
        // GetStageText takes the number counted from one, hence 31 for index 30.
        Assert.Equal(StageManager.instance!.GetStageText(31), panel.stageText!.Text);
        Assert.Equal("Swamp 4 - 1", panel.curStageText!.Text);
        Assert.True(SkipButtonsShown(panel));
    }

    [Fact]
    public void TheSkipButtonsShowOnlyWhileTheHighestStageIsPicked()
    {
        // The pick is the saved stage, 30, which is below the highest of 40, so the buttons stay
        // hidden.
        Assert.False(SkipButtonsShown(OpenAt(saved: 30, max: 40)));

        var panel = Panel;
        panel.Close();
        panel = OpenAt(saved: 30, max: 30);
        // Index 29 is unlocked but is no longer the highest, so this one tap must hide the buttons
        // that opening at 30 had shown.
        panel.dicSlot[29].button!.Invoke();

        Assert.Equal(29, panel.curStage);
        Assert.Equal("Swamp 3 - 10", panel.stageText!.Text);
        Assert.False(SkipButtonsShown(panel));
    }

    [Fact]
    public void LockedSlotsCannotBePicked()
    {
        var panel = OpenAt(saved: 30, max: 30);

        // Invoked although the button is not interactable: the pick has to stay at 30. Index 31 is
        // the first one above the highest, so the lock begins exactly there and 30 itself stays
        // open.
        panel.dicSlot[31].button!.Invoke();

        Assert.False(panel.dicSlot[31].button!.Interactable);
        Assert.True(panel.dicSlot[31].lockMark!.ActiveSelf);
        Assert.False(panel.dicSlot[30].lockMark!.ActiveSelf);
        Assert.Equal(30, panel.curStage);
        Assert.True(panel.IsLock(31));
        Assert.False(panel.IsLock(30));
    }

    [Fact]
    public void PagingForwardStopsOnePagePastTheHighestStagesPage()
    {
        var panel = OpenAt(saved: 0, max: 30);
        var firsts = new List<int> { panel.First };

        for (var i = 0; i < 3; i++)
        {
            panel.Click_Next();
            firsts.Add(panel.First);
        }

        // The highest stage, 30, lies on the page from 28. The page from 56 can still be looked
        // at, with all its slots locked, and the third click changes nothing.
        Assert.Equal([0, 28, 56, 56], firsts);
        Assert.All(panel.dicSlot.Values, slot => Assert.False(slot.button!.Interactable));
        // Two steps lead from 56 back to 0; the third shows that paging back stops there and does
        // not go negative.
        panel.Click_Prev();
        panel.Click_Prev();
        panel.Click_Prev();
        Assert.Equal(0, panel.First);
    }

    [Fact]
    public void ConfirmingTheStageAlreadySavedLeavesTheBattleRunning()
    {
        var panel = OpenAt(saved: 30, max: 30);
        // The loaded scene may have logged battles already, so the count is taken as a baseline
        // and not assumed to be zero.
        var started = Starts();

        panel.ClosePanelConfirm();

        Assert.Equal(started, Starts());
        Assert.Equal(30, Player.curStage);
        Assert.Equal(0, ZRGameManager.instance!.tempAddStage);
        Assert.False(panel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ConfirmingAnotherStageStartsItsBattleOnce()
    {
        var panel = OpenAt(saved: 30, max: 30);
        var started = Starts();
        panel.OnClickStage(29);

        panel.ClosePanelConfirm();
        Host.RunFrames(2);

        // Exactly one more start after two frames, so the confirm neither fails to start the
        // battle nor starts it twice.
        Assert.Equal(started + 1, Starts());
        // The log gives the stage's number, so index 29 appears as 30.
        Assert.Contains(BattleStarted + "30 of the ladder.", Messages());
        Assert.Equal(29, Player.curStage);
        Assert.Equal(29, StageManager.instance!.curStage);
        Assert.Empty(Host.Logged.Errors);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(10)]
    [InlineData(50)]
    public void ASkipAlwaysStartsTheBattleThatManyStagesAheadForOneBattle(int skip)
    {
        var panel = OpenAt(saved: 30, max: 30);
        var started = Starts();

        // Each skip has a confirm method of its own; the fallback arm serves the row with 50.
        Action confirm = skip switch { 5 => panel.ClosePanelConfirm5, 10 => panel.ClosePanelConfirm10, _ => panel.ClosePanelConfirm50 };
        confirm();
        Host.RunFrames(2);

        Assert.Equal(started + 1, Starts());
        Assert.Contains($"{BattleStarted}{30 + skip + 1} of the ladder.", Messages());
        // The skip is held in tempAddStage and is not added to the save. For a skip of 5 the save
        // stays at 30, StageManager runs index 35 and the log says 36.
        Assert.Equal(skip, ZRGameManager.instance!.tempAddStage);
        Assert.Equal(30, Player.curStage);
        Assert.Equal(30 + skip, StageManager.instance!.curStage);
        Assert.False(panel.SceneObject.ActiveSelf);
    }

    [Fact]
    public void OnlyReachedModesHaveButtonsAndThePageShownLightsItsMode()
    {
        var panel = OpenAt(saved: 30, max: 45);
        // A mode spans 20 stages, so a highest stage of 45 reaches modes 0, 1 and 2. The saved
        // stage, 30, falls in mode 1, which is the one lit.
        Assert.Equal(3, panel.ModeButtons.Count);
        Assert.Equal([false, true, false], Lit(panel));

        panel.ModeButtons[2].Invoke();

        // Mode 2's first stage lies on the page from 28; the page is lit by the mode clicked and named by both its lands.
        Assert.Equal(28, panel.First);
        // Clicking a mode also moves the pick to that mode's first stage, 2 * 20 = 40.
        Assert.Equal(40, panel.curStage);
        Assert.Equal([false, false, true], Lit(panel));
        Assert.Equal("Swamp / Desert", panel.modeName!.Text);
        Assert.Equal("Swamp", panel.ModeButtons[1].SceneObject.GetComponentInChildren<Label>()!.Text);
    }

    // Columns: the saved stage, the highest, pages turned on, the page's first index, its heading. A land is 20 stages, a page 28.
    public static TheoryData<int, int, int, int, string> PageHeadings => new()
    {
        { 5, 5, 0, 0, "Forest / Swamp" },
        { 30, 30, 0, 28, "Swamp / Desert" },
        { 60, 60, 0, 56, "Desert / Tundra / Volcano" },
        // A player still in the forest paging on to the tundra's stages.
        { 3, 100, 2, 56, "Desert / Tundra / Volcano" },
        { 3, 200, 4, 112, "Crypt / Castle" },
    };

    /// <summary>
    /// A heading names each land its 28 indices touch. The page from 56 runs to 83 and so crosses
    /// lands 2 (40 to 59), 3 (60 to 79) and 4 (80 to 99), which gives three names; the page from
    /// 112 runs to 139 and touches only lands 5 and 6.
    /// </summary>
    [Theory]
    [MemberData(nameof(PageHeadings))]
    public void ThePageIsHeadedByTheLandsOfTheStagesItShows(int saved, int max, int pagesOn, int first, string heading)
    {
        var panel = OpenAt(saved, max);

        // Paging on is limited by the highest stage, so the rows that turn pages need a high
        // enough maximum: from saved stage 3, two clicks lead from 0 to 56.
        for (var i = 0; i < pagesOn; i++)
            panel.Click_Next();

        Assert.Equal(first, panel.First);
        Assert.Equal(heading, panel.modeName!.Text);
    }

    [Fact]
    public void ThePickedStageShowsWhatItsClearPaysInTheRewardManagersOrder()
    {
        var panel = OpenAt(saved: 30, max: 30);
        Host.RunFrames(1);

        var expected = PanelStage.Preview(RewardManager.instance!, 30).Select(part => part.Amount).ToList();
        // Only live, active tiles count as shown. The amount is the label on a tile's third child.
        var shown = panel.rewardTrans!.SceneObject.Children.Where(c => c.IsAlive() && c.ActiveSelf)
            .Select(c => c.GetChild(2).GetComponent<Label>()!.Text).ToList();

        // Without this, two empty lists would pass as equal.
        Assert.NotEmpty(expected);
        Assert.Equal(expected, shown);
    }

    [Fact]
    public void TheOpenerOpensThePanelOnceAndEscapeClosesIt()
    {
        Player.curStage = 3;
        var buttons = new List<Button>();
        Host.Loop.Scenes.ActiveScene!.FindComponents(buttons);
        var opener = buttons.Single(b => b.SceneObject.Name == "StageOpener");

        opener.Invoke();
        opener.Invoke();
        Assert.True(Panel.SceneObject.ActiveSelf);
        // The second tap must not push the panel onto the back stack again. With one entry there,
        // a single Escape closes the panel and leaves the stack empty.
        Assert.Same(Panel.SceneObject, Assert.Single(BackBtnManager.instance!.panelStatck).panel);

        Host.PressKey(Key.Escape);
        Host.RunFrames(2);

        Assert.False(Panel.SceneObject.ActiveSelf);
        Assert.Empty(BackBtnManager.instance!.panelStatck);
    }

    /// <summary>
    /// The save has to be written before Open, which reads both values. A maximum below the saved
    /// stage is not used by any test.
    /// </summary>
    private PanelStage OpenAt(int saved, int max)
    {
        (Player.curStage, Player.maxStage) = (saved, max);
        Panel.Open();
        return Panel;
    }

    private static bool SkipButtonsShown(PanelStage panel) =>
        new[] { panel.btnStage5!, panel.btnStage10!, panel.btnStage50! }.All(b => b.SceneObject.ActiveSelf);

    /// <summary>
    /// One flag per mode button, in button order, judged by the fill colour. The cast requires the
    /// button's target graphic to be an Image.
    /// </summary>
    private static List<bool> Lit(PanelStage panel) =>
        [.. panel.ModeButtons.Select(b => ((Image)b.TargetGraphic!).Color == PanelStage.ModeLitFill)];

    private int Starts() => Messages().Count(m => m.StartsWith(BattleStarted, StringComparison.Ordinal));

    /// <summary>
    /// Copies the log as it stands at the call, so messages logged later need a new call.
    /// </summary>
    private List<string> Messages() => [.. Host.Logged.Entries.Select(e => e.Message)];
}
