using Orvanel.Game.data;

namespace Orvanel.Game.Tests.data;

/// <summary>A column taken out of one shipped table is that table's one fault: neither its rows nor the rules repeat it.</summary>
[Collection(NoSharedState.Name)]
public sealed class MissingColumnTests
{
    // Columns: the table, and the column taken out of its header and rows; the comment says who else reads it.
    public static TheoryData<string, string> Columns => new()
    {
        { "Quest", "Questname" },            // a rule on every row of its own table
        { "CharactorHero", "KEY" },          // the hero keys that collections and stages name
        { "Card", "Cardname" },              // the card names that hero, item and quest rules look up
        { "General", "Value_Int_List" },     // lists that General, card pool and hero rules index
    };

    [Theory]
    [MemberData(nameof(Columns))]
    public void AColumnMissingFromAShippedTableIsTheOnlyFaultOfTheWholeCheck(string table, string column)
    {
        var texts = SheetText.Shipped();
        texts[table] = SheetText.WithoutColumn(texts[table], column);

        var result = GameData.Check(TableLoader.Load(texts));

        var error = Assert.Single(result.Errors);
        Assert.Equal((table, (int?)null, column, "the column is missing from the header"), (error.Table, error.Row, error.Column, error.Message));
    }
}
