using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.battle.shots;
using Orvanel.Game.battle.view;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.heroes;
using Orvanel.Game.scenes;
using Orvanel.Game.Tests.core.save;
using Orvanel.Game.ui.overlays;

namespace Orvanel.Game.Tests.battle;

/// <summary>A long fight leaves nothing behind: after a thousand deaths the scene holds what it held after the first fifty.</summary>
public sealed class KillMemoryTests : IDisposable
{
    private const int GroupsPerRound = 10;
    private const int Rounds = 20;
    private const int WarmRounds = 5;
    // A dead soldier goes after its fall, its group after the linger: a round ends once both are over.
    private const float RoundSeconds = HeroStateControl.GroupLingerSeconds + 2f;

    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-kills-").FullName;
    private readonly SaveHost _game;
    private int _kills;

    public KillMemoryTests()
    {
        _game = new SaveHost(_folder, addToScene: scene =>
        {
            _ = StatManagers.Build(scene, GameStartup.Data.Tables);
            scene.CreateObject("TargetFinder").AddComponent<TargetFinder>();
            scene.CreateObject("ShotPool").AddComponent<ShotPool>();
            scene.CreateObject("MathManager").AddComponent<MathManager>();
            OverlayCanvas.Create(scene, BattleCamera.Create(scene).GetComponent<Camera2D>());
        });
        ZRGameManager.instance!.gameState = ZRGameManager.GAME_STATE.GAME_STATE_PLAY;
        PlayerManager.instance!.GenPlayerAtStart();
        PlayerManager.instance.curPlayerSC!.GameStart();
    }

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    // The scene is compared with itself after the first fifty deaths. Memory steps up once, by about 1.5 MB, within
    // the first two hundred deaths and stays flat from there, so its baseline is taken after those.
    [Fact]
    public void AThousandDeathsLeaveMemoryAndTheSceneWhereTheFirstOnesLeftThem()
    {
        KillRound();
        var first = Census();
        for (var round = 1; round < WarmRounds; round++)
            KillRound();
        var warm = Census();

        for (var round = WarmRounds; round < Rounds; round++)
            KillRound();
        var after = Census();

        Assert.Equal(GroupsPerRound * 5 * Rounds, _kills);
        Assert.True(after.Memory <= warm.Memory * 1.05, $"managed memory grew from {warm.Memory:N0} to {after.Memory:N0} bytes");
        Assert.Equal(first with { Memory = 0 }, after with { Memory = 0 });
    }

    // Groups of five soldiers are fielded in front of the hero and each soldier takes one lethal blow through its damage intake.
    private void KillRound()
    {
        var legion = LegionManager.instance!;
        var template = legion.unitDB["EnemyZombie1"];
        var info = template.GetComponent<HeroInfo>()!;
        // The shipped zombie group is two strong; full groups of five make a round the fifty deaths it counts on.
        info.forceCount = -1;
        var hero = PlayerManager.instance!.curPlayerSC!;
        var soldiers = new List<HeroStateControl>();
        for (var group = 0; group < GroupsPerRound; group++)
        {
            var record = new Unit { unitKey = "EnemyZombie1", lv = 1, grade = 5, scaleFactor = 1f };
            var made = info.GenerateUnits(record, template, false, new Vector3(15f + group * 6f, 0f, 0f), null, null);
            legion.curRocateHeroEnemy[group] = made;
            foreach (var soldier in made.Children)
            {
                var state = soldier.GetComponent<HeroStateControl>()!;
                state.StartInit();
                state.GameStart();
                soldiers.Add(state);
            }
        }
        _game.Host.RunFrames(2);
        foreach (var soldier in soldiers)
        {
            soldier.GetDamage(new AttackInfo(new BigInteger(1e15), 0f, 0f, 0f) { srcUnit = hero, tgtUnit = soldier.SceneObject });
            _kills += soldier.isDying ? 1 : 0;
        }
        _game.Host.RunFor(RoundSeconds);
        // The headless device remembers every sound it played: that record is the test host's, not the fight's.
        _game.Host.Headless.RecordedAudio.Clear();
    }

    private sealed record Counts(long Memory, int Objects, int Overlays, int Texts, int PooledMade, int Enemies);

    private static Counts Census()
    {
        var scene = ShotPool.instance!.SceneObject.Scene!;
        var objects = 0;
        foreach (var root in scene.RootObjects)
            objects += Count(root);
        var bars = new List<OverlayHP>();
        OverlayHPManager.instance!.SceneObject.GetComponentsInChildren(bars, includeInactive: true);
        var memory = GC.GetTotalMemory(forceFullCollection: true);
        return new Counts(memory, objects, bars.Count, UIOverlayState.instance!.overlayItemList.Count, ShotPool.instance.MadeCount,
            LegionManager.instance!.enemyHeros!.ChildCount);
    }

    private static int Count(SceneObject obj)
    {
        var n = 1;
        foreach (var child in obj.Children)
            n += Count(child);
        return n;
    }
}
