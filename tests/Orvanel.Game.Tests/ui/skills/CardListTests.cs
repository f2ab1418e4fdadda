/*
 * Exercises the skill menu's card tabs in the loaded main scene, from the saved card list to the
 * icons, counts, popup and paid reset. A test normally fills the player's card list in the save
 * and then calls OpenTab, which opens the skill panel, picks the tab and returns its CardList. The
 * save has to be filled first, because the tab gathers its cards when it opens.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui.items;
using Orvanel.Game.ui.shell;
using Orvanel.Game.ui.skills;

namespace Orvanel.Game.Tests.ui.skills;

/// <summary>The card collection's tabs of the skill menu in the loaded main scene, and the item popup's card chips.</summary>
public sealed class CardListTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-cardlist-");

    public void Dispose() => _main.Dispose();

    private HeadlessHost Host => _main.Host;

    private static SaveManager Save => SaveManager.instance!;

    private static CardManager Cards => CardManager.instance!;

    private Scene Scene => Host.Loop.Scenes.ActiveScene!;

    /// <summary>
    /// Twenty cards fit into the base height of 300, and each further row of ten, even a barely
    /// started one, adds 70. So 21 cards give 370, and 41 cards give 300 + 3 * 70 = 510.
    /// </summary>
    public static TheoryData<int, float> Heights => new()
    {
        // cards listed, tab height
        { 0, 300f },
        { 20, 300f },
        { 21, 370f },
        { 30, 370f },
        { 31, 440f },
        { 40, 440f },
        { 41, 510f },
    };

    [Theory]
    [MemberData(nameof(Heights))]
    public void TheTabGrowsByARowOfTenAfterItsFirstTwoRows(int cards, float height)
    {
        // Two-digit numbers keep the card names distinct and in numeric order when sorted by name.
        Save.equippedInfo.playerCardListPlayer = [.. Enumerable.Range(0, cards).Select(i => new CardInfo("Stat" + i.ToString("D2", System.Globalization.CultureInfo.InvariantCulture), "Stats", 1))];

        var list = OpenTab("Stats");

        Assert.Equal(cards, list.CurCardInfoList.Count);
        Assert.Equal(new System.Numerics.Vector2(800f, height), list.GetComponent<Engine.UI.RectTransform>()!.SizeDelta);
    }

    [Fact]
    public void ThePicksLeftAreTheCardPointsEarnedLessThePicksAndMayGoBelowZero()
    {
        // 5 points less 7 picks is -2, and the label shows it without stopping at zero.
        Save.userDataPlayer.curCardPoint.rewardCount = 5;
        Save.equippedInfo.playerCardListPlayer = [.. Enumerable.Range(0, 7).Select(i => new CardInfo("AtkPer", "Stats", 1, i))];

        var list = OpenTab("Stats");

        Assert.Equal("-2", list.remainCount!.Text);
    }

    // the tab, whether it counts the picks left: only the stat cards are picked with card points
    [Theory]
    [InlineData("Stats", true)]
    [InlineData("GeneralStats", false)]
    [InlineData("ClassCard", false)]
    [InlineData("PlayerCard", false)]
    [InlineData("WeaponCard", false)]
    [InlineData("Item", false)]
    [InlineData("Character", false)]
    public void OnlyTheTabOfPickedCardsShowsThePicksLeft(string tab, bool shown)
    {
        var list = OpenTab(tab);

        // Tests the whole parent chain, so the count also passes as hidden when an object above it
        // is switched off.
        Assert.Equal(shown, list.remainCount!.SceneObject.ActiveInHierarchy);
        var caption = list.remainCount.SceneObject.Parent!.Children.Single(c => c.Name == "PicksCaption");
        Assert.Equal(shown, caption.ActiveInHierarchy);
    }

    [Fact]
    public void TheStatTabListsItsCardsByNameAndATapOpensThePopupForReadingOnly()
    {
        // Saved in reverse name order and with a GeneralStats card among them, so both the sorting
        // and the filtering have to work.
        Save.equippedInfo.playerCardListPlayer = [new CardInfo("HpPer", "Stats", 2), new CardInfo("AtkPer", "Stats", 4), new CardInfo("Gold", "GeneralStats", 1)];

        var list = OpenTab("Stats");
        Assert.Equal(["AtkPer", "HpPer"], list.CurCardInfoList.Select(c => c.cardName));
        // Skips children that are inactive or already destroyed but still listed, to reach the
        // icon that is really shown.
        var icon = list.cardRoot.SceneObject.Children.First(c => c.ActiveSelf && c.IsAlive());
        icon.GetComponent<Button>()!.onClick.Invoke();

        Assert.True(Cards.cardPanel!.ActiveSelf);
        Assert.Equal(("AtkPer", 4), (Cards.cardInfo!.stringKey, Cards.cardInfo.lv));
        // For reading only: the popup must offer none of its equip, upgrade and reset buttons.
        Assert.False(Cards.skillEquipBtn!.SceneObject.ActiveSelf || Cards.skillUpgradeBtn!.SceneObject.ActiveSelf || Cards.resetBtn!.SceneObject.ActiveSelf);
    }

    // the level the card is held at, the level both the list and the popup read
    [Theory]
    [InlineData(0, "Lv. 1")]
    [InlineData(1, "Lv. 1")]
    [InlineData(3, "Lv. 3")]
    public void TheListAndThePopupReadOneLevelForAStatCard(int held, string shown)
    {
        // A card held at level 0 reads "Lv. 1", the same as one at level 1; from there the number
        // is shown as held.
        Save.equippedInfo.playerCardListPlayer = [new CardInfo("CardSTR", "Stats", held)];

        var list = OpenTab("Stats");
        var icon = list.cardRoot.SceneObject.Children.Single(c => c.ActiveSelf && c.IsAlive());
        var labels = new List<Engine.UI.Label>();
        icon.GetComponentsInChildren(labels, includeInactive: true);
        // An icon may carry several labels, so the level is picked out by its object name, and
        // inactive labels are searched too.
        var listed = labels.Single(l => l.SceneObject.Name == "Level");
        icon.GetComponent<Button>()!.onClick.Invoke();

        Assert.Equal(shown, listed.Text);
        Assert.Equal(shown, Cards.cardInfo!.cardLv!.Text);
    }

    [Fact]
    public void TheClassTabJoinsJobClassMasteryAndWeaponPicksSortedByName()
    {
        // Five kinds go into the class tab: JobCard, ClassCard, WeaponCard, WeaponBasic and
        // WeaponMastery. The Stats card must be left out, and the names are out of order so that
        // sorting shows.
        Save.equippedInfo.playerCardListPlayer =
        [
            new CardInfo("Zeal", "JobCard", 1), new CardInfo("Knight", "ClassCard", 2), new CardInfo("Axe", "WeaponCard", 1),
            new CardInfo("Bow", "WeaponBasic", 1), new CardInfo("AtkPer", "Stats", 3), new CardInfo("Mace", "WeaponMastery", 1),
        ];

        var list = OpenTab("ClassCard");

        Assert.Equal(["Axe", "Bow", "Knight", "Mace", "Zeal"], list.CurCardInfoList.Select(c => c.cardName));
        Assert.False(list.resetBtn!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void APaidResetDropsThePickedStatCardsAndSpendsNothingWhenItCannotBePaid()
    {
        Save.equippedInfo.playerCardListPlayer = [new CardInfo("AtkPer", "Stats", 4), new CardInfo("Gold", "GeneralStats", 1)];
        var list = OpenTab("Stats");
        var price = list.resetBtn!;
        Assert.True(price.SceneObject.ActiveSelf);

        // One gem short, so the press must leave both cards in place. The event is raised
        // directly, and the refusal has to come from the price check behind it.
        Save.userDataPlayer.gem = price.info.cost - 1;
        price.GetComponent<Button>()!.onClick.Invoke();
        Assert.Equal(2, Save.equippedInfo.playerCardListPlayer.Count);

        // Exactly the price, which leaves 0 gems. Only the Stats card goes; the GeneralStats card
        // stays in the save.
        Save.userDataPlayer.gem = price.info.cost;
        price.GetComponent<Button>()!.onClick.Invoke();
        Assert.Equal(0, Save.userDataPlayer.gem);
        Assert.Equal(["Gold"], Save.equippedInfo.playerCardListPlayer.Select(c => c.cardName));
        // The open tab empties itself after the reset, without being opened again.
        Assert.Empty(list.CurCardInfoList);
    }

    /// <summary>
    /// The tab's number is the position of "Card" plus the key in TabTerms, so a key must match a
    /// term exactly; otherwise IndexOf yields -1. A frame runs after opening the panel and another
    /// after picking the tab, so each step has taken effect before the next lookup.
    /// </summary>
    private CardList OpenTab(string stringKey)
    {
        PlayController.CurrentPanels!.OpenSkillPanel();
        Host.RunFrames(1);
        var menu = Scene.FindComponent<PanelSkillMenu>()!;
        menu.OnClickMenu(Array.IndexOf(PanelSkillMenu.TabTerms, "Card" + stringKey));
        Host.RunFrames(1);
        return Scene.FindComponent<CardList>()!;
    }
}
