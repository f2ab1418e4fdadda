/*
 * Checks the point counts, stored picks and paid resets of the two mastery trees against the save
 * data. Each test fills the picks, points and gems through MasteryScene, calls CardManager, and
 * then reads back the save, the labels, the quest events or the toasts. The two trees keep
 * separate picks, points and prices, so several tests fill both and make sure that only the
 * intended one changes.
 */
using Orvanel.Engine.UI;
using Orvanel.Game.cards;
using Orvanel.Game.ui.mastery;

namespace Orvanel.Game.Tests.ui.mastery;

/// <summary>The points of the two trees, the stored picks and the paid resets.</summary>
public sealed class MasteryPointTests : IDisposable
{
    private readonly MasteryScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private CardManager Cards => _scene.Cards;

    /// <summary>
    /// The counter's text sits in its third child, so this depends on the order in which the
    /// counter is built.
    /// </summary>
    private static string CounterText(Engine.Scenes.SceneObject counter) => counter.Children[2].GetComponent<Label>()!.Text;

    [Fact]
    public void TheRemainingPointsAreTheGrantedLessTheLevelsAndTheLabelShowsThem()
    {
        _scene.Player.curMastery = 10;
        _scene.Pick(("Warrior", 3), ("SW1", 3), ("SW2", 2));
        _scene.Player.curMastery2 = 4;
        // Pick fills only the first tree, so cards of the second are added to its list by hand.
        _scene.Picks2.Add(new CardInfo("MAG1_1", "Mastery2", 3));

        // The picks were changed directly in the save, so the counters have to be redrawn before
        // their text is read.
        Cards.UpdateMasteryBtn();
        Cards.UpdateMasteryBtn2();

        // First tree: 10 granted less 3 + 3 + 2 leaves 2. Second tree: 4 less 3 leaves 1.
        Assert.Equal((2, 1), (Cards.RemainMasteryPoint(), Cards.RemainMastery2Point()));
        Assert.Equal("Mastery Point 2", CounterText(Cards.masteryCount!));
        Assert.Equal("Conqueror Point 1", CounterText(Cards.masteryCount2!));
    }

    /// <summary>
    /// In the second row SW1 stands in front at level 1. Storing level 2 drops that entry and adds
    /// a new one behind SW2, so no card is listed twice. In the last row level 0 for a card not
    /// picked leaves the list as it was.
    /// </summary>
    public static TheoryData<(string, int)[], string, int, (string, string, int)[]> Stores => new()
    {
        // picks before, the card stored and its level, picks after as (name, type, level)
        { [], "SW1", 2, [("SW1", "WeaponCard", 2)] },
        { [("SW1", 1), ("SW2", 3)], "SW1", 2, [("SW2", "WeaponCard", 3), ("SW1", "WeaponCard", 2)] },
        { [("SW1", 1), ("SW2", 3)], "SW1", 0, [("SW2", "WeaponCard", 3)] },
        { [("SW2", 3)], "SW1", 0, [("SW2", "WeaponCard", 3)] },
    };

    [Theory]
    [MemberData(nameof(Stores))]
    public void AStoredLevelMovesTheCardToTheEndAndLevelZeroTakesItOut((string, int)[] before, string name, int lv, (string, string, int)[] after)
    {
        _scene.Pick(before);

        Cards.SetMasteryInfo(name, lv);

        Assert.Equal(after, _scene.Picks.Select(c => (c.cardName, c.cardType, c.cardLv)));
        // The manager's own list must agree with the saved one in both order and levels.
        Assert.Equal(after.Select(a => (a.Item1, a.Item3)), Cards.cardListMastery.Select(c => (c.cardName, c.cardLv)));
    }

    [Fact]
    public void ALookUpOfACardNotPickedAnswersTheEmptyCard()
    {
        _scene.Pick(("SW1", 2));

        Assert.Equal(2, Cards.GetMasteryInfo("SW1").cardLv);
        // A missing card comes back as an object with an empty name and level 0, so callers can
        // read its level without a null check.
        Assert.Equal(("", 0), (Cards.GetMasteryInfo("SW2").cardName, Cards.GetMasteryInfo("SW2").cardLv));
        // SW1 is picked in the first tree only, so the second tree's lookup must not find it.
        Assert.Equal(0, Cards.GetMastery2CardInfo("SW1").cardLv);
    }

    [Theory]
    [InlineData(1, ClassMasteryTab.ResetPrice, new[] { "Reset Mastery" })]
    [InlineData(2, ConquerorMasteryTab.ResetPrice, new string[0])]
    public void AResetPaysOnceFreesEveryPointAndOnlyTheClassTreeTellsTheQuests(int tree, int price, string[] quests)
    {
        // Enough for either price, so the reset cannot fail for want of gems.
        _scene.Player.gem = 1000;
        _scene.Pick(("Warrior", 1), ("SW1", 3));
        _scene.Picks2.Add(new CardInfo("MAG1_1", "Mastery2", 2));

        Assert.True(tree == 1 ? Cards.ResetMastery() : Cards.ResetMastery2());

        Assert.Empty(tree == 1 ? _scene.Picks : _scene.Picks2);
        // The other tree's picks must survive, which is why both trees were filled.
        Assert.NotEmpty(tree == 1 ? _scene.Picks2 : _scene.Picks);
        Assert.Equal(1000 - price, _scene.Player.gem);
        Assert.Equal(quests, _scene.Quests);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AResetThatCannotBePaidClearsNothingSpendsNothingAndSaysSo(int tree)
    {
        // Less than either reset costs.
        _scene.Player.gem = 40;
        _scene.Pick(("Warrior", 1), ("SW1", 3));
        _scene.Picks2.Add(new CardInfo("MAG1_1", "Mastery2", 2));

        Assert.False(tree == 1 ? Cards.ResetMastery() : Cards.ResetMastery2());

        // Both trees are counted, two picks in the first and one in the second, so a refused reset
        // may touch neither.
        Assert.Equal((2, 1), (_scene.Picks.Count, _scene.Picks2.Count));
        Assert.Equal(40, _scene.Player.gem);
        Assert.Empty(_scene.Quests);
        Assert.Contains(_scene.Game.Toasts, t => t.Text == "Not enough gems to reset.");
    }

    [Fact]
    public void AnEmptyTreeIsNotChargedForAReset()
    {
        // There are gems enough, so the refusal can come only from there being nothing to reset.
        _scene.Player.gem = 1000;

        Assert.False(Cards.ResetMastery());

        Assert.Equal(1000, _scene.Player.gem);
        Assert.Empty(_scene.Quests);
    }

    [Fact]
    public void TheResetButtonRunsTheResetAndTheTreeRedrawsEmpty()
    {
        _scene.Player.gem = 1000;
        _scene.Player.curMastery = 5;
        _scene.Pick(("Rogue", 1), ("DG1", 2));
        _scene.OpenClassTab();
        Assert.Equal("2/3", MasteryScene.LevelText(MasteryScene.Slot(_scene.Tree("Rogue").Rows(), "DG1")));

        // Presses the real button, which shows that it is wired to the reset and that the tree
        // redraws without a further call.
        Cards.masteryResetBtn!.GetComponent<Engine.UI.Widgets.Button>()!.Invoke();

        Assert.Empty(_scene.Picks);
        // With no class picked any more, all three trees are on show.
        Assert.Equal([true, true, true], new[] { _scene.Control.war, _scene.Control.rogue, _scene.Control.mage }.Select(t => t!.SceneObject.ActiveSelf));
        Assert.Equal("0/3", MasteryScene.LevelText(MasteryScene.Slot(_scene.Tree("Rogue").Rows(), "DG1")));
        // The 1 + 2 points spent are free again, so all 5 are back.
        Assert.Equal("Mastery Point 5", CounterText(Cards.masteryCount!));
    }
}
