using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.ui;
using Orvanel.Game.ui.panels;

namespace Orvanel.Game.Tests.ui.layout;

/// <summary>Finds banners shown at one moment on one spot, each hiding the other's words, and banners or an open field panel over the stage plate, its wave calls or the stage opener.</summary>
internal static class BannerOverlaps
{
    // Canvas units two banners' edges may share (outlines touching) before they count as one over the other.
    private const float Touch = 4f;

    // Fainter than this a banner is all but gone.
    private const float Faint = 0.05f;

    public static void Collect(Scene scene, Func<string, string, LayoutFault> fault, List<LayoutFault> into)
    {
        var shown = Seen(Banners(scene));
        for (var i = 0; i < shown.Count; i++)
        {
            for (var j = i + 1; j < shown.Count; j++)
                Check(shown[i], shown[j], fault, into);
        }
        // The stage plate, its wave calls and the stage opener stay in sight under every banner and the open auto panel.
        var over = shown.Concat(Seen(OpenPanels(scene))).ToList();
        foreach (var piece in Seen(TopPieces(scene)))
        {
            foreach (var cover in over)
                Check(cover, piece, fault, into);
        }
    }

    private static void Check(RectTransform a, RectTransform b, Func<string, string, LayoutFault> fault, List<LayoutFault> into)
    {
        var common = a.Rect.Intersect(b.Rect);
        if (common.Width > Touch && common.Height > Touch)
            into.Add(fault($"{LayoutFault.PathOf(a.SceneObject)} + {LayoutFault.PathOf(b.SceneObject)}",
                $"\"{Words(a)}\" and \"{Words(b)}\" overlap over {common.Width:0}x{common.Height:0}"));
    }

    private static List<RectTransform> Seen(IEnumerable<SceneObject> objects) =>
        [.. objects.Where(Seen).Select(o => o.GetComponent<RectTransform>()!)];

    // Shown and not faded out: the notice strip stays active, see-through, between notices.
    private static bool Seen(SceneObject banner)
    {
        if (!banner.ActiveInHierarchy)
            return false;
        var alpha = 1f;
        for (var node = banner; node is not null; node = node.Parent)
        {
            if (node.GetComponent<CanvasGroup>() is { IsActiveAndEnabled: true } group)
                alpha *= group.Alpha;
        }
        return alpha > Faint;
    }

    // The longest words a banner shows, to tell which notice it was.
    private static string Words(RectTransform banner)
    {
        var labels = new List<Label>();
        banner.SceneObject.GetComponentsInChildren(labels);
        return labels.Select(l => l.Text).MaxBy(t => t.Length) ?? "";
    }

    // The battle's pieces under the top line: the stage plate, the wave calls' strip and the stage opener.
    private static IEnumerable<SceneObject> TopPieces(Scene scene)
    {
        if (scene.FindComponent<BattleHud>(includeInactive: true) is { } hud)
            yield return hud.SceneObject;
        if (scene.FindComponent<WaveCalls>(includeInactive: true)?.strip is { } calls)
            yield return calls;
        if (Named<Button>(scene, "StageOpener") is { } opener)
            yield return opener.SceneObject;
    }

    // The panels the field opens over itself: the auto-battle switches.
    private static IEnumerable<SceneObject> OpenPanels(Scene scene)
    {
        if (Named<RectTransform>(scene, "AutoPanel") is { } auto)
            yield return auto.SceneObject;
    }

    private static T? Named<T>(Scene scene, string name) where T : Component
    {
        var all = new List<T>();
        scene.FindComponents(all, includeInactive: true);
        return all.FirstOrDefault(c => c.Name == name);
    }

    // The stage's banner, the boss's card, the level notice, the centre notices, the result panels, the notice strip, each toast and each stat-change line.
    private static IEnumerable<SceneObject> Banners(Scene scene)
    {
        if (scene.FindComponent<StageBanner>(includeInactive: true)?.band is { } band)
            yield return band.SceneObject;
        if (BossDescPanel.instance?.panel is { } boss)
            yield return boss;
        if (PlayerInfoUpdater.instance?.levelUpPanel is { } level)
            yield return level;
        if (scene.FindComponent<NoticeStrip>(includeInactive: true) is { } strip)
            yield return strip.SceneObject;
        if (ZRGameManager.instance is { } game)
        {
            foreach (var panel in new[] { game.panelPlayerWin, game.panelPlayerLose })
            {
                if (panel is not null)
                    yield return panel;
            }
        }
        if (UIMessage.instance is not { } messages)
            yield break;
        foreach (var notice in new[] { messages.MainText, messages.MainTextSmall })
        {
            if (notice is not null)
                yield return notice;
        }
        if (messages.SceneObject.FindChild("InfoPanel") is { } info)
            yield return info;
        foreach (var column in new[] { messages.toastTrans, messages.statTrans })
        {
            foreach (var line in column?.SceneObject.Children ?? [])
                yield return line;
        }
    }
}
