/*
 * Checks that a collection pays its value times the lowest grade among its units, and that the
 * collection panel shows this with the right badges, dimming and popups. The manager asks a
 * delegate for a unit's legion entry, and the constructor points that delegate at a dictionary
 * owned by the test. Enlist fills the dictionary, after which a test either calls the manager
 * directly or uses Open to show the panel and collect its cards. Units must be enlisted before
 * Open, since the cards are read as they stand after it.
 */
using Orvanel.Game.battle;
using Orvanel.Game.data;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.towns;
using Orvanel.Game.ui.shell;
using Orvanel.Game.ui.towns;

namespace Orvanel.Game.Tests.ui.towns;

/// <summary>The collections' bonus from the lowest legion grade of their units, and the collection panel that shows it.</summary>
public sealed class CollectionTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-collections-");
    private readonly Dictionary<string, HeroInfo> _legion = new(StringComparer.Ordinal);

    /// <summary>
    /// The field initializers have already run, so the main scene and its manager exist here. The
    /// delegate looks in the dictionary at each call, so units enlisted later are found, and a
    /// missing key gives null, meaning not in the legion.
    /// </summary>
    public CollectionTests() => Manager.legionUnit = key => _legion.GetValueOrDefault(key);

    public void Dispose() => _main.Dispose();

    private static CollectionManager Manager => CollectionManager.instance!;

    /// <summary>
    /// A row made for the tests, so the expected bonuses don't depend on the game's own tables.
    /// </summary>
    private static readonly CollectionData Row = new() { Name = "CollectionHumans", Keydesc = "HpPer", Unit1 = "NormalHuman1", Unit2 = "RareHuman1", Unit3 = "EpicHuman1", Value1 = 1.5f };

    // Columns: the legion grades of the row's three units (0 = not in the legion), then the bonus and the level text.
    public static TheoryData<int[], float, string> GradeCases => new()
    {
        { [3, 5, 2], 3f, "Lv.2" },
        { [3, 0, 2], 0f, "Lv.1" },
        { [1, 1, 1], 1.5f, "Lv.1" },
        { [4, 4, 4], 6f, "Lv.4" },
    };

    /// <summary>
    /// Grades 3, 5, 2 have a lowest of 2, so the bonus is 2 x 1.5 = 3. One missing unit brings the
    /// lowest to 0 and the bonus with it, yet the label still reads "Lv.1", the same as for a
    /// lowest grade of 1; the text alone doesn't tell the two apart.
    /// </summary>
    [Theory]
    [MemberData(nameof(GradeCases))]
    public void ACollectionIsWorthItsValueTimesTheLowestGradeOfItsUnits(int[] grades, float bonus, string level)
    {
        Enlist(Row, grades);

        var lowest = CollectionManager.LowestGrade(Row, Manager.legionUnit);

        Assert.Equal(bonus, CollectionManager.Value(Row, lowest));
        Assert.Equal(level, PanelCollection.LevelText(lowest));
    }

    [Fact]
    public void TheCalculatedBonusIsThePlayersOnly()
    {
        // With the table cut down to this row, the total for "HpPer" is exactly 2 x 1.5 = 3, with
        // nothing added by other collections.
        Manager.collectionData = new Collection { dataArray = [Row] };
        Enlist(Row, [2, 2, 3]);

        Manager.CalculateCollection();

        Assert.Equal(3f, Manager.GetCollectionValue("HpPer", true));
        Assert.Equal(0f, Manager.GetCollectionValue("HpPer", false));
        Assert.Equal(0f, Manager.GetCollectionValue("CriticalDmg", true));
    }

    /// <summary>
    /// The first card is full with a lowest grade of 2, so it shows twice its value at full
    /// opacity. The second lacks its middle unit, so it shows 0 and is faded, though its other two
    /// badges still carry their grades.
    /// </summary>
    [Fact]
    public void ThePanelDimsACollectionWithAMissingUnitAndShowsTheBonusOfAFullOne()
    {
        var rows = GameStartup.Data.Tables.Collection.dataArray;
        Enlist(rows[0], [3, 5, 2]);
        Enlist(rows[1], [2, 0, 4]);

        var cards = Open();

        Assert.Equal(rows.Length, cards.Count);
        Assert.Equal(("Lv.2", 1f), (cards[0].level.Text, cards[0].fade.Alpha));
        Assert.Contains("<color=#00FF00>" + (rows[0].Value1 * 2f) + "</color>", cards[0].collectionName.Text);
        Assert.Equal(("Lv.1", PanelCollection.UnreachedAlpha), (cards[1].level.Text, cards[1].fade.Alpha));
        Assert.Contains("<color=#00FF00>0</color>", cards[1].collectionName.Text);
        // The manager's total for this stat equals the first row's bonus alone, so the incomplete
        // collection has added nothing to it.
        Assert.Equal(rows[0].Value1 * 2f, Manager.collectionState[rows[0].Keydesc]);
        var badges = cards[1].unitRow.SceneObject.Children.Select(c => c.GetComponent<UnitBadge>()!).ToList();
        Assert.Equal([true, false, true], badges.Select(b => b.gradeBadge.SceneObject.ActiveSelf));
        Assert.Equal("4", badges[2].grade.Text);
    }

    [Fact]
    public void AnUnownedUnitIsDrawnAsItsTribesFigureDimmedNotAsADarkShape()
    {
        var rows = GameStartup.Data.Tables.Collection.dataArray;
        Enlist(rows[0], [2, 0, 0]);

        var cards = Open();
        var owned = Badge(cards[0], 0).portrait;
        var unowned = Badge(cards[0], 1).portrait;

        Assert.True(unowned.body.SceneObject.ActiveSelf && unowned.head.SceneObject.ActiveSelf);
        // The unowned figure must be fainter than the owned one but not invisible.
        Assert.True(unowned.body.Color.a > 0f && unowned.body.Color.a < owned.body.Color.a);
        // Both sides of the card's tribe share the well's tint; only its strength tells owned from not.
        Assert.Equal(owned.well.Color.WithAlpha(1f), unowned.well.Color.WithAlpha(1f));
        // Both badges compared here are unowned, so the difference in colour can't come from
        // ownership.
        Assert.NotEqual(Badge(cards[1], 1).portrait.well.Color, unowned.well.Color);
        Assert.All(new[] { unowned.body.Color, unowned.head.Color, unowned.well.Color }, c => Assert.True(c.r + c.g + c.b > 0.3f, $"{c} is near black"));
    }

    [Fact]
    public void ClickingAUnitOpensItsPopupByKeyWhenNotOwnedAndByNumberWhenOwned()
    {
        var rows = GameStartup.Data.Tables.Collection.dataArray;
        Enlist(rows[0], [1, 0, 0]);
        _legion[rows[0].Unit1].heroKeyNum = 7;
        var opened = new List<string>();
        // The two callbacks are replaced before the panel opens, so clicks are recorded as text
        // instead of opening the popup. Unit1 is the one enlisted, with number 7; Unit2 has no
        // legion entry and so can only be named by its key.
        var panel = _main.Host.Loop.Scenes.ActiveScene!.FindComponent<PanelCollection>(includeInactive: true)!;
        (panel.openWithHeroString, panel.openWithHero) = (key => opened.Add("key " + key), n => opened.Add("number " + n));

        var badges = Open()[0].unitRow.SceneObject.Children.Select(c => c.GetComponent<UnitBadge>()!).ToList();
        badges[1].button.onClick.Invoke();
        badges[0].button.onClick.Invoke();

        Assert.Equal(["key " + rows[0].Unit2, "number 7"], opened);
    }

    /// <summary>
    /// The panel's callbacks are left as the scene set them, so this covers the real route to the
    /// popup. Nobody is enlisted, and the selected hero is -1 because an unowned unit has no
    /// number.
    /// </summary>
    [Fact]
    public void ClickingAnUnownedUnitOpensTheLegionsUnitPopupForItsKey()
    {
        var popup = _main.Host.Loop.Scenes.ActiveScene!.FindComponent<Game.ui.legion.PanelHeroPopup>(includeInactive: true)!;
        var row = GameStartup.Data.Tables.Collection.dataArray[0];

        Open()[0].unitRow.SceneObject.GetChild(1).GetComponent<UnitBadge>()!.button.onClick.Invoke();

        Assert.True(popup.SceneObject.ActiveInHierarchy);
        Assert.Equal(-1, popup.curSelectHero);
        Assert.Equal(Engine.Hosting.Application.Localization.GetText(row.Unit2), popup.detail.unitName.Text);
    }

    /// <summary>
    /// A format without {0} gets the bonus appended after a space. "Broken {1}" asks for a second
    /// argument that isn't supplied, which string.Format would reject with an exception, so its
    /// text must be kept as written with the bonus added behind it.
    /// </summary>
    [Theory]
    [InlineData("HP +{0}%", "HP +<color=#00FF00>1.5</color>%")]
    [InlineData("No placeholder", "No placeholder <color=#00FF00>1.5</color>")]
    [InlineData("Broken {1}", "Broken {1} <color=#00FF00>1.5</color>")]
    public void TheNameCarriesTheBonusEvenWhenItsTextLacksThePlaceholder(string format, string text) =>
        Assert.Equal(text, PanelCollection.NameText(format, 1.5f));

    /// <summary>
    /// Grades are matched by position to the row's units, so the array needs an entry for each
    /// unit. A 0 adds nothing to the legion, which is how a missing unit is expressed, and
    /// enlisting a key again replaces its entry.
    /// </summary>
    private void Enlist(CollectionData row, int[] grades)
    {
        var keys = CollectionManager.Units(row).ToList();
        for (var i = 0; i < keys.Count; i++)
        {
            if (grades[i] == 0)
                continue;
            var info = _main.Host.Loop.Scenes.ActiveScene!.CreateObject("Unit").AddComponent<HeroInfo>();
            (info.unitStringKey, info.heroEnhGrade) = (keys[i], grades[i]);
            _legion[keys[i]] = info;
        }
    }

    private static UnitBadge Badge(CollectionCard card, int index) => card.unitRow.SceneObject.GetChild(index).GetComponent<UnitBadge>()!;

    /// <summary>
    /// Goes in through the shell's inventory panel, as that is what shows the collections, and lets
    /// two frames pass before collecting the cards in their on-screen order.
    /// </summary>
    private List<CollectionCard> Open()
    {
        PlayController.CurrentPanels!.OpenInventoryPanel();
        _main.Host.RunFrames(2);
        return [.. PanelCollection.instance!.collectionPanel.SceneObject.Children.Select(c => c.GetComponent<CollectionCard>()!)];
    }
}
