/*
 * Plays school effect templates in a headless scene and checks that they can hit, that they show
 * something and that they vanish. The constructor builds the host and loads the "Effects" scene,
 * which both test methods spawn into, and xUnit makes a fresh pair for each case. One theory runs
 * over the keys of the template table, so a newly added template is covered without a change here.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.effects;
using Orvanel.Game.battle.areas;
using Orvanel.Game.scenes;

namespace Orvanel.Game.Tests.art.effects;

public sealed class SchoolEffectLooksTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Scene _scene;

    public SchoolEffectLooksTests()
    {
        _host.Loop.Scenes.Register("Effects", _ => { });
        _scene = _host.Loop.Scenes.LoadScene("Effects");
    }

    public void Dispose() => _host.Dispose();

    public static TheoryData<string> Paths => [.. SchoolEffectLooks.Templates.Keys];

    [Theory]
    [MemberData(nameof(Paths))]
    public void EverySchoolBlastHasARowAnAreaWithReachAndFadesOut(string path)
    {
        var effect = SceneObjects.Instantiate(SchoolEffectLooks.Templates[path](), _scene);
        _host.RunFrames(1);
        var shapes = new List<ShapeRenderer>();
        effect.GetComponentsInChildren(shapes);
        // Count runs at once, so the number is fixed before the two seconds below let the effect
        // fade.
        var drawnAtStart = shapes.Count(s => s.Enabled && s.Fill.a + s.Outline.a > 0f);

        _host.RunFor(2.0);
        effect.GetComponentsInChildren(shapes);

        Assert.Contains(GameStartup.Data.Tables.Effect.dataArray, row => row.Effectstring == path);
        Assert.True(effect.GetComponent<AOEDamage>()?.range > 0f, "no area to hit with");
        Assert.True(drawnAtStart > 0, "nothing is drawn");
        Assert.All(shapes, s => Assert.True(!s.Enabled || s.Fill.a + s.Outline.a == 0f));
    }

    [Fact]
    public void FallingRocksLandOnTheGroundAndStartAboveItWhenSpawnedAgain()
    {
        var rockfall = SceneObjects.Instantiate(SchoolEffectLooks.Templates["Effect/PCLF2"](), _scene);
        var rock = rockfall.Children.First(c => c.Name == "Rock");
        var start = rock.Transform.LocalPosition.Y;

        _host.RunFor(0.5);
        var landed = rock.Transform.LocalPosition.Y;
        // Switching the object off and on stands for a second spawn. No frame runs afterwards, so
        // the rock has to be back at its start height as soon as it is enabled.
        rockfall.SetActive(false);
        rockfall.SetActive(true);

        Assert.True(landed < 0.5f && start > 3f, $"from {start} to {landed}");
        Assert.Equal(start, rock.Transform.LocalPosition.Y);
    }
}
