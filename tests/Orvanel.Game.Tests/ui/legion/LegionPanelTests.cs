/*
 * Drives the legion tab in the loaded main scene through its buttons and public methods, then
 * checks the widgets together with the state held by LegionManager and SaveManager. Tests that
 * need units, grade points or gold set them up through those managers before OpenLegionTab, so the
 * tab opens on finished data. Both managers are reached through static instances, so they belong
 * to the scene that the current _main has loaded. Where an action closes a popup or posts a
 * message, one frame is run before the result is read.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui;
using Orvanel.Game.ui.items;
using Orvanel.Game.ui.legion;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.Tests.ui.legion;

/// <summary>The legion tab of the character panel in the loaded main scene, with its unit popup and stat-point popup.</summary>
public sealed class LegionPanelTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so each case starts from its
    /// own main scene and Dispose ends it.
    /// </summary>
    private readonly MainSceneHost _main = new("orvanel-legiontab-");

    public void Dispose() => _main.Dispose();

    private HeadlessHost Host => _main.Host;

    private Scene Scene => Host.Loop.Scenes.ActiveScene!;

    private static LegionManager Legion => LegionManager.instance!;

    /// <summary>
    /// Distinct leaves each KEY once, so two different indexes give two different heroes, in table
    /// order. The table is queried again at each access.
    /// </summary>
    private static string[] Playable => [.. GameStartup.Data.Tables.CharactorHero.dataArray.Where(r => HeroRows.IsPlayable(r.TRIBE)).Select(r => r.KEY).Distinct()];

    [Fact]
    public void AnEmptyLegionSelectsNothingShowsTheNoteAndAnEmptyPortrait()
    {
        var panel = _main.OpenLegionTab();

        // -1 stands for no selection, here and in the popup's curSelectHero.
        Assert.Equal(-1, panel.curHeroIdx);
        Assert.True(panel.emptyNote.ActiveSelf);
        Assert.False(panel.btnInsert.SceneObject.ActiveSelf);
        Assert.Equal(0, Legion.renderTextPos!.SceneObject.ChildCount);
    }

    [Fact]
    public void TheListSortsByGradeThenLevelAndSelectsTheFirstWithItsPortrait()
    {
        var low = Legion.AddUnit(Playable[0]);
        var high = Legion.AddUnit(Playable[1]);
        // The point raises only the second unit. It was added last, so finding it first in the
        // list proves the sort and not the order of adding.
        Legion.AddGradePoint(high, 1);

        var panel = _main.OpenLegionTab();

        Assert.Equal([high, low], PanelHero.Sorted(Legion.unitDBKeyHeroInfo).Select(s => s.dkey));
        Assert.Equal(high, panel.curHeroIdx);
        Assert.True(panel.heroDic[high].select.ActiveSelf);
        // The portrait camera must have drawn something into its target, and the panel must show
        // that very target, not another texture.
        Assert.NotEmpty(Legion.cameraRender!.Target!.Contents.Commands.ToArray());
        Assert.Same(Legion.cameraRender.Target, panel.detail.charactorPanel!.Texture);
    }

    [Fact]
    public void TappingTheSelectedUnitAgainPlacesItThenRemovesIt()
    {
        var number = Legion.AddUnit(Playable[0]);
        var panel = _main.OpenLegionTab();

        // One tap is enough to place the unit, because opening the tab has already selected the
        // only one there is. A further tap on the selected unit takes it off again.
        panel.heroDic[number].button.onClick.Invoke();
        Assert.True(Legion.IsHeroRocated(number));
        Assert.True(panel.heroDic[number].placed.ActiveSelf);

        panel.heroDic[number].button.onClick.Invoke();
        Assert.False(Legion.IsHeroRocated(number));
        Assert.True(panel.heroDic[number].notPlaced.ActiveSelf);
    }

    // slots owned, whether they are the most, the message term
    [Theory]
    [InlineData(3, false, "MsgSlotDesc")]
    [InlineData(8, true, "MsgSlotFull")]
    public void PlacingWithEverySlotUsedSaysWhy(int slots, bool atMost, string term)
    {
        SaveManager.instance!.userDataPlayer.unitCount = slots;
        // Decides which message is due: with 3 slots the maximum becomes 4, so more can still be
        // had, while with 8 the maximum is 8 as well.
        Legion.maxUnitCount = atMost ? slots : slots + 1;
        // One unit more than there are slots: with 3 slots four units are added, three are placed
        // and the fourth is refused. The table needs at least slots + 1 playable keys, nine for
        // the second case, or the last unit would be one already placed.
        var numbers = Playable.Take(slots + 1).Select(Legion.AddUnit).ToArray();
        foreach (var n in numbers.Take(slots))
            Legion.GenerateUnitRandomPos(n, false);
        var panel = _main.OpenLegionTab();

        panel.OnInsert(numbers[^1]);
        // Gives the message a frame to come through before the shown list is searched.
        Host.RunFrames(1);

        Assert.False(Legion.IsHeroRocated(numbers[^1]));
        var said = Application.Localization.Format(term, slots, slots);
        Assert.Contains(UIMessage.instance!.shown, t => t.Text == said);
    }

    [Fact]
    public void TheLevelButtonShowsItsPriceAndIsOffWithoutGold()
    {
        var number = Legion.AddUnit(Playable[0]);
        // The gold is emptied before the tab opens, so the button is judged on its first drawing.
        SaveManager.instance!.userDataPlayer.gold = 0;
        var panel = _main.OpenLegionTab();

        Assert.Equal("x200", panel.unitLvCost.Text);
        Assert.False(panel.lvBtn.Interactable);
        // Goes past the disabled button straight to the manager, which must refuse as well and
        // answer 0.
        Assert.Equal(0, Legion.LevelUpHero(number));
    }

    [Fact]
    public void SellingFromThePopupGrantsFivePerGradeAndClosesIt()
    {
        var number = Legion.AddUnit(Playable[0]);
        Legion.AddGradePoint(number, 1);
        var panel = _main.OpenLegionTab();
        // Read before the sale, so that the test checks the gain and not a fixed balance.
        var diamonds = SaveManager.instance!.userDataPlayer.diamond;

        panel.OpenHeroPanel(number);
        Assert.All(panel.heroPopup!.detail.stats.Where(s => s.Term is "LegionHP" or "LegionDamage"), s => Assert.NotEqual("0", s.Value.Text));
        panel.heroPopup.sellBtn.onClick.Invoke();
        Host.RunFrames(1);

        // One grade point has brought the unit to grade 2, so the sale pays 2 × 5 = 10.
        Assert.Equal(diamonds + 10, SaveManager.instance.userDataPlayer.diamond);
        Assert.False(panel.heroPopup.SceneObject.ActiveSelf);
        Assert.Empty(Legion.unitDBKeyHeroInfo);
        Assert.Equal(-1, panel.heroPopup.curSelectHero);
    }

    [Fact]
    public void ThePopupsItemWellsLeadToTheEquipmentPageOnlyWhenOpenedWithItems()
    {
        var number = Legion.AddUnit(Playable[0]);
        var panel = _main.OpenLegionTab();
        var popup = panel.heroPopup!;

        // The false argument opens the popup without items, so its wells must not react.
        // OpenHeroPanel then opens the same popup with them.
        popup.OpenWithHero(number, false, UnitGetType.None);
        Assert.All(popup.itemSlots, slot => Assert.False(slot.Interactable));

        panel.OpenHeroPanel(number);
        Assert.All(popup.itemSlots, slot => Assert.True(slot.Interactable));
        popup.itemSlots[0].onClick.Invoke();
        Host.RunFrames(1);

        Assert.False(popup.SceneObject.ActiveSelf);
        Assert.Equal((int)PanelEnum.PanelHero, PlayController.CurrentPanels!.panelNum);
        // The equipment page is tab 0 of the character panel. Inactive objects are searched too,
        // so the lookup does not depend on what is showing.
        Assert.Equal(0, Scene.FindComponent<PanelCharacterInfo>(includeInactive: true)!.selectPanel);
    }

    [Fact]
    public void AGradeThreeUnitSpendsItsThreePointsAndGetsThemBackOnReset()
    {
        var number = Legion.AddUnit(Playable[0]);
        Legion.AddGradePoint(number, 1);
        // One point leads from grade 1 to 2 and two more lead to grade 3, which gives three stat
        // points.
        Legion.AddGradePoint(number, 2);
        var popup = _main.OpenLegionTab().statePopup!;

        popup.OpenWithHero(number);
        popup.OnStateUP(0);
        popup.OnStateUP(2);
        popup.OnStateUP(2);
        // A fourth try with only three points: one went to stat 0 and two to stat 2, so this call
        // must change nothing and stat 2 stays at 2.
        popup.OnStateUP(2);

        Assert.Equal([1, 0, 2, 0, 0, 0, 0, 0], popup.stateList);
        Assert.Equal(0, popup.remainPoint);
        // With no points left, no slot may offer its plus button.
        Assert.All(popup.stateSlotList, slot => Assert.False(slot.Plus.SceneObject.ActiveSelf));
        popup.Reset();
        Assert.Equal(3, popup.remainPoint);
        // The bracket holds points times the gain per point: 3 × 2.5 = 7.5.
        Assert.Equal("3 (+7.5)", StatePopup.SlotText(3, 2.5f));
    }
}
