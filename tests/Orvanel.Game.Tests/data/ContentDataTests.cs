using Orvanel.Game.data;

namespace Orvanel.Game.Tests.data;

/// <summary>The data set that ships in content/tables.</summary>
public sealed class ContentDataTests
{
    private static readonly DataCheckResult Shipped = GameData.Check(TableLoader.Load(ContentFolder.Find()!));

    [Fact]
    public void TheShippedTablesLoadAndPassEveryCheck()
    {
        Assert.Equal("", string.Join("\n", Shipped.Errors));
        Assert.True(Shipped.IsValid);
    }
}
