/*
 * Plays the legion page's first-run steps and the arrows that follow them, from the first placed
 * unit to the stage button. OpenTab brings up the page, Recruit supplies units, and Tap and Place
 * press the same buttons a player would. Progress lives in two places: the preferences record
 * which steps and arrows have been spent, and TutorialManager's dictionary holds the arrow now in
 * use under each name. The order matters, because each arrow appears only once the action before
 * it has been done.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui.items;
using Orvanel.Game.ui.legion;
using Orvanel.Game.ui.shell;
using Orvanel.Game.ui.tutorial;

namespace Orvanel.Game.Tests.ui.legion;

/// <summary>The legion page's first-run steps in the loaded main scene, and the arrows that lead through the next placements to the stage.</summary>
public sealed class LegionTutorialTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-legiontutorial-");

    public void Dispose() => _main.Dispose();

    private HeadlessHost Host => _main.Host;

    private static LegionManager Legion => LegionManager.instance!;

    /// <summary>
    /// Looked up anew at each call, because the object under a name can change: the hero arrows
    /// belong to list slots, and a rebuilt list has new ones.
    /// </summary>
    private static SceneObject Arrow(string name) => TutorialManager.instance!.dic![name];

    /// <summary>
    /// Returns the unit numbers in the order of adding. If the table has fewer playable keys than
    /// asked for, fewer units are added.
    /// </summary>
    private static int[] Recruit(int count)
    {
        var keys = GameStartup.Data.Tables.CharactorHero.dataArray.Where(r => HeroRows.IsPlayable(r.TRIBE)).Select(r => r.KEY).Distinct();
        return [.. keys.Take(count).Select(Legion.AddUnit)];
    }

    [Fact]
    public void AnEmptyLegionKeepsTheStepsForLaterAndALegionWithAUnitRunsThemOnce()
    {
        var page = OpenTab();
        Assert.False(page.uiTutorial!.SceneObject.ActiveSelf);
        // The words stand under the list, which shows: they must wait hidden too.
        Assert.False(page.uiTutorial.tutorialPanel!.ActiveInHierarchy);
        Assert.All(page.uiTutorial.tutorialList, step => Assert.False(step.tutorialText!.ActiveSelf));
        // Still 0, so the steps that could not run for want of a unit are not counted as seen.
        Assert.Equal(0, Application.Preferences.GetInt(page.uiTutorial.tutorialName));

        Recruit(1);
        // Leaves the panel first, so the next OpenTab is a real opening that decides again whether
        // the steps run.
        PlayController.CurrentPanels!.SetGame();
        page = OpenTab();
        var tutorial = page.uiTutorial!;
        Assert.True(tutorial.tutorialPanel!.ActiveSelf);
        Assert.True(tutorial.tutorialList[0].tutorialObject!.ActiveSelf);
        // The mark is already set while the first step is showing, so the steps count as seen from
        // their start and not from their end.
        Assert.Equal(1, Application.Preferences.GetInt(tutorial.tutorialName));

        PlayController.CurrentPanels!.SetGame();
        page = OpenTab();
        Assert.False(page.uiTutorial!.tutorialPanel!.ActiveSelf);
    }

    [Fact]
    public void TheStepsPlaceAndLevelTheSelectedUnitThenTheArrowsLeadThroughTwoMorePlacementsToTheStage()
    {
        // Three units are needed: one for the steps and one for each of the two hero arrows.
        var numbers = Recruit(3);
        // Pays for the level-up in the second step.
        SaveManager.instance!.userDataPlayer.gold = 100000;
        var page = OpenTab();
        var tutorial = page.uiTutorial!;
        // The list's own order, which need not be the order of recruiting. The first entry is the
        // one selected on opening, so the steps act on order[0] and the arrows on order[1] and
        // order[2].
        var order = PanelHero.Sorted(Legion.unitDBKeyHeroInfo).Select(s => s.dkey).ToArray();
        Assert.Equal(numbers.Order(), order.Order());

        Tap(tutorial.tutorialList[0].tutorialObject!);
        Assert.True(Legion.IsHeroRocated(order[0]));
        // The second ring levels the unit, here from 1 to 2.
        Tap(tutorial.tutorialList[1].tutorialObject!);
        Assert.Equal(2, Legion.UnitInfo(order[0])!.unitLv);
        // The third step has a button of its own, and pressing it closes the tutorial panel.
        tutorial.tutorialList[2].tutorialButton!.GetComponent<Button>()!.onClick.Invoke();
        Assert.False(tutorial.tutorialPanel!.ActiveSelf);

        // Each arrow rides on the slot of the unit to place next, and moves on when that unit is placed.
        Assert.Same(page.heroDic[order[1]].arrow, Arrow("tutorialSecondHero"));
        Assert.True(Arrow("tutorialSecondHero").ActiveSelf);
        Place(page, order[1]);
        // Both arrows are compared at once: the one just followed must go out as the next one
        // lights up.
        Assert.Equal((false, true), (Arrow("tutorialSecondHero").ActiveSelf, Arrow("tutorialThirdHero").ActiveSelf));
        Assert.Same(page.heroDic[order[2]].arrow, Arrow("tutorialThirdHero"));
        Place(page, order[2]);
        Assert.Equal((false, true), (Arrow("tutorialThirdHero").ActiveSelf, Arrow("tutorialExitBtn").ActiveSelf));

        // The arrow is a child of the exit button, so the button is found on its parent.
        Arrow("tutorialExitBtn").Parent!.GetComponent<Button>()!.onClick.Invoke();
        Host.RunFrames(1);
        Assert.False(Arrow("tutorialExitBtn").ActiveSelf);
        Assert.True(Arrow("tutorialStartStage").ActiveSelf);
        Assert.Equal(0, PlayController.CurrentPanels!.panelNum);
    }

    [Fact]
    public void ClosingThePanelBeforeTheThreadReachesItSpendsNoneOfTheStageArrows()
    {
        // Nobody has been recruited, so the thread of arrows has not come as far as the exit
        // button when it is pressed.
        OpenTab();

        Arrow("tutorialExitBtn").Parent!.GetComponent<Button>()!.onClick.Invoke();

        Assert.False(Arrow("tutorialStartStage").ActiveSelf);
        // The stage arrow must stay unspent, not merely hidden, so it can still appear when the
        // player gets there.
        Assert.Equal(0, Application.Preferences.GetInt("tutorialStartStage"));
    }

    [Fact]
    public void ARebuiltListKeepsShowingTheArrowOnTheNewSlot()
    {
        var numbers = Recruit(2);
        var page = OpenTab();
        // Starts the arrow directly, without playing the steps that normally lead to it.
        page.uiTutorial!.SecondHeroArrow();

        // Builds the list again, so the arrow has to move from the old slot object to the new one
        // for the same unit.
        page.InitPanel();

        var second = PanelHero.Sorted(Legion.unitDBKeyHeroInfo)[1].dkey;
        Assert.Contains(second, numbers);
        Assert.Same(page.heroDic[second].arrow, Arrow("tutorialSecondHero"));
        Assert.True(Arrow("tutorialSecondHero").ActiveSelf);
    }

    private static void Tap(SceneObject ring) => ring.GetComponent<Button>()!.onClick.Invoke();

    // Select, then tap again: the second tap on the selected unit places it.
    private static void Place(PanelHero page, int number)
    {
        // The unit must not be selected when this is called. If it were, the first tap would place
        // it and the second would take it off.
        page.heroDic[number].button.onClick.Invoke();
        page.heroDic[number].button.onClick.Invoke();
        Assert.True(Legion.IsHeroRocated(number));
    }

    private PanelHero OpenTab()
    {
        // The character panel comes first and then its legion tab, with frames in between so that
        // each has time to open.
        PlayController.CurrentPanels!.OpenCharactorPanel();
        Host.RunFrames(2);
        var scene = Host.Loop.Scenes.ActiveScene!;
        // The tab's index is looked up by its term, so the test still finds it if the tabs are put
        // in another order.
        scene.FindComponent<PanelCharacterInfo>(includeInactive: true)!.SelectCharInfoBtn(Array.IndexOf(PanelCharacterInfo.TabTerms, "CharTabLegion"));
        Host.RunFrames(2);
        // Inactive objects are left out of this search, so the page is found only if the tab
        // really opened.
        return scene.FindComponent<PanelHero>()!;
    }
}
