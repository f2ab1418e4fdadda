/*
 * Checks how mastery trees are laid out and unlocked, using a nine-row card table small enough to
 * reason about by hand. The table goes into a MasteryScene, the constructor grants ten points of
 * both kinds, and the tests open the tabs, tap slots and press the raise button. MasteryRows turns
 * a slot container into lists of names, so a whole layout can be compared in one assertion.
 */
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.Tests.cards;

namespace Orvanel.Game.Tests.ui.mastery;

/// <summary>Trees over a small card table: rows by weight, cards left out, and the conqueror groups' rows.</summary>
public sealed class MasteryTableTests : IDisposable
{
    /// <summary>
    /// The weight column is the row index, and a negative weight keeps a card out. -1 covers that
    /// for a class tree and -2 for a conqueror group. "Other" shares the MAG group but has a
    /// different third group, so it must not turn up beside Spark1 and Spark2.
    /// </summary>
    private readonly MasteryScene _scene = new(new Card
    {
        dataArray =
        [
            Row("Warrior", "JobCard", 0, group2: "Warrior"),
            Row("Cleave", "WeaponCard", 0, group3: "Warrior"),
            Row("Hidden", "WeaponCard", -1, group3: "Warrior"),
            Row("Guard", "WeaponCard", 1, group3: "Warrior"),
            Row("Spark1", "Mastery2", 0, group2: "MAG", group3: "Mastery2Basic"),
            Row("Spark2", "Mastery2", 0, group2: "MAG", group3: "Mastery2Basic"),
            Row("Bolt", "Mastery2", 1, group2: "MAG", group3: "Mastery2Basic"),
            Row("Buried", "Mastery2", -2, group2: "MAG", group3: "Mastery2Basic"),
            Row("Other", "Mastery2", 0, group2: "MAG", group3: "Mastery2Extra"),
        ],
    });

    public MasteryTableTests()
    {
        _scene.Player.curMastery = 10;
        _scene.Player.curMastery2 = 10;
    }

    public void Dispose() => _scene.Dispose();

    private static CardData Row(string name, string group, int weight, string group2 = "", string group3 = "")
    {
        var row = CardTestTable.Row("Card" + name, name, group, group2, group3);
        row.Weight = weight;
        return row;
    }

    [Fact]
    public void ACardWithANegativeWeightIsNeverShownAndEachCardStandsInTheRowItsWeightNames()
    {
        _scene.OpenClassTab();
        _scene.OpenSecondTab();

        var rows = MasteryRows(_scene.Tree("Warrior").weaponCardSlots!);
        Assert.Equal([["Cleave"], ["Guard"]], rows);
        Assert.Equal([["Spark1", "Spark2"], ["Bolt"]], MasteryRows(_scene.Group("MAG").mastery2CardSlots!));
        // No table row names PHI, so its container has to stay empty even though the tab was
        // opened.
        Assert.Empty(MasteryScene.Slots(_scene.Group("PHI").mastery2CardSlots));
    }

    [Fact]
    public void AConquerorRowOpensOnceACardAboveHoldsThreePoints()
    {
        // Spark2 starts at 2, one short of the three points that open Bolt's row, so the first tap
        // on Bolt must offer no raise.
        _scene.Picks2.Add(new CardInfo("Spark2", "Mastery2", 2));
        _scene.OpenSecondTab();
        var group = _scene.Group("MAG");
        MasteryScene.Tap(MasteryScene.Slot(group.Rows(), "Bolt"));
        Assert.False(_scene.RaiseShown);

        MasteryScene.Tap(MasteryScene.Slot(group.Rows(), "Spark2"));
        // The raise button acts on the card tapped last, so Spark2 has to be tapped before it and
        // Bolt again after it.
        _scene.Raise.onClick.Invoke();
        MasteryScene.Tap(MasteryScene.Slot(group.Rows(), "Bolt"));

        Assert.Equal(3, _scene.Cards.GetMastery2Info("Spark2").cardLv);
        Assert.True(_scene.RaiseShown);
        // Ten points less the three now in Spark2 leaves 7.
        Assert.Equal(7, _scene.Cards.RemainMastery2Point());
    }

    /// <summary>
    /// Inactive rows are skipped, so the result holds what a player would see, top row first.
    /// </summary>
    private static List<List<string>> MasteryRows(Engine.Scenes.SceneObject container) =>
        [.. container.Children.Where(r => r.ActiveSelf).Select(r => r.GetComponent<Game.ui.mastery.MasteryCheck>()!.childMastery.Select(s => s.masteryName).ToList())];
}
