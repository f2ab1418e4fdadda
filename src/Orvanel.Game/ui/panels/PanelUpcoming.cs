using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Game.art.icons;
using Orvanel.Game.quests;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.ui.panels;

/// <summary>A home screen whose own work is still to come: its frame, its menu picture, and a heading and a few lines on what it will offer.</summary>
/// <remarks>Each screen's full panel replaces its use of this one in <see cref="HomePanels"/>.</remarks>
public sealed class PanelUpcoming : PanelBase
{
    private const float IconSize = 190f;
    private const float TextWidth = 1000f;

    // From the body's top down: the emblem, the tag under it, the heading, the description.
    private const float EmblemTop = 90f;
    private const float SoonMiddle = EmblemTop + IconSize + 40f;
    private const float HeadingTop = SoonMiddle + 46f;
    private const float DescriptionTop = HeadingTop + 80f;

    public Label heading = null!;
    public Label description = null!;

    /// <summary>The game event the screen's opening sends, as its full panel will; none when null.</summary>
    public string? openEvent;

    /// <summary>The term of the heading naming what <paramref name="panel"/> will hold.</summary>
    public static string HeadingTerm(PanelEnum panel) => "Upcoming" + panel + "Heading";

    /// <summary>The term of the lines describing what <paramref name="panel"/> will offer.</summary>
    public static string TextTerm(PanelEnum panel) => "Upcoming" + panel + "Text";

    public const string SoonTerm = "UpcomingSoon";

    /// <summary>Builds the hidden panel of <paramref name="panel"/> on <paramref name="layer"/>; its opening sends <paramref name="openEvent"/>.</summary>
    public static PanelBase Build(RectTransform layer, PanelEnum panel, string? openEvent = null)
    {
        var frame = PanelFrame.Build<PanelUpcoming>(layer, panel.ToString(), HomePanels.TitleTerm(panel), HomePanels.CardSize);
        var body = frame.Body;
        var well = UiKit.Panel(body, "Emblem", UiTheme.SurfaceRaised, IconSize / 2f);
        well.Shape = ShapeKind.Ellipse;
        (well.Outline, well.OutlineWidth, well.RaycastTarget) = (UiTheme.Accent, 5f, false);
        well.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(IconSize, IconSize), new Vector2(0f, -EmblemTop), new Vector2(0.5f, 1f));
        var icon = UiKit.Panel(well.RectTransform, "Icon", Color.white, 0f);
        (icon.Sprite, icon.RaycastTarget) = (PanelIcons.Get(panel), false);
        icon.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(IconSize * 0.72f, IconSize * 0.72f));
        var soon = UiKit.Panel(body, "Soon", UiTheme.Accent, 22f);
        soon.RaycastTarget = false;
        soon.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(300f, 44f), new Vector2(0f, -SoonMiddle), new Vector2(0.5f, 0.5f));
        var tag = UiKit.TermText(soon.RectTransform, "Caption", SoonTerm, UiTheme.Small, UiTheme.Backdrop, TextAlignment.Center, bold: true);
        tag.RectTransform.Stretch(12f, 0f, 12f, 0f);
        (tag.AutoSize, tag.MinFontSize) = (true, UiTheme.Small * 0.7f);
        var panelComponent = frame.Panel;
        panelComponent.openEvent = openEvent;
        panelComponent.heading = Block(body, "Heading", HeadingTerm(panel), UiTheme.Heading + 4f, UiTheme.Text, -HeadingTop, 64f, bold: true);
        panelComponent.description = Block(body, "Description", TextTerm(panel), UiTheme.Body, UiTheme.TextMuted, -DescriptionTop, 170f, bold: false);
        return panelComponent;
    }

    // The event goes first, as a full panel's opening sends it before anything else.
    public override void Open()
    {
        if (openEvent is not null)
            QuestManager.Send(openEvent);
        base.Open();
    }

    // A centred text of the body, wrapped to the text width and shrunk before it would leave its box.
    private static Label Block(RectTransform body, string name, string term, float size, Color colour, float top, float height, bool bold)
    {
        var label = UiKit.TermText(body, name, term, size, colour, TextAlignment.Center, bold);
        label.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(TextWidth, height), new Vector2(0f, top), new Vector2(0.5f, 1f));
        (label.Wrap, label.AutoSize, label.MinFontSize) = (true, true, size * 0.7f);
        label.VerticalAlignment = Engine.UI.Text.VerticalAlignment.Top;
        return label;
    }
}
