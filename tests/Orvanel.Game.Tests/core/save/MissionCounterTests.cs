namespace Orvanel.Game.Tests.core.save;

public sealed class MissionCounterTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-missions-").FullName;
    private readonly SaveHost _game;

    public MissionCounterTests() => _game = new SaveHost(_folder);

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void AMissionCountsUpAloneAndTheNextSaveKeepsIt()
    {
        _game.Save.AddMission(3, 2);
        _game.Save.AddMission(3, 5);
        _game.Save.SaveServer(_game.Save.SAVEALL);

        foreach (var missions in new[] { _game.Save.equippedInfo.questList, _game.StoredRecords().equippedInfo.questList })
            Assert.Equal([0, 0, 0, 7, 0], missions.Take(5).Select(m => m.count));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(20)]
    public void AMissionNumberTheLoadoutDoesNotHoldIsRefusedAndCountsNothing(int mission)
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => _game.Save.AddMission(mission, 1));

        Assert.Contains("missions 0 to 19", error.Message);
        Assert.All(_game.Save.equippedInfo.questList, m => Assert.Equal(0, m.count));
    }
}
