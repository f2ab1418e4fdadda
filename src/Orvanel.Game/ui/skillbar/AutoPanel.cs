using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.skills;
using Orvanel.Game.ui.panels;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.ui.skillbar;

/// <summary>The auto-battle panel: a switch for each of the fifteen toggles, opened and closed by the "Auto" button above the repeat switch.</summary>
/// <remarks>
/// Its switches are the <see cref="AutoManager"/>'s toggles, so they exist, and keep their state, while the panel is closed.
/// The open panel sits in the sky band under the stage title, clear of the units fighting below it; the back key closes it.
/// </remarks>
public static class AutoPanel
{
    /// <summary>The term of the "Auto" chip and button.</summary>
    public const string ChipTerm = "HudAuto";

    public const string TitleTerm = "HudAutoTitle";

    /// <summary>The term naming the toggle saved under <paramref name="key"/>.</summary>
    public static string LabelTerm(string key) => "HudAuto_" + key;

    // Four by four, wide rather than tall: the panel fits between the wave calls and the fighters' heads.
    private const float RowHeight = 42f;
    private const float ColumnWidth = 240f;
    private const int Columns = 4;
    private const int Rows = 4;
    private const float TitleHeight = 48f;
    private const float SwitchWidth = 84f;
    private const float SwitchInset = 4f;
    private const float CaptionMinSize = 15f;

    /// <summary>The least room between a caption's text and its switch, in canvas units.</summary>
    public const float CaptionGap = 14f;

    /// <summary>How far below the canvas's top edge the panel starts: under the stage plate and its wave calls.</summary>
    public const float TopOffset = BattleHud.CallsBottom + 6f;

    private const float RightOffset = RepeatSwitch.RightOffset;

    /// <summary>The size of the open panel, in canvas units.</summary>
    public static readonly Vector2 Size = new(Columns * ColumnWidth + (Columns + 1) * UiTheme.Gap, TitleHeight + Rows * RowHeight + UiTheme.Gap);

    /// <summary>Builds the button and the closed panel on <paramref name="field"/> and hands the switches to <paramref name="auto"/>.</summary>
    public static SceneObject Build(RectTransform field, AutoManager auto)
    {
        var panel = UiKit.Card(field, "AutoPanel", UiTheme.Surface.WithAlpha(0.95f));
        // Its right edge short of the toast column, so the rewards of the kills never lie over its switches.
        panel.RectTransform.Place(Vector2.One, Size, new Vector2(-(UIMessage.ToastColumnReach + 8f), -TopOffset), Vector2.One);
        var title = RectTransform.Create("TitleBar", panel.SceneObject);
        title.Place(new Vector2(0f, 1f), new Vector2(Size.X, TitleHeight), Vector2.Zero, new Vector2(0f, 1f));
        UiKit.TermText(title, "Title", TitleTerm, UiTheme.Heading, UiTheme.Text, TextAlignment.Left, bold: true)
            .RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(Size.X - 140f, TitleHeight), new Vector2(UiTheme.Gap + 8f, 0f), new Vector2(0f, 0.5f));
        var close = PanelFrame.CloseButton(title, () => panel.SceneObject.SetActive(false));
        close.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(52f, 52f), new Vector2(-10f, -4f), new Vector2(1f, 0.5f));
        for (var i = 0; i < AutoManager.ToggleKeys.Length; i++)
        {
            var (key, on) = AutoManager.ToggleKeys[i];
            var column = i / Rows;
            var place = new Vector2(UiTheme.Gap + column * (ColumnWidth + UiTheme.Gap), -(TitleHeight + (i % Rows) * RowHeight));
            auto.SetToggle(key, Row(panel.RectTransform, key, place, on));
        }
        panel.SceneObject.SetActive(false);
        var open = UiKit.Button(field, "AutoButton", "", UiTheme.SurfaceRaised, () => Flip(panel.SceneObject))
            .WithTerm(ChipTerm);
        open.RectTransform.Place(new Vector2(1f, 0f), new Vector2(236f, 56f), new Vector2(-RightOffset, 24f + 64f + 12f), new Vector2(1f, 0f));
        return panel.SceneObject;
    }

    /// <summary>Opens a closed panel, on top of the back key's stack, or closes an open one.</summary>
    public static void Flip(SceneObject panel)
    {
        var open = !panel.ActiveSelf;
        panel.SetActive(open);
        if (open && BackBtnManager.instance.IsAlive())
            BackBtnManager.instance!.AddPanel(panel);
    }

    private static Toggle Row(RectTransform panel, string key, Vector2 place, bool on)
    {
        var row = RectTransform.Create(key, panel.SceneObject);
        row.Place(new Vector2(0f, 1f), new Vector2(ColumnWidth, RowHeight), place, new Vector2(0f, 1f));
        // A long caption wraps onto a second line and shrinks to fit the row, always clear of the switch.
        var caption = UiKit.TermText(row, "Caption", LabelTerm(key), UiTheme.Small, UiTheme.Text, TextAlignment.Left, bold: true);
        caption.RectTransform.Stretch(8f, 0f, SwitchWidth + SwitchInset + CaptionGap, 0f);
        (caption.Wrap, caption.AutoSize, caption.MinFontSize) = (true, true, CaptionMinSize);
        var toggle = UiKit.Switch(row, "Switch", on);
        toggle.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(SwitchWidth, 40f), new Vector2(-SwitchInset, 0f), new Vector2(1f, 0.5f));
        return toggle;
    }
}
