/*
 * Drives the mode panel tab by tab and checks the slots built from the save, the rewards they
 * preview and the battles their buttons start. A test changes the save first, then calls Open,
 * which goes through the shared panel controller and hands over to Show to pick the tab and let a
 * frame pass. Slots, Amounts and Keys read the resulting tiles straight from the scene objects.
 * The save, the controller and the managers are static instances of the loaded scene, so nothing
 * here works before the host field is built.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.UI;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.heroes;
using Orvanel.Game.modes;
using Orvanel.Game.rewards;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui;
using Orvanel.Game.ui.panels;
using Orvanel.Game.ui.shell;
using static Orvanel.Game.core.ZRGameManager;

namespace Orvanel.Game.Tests.ui.panels;

/// <summary>The mode panel opened from the Dungeon button: its four tabs built from the save, and the fights its slots start.</summary>
public sealed class PanelBossTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-mode-panel-");

    public void Dispose() => _main.Dispose();

    private static SaveManager.UserDataPlayer Player => SaveManager.instance!.userDataPlayer;

    /// <summary>
    /// Expected texts go through the same localization as the panel, so the assertions follow
    /// whatever language is loaded.
    /// </summary>
    private static string Text(string term) => Application.Localization.GetText(term);

    [Fact]
    public void AFreshPlayerSeesTwoBossesAtLevelOneTheFirstRaidBossAndOneDungeon()
    {
        var panel = Open(BossPanelSelect.Boss);
        var bosses = Slots(panel.bossPanelTran);
        // The number in the header is not the one on the slots: it starts at 0 while both bosses
        // read "Lv. 1".
        Assert.Equal(Text(PanelBoss.BossHeaderTerm) + "0", panel.mainText.Text);
        Assert.Equal(2, bosses.Count);
        Assert.All(bosses, slot => Assert.Equal("Lv. 1", slot.levelText.Text));
        // The slots must follow the saved list in order, since a slot's index is later used to
        // look its boss up in that list.
        Assert.Equal(Player.curBossModeList.Select(Text), bosses.Select(slot => slot.nameText.Text));
        Assert.Equal(2, Player.curBossModeList.Distinct().Count());
        Assert.Equal(0, Player.curBossModeLv);

        var raid = Assert.Single(Slots(Show(panel, BossPanelSelect.Raid).raidPanelTran));
        Assert.Equal(Text(SpawnManager.RaidModeKeys()[0]), raid.nameText.Text);
        Assert.Equal("Lv. 1", raid.levelText.Text);

        var dungeon = Assert.Single(Slots(Show(panel, BossPanelSelect.Dungeon).dungeonPanelTran));
        Assert.Equal(Text(PanelBoss.DungeonTerm), panel.mainTextDungeon.Text);
        Assert.Equal("Lv. 1", dungeon.levelText.Text);
    }

    [Fact]
    public void ASavedDungeonLevelPastTheLastIsWrittenBackAsTheLastWithElevenSlots()
    {
        Player.dungeonStage = 12;

        var panel = Open(BossPanelSelect.Dungeon);

        // Opening the tab writes to the save: 12 is brought down to 10. Slots stand for stages 0
        // to 10 and are labelled one higher, which gives eleven, "Lv. 1" to "Lv. 11".
        Assert.Equal(10, Player.dungeonStage);
        Assert.Equal(Enumerable.Range(1, 11).Select(n => "Lv. " + n), Slots(panel.dungeonPanelTran).Select(slot => slot.levelText.Text));
    }

    [Fact]
    public void TheGoblinTabShowsItsOwnPageAloneWithNoSlots()
    {
        var panel = Open(BossPanelSelect.Goblin);

        Assert.True(panel.goblinPanel.ActiveSelf);
        Assert.False(panel.bossPanel.ActiveSelf || panel.raidPanel.ActiveSelf || panel.dungeonPanel.ActiveSelf);
        Assert.Empty(Slots(panel.goblinPanelTran));
        // Slots looks only at direct children of the container, so this deeper search, inactive
        // objects included, also rules out a slot placed elsewhere on the page.
        var anywhere = new List<ModeSlot>();
        panel.goblinPanel.GetComponentsInChildren(anywhere, includeInactive: true);
        Assert.Empty(anywhere);
    }

    // Columns: raid or boss, its level. The ladder's record lies past the level's equal stage, where a replay's
    // reduced gold and experience part from the full amounts a clear grants.
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 4)]
    public void APreviewShowsExactlyWhatTheWinOfThatSlotGrants(bool raid, int level)
    {
        Player.maxStage = 100;
        SetLevels(level);
        var panel = Open(raid ? BossPanelSelect.Raid : BossPanelSelect.Boss);
        var slot = Slots(raid ? panel.raidPanelTran : panel.bossPanelTran)[0];
        // Read before the tap, because a win can raise the level and the slot would then show the
        // next reward.
        var shown = Amounts(slot);

        slot.button.Invoke();
        instance!.PopUpPlayerWinPanel();

        var rewards = RewardManager.instance!;
        // BundleRow lays the granted reward out as a row of parts, so the comparison covers the
        // amounts, their order and how many there are.
        var granted = rewards.BundleRow(rewards.curRewardInfo, withChests: true).Select(part => part.Amount).ToList();
        Assert.Equal(granted, shown);
        // Two empty rows would also be equal; positive gold shows that something was really paid.
        Assert.True(rewards.curRewardInfo.gold > 0);
    }

    [Fact]
    public void ARaidPreviewCanShowTheFifthChestTierWhereABossPreviewStopsAtTheFourth()
    {
        SetLevels(30);

        // The keys are copied into a list here, so changing to the raid tab on the next step
        // cannot alter them. Show is enough for that step because the panel is already open.
        var bossKeys = Keys(Slots(Open(BossPanelSelect.Boss).bossPanelTran)[0]);
        var raidKeys = Keys(Slots(Show(PanelOf(), BossPanelSelect.Raid).raidPanelTran)[0]);

        Assert.Contains("Chest5", raidKeys);
        Assert.DoesNotContain("Chest5", bossKeys);
        Assert.Contains("Chest4", bossKeys);
    }

    [Fact]
    public void TheArenaButtonGivesWayToTheArenasTicketConfirmation()
    {
        // One ticket is put in the save so that the final check can tell whether opening the
        // confirmation spent it.
        Player.arenaScroll = 1;
        var panel = Open(BossPanelSelect.Raid);

        panel.arenaButton!.Invoke();
        _main.Host.RunFrames(2);

        Assert.False(panel.SceneObject.ActiveSelf);
        var entry = Game.ui.popups.PopupManager.instance!.arenaModeEntryPanel!;
        Assert.True(entry.SceneObject.ActiveSelf);
        // Nothing is spent until the player confirms.
        Assert.Equal((1, GAME_MODE.GAME_STATE_SINGLE), (Player.arenaScroll, instance!.curGameMode));
    }

    // Columns: the tab, the slot tapped, the mode it starts.
    [Theory]
    [InlineData(BossPanelSelect.Boss, 1, GAME_MODE.GAME_STATE_BOSS)]
    [InlineData(BossPanelSelect.Raid, 0, GAME_MODE.GAME_STATE_RAID)]
    [InlineData(BossPanelSelect.Dungeon, 2, GAME_MODE.GAME_STATE_DUNGEON)]
    public void TappingASlotStartsThatModeAtItsStageAndClosesThePanel(BossPanelSelect tab, int index, GAME_MODE mode)
    {
        // Stage 2 gives the dungeon tab slots 0 to 2, so the dungeon row taps the last one.
        Player.dungeonStage = 2;
        SetLevels(2);
        var panel = Open(tab);

        Slots(tab switch { BossPanelSelect.Boss => panel.bossPanelTran, BossPanelSelect.Raid => panel.raidPanelTran, _ => panel.dungeonPanelTran })[index].button.Invoke();
        _main.Host.RunFrames(2);

        Assert.Equal(mode, instance!.curGameMode);
        Assert.False(panel.SceneObject.ActiveSelf);
        // The controller's panelNum is back at 0, so closing went through the controller and did
        // not merely hide the panel object.
        Assert.Equal(0, PlayController.CurrentPanels!.panelNum);
        var bosses = BossModeManager.instance!;
        // Boss and raid fights record the boss's name and the level set above, 2. A dungeon
        // records the tapped slot's index itself, which is its stage counted from zero.
        switch (tab)
        {
            case BossPanelSelect.Boss:
                Assert.Equal(Player.curBossModeList[index], bosses.curBossName);
                Assert.Equal(2, bosses.curBossIdx);
                break;
            case BossPanelSelect.Raid:
                Assert.Equal(BossModeManager.CurrentRaidBoss(), bosses.curBossName);
                Assert.Equal(2, bosses.curBossIdx);
                break;
            default:
                Assert.Equal(index, DungeonModeManager.instance!.curStage);
                break;
        }
    }

    [Fact]
    public void AfterABossWinTheReopenedTabShowsTheRaisedLevelsAndTheirRewards()
    {
        var panel = Open(BossPanelSelect.Boss);
        var before = Amounts(Slots(panel.bossPanelTran)[0]);
        Slots(panel.bossPanelTran)[0].button.Invoke();
        instance!.PopUpPlayerWinPanel();
        // ResultSteps comes from ZRGameManager through the static import. The run lasts one longer
        // than that, so the result sequence is over before the panel is opened again.
        _main.Host.RunFor(ResultSteps + 1);

        var slots = Slots(Open(BossPanelSelect.Boss).bossPanelTran);

        // The panel object is reused between openings, so the reference taken before the fight
        // still shows the current header.
        Assert.Equal(Text(PanelBoss.BossHeaderTerm) + "2", panel.mainText.Text);
        Assert.Equal(["Lv. 2", "Lv. 1"], slots.Select(slot => slot.levelText.Text));
        Assert.NotEqual(before, Amounts(slots[0]));
        // The second slot is compared with what the first one showed at level 1. The two agree
        // because the amounts follow the level, not the boss.
        Assert.Equal(before, Amounts(slots[1]));
    }

    // Columns: raid or boss. The units keep one boss and no raid boss, too few to offer either.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AModeTheUnitsCannotOfferIsRefusedWithAMessageAndStartsNothing(bool raid)
    {
        var units = LegionManager.instance!.unitDB;
        // Skip(1) leaves a single boss in the unit table, one short of the two a boss tab offers,
        // and every raid key goes.
        foreach (var key in SpawnManager.BossModeKeys().Skip(1).Concat(SpawnManager.RaidModeKeys()))
            units.Remove(key);
        // The saved list may still name bosses that were just removed, so it is emptied before the
        // panel builds its slots.
        Player.curBossModeList = [];
        var panel = Open(raid ? BossPanelSelect.Raid : BossPanelSelect.Boss);

        // With no slot to tap, the click handlers are called directly. They have to cope with that
        // by showing a toast, leaving the panel open and the mode single.
        if (raid)
            panel.OnRaidSlotClick();
        else
            panel.OnBossSlotClick(0);
        _main.Host.RunFrames(2);

        Assert.Empty(Slots(raid ? panel.raidPanelTran : panel.bossPanelTran));
        Assert.True((raid ? panel.raidRefusal : panel.bossRefusal).SceneObject.ActiveInHierarchy);
        var refused = Text(raid ? PanelBoss.RaidRefusedTerm : PanelBoss.BossRefusedTerm);
        Assert.Contains(UIMessage.instance!.ToastItems, toast => toast.label.Text == refused);
        Assert.Equal(GAME_MODE.GAME_STATE_SINGLE, instance!.curGameMode);
        Assert.True(panel.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// PanelDungeon is the one entry that holds all four tabs, whichever of them is wanted. The
    /// frames let the opening finish before the tab is chosen.
    /// </summary>
    private PanelBoss Open(BossPanelSelect tab)
    {
        PlayController.CurrentPanels!.Open(PanelEnum.PanelDungeon);
        _main.Host.RunFrames(2);
        return Show(PanelOf(), tab);
    }

    /// <summary>
    /// Needs a panel that is already open and asserts as much. It returns the same panel so that a
    /// call can be chained into Slots.
    /// </summary>
    private PanelBoss Show(PanelBoss panel, BossPanelSelect tab)
    {
        panel.OnTab(tab);
        // The page's old tiles go at the end of the frame.
        _main.Host.RunFrames(1);
        Assert.True(panel.SceneObject.ActiveInHierarchy);
        return panel;
    }

    /// <summary>
    /// The controller keeps its panels in an array indexed by the enum's value. IsType demands
    /// exactly PanelBoss, so a wrong entry fails here and not later in a test.
    /// </summary>
    private static PanelBoss PanelOf() => Assert.IsType<PanelBoss>(PlayController.CurrentPanels!.panelBase[(int)PanelEnum.PanelDungeon]);

    /// <summary>
    /// Keeps child order, which the tests rely on as slot index. OfType drops the nulls that come
    /// from children without a ModeSlot.
    /// </summary>
    private static List<ModeSlot> Slots(RectTransform container) =>
        [.. container.SceneObject.Children.Select(child => child.GetComponent<ModeSlot>()).OfType<ModeSlot>()];

    /// <summary>
    /// Reads the text of each tile as the player sees it, in tile order. The label must sit at
    /// RewardSlot.CountChild, or the lookup fails.
    /// </summary>
    private static List<string> Amounts(ModeSlot slot) =>
        [.. slot.rewardRoot!.SceneObject.Children.Select(tile => tile.GetChild(RewardSlot.CountChild).GetComponent<Label>()!.Text)];

    /// <summary>
    /// A tile shows no key of its own; the key is taken from the tooltip component it carries, such
    /// as "Chest4".
    /// </summary>
    private static List<string> Keys(ModeSlot slot) =>
        [.. slot.rewardRoot!.SceneObject.Children.Select(tile => tile.GetComponent<Game.ui.tooltips.UITooltipSlotCharacter>()!.key)];

    // Every boss and the raid at one level, so whichever slot is looked at runs at it.
    private static void SetLevels(int level)
    {
        // Writes through to the live save, so it has to run before the panel is opened: the slots
        // take their levels when they are built.
        for (var i = 0; i < Player.curBossModeListLv.Count; i++)
            Player.curBossModeListLv[i] = level;
        Player.curRaidModeLv = level;
    }
}
