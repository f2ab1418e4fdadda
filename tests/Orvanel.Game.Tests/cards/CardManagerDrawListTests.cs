/*
 * Loads a table of six rows through CardModeScene and compares the manager's randomList with the
 * expected names, repeated by grade and in row order.
 */
using Orvanel.Game.data;
using static Orvanel.Game.Tests.cards.CardTestTable;

namespace Orvanel.Game.Tests.cards;

public sealed class CardManagerDrawListTests
{
    private static CardData Skill(string name, int grade, int weight = 1, string group = "PlayerCard")
    {
        var row = Row("Card" + name, name, group);
        row.Cardgrade = grade;
        row.Weight = weight;
        return row;
    }

    [Fact]
    public void TheSkillDrawListHoldsEachDrawableSkillCardAsOftenAsItsGradeGetsCopies()
    {
        // The General copies by grade are 20, 12, 6, 3, 1, 0.5: a half copy truncates to none.
        var table = new Card
        {
            dataArray = [Skill("D", 0), Skill("Stat", 0, group: "Stats"), Skill("S", 4), Skill("SS", 5), Skill("Unweighted", 0, weight: 0), Skill("C", 1)],
        };
        // S at grade 4 gets one copy and SS at grade 5 gets none. Unweighted would earn 20 by its
        // grade, but its weight of 0 keeps it out, and Stat is out by its group.
        using var scene = new CardModeScene(table);
        var drawList = scene.Cards.randomList;
        Assert.Equal([.. Enumerable.Repeat("D", 20), "S", .. Enumerable.Repeat("C", 12)], drawList);
    }
}
