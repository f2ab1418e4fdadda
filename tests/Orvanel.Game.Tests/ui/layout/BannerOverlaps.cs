using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.core;
using Orvanel.Game.ui;
using Orvanel.Game.ui.panels;

namespace Orvanel.Game.Tests.ui.layout;

/// <summary>Finds banners shown at one moment on one spot: each hides the other's words.</summary>
internal static class BannerOverlaps
{
    // Canvas units two banners' edges may share (outlines touching) before they count as one over the other.
    private const float Touch = 4f;

    // Fainter than this a banner is all but gone.
    private const float Faint = 0.05f;

    public static void Collect(Scene scene, Func<string, string, LayoutFault> fault, List<LayoutFault> into)
    {
        var shown = Banners(scene).Where(Seen).Select(b => b.GetComponent<RectTransform>()!).ToList();
        for (var i = 0; i < shown.Count; i++)
        {
            for (var j = i + 1; j < shown.Count; j++)
            {
                var common = shown[i].Rect.Intersect(shown[j].Rect);
                if (common.Width > Touch && common.Height > Touch)
                    into.Add(fault($"{LayoutFault.PathOf(shown[i].SceneObject)} + {LayoutFault.PathOf(shown[j].SceneObject)}",
                        $"\"{Words(shown[i])}\" and \"{Words(shown[j])}\" overlap over {common.Width:0}x{common.Height:0}"));
            }
        }
    }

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
