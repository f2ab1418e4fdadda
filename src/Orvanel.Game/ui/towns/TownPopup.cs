/*
 * Builds the founding dialog and hands it to the town manager, the shade as popUpPanel and the
 * paying button as newTownBtn. That button gets no click handler and its price no text here; both
 * are reached through newTownBtn. PanelTown.Build reads popUpPanel, so this has to run first.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Game.art.icons;
using Orvanel.Game.towns;
using Orvanel.Game.ui.popups;

namespace Orvanel.Game.ui.towns;

/// <summary>The popup that founds the next town: what it costs, and the button that pays.</summary>
public static class TownPopup
{
    public static void Build(RectTransform layer, TownManager town)
    {
        var (shade, card, _) = PopupKit.Dialog(layer, "PopupNewTown", "TownNewTitle", 420f, art.Palette.Legendary);
        PopupKit.Picture(card, 100f, 120f).Sprite = CastleArt.Castle("");
        PopupKit.Body(card, "TownNewDesc", 236f, 70f);
        var found = PopupKit.FootButton(card, "Found", "TownFound", UiTheme.Positive, 170f);
        var caption = TermCaptions.Caption(found);
        caption.RectTransform.Stretch(10f, 0f, 120f, 0f);
        // The price is the button's third child, after its shine and caption.
        var price = UiKit.Text(found.SceneObject.GetComponent<RectTransform>()!, "Cost", "", UiTheme.Body, UiTheme.Text, TextAlignment.Right, bold: true);
        price.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(70f, 40f), new Vector2(-16f, 0f), new Vector2(1f, 0.5f));
        // Added after the price, so that the price keeps its place as third child.
        var point = UiKit.Panel(found.SceneObject.GetComponent<RectTransform>()!, "Point", Color.white, 0f);
        (point.Sprite, point.RaycastTarget) = (CurrencyIcons.Get("Scroll"), false);
        // Measured from the button's right edge, the price covers 16 to 86 and the icon starts at
        // 88, just left of it.
        point.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(34f, 34f), new Vector2(-88f, 0f), new Vector2(1f, 0.5f));
        PopupKit.FootButton(card, "Later", "TownLater", UiTheme.SurfaceRaised, -170f, town.ClosseTownPanel);
        (town.popUpPanel, town.newTownBtn) = (shade.SceneObject, found);
    }
}
