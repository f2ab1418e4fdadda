using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.skills;

namespace Orvanel.Game.ui.skillbar;

/// <summary>The auto-battle panel: a switch for each of the fifteen toggles, opened and closed by the "Auto" button above the repeat switch.</summary>
/// <remarks>Its switches are the <see cref="AutoManager"/>'s toggles, so they exist, and keep their state, while the panel is closed.</remarks>
public static class AutoPanel
{
    /// <summary>The term of the "Auto" chip and button.</summary>
    public const string ChipTerm = "HudAuto";

    public const string TitleTerm = "HudAutoTitle";

    /// <summary>The term naming the toggle saved under <paramref name="key"/>.</summary>
    public static string LabelTerm(string key) => "HudAuto_" + key;

    private const float RowHeight = 54f;
    private const float ColumnWidth = 340f;
    private const int Rows = 8;
    private const float Top = 78f;
    private const float RightOffset = RepeatSwitch.RightOffset;

    // The reward toasts run down the right edge over every popup; the open panel keeps clear of their column.
    private const float ToastClearance = 72f;

    /// <summary>Builds the button and the closed panel on <paramref name="field"/> and hands the switches to <paramref name="auto"/>.</summary>
    public static SceneObject Build(RectTransform field, AutoManager auto)
    {
        var panel = UiKit.Card(field, "AutoPanel", UiTheme.Surface.WithAlpha(0.97f));
        var size = new Vector2(2f * ColumnWidth + 3f * UiTheme.Gap, Top + Rows * RowHeight + UiTheme.Gap);
        panel.RectTransform.Place(new Vector2(1f, 0f), size, new Vector2(-(RightOffset + ToastClearance), 24f + 64f + 12f + 56f + 12f), new Vector2(1f, 0f));
        UiKit.TermText(panel.RectTransform, "Title", TitleTerm, UiTheme.Heading, UiTheme.Text, TextAlignment.Left, bold: true)
            .RectTransform.Place(new Vector2(0f, 1f), new Vector2(size.X - 2f * UiTheme.Gap, 56f), new Vector2(UiTheme.Gap + 8f, -12f), new Vector2(0f, 1f));
        for (var i = 0; i < AutoManager.ToggleKeys.Length; i++)
        {
            var (key, on) = AutoManager.ToggleKeys[i];
            var column = i / Rows;
            var place = new Vector2(UiTheme.Gap + column * (ColumnWidth + UiTheme.Gap), -(Top + (i % Rows) * RowHeight));
            auto.SetToggle(key, Row(panel.RectTransform, key, place, on));
        }
        panel.SceneObject.SetActive(false);
        var open = UiKit.Button(field, "AutoButton", "", UiTheme.SurfaceRaised, () => panel.SceneObject.SetActive(!panel.SceneObject.ActiveSelf))
            .WithTerm(ChipTerm);
        open.RectTransform.Place(new Vector2(1f, 0f), new Vector2(236f, 56f), new Vector2(-RightOffset, 24f + 64f + 12f), new Vector2(1f, 0f));
        return panel.SceneObject;
    }

    private static Toggle Row(RectTransform panel, string key, Vector2 place, bool on)
    {
        var row = RectTransform.Create(key, panel.SceneObject);
        row.Place(new Vector2(0f, 1f), new Vector2(ColumnWidth, RowHeight), place, new Vector2(0f, 1f));
        UiKit.TermText(row, "Caption", LabelTerm(key), UiTheme.Small, UiTheme.Text, TextAlignment.Left, bold: true).RectTransform.Stretch(8f, 0f, 100f, 0f);
        var toggle = UiKit.Switch(row, "Switch", on);
        toggle.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(88f, 42f), new Vector2(-4f, 0f), new Vector2(1f, 0.5f));
        return toggle;
    }
}
