using Orvanel.Engine.Scenes;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.scenes;

/// <summary>The main screen's one draw order: each part in its layer's root, the roots back to front as the table names them.</summary>
public sealed class ScreenLayersTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-layers-");

    public void Dispose() => _main.Dispose();

    private SceneObject Canvas => _main.Host.Loop.Scenes.ActiveScene!.RootObjects.First(root => root.Name == "MainUi");

    // the part drawn under, the part drawn over it
    private static readonly (string Under, string Over)[] Pairs =
    [
        ("StagePlate", "StageBanner"),
        ("MeterButton", "MainTextSmall"),
        ("StageBanner", "PopupExit"),
        ("MainTextSmall", "PopupExit"),
        ("MainTextSmall", "PanelPlayerWin"),
        ("LevelUp", "PanelPlayerWin"),
        ("NoticeStrip", "PopupExit"),
        ("PanelPlayerWin", "PopupExit"),
        ("PopupExit", "StatLines"),
        // The battle's toasts show over the field but never over a home panel's header and tabs.
        ("StageBanner", "Toasts"),
        ("Toasts", "Panels"),
        // A battle won or lost behind an open screen shows its result under that screen.
        ("PanelPlayerWin", "Panels"),
    ];

    [Fact]
    public void EachPairIsDrawnInTheOrderOfItsLayers()
    {
        var order = DrawOrder(Canvas);

        Assert.All(Pairs, pair => Assert.True(order[pair.Under] < order[pair.Over], $"{pair.Under} is drawn over {pair.Over}"));
    }

    [Fact]
    public void TheRootsStandOnTheCanvasInTheTablesOrder()
    {
        var names = ScreenLayers.Table.Select(row => row.Root).Where(name => name.Length > 0);

        Assert.Equal(names, Canvas.Children.Select(child => child.Name));
    }

    [Fact]
    public void TheGiveUpQuestionHoldsTheStageBannerBackUntilItCloses()
    {
        var scene = _main.Host.Loop.Scenes.ActiveScene!;
        var exit = Canvas.FindChild("DialogLayer/PopupExit")!;
        var banner = scene.FindComponent<StageBanner>(includeInactive: true)!;
        _main.Host.RunFor(StageBanner.SlideSeconds + StageBanner.HoldSeconds + StageBanner.FadeSeconds + 1);

        exit.SetActive(true);
        _main.Host.RunFrames(1);
        banner.Show("Stage 2", "Plains 1 - 2");
        _main.Host.RunFrames(2);
        Assert.False(banner.Showing);

        exit.SetActive(false);
        _main.Host.RunFrames(2);
        Assert.True(banner.Showing, string.Join(",", Canvas.FindChild("PopupLayer")!.Children.Concat(Canvas.FindChild("DialogLayer")!.Children).Where(c => c.ActiveSelf).Select(c => c.Name)) + " " + BannerSpot.instance!.Queue.Current + BannerSpot.instance.Queue.Waiting);
    }

    [Fact]
    public void TheLargeMeterEndsAboveTheUpgradeStripSoItsButtonsStayInView()
    {
        var scene = _main.Host.Loop.Scenes.ActiveScene!;
        var meter = scene.FindComponent<Orvanel.Game.ui.meter.PanelMeter>(includeInactive: true)!;
        meter.Open();
        meter.SizeUp();
        _main.Host.RunFrames(2);

        var strip = Canvas.FindChild("HudLayer/Field/UpgradeStrip")!.GetComponent<Engine.UI.RectTransform>()!.Rect;
        var panel = meter.sizePanel!.Rect;
        Assert.False(panel.X < strip.XMax && strip.X < panel.XMax && panel.Y < strip.YMax && strip.Y < panel.YMax, $"{panel} over {strip}");
    }

    // Children are drawn after their parent and after every earlier sibling's subtree.
    private static Dictionary<string, int> DrawOrder(SceneObject root)
    {
        var order = new Dictionary<string, int>();
        var stack = new Stack<SceneObject>([root]);
        while (stack.TryPop(out var next))
        {
            order.TryAdd(next.Name, order.Count);
            for (var i = next.ChildCount - 1; i >= 0; i--)
                stack.Push(next.GetChild(i));
        }
        return order;
    }
}
