using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.heroes;
using Orvanel.Game.Tests.scenes;

namespace Orvanel.Game.Tests.battle.stage;

/// <summary>What the field does once a battle has ended, and the clearing that takes everything off it.</summary>
public sealed class BattleEndTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-battle-end-");

    public void Dispose() => _main.Dispose();

    [Fact]
    public void NoWaveWalksOntoAStageWhoseResultIsShowing()
    {
        // The first wave is due a second after the start; the win comes before it.
        _main.Host.Logged.Clear();
        ZRGameManager.instance!.PopUpPlayerWinPanel();

        _main.Host.RunFor(ZRGameManager.ResultSteps - 1);

        Assert.DoesNotContain(_main.Host.Logged.Entries, e => e.Message.StartsWith("Wave ", StringComparison.Ordinal));
        Assert.Empty(LegionManager.instance!.curRocateHeroEnemy);
    }

    [Fact]
    public void ClearingTheStageTakesEveryUnitAndShotOffTheField()
    {
        // Stage 3 brings the first archers, so arrows are in the air.
        var player = SaveManager.instance!.userDataPlayer;
        (player.curStage, player.maxStage) = (2, 2);
        SaveManager.instance.SaveServer(SaveManager.instance.SAVEALL);
        _main.LoadMain();
        _main.Host.RunUntil(() => Tagged(BattleLayers.ShotTag) > 0, 120);
        Assert.True(Tagged(BattleLayers.EnemyTag) > 0);
        var shots = new List<SceneObject>();
        _main.Host.Loop.Scenes.ActiveScene!.FindAllWithTag(BattleLayers.ShotTag, shots);

        ZRGameManager.instance!.ClearStage();
        _main.Host.RunFrames(1);

        Assert.Equal((0, 0, 0), (Tagged(BattleLayers.PlayerTag), Tagged(BattleLayers.EnemyTag), Tagged(BattleLayers.ShotTag)));
        // Shots go back to their pool rather than being destroyed, so the next battle reuses them.
        Assert.All(shots, shot => Assert.True(shot.IsAlive() && !shot.ActiveSelf, $"{shot.Name} waits in the pool"));
    }

    private int Tagged(string tag)
    {
        var found = new List<SceneObject>();
        _main.Host.Loop.Scenes.ActiveScene!.FindAllWithTag(tag, found);
        return found.Count;
    }
}
