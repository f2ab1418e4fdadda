using System.Numerics;
using Orvanel.Engine.Raylib;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.ui;
using Orvanel.Game.ui.panels;
using Orvanel.Game.Tests.scenes;

namespace Orvanel.Game.Tests.ui.layout;

/// <summary>
/// Every screen of the main scene in every language at 1280×720 and 1920×1080, measured with the real fonts: no line
/// spills its box, its mask or the panel it sits on, and no two banners show on one spot at once.
/// </summary>
public sealed class LayoutCheckTests
{
    // One measurer for every language: the fonts' advances are read once.
    private static readonly RaylibTextMeasurer Fonts = new();

    public static TheoryData<string> Languages => TranslationTests.AllLanguages;

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryLabelStaysInItsBoxAndNoBannersShareASpot(string language)
    {
        using var main = new MainSceneHost("orvanel-layout-");
        main.Host.Loop.Ui.TextMeasurer = Fonts;
        main.Host.Localization.CurrentLanguage = language;
        var walk = new LayoutWalk(main.Host, language);

        MainSceneTour.Walk(walk, main.Host);

        var found = walk.Faults.DistinctBy(f => (f.Path, f.Text)).ToList();
        Assert.True(found.Count == 0, $"{found.Count} layout faults in {language}:\n" + string.Join("\n", found));
    }

    // The pieces that can show at one moment, shown together on a resting field: the boss card, the stat-change lines
    // of damage, ability power and health, a full toast column and the wave calls, with each banner of the banner spot
    // in turn. Nothing runs between showing and measuring, so no piece hides itself again.
    [Fact]
    public void PiecesThatCanShowTogetherEachKeepTheirOwnSpot()
    {
        using var main = new MainSceneHost("orvanel-layout-");
        main.Host.RunFor(1);
        var scene = main.Host.Loop.Scenes.ActiveScene!;
        var messages = UIMessage.instance!;
        var notices = scene.FindComponent<NoticeStrip>(includeInactive: true)!;
        List<SceneObject> together =
        [
            BossDescPanel.instance!.panel!,
            scene.FindComponent<WaveCalls>(includeInactive: true)!.strip!,
            .. messages.toastTrans!.SceneObject.Children,
            .. messages.StatLines.Take(3).Select(line => line.rootObj),
        ];
        SceneObject[] spot = [scene.FindComponent<StageBanner>(includeInactive: true)!.band!.SceneObject, PlayerInfoUpdater.instance!.levelUpPanel!, notices.SceneObject, messages.MainTextSmall!];
        var faults = new List<LayoutFault>();

        foreach (var banner in spot)
        {
            foreach (var piece in together.Append(banner))
                ShowWithParents(piece);
            notices.group.Alpha = banner == notices.SceneObject ? 1f : 0f;
            main.Host.Loop.Ui.Layout();
            BannerOverlaps.Collect(scene, (path, what) => new LayoutFault("With " + banner.Name, "", "", path, "", what), faults);
            banner.SetActive(banner == notices.SceneObject);
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static void ShowWithParents(SceneObject piece)
    {
        for (var node = piece; node is not null && !node.ActiveInHierarchy; node = node.Parent)
            node.SetActive(true);
        // A pooled line rests faded out.
        if (piece.GetComponent<CanvasGroup>() is { } group)
            group.Alpha = 1f;
    }

    // A 300-wide panel at the canvas's centre holding one label; columns: the case, the label's width, its text, whether
    // the panel masks, whether it scrolls, and the start of the fault expected (null: none).
    public static TheoryData<string, float, string, bool, bool, string?> FixtureCases => new()
    {
        { "fits", 280f, "Stage 61", false, false, null },
        { "a CJK line too long for its box", 280f, "ステージ441をクリアすると転生が解放されます", false, false, "spills its box" },
        { "a long English line", 280f, "Rebirth opens once you have cleared stage 441", false, false, "spills its box" },
        { "a box wider than its mask", 600f, "Rebirth opens once you have cleared", true, false, "cut by its mask" },
        { "a scroll list's row cut at the edge", 600f, "Rebirth opens once you have cleared", true, true, null },
        { "a box wider than its panel", 600f, "Rebirth opens once you have cleared", false, false, "leaves Panel" },
    };

    [Theory]
    [MemberData(nameof(FixtureCases))]
    public void TheCheckFindsTextOutOfPlace(string @case, float width, string text, bool masked, bool scrolls, string? expected)
    {
        using var bare = new BareScene();
        bare.Host.Loop.Ui.TextMeasurer = Fonts;
        var canvas = Canvas.Create(bare.Scene, "Canvas").SceneObject.GetComponent<RectTransform>()!;
        var panel = RectTransform.Create("Panel", canvas.SceneObject).Place(new Vector2(0.5f, 0.5f), new Vector2(300f, 120f));
        panel.SceneObject.AddComponent<Image>();
        if (masked)
            panel.SceneObject.AddComponent<RectMask>();
        if (scrolls)
            panel.SceneObject.AddComponent<ScrollView>();
        var label = RectTransform.Create("Label", panel.SceneObject).Place(new Vector2(0.5f, 0.5f), new Vector2(width, 60f)).SceneObject.AddComponent<Label>();
        (label.Text, label.FontSize, label.Alignment) = (text, 26f, TextAlignment.Center);
        bare.Host.RunFrames(1);
        var faults = new List<LayoutFault>();

        LabelFaults.Collect(bare.Host.Loop.Ui, [], (path, shown, what) => new LayoutFault(@case, "", "", path, shown, what), faults);

        Assert.Equal(expected is null ? [] : ["Panel/Label"], faults.Select(f => f.Path));
        if (expected is not null)
            Assert.StartsWith(expected, faults[0].What, StringComparison.Ordinal);
    }
}
