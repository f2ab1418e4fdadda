/*
 * Drives the hero tab of the main scene as a player would: OpenTab shows it, slots and buttons are
 * clicked through their onClick events, and results are read from both the tab and the save. Tests
 * that need a certain level, copy count or currency write it into the save, and then open the tab,
 * rebuild its slots or reselect the hero, because a direct write does not redraw anything.
 * LegionManager and QuestManager events show what a click reported. StatSkin is the owned battle
 * hero that most of the tests work on.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.heroes;
using Orvanel.Game.quests;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui.heroes;
using Orvanel.Game.ui.items;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.Tests.ui.heroes;

/// <summary>The hero tab of the loaded main scene: the roster, the selected hero's buttons and card, and the upgrade cards.</summary>
public sealed class HeroTabTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-herotab-");

    public void Dispose() => _main.Dispose();

    private HeadlessHost Host => _main.Host;

    private Scene Scene => Host.Loop.Scenes.ActiveScene!;

    private static SaveManager Save => SaveManager.instance!;

    [Fact]
    public void TheRosterListsEveryHeroByRarityAndSelectsTheBattleHero()
    {
        var tab = OpenTab();

        var listed = Listed(tab);
        Assert.Equal(Save.heroSaveDataDB.Count, listed.Count);
        // Grades are compared as numbers. Heroes of equal rarity may stand in any order, since
        // only the sequence of grades is checked.
        var grades = listed.Select(k => (int)LegionManager.instance!.GetHeroGrade(k)).ToList();
        Assert.Equal(grades.Order(), grades);
        Assert.Equal(Save.userDataPlayer.curSelectSkinKey, tab.curSelectKey);
        Assert.True(tab.slotDic[tab.curSelectKey].selectMark.ActiveSelf);
        // Exactly one slot may be marked, so a leftover mark on another hero fails here.
        Assert.Single(tab.slotDic.Values, s => s.selectMark.ActiveSelf);
    }

    [Fact]
    public void AHeroNotOwnedShowsDimmedWithNoActionAndTheBattleHeroWithoutChange()
    {
        var tab = OpenTab();

        tab.slotDic["RareOrc1"].button.onClick.Invoke();

        Assert.Equal(0.2f, tab.slotDic["RareOrc1"].portrait.head.Color.a, 3);
        Assert.False(tab.newSlot.upgradeSkillBtn.Interactable);
        Assert.Equal((false, false, false, false), (tab.lvUpBtn.SceneObject.ActiveSelf, tab.mergeBtn.SceneObject.ActiveSelf,
            tab.upgradBtn.SceneObject.ActiveSelf, tab.changeBtn.SceneObject.ActiveSelf));
        // The battle hero is owned, so it can be levelled and merged, but there is nothing to
        // change to.
        tab.slotDic[StatSkin].button.onClick.Invoke();
        Assert.Equal((true, true, false), (tab.lvUpBtn.SceneObject.ActiveSelf, tab.mergeBtn.SceneObject.ActiveSelf, tab.changeBtn.SceneObject.ActiveSelf));
    }

    [Fact]
    public void TheLevelButtonPaysInHeroExperienceAndShowsMaxAtTheCap()
    {
        var tab = OpenTab();
        Save.userDataPlayer.heroExp = 1000;

        tab.lvUpBtn.GetComponent<Engine.UI.Widgets.Button>()!.onClick.Invoke();

        // The first level costs 1000 − 950 = 50 hero experience, and the button then shows 74 for
        // the next one.
        Assert.Equal((2, 950), (Save.GetHeroSaveStruct(StatSkin).lv, Save.userDataPlayer.heroExp));
        Assert.Equal("74", tab.lvUpBtn.info.costText!.Text);
        SetLevel(StatSkin, LegionManager.HeroLevelCap);
        // The level was written straight into the save, so selecting the hero again is what
        // redraws the button.
        tab.OnHeroBtnClick(StatSkin, false);
        Assert.Equal("MAX", tab.lvUpBtn.info.costText.Text);
        Assert.False(tab.lvUpBtn.GetComponent<Engine.UI.Widgets.Button>()!.Interactable);
    }

    [Fact]
    public void ChangingTheHeroMakesItTheBattleHeroAndReturnsToTheGame()
    {
        var tab = OpenTab();
        // The hero has to be owned before it can be chosen, and the roster built earlier does not
        // know of it until InitSlots runs again.
        LegionManager.instance!.AddHero("RareOrc1", 1);
        tab.InitSlots();
        tab.slotDic["RareOrc1"].button.onClick.Invoke();

        tab.changeBtn.onClick.Invoke();
        // Gives the scene time to close the panel and put the new hero into battle before both are
        // checked.
        Host.RunFrames(2);

        Assert.Equal("RareOrc1", Save.userDataPlayer.curSelectSkinKey);
        Assert.False(Panel().SceneObject.ActiveSelf);
        Assert.Equal("RareOrc1", Orvanel.Game.battle.PlayerManager.instance!.curPlayerHeroAbillity!.unitKeyString);
    }

    [Fact]
    public void TheUpgradeCardsSpendTheFreePointsAndHideTheirButtonsWhenNoneIsLeft()
    {
        var tab = OpenTab();
        // Level 2 gives the two points the test spends; they are spent on two different cards so
        // that both counters move.
        SetLevel(StatSkin, 2);
        tab.OnHeroBtnClick(StatSkin, false);
        tab.newSlot.upgradeSkillBtn.onClick.Invoke();
        // Read only after the click that opens the upgrade panel.
        var panel = HeroUpgradePanel.instance!;

        panel.rows[0].levelUp.onClick.Invoke();
        Assert.Equal("1", panel.remain.Text);
        Assert.True(tab.newSlot.reddot.SceneObject.ActiveSelf);
        panel.rows[9].levelUp.onClick.Invoke();

        Assert.Equal("0", panel.remain.Text);
        // With no points left every button hides, even on cards still far from their maximum, such
        // as the first at 1/10.
        Assert.All(panel.rows, r => Assert.False(r.levelUp.SceneObject.ActiveSelf));
        Assert.Equal(("1/10", "1/3"), (panel.rows[0].level.Text, panel.rows[9].level.Text));
        Assert.Equal("2/2", tab.newSlot.upgradeSkillText.Text);
        Assert.False(tab.newSlot.reddot.SceneObject.ActiveSelf);
        // Resetting gives back both points, whichever cards they were spent on.
        panel.resetBtn.onClick.Invoke();
        Assert.Equal("2", panel.remain.Text);
    }

    // the battle hero's spare copies against its three needed, whether its merge and the merge of all take a tap
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void TheMergeButtonsTakeATapOnlyWithCopiesEnough(int copies, bool enabled)
    {
        var at = Save.heroSaveDataDB.FindIndex(h => h.unitStringKey == StatSkin);
        // Every other hero is set to zero copies, so the merge-all button depends on this hero
        // alone.
        for (var i = 0; i < Save.heroSaveDataDB.Count; i++)
            Save.heroSaveDataDB[i] = Save.heroSaveDataDB[i] with { count = i == at ? copies : 0 };

        var tab = OpenTab();
        tab.OnHeroBtnClick(StatSkin, false);

        Assert.Equal(enabled, tab.mergeBtn.IsInteractable);
        Assert.Equal(enabled, tab.mergeAllBtn.IsInteractable);
        tab.mergeBtn.Invoke();
        // With 3 copies the first tap uses them all and this one finds none, leaving 3 − 3 = 0.
        // With 2 copies both taps are refused and 2 remain.
        tab.mergeAllBtn.Invoke();
        Assert.Equal(enabled ? copies - 3 : copies, Save.GetHeroSaveStruct(StatSkin).count);
    }

    [Fact]
    public void MergeAllFromTheTabMergesEachHeroOnceAndRevealsTheResultsInOnePopup()
    {
        var tab = OpenTab();
        var at = Save.heroSaveDataDB.FindIndex(h => h.unitStringKey == StatSkin);
        // two thresholds of copies: one press merges once
        Save.heroSaveDataDB[at] = Save.heroSaveDataDB[at] with { count = 6 };
        // Counts how often results are announced; the whole batch must be announced once and not
        // once for each hero.
        var shown = 0;
        LegionManager.instance!.rewardsShown += _ => shown++;

        tab.MergeAll();

        Assert.Equal((3, 1), (Save.GetHeroSaveStruct(StatSkin).count, shown));
        var popup = HeroRewardPopup.instance!;
        Assert.True(popup.SceneObject.ActiveSelf);
        // Three copies of a Normal hero become one hero of the next rarity, so the popup holds a
        // single Rare one.
        Assert.Equal(Orvanel.Game.data.UnitGradeType.Rare, LegionManager.instance.GetHeroGrade(Assert.Single(popup.shown)));
    }

    [Fact]
    public void ADrawButtonThatCannotBePaidDrawsNothingAndOneThatCanPaysFirst()
    {
        var tab = OpenTab();
        // One diamond short of the 300 that a single draw costs.
        Save.userDataPlayer.diamond = 299;
        tab.UpdateTapBtns();
        var single = tab.drawButtons[0];
        // A drawn hero may arrive as a spare copy or as a star, so both are summed to notice any
        // gain.
        var copies = Save.heroSaveDataDB.Sum(h => h.count + h.enhanceGrade);

        // Raising onClick reaches the handler even while the button is disabled, so the handler
        // itself has to refuse the draw.
        single.GetComponent<Engine.UI.Widgets.Button>()!.onClick.Invoke();
        Assert.Equal((299, copies), (Save.userDataPlayer.diamond, Save.heroSaveDataDB.Sum(h => h.count + h.enhanceGrade)));
        Assert.False(single.GetComponent<Engine.UI.Widgets.Button>()!.Interactable);

        Save.userDataPlayer.diamond = 300;
        single.GetComponent<Engine.UI.Widgets.Button>()!.onClick.Invoke();
        Assert.Equal((0, copies + 1), (Save.userDataPlayer.diamond, Save.heroSaveDataDB.Sum(h => h.count + h.enhanceGrade)));
        Assert.Equal([300, 2700, 27000], tab.drawButtons.Select(b => b.info.cost));
    }

    // Columns: the button on a Legendary hero holding six copies, the hero events it sends.
    [Theory]
    [InlineData("change", new[] { QuestKeys.ChangeUnit })]
    [InlineData("grade up", new[] { QuestKeys.LevelUpHero })]
    public void TheChangeAndGradeUpButtonsTellTheQuestChain(string button, string[] events)
    {
        var tab = OpenTab();
        // One of the seven makes the hero owned and six stay as spare copies, which lets the
        // grade-up button appear beside the change button.
        LegionManager.instance!.AddHero("LegendaryHuman1", 7);
        tab.InitSlots();
        tab.slotDic["LegendaryHuman1"].button.onClick.Invoke();
        var heard = new List<string>();
        // Subscribed only after the hero is added and selected, so nothing from the setup is
        // counted.
        QuestManager.instance!.questEvent += k =>
        {
            // UpgradeHero is listened for although neither case expects it, so sending it as well
            // would fail the test. Other quest keys are ignored.
            if (k is QuestKeys.ChangeUnit or QuestKeys.LevelUpHero or QuestKeys.UpgradeHero)
                heard.Add(k);
        };

        (button == "change" ? tab.changeBtn : tab.upgradBtn).onClick.Invoke();

        Assert.Equal(events, heard);
    }

    private const string StatSkin = "NormalHuman1";

    /// <summary>
    /// Replaces the saved entry with a changed copy. The tab is not redrawn, so callers select the
    /// hero again afterwards.
    /// </summary>
    private static void SetLevel(string key, int lv)
    {
        var at = Save.heroSaveDataDB.FindIndex(h => h.unitStringKey == key);
        Save.heroSaveDataDB[at] = Save.heroSaveDataDB[at] with { lv = lv };
    }

    /// <summary>
    /// Includes inactive objects, because one test looks the panel up after it has closed.
    /// </summary>
    private PanelCharacterInfo Panel() => Scene.FindComponent<PanelCharacterInfo>(includeInactive: true)!;

    /// <summary>
    /// Opens the panel and selects its tab with index 2, running frames after each step. The final
    /// lookup sees active objects only, so the tab must really be showing.
    /// </summary>
    private PanelCharacterSkin OpenTab()
    {
        PlayController.CurrentPanels!.OpenCharactorPanel();
        Host.RunFrames(1);
        Panel().SelectCharInfoBtn(2);
        Host.RunFrames(2);
        return Scene.FindComponent<PanelCharacterSkin>()!;
    }

    /// <summary>
    /// Reads the hero keys from the slot objects' names in child order, leaving out slots that are
    /// destroyed or hidden.
    /// </summary>
    private static List<string> Listed(PanelCharacterSkin tab) =>
        [.. tab.heroPanelRoot.SceneObject.Children.Where(c => c.IsAlive() && c.ActiveSelf).Select(c => c.Name)];
}
