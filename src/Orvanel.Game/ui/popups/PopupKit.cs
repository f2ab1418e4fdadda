using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.ui.panels;

namespace Orvanel.Game.ui.popups;

/// <summary>The parts every popup shares: a dim shade over the screen, a card with a title, a body text and buttons along its foot.</summary>
public static class PopupKit
{
    public const float Width = 760f;
    public const float ButtonWidth = 300f;

    /// <summary>A hidden popup: the shade is its object, which takes every click behind the card.</summary>
    public static (Image Shade, RectTransform Card, Label Title) Dialog(RectTransform canvas, string name, string titleTerm, float height, Color? accent = null)
    {
        var shade = PanelFrame.Shade(canvas, name);
        var card = UiKit.Card(shade.RectTransform, "Card");
        card.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(Width, height));
        var colour = accent ?? UiTheme.Accent;
        var band = UiKit.Panel(card.RectTransform, "Band", colour, UiTheme.Radius);
        band.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(Width, 14f), Vector2.Zero);
        band.RaycastTarget = false;
        var title = UiKit.TermText(card.RectTransform, "Title", titleTerm, UiTheme.Heading, colour, TextAlignment.Center, bold: true);
        title.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(Width - 60f, 64f), new Vector2(0f, -30f));
        shade.SceneObject.SetActive(false);
        return (shade, card.RectTransform, title);
    }

    /// <summary>A wrapped, centred text under the title, <paramref name="top"/> units down the card.</summary>
    public static Label Body(RectTransform card, string term, float top, float height)
    {
        var label = UiKit.Text(card, "Desc", "", UiTheme.Body, UiTheme.TextMuted, TextAlignment.Center);
        label.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(Width - 90f, height), new Vector2(0f, -top));
        label.Wrap = true;
        if (term.Length > 0)
            Utility.SetLocalizeTerm(term, label);
        return label;
    }

    /// <summary>A button on the card's foot; <paramref name="offset"/> moves it from the centre.</summary>
    public static Button FootButton(RectTransform card, string name, string term, Color fill, float offset, Action? onClick = null)
    {
        var button = UiKit.Button(card, name, "", fill, onClick);
        button.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(ButtonWidth, UiTheme.ControlHeight), new Vector2(offset, 30f));
        return button.WithTerm(term);
    }

    /// <summary>A round well holding a popup's picture; returns the picture.</summary>
    public static Image Picture(RectTransform card, float top, float size)
    {
        var well = UiKit.Panel(card, "Picture", UiTheme.SurfaceSunken, size / 2f);
        well.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(size, size), new Vector2(0f, -top));
        well.Outline = UiTheme.Edge;
        well.OutlineWidth = 2f;
        well.RaycastTarget = false;
        var picture = UiKit.Panel(well.RectTransform, "Image", Color.white, 0f);
        picture.RectTransform.Stretch(14f, 14f, 14f, 14f);
        picture.RaycastTarget = false;
        return picture;
    }
}
