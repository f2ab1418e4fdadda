using System.Numerics;
using BenchmarkDotNet.Attributes;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Input;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Bench.Engine;

/// <summary>One interface frame: layout, pointer routing over the hit list, and the draw list, for a panel-heavy screen.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class UiFrameBenchmark
{
    private HeadlessHost _host = null!;

    [Params(300)]
    public int Widgets { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        _host = new HeadlessHost();
        _host.Loop.Scenes.Register("Screen", _ => { });
        var scene = _host.Loop.Scenes.LoadScene("Screen");
        var root = Canvas.Create(scene, "Canvas").SceneObject.GetComponent<RectTransform>()!;
        // Rows of cards, each a panel holding a rich-text caption and a button, as the shop and hero lists look.
        for (var i = 0; i < Widgets / 3; i++)
        {
            var card = RectTransform.Create($"Card{i}", root.SceneObject)
                .Place(Vector2.Zero, new Vector2(180, 120), new Vector2(100 + i % 10 * 190, 80 + i / 10 * 130));
            var panel = card.SceneObject.AddComponent<Image>();
            panel.CornerRadius = 16f;
            panel.ShadowColor = new(0, 0, 0, 0.3f);
            var caption = RectTransform.Create("Caption", card.SceneObject).Place(new Vector2(0.3f, 0.5f), new Vector2(90, 40));
            caption.SceneObject.AddComponent<Label>().Text = $"<b>Item</b> <color=#F39C2B>{i}</color>";
            var buy = RectTransform.Create("Buy", card.SceneObject).Place(new Vector2(0.75f, 0.5f), new Vector2(70, 40));
            buy.SceneObject.AddComponent<Image>();
            buy.SceneObject.AddComponent<Button>();
        }
        // The pointer rests over the middle of the screen, as it does between taps.
        _host.Headless.Enqueue(input => input.SetPointer(new Vector2(640, 360)));
        _host.RunFrames(60);
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark(Baseline = true)]
    public void Frame() => _host.RunFrame(_host.FrameSeconds);

    /// <summary>One layout pass alone; a frame runs two, one before the pointer and one before drawing.</summary>
    [Benchmark]
    public void LayoutPass() => _host.Loop.Ui.Layout();
}
