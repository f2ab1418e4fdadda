using Orvanel.Game.core;

namespace Orvanel.Game.Tests.core.save;

[Collection(NoSharedState.Name)]
public sealed class HeroSaveStructTests
{
    // stored stat levels (null: none), what InitStats leaves
    public static TheoryData<int[]?, int[]> StatLists => new()
    {
        { null, [0, 0, 0, 0, 0, 0, 0, 0, 0, 0] },
        { [1, 2, 3, 4, 5, 6, 7, 8, 9], [1, 2, 3, 4, 5, 6, 7, 8, 9, 0] },
        { [1, 2, 3, 4, 5, 6, 7, 8, 9, 10], [1, 2, 3, 4, 5, 6, 7, 8, 9, 10] },
        { [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11], [1, 2, 3, 4, 5, 6, 7, 8, 9, 10] },
    };

    [Theory]
    [MemberData(nameof(StatLists))]
    public void StatLevelsOfTheWrongLengthArePaddedOrCutKeepingTheirValues(int[]? stored, int[] expected)
    {
        var hero = new HeroSaveStruct { unitStringKey = "NormalHuman1", statsLvList = stored is null ? null! : [.. stored] };

        hero.InitStats();

        Assert.Equal(expected, hero.statsLvList);
    }
}
