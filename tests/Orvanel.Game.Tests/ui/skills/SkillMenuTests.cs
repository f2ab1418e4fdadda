/*
 * Checks the skill menu inside the loaded main scene, where the save, the card manager and the
 * menu work together. A test sets up the save first, through Own or by writing stones and levels,
 * then opens the menu with OpenMenu and acts by invoking the same buttons a player taps. A draw or
 * an unequip changes the save and the card manager's lists, and the test runs frames before it
 * reads the slots, panels and popups that show them. Slots leaves out children that are hidden or
 * being destroyed, so counts cover only what stands on the page.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui;
using Orvanel.Game.ui.shell;
using Orvanel.Game.ui.skills;
using static Orvanel.Game.Tests.cards.SkillScene;

namespace Orvanel.Game.Tests.ui.skills;

/// <summary>The skill menu of the loaded main scene: its draws, skill groups, equip panels, tabs and the card popup it opens.</summary>
public sealed class SkillMenuTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-skillmenu-");

    public void Dispose() => _main.Dispose();

    private HeadlessHost Host => _main.Host;

    private static SaveManager Save => SaveManager.instance!;

    private static CardManager Cards => CardManager.instance!;

    private Scene Scene => Host.Loop.Scenes.ActiveScene!;

    [Fact]
    public void TheDrawButtonsPriceTenAtNineAndAHundredAtNinetySinglesAndADrawShowsItsCopiesAtOnce()
    {
        var single = GoogleDataManager.instance!.GetGeneralValue<int>("RandomSkillCost");
        var menu = OpenMenu();
        Assert.Equal([single, single * 9, single * 90], new[] { menu.getSkill1!, menu.getSkill10!, menu.getSkill100! }.Select(b => b.info.cost));

        // Exactly the price of ten, so a full payment leaves 0 and any other price is noticed.
        Save.userDataPlayer.stone = single * 9;
        menu.getSkill10!.GetComponent<Button>()!.onClick.Invoke();
        Host.RunFrames(1);

        Assert.Equal(0, Save.userDataPlayer.stone);
        // Copies of one skill share an entry, so the counts are added up rather than the entries
        // counted.
        Assert.Equal(10, Save.equippedInfo.skillCardList.Sum(c => c.count));
        var shown = menu.skillGroup.SelectMany(g => Slots<SkillSlot>(g.passive).Concat(Slots<SkillSlot>(g.active)).Concat(Slots<SkillSlot>(g.ultimate)));
        // The text reads "owned / needed". Only the left part is summed, and skills not owned add
        // 0, so the total over the groups has to be the 10 copies drawn.
        Assert.Equal(10, shown.Sum(s => int.Parse(s.copiesText.Text.Split(" / ")[0], System.Globalization.CultureInfo.InvariantCulture)));
    }

    [Fact]
    public void AnEquipPanelShowsItsCardsThenFreeSlotsThenSlotsLockedByTheirUnlockLevel()
    {
        // One key takes both the number of slots, 4, and the list of levels at which they unlock.
        SetGeneral(GoogleDataManager.instance!, "ActiveSkillCount", 4);
        SetGeneral(GoogleDataManager.instance!, "ActiveSkillCount", Ints(1, 10, 20, 30));
        Save.userDataPlayer.userLv = 12;
        Own([Card("PCE11", 1)], active: ["PCE11"]);
        var menu = OpenMenu();

        var panel = menu.equipedPanels.Single(p => p.panelType == "Active");

        Assert.Single(Slots<SkillSlot>(panel.rootSlot));
        var empty = Slots<SkillSlotEmpty>(panel.rootSlot);
        // Level 12 has passed 1 and 10, so two of the four slots are open. The equipped card takes
        // one, which leaves one free slot without text and two locked ones naming levels 20 and
        // 30.
        Assert.Equal([true, false, false], empty.Select(e => e.open.ActiveSelf));
        Assert.Equal(["", "Lv.20", "Lv.30"], empty.Select(e => e.text.Text));
    }

    [Fact]
    public void ADrawRevealsWhatCameEachSkillOnceWithItsCopiesTheRarestFirst()
    {
        var single = GoogleDataManager.instance!.GetGeneralValue<int>("RandomSkillCost");
        var menu = OpenMenu();
        Save.userDataPlayer.stone = single * 9;

        menu.getSkill10!.GetComponent<Button>()!.onClick.Invoke();
        // Long enough for the reveal to end, as the tiles are all expected to be showing further
        // down.
        Host.RunFor(3);

        var popup = menu.drawPopup!;
        Assert.True(popup.SceneObject.ActiveSelf);
        Assert.Equal(10, popup.shown.Sum(s => s.Copies));
        // A skill drawn twice has to be one entry with two copies, not two entries.
        Assert.Equal(popup.shown.Count, popup.shown.Select(s => s.Name).Distinct().Count());
        var grades = popup.shown.Select(s => Cards.GetCardData(s.Name)!.Cardgrade).ToList();
        // Skills of equal grade may stand in any order: the sort is stable, so the lists differ
        // only where a lower grade comes before a higher one.
        Assert.Equal(grades.OrderByDescending(g => g), grades);
        Assert.All(popup.content.SceneObject.Children.Where(c => c.IsAlive()), tile => Assert.True(tile.ActiveSelf));

        popup.SceneObject.GetComponent<Button>()!.onClick.Invoke();
        Assert.False(popup.SceneObject.ActiveSelf);
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(0, false)]
    public void TheCardManagersDrawItselfShowsWhatItDrew(int draws, bool shown)
    {
        var menu = OpenMenu();
        // The menu is closed first, so the popup has to be opened by the card manager's own draw
        // and not by a button of the menu.
        menu.Close();
        Host.RunFrames(1);

        var drawn = Cards.GetRandomSkill(draws);
        Host.RunFrames(1);

        var popup = menu.drawPopup!;
        Assert.Equal(shown, popup.SceneObject.ActiveSelf);
        // Entries are spread out again to one name per copy, so a skill with 2 copies gives its
        // name twice. Both sides are sorted because the popup orders by grade.
        if (shown)
            Assert.Equal(drawn.Select(r => r.rewardName).Order(StringComparer.Ordinal), popup.shown.SelectMany(s => Enumerable.Repeat(s.Name, s.Copies)).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void ADrawThatCannotBePaidRevealsNothing()
    {
        var menu = OpenMenu();
        Save.userDataPlayer.stone = 0;

        menu.getSkill1!.GetComponent<Button>()!.onClick.Invoke();
        Host.RunFrames(1);

        Assert.False(menu.drawPopup!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void EachEquipPanelAndItsSlotsStandInsideTheSkillsPage()
    {
        var menu = OpenMenu();
        var page = menu.listMenu[0].SceneObject.GetComponent<RectTransform>()!.Rect;

        // Without this count the loop below would pass with panels missing.
        Assert.Equal(3, menu.equipedPanels.Count);
        foreach (var panel in menu.equipedPanels)
        {
            var box = panel.SceneObject.GetComponent<RectTransform>()!.Rect;
            Assert.True(Inside(box, page), panel.panelType + " " + box + " leaves the page " + page);
            // the row is drawn scaled about its top-left corner
            var row = panel.rootSlot.Rect;
            var scale = panel.rootSlot.SceneObject.Transform.LocalScale;
            // Scaling about the top-left corner keeps X and YMax and lifts the lower edge: a row
            // from y 100 to 150 at scale 0.8 is drawn 40 high, from 110 to 150.
            var drawn = new UiRect(row.X, row.YMax - row.Height * scale.Y, row.Width * scale.X, row.Height * scale.Y);
            Assert.True(Inside(drawn, box), panel.panelType + " slots " + drawn + " leave their panel " + box);
        }
    }

    /// <summary>
    /// Half a unit of slack on each side keeps rounding in the layout from failing the check.
    /// </summary>
    private static bool Inside(UiRect inner, UiRect outer) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.YMax <= outer.YMax + 0.5f;

    public static TheoryData<int, string, bool> SchoolBonus => new()
    {
        // level of the school's stat card, level shown, shown green
        { 0, "Lv. 3", false },
        { 2, "Lv. 5", true },
    };

    [Theory]
    [MemberData(nameof(SchoolBonus))]
    public void ASkillShowsItsSchoolsBonusInItsLevelAndGreenOnlyWhenThereIsOne(int bonus, string level, bool green)
    {
        Own([Card("PCE1", 3)], passive: ["PCE1"]);
        // The bonus is the level of the school's general stat card: 3 of the skill's own and 2 of
        // the card show as 5. For no bonus the list is left empty instead of holding a card at
        // level 0.
        Cards.SetCurCardDataPlayer(bonus > 0 ? [new CardInfo("EleMagicDmg", "GeneralStats", bonus)] : []);
        var menu = OpenMenu();

        var inGroup = Slots<SkillSlot>(menu.skillGroup.Single(g => g.skillType == "PCE").passive).Single(s => s.SceneObject.Name == "PCE1");
        var inPanel = Slots<SkillSlot>(menu.equipedPanels.Single(p => p.panelType == "Passive").rootSlot).Single();

        Assert.Equal((level, level), (inGroup.levelText.Text, inPanel.levelText.Text));
        Assert.Equal(green ? SkillSlot.RaisedLevel : UiTheme.Text, inGroup.levelText.Color);
        // Without a bonus the equip panel writes its level in white, while the group uses the
        // theme's text colour, so the two are checked apart.
        Assert.Equal(green ? SkillSlot.RaisedLevel : Engine.Rendering.Color.white, inPanel.levelText.Color);
    }

    [Fact]
    public void ASkillNotOwnedIsFaintWithoutLevelAndOpensThePopupWithoutEquip()
    {
        var menu = OpenMenu();
        var slot = Slots<SkillSlot>(menu.skillGroup.Single(g => g.skillType == "PCE").passive).Single(s => s.SceneObject.Name == "PCE1");

        Assert.Equal((0.2f, ""), (slot.icon.Color.a, slot.levelText.Text));
        Assert.StartsWith("0 / ", slot.copiesText.Text);
        // A faint slot still takes the tap. The popup then keeps its upgrade button and hides only
        // the equip button.
        slot.button.onClick.Invoke();

        Assert.True(Cards.cardPanel!.ActiveSelf);
        Assert.False(Cards.skillEquipBtn!.SceneObject.ActiveSelf);
        Assert.True(Cards.skillUpgradeBtn!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ThePopupOfAnEquippedCardUnequipsItAndRefreshesTheEquipPanelsAndTheCurrentSkills()
    {
        Own([Card("PCE11", 2)], active: ["PCE11"]);
        var menu = OpenMenu();
        var panel = menu.equipedPanels.Single(p => p.panelType == "Active");
        // Shows that the card was among the current skills to begin with, without which its
        // absence at the end would prove nothing.
        Assert.Contains(Cards.cardListSkill, c => c.cardName == "PCE11");

        Slots<SkillSlot>(panel.rootSlot).Single().button.onClick.Invoke();
        // The caption tells that the same button will take the card off, since it serves to equip
        // as well.
        Assert.Equal(Application.Localization.GetText("Unequip"), TermCaptions.Caption(Cards.skillEquipBtn!).Text);
        Cards.skillEquipBtn!.onClick.Invoke();
        Host.RunFrames(1);

        Assert.Empty(Save.equippedInfo.equipedActiveList);
        Assert.Empty(Slots<SkillSlot>(panel.rootSlot));
        Assert.DoesNotContain(Cards.cardListSkill, c => c.cardName == "PCE11");
        Assert.False(Cards.cardPanel!.ActiveSelf);
    }

    public static TheoryData<int, bool> UpgradeCopies => new()
    {
        // spare copies over the grade's need, upgrade offered
        { -1, false },
        { 0, true },
        { 3, true },
    };

    [Theory]
    [MemberData(nameof(UpgradeCopies))]
    public void TheUpgradeButtonTakesATapOnlyWithCopiesEnough(int beyondNeed, bool offered)
    {
        // The need is read from the card's grade, so the cases hold whatever number the table
        // gives.
        var need = Cards.GetSkillUpgradeCount(Cards.GetCardData("PCE1")!.Cardgrade);
        Own([Card("PCE1", 1, need + beyondNeed)]);

        Cards.OpenCardIcon(Card("PCE1", 1, need + beyondNeed), false, true, true);
        // Invoked in the refused case too: a button that is not interactable has to ignore the
        // call, which leaves the card at level 1.
        Cards.skillUpgradeBtn!.onClick.Invoke();

        Assert.Equal(offered, Cards.skillUpgradeBtn.Interactable);
        Assert.Equal(offered ? 2 : 1, Cards.GetSkillCardInfo("PCE1").cardLv);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(8, 0)]
    [InlineData(99, 0)]
    public void ATabIndexAtOrPastThePagesSelectsTheFirst(int asked, int selected)
    {
        var menu = OpenMenu();

        menu.OnClickMenu(asked);

        Assert.Equal(selected, menu.SelectedMenu);
        // The page that is showing has to agree with the index the menu reports, so both are
        // compared with the same number.
        Assert.Equal(selected, menu.listMenu.FindIndex(p => p.SceneObject.ActiveSelf));
    }

    private PanelSkillMenu OpenMenu()
    {
        PlayController.CurrentPanels!.OpenSkillPanel();
        Host.RunFrames(2);
        return Scene.FindComponent<PanelSkillMenu>()!;
    }

    /// <summary>
    /// Replaces the owned skills and the equip lists in the save, emptying those not given, and
    /// then has the card manager rebuild its current skills from them. Call it before OpenMenu, so
    /// that the menu is filled from the new lists.
    /// </summary>
    private static void Own(CardInfo[] owned, string[]? active = null, string[]? passive = null)
    {
        var info = Save.equippedInfo;
        info.skillCardList = [.. owned];
        (info.equipedActiveList, info.equipedPassiveList, info.equipedUltimateList) = ([.. active ?? []], [.. passive ?? []], []);
        Cards.SetCurCardDataSkill();
    }

    // The slots standing now, leaving out those on their way out.
    private static List<T> Slots<T>(RectTransform root) where T : Component =>
        [.. root.SceneObject.Children.Where(c => c.ActiveSelf && c.IsAlive()).Select(c => c.GetComponent<T>()).OfType<T>()];
}
