/*
 * Checks the mean level and grade that LegionManager.PlacedAverages works out from a list of
 * placed groups. The groups are built by hand in a UnitScene with just the two components the sum
 * needs, HeroInfo and UnitSet.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.heroes;
using Orvanel.Game.Tests.battle;

namespace Orvanel.Game.Tests.heroes;

public sealed class PlacedAveragesTests : IDisposable
{
    private readonly UnitScene _scene = new();

    public void Dispose() => _scene.Host.Dispose();

    [Fact]
    public void NothingPlacedAveragesToZeroInsteadOfDividingByZero() =>
        Assert.Equal((0f, 0f), LegionManager.PlacedAverages([]));

    [Fact]
    public void OnlyThePlayersGroupsCountTowardsTheAverage()
    {
        // An enemy group and a destroyed group in the placement would drag the mean down if they were counted.
        SceneObject[] groups = [Group(true, 4, 2), Group(true, 8, 3), Group(false, 100, 9), Group(true, 50, 50)];
        SceneObjects.Destroy(groups[3]);
        // The frame lets the destruction take effect, while the array still holds the dead group.
        _scene.Host.RunFrames(1);

        // Two groups are left: (4 + 8) / 2 = 6 for the level and (2 + 3) / 2 = 2.5 for the grade.
        Assert.Equal((6f, 2.5f), LegionManager.PlacedAverages(groups));
    }

    private SceneObject Group(bool isPlayer, int level, int grade)
    {
        var group = _scene.Loaded.CreateObject("Group");
        var info = group.AddComponent<HeroInfo>();
        (info.unitLv, info.heroEnhGrade) = (level, grade);
        var set = group.AddComponent<UnitSet>();
        (set.isPlayer, set.curHeroInfo) = (isPlayer, info);
        return group;
    }
}
