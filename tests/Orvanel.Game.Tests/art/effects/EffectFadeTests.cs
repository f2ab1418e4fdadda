/*
 * Plays the catalogue's effects in a headless host and checks that they show, fade, follow game
 * time and can be replayed. A test builds an effect, places it in an empty scene and runs the host
 * for the look's duration. Alphas then reads the colours set on the renderers, and Drawn counts
 * what a frame would draw.
 */
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.effects;

namespace Orvanel.Game.Tests.art.effects;

public sealed class EffectFadeTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Scene _scene;

    /// <summary>
    /// The scene does nothing when loaded, so what is drawn comes from the effect under test.
    /// </summary>
    public EffectFadeTests()
    {
        _host.Loop.Scenes.Register("Effects", _ => { });
        _scene = _host.Loop.Scenes.LoadScene("Effects");
    }

    public void Dispose() => _host.Dispose();

    public static TheoryData<string> Paths => [.. EffectCatalogue.Looks.Keys];

    [Theory]
    [MemberData(nameof(Paths))]
    public void EveryEffectDrawsSomethingAndHasFadedOrHeldItsLookWhenItsTimeIsUp(string path)
    {
        var look = EffectCatalogue.Looks[path];
        var effect = SceneObjects.Instantiate(EffectCatalogue.Build(path)!, _scene);
        _host.RunFrames(1);
        var opaqueAtStart = Alphas(effect).Max();

        // Read before time runs out, since an effect that ends itself is gone afterwards.
        var endsItself = effect.GetComponent<EffectFade>()!.endsItself;
        // The extra 0.05 seconds carries the run past the end despite frame steps.
        _host.RunFor(look.Seconds + 0.05);

        Assert.True(opaqueAtStart > 0f, "nothing is drawn");
        // Footstep and dash dust nobody destroys: it must go by itself once faded.
        if (endsItself)
        {
            Assert.False(effect.IsAlive(), "the dust outlives its fade");
            return;
        }
        // Arrows and bolts keep their look to the end, so their alpha must equal the starting one
        // instead of 0.
        var shot = look.Shape is EffectShape.Arrow or EffectShape.Bolt;
        Assert.Equal(shot ? opaqueAtStart : 0f, Alphas(effect).Max(), 3);
    }

    [Fact]
    public void AnEffectGrowsOnGameTimeSoAFasterBattlePlaysItFaster()
    {
        Orvanel.Engine.Loop.Time.timeScale = 2f;
        var look = EffectCatalogue.Looks["Effect/HitHeavy"];
        var effect = SceneObjects.Instantiate(EffectCatalogue.Build("Effect/HitHeavy")!, _scene);
        var fade = effect.GetComponent<EffectFade>()!;

        // At double speed half the duration is enough: a look of 0.4 seconds runs for 0.25, which
        // is 0.5 of game time.
        _host.RunFor(look.Seconds / 2 + 0.05);

        Assert.Equal(1f, fade.Progress, 3);
        Assert.Equal(new Vector3(fade.endScale), effect.Transform.LocalScale);
    }

    [Fact]
    public void AFadedEffectDrawsNothingUntilItIsPlayedAgainInFullColour()
    {
        var look = EffectCatalogue.Looks["Effect/HitHeavy"];
        var effect = SceneObjects.Instantiate(EffectCatalogue.Build("Effect/HitHeavy")!, _scene);
        _host.RunFrames(1);
        var playing = Drawn();

        _host.RunFor(look.Seconds + 0.05);
        var faded = Drawn();
        // No frame runs between Play and the checks, so the full look has to be back at once.
        effect.GetComponent<EffectFade>()!.Play();

        Assert.True(playing > 0, "nothing is drawn while it plays");
        Assert.Equal(0, faded);
        Assert.Equal(playing, Drawn());
        Assert.True(Alphas(effect).Max() > 0f, "the replay starts faded");
    }

    /// <summary>
    /// Starts from a new list, so the count is for one frame only.
    /// </summary>
    private int Drawn()
    {
        var list = new DrawList();
        _host.Loop.BuildFrame(list);
        return list.Count;
    }

    /// <summary>
    /// Covers fills, outlines and both ends of lines; a line without an end colour adds a 0, which
    /// cannot raise the maximum. An effect with no shapes or lines gives an empty sequence, on
    /// which Max throws.
    /// </summary>
    private static IEnumerable<float> Alphas(SceneObject effect)
    {
        var shapes = new List<ShapeRenderer>();
        effect.GetComponentsInChildren(shapes);
        var lines = new List<LineRenderer>();
        effect.GetComponentsInChildren(lines);
        return shapes.SelectMany(s => new[] { s.Fill.a, s.Outline.a }).Concat(lines.SelectMany(l => new[] { l.Color.a, l.EndColor?.a ?? 0f }));
    }
}
