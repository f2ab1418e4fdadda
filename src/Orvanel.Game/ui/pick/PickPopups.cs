/*
 * Builds the castle choice and the hero pick as two hidden dialogs on one layer and hands both to
 * a new StartModeManager. Towns and Heroes each get a shade and a titled card from Dialog, put
 * their popup component on the shade, and give it an empty row that the popup fills with cards at
 * each choice. In start mode the castle popup, on closing, finds the hero popup through
 * StartModeManager.instance, so both fields must be set before the chain is opened.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Text;
using Orvanel.Game.art.sounds;
using Orvanel.Game.heroes;
using Orvanel.Game.towns;
using Orvanel.Game.ui.towns;

namespace Orvanel.Game.ui.pick;

/// <summary>Builds the start mode's two popups, hidden, and the manager that chains them.</summary>
public static class PickPopups
{
    public static StartModeManager Build(RectTransform layer, CastleManager castles)
    {
        // Stands as its own object in the layer's scene, so hiding a popup leaves it active; the
        // layer must already belong to a scene.
        var manager = layer.SceneObject.Scene!.CreateObject("StartModeManager").AddComponent<StartModeManager>();
        manager.townSelectPopup = Towns(layer, castles);
        manager.heroSelectPopup = Heroes(layer, castles);
        return manager;
    }

    private static TownSelectPopup Towns(RectTransform layer, CastleManager castles)
    {
        var (shade, card) = Dialog(layer, "PopupTownSelect", "PickTownTitle", new Vector2(1240f, 640f));
        var popup = shade.SceneObject.AddComponent<TownSelectPopup>();
        popup.castleManager = castles;
        (popup.selectSound, popup.openSound) = (GameSounds.Find("LevelUp"), GameSounds.Find("Reward"));
        var desc = UiKit.TermText(card, "Desc", "PickTownDesc", UiTheme.Body, UiTheme.TextMuted, TextAlignment.Center);
        desc.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(1100f, 44f), new Vector2(0f, -104f), new Vector2(0.5f, 1f));
        var row = RectTransform.Create("Castles", card.SceneObject);
        row.Place(new Vector2(0.5f, 0.5f), new Vector2(1180f, CastleCard.Height), new Vector2(0f, 10f));
        var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        (layout.Spacing, layout.ChildAlignment) = (22f, TextAnchor.MiddleCenter);
        // InitSelect destroys every child of this row before adding cards, so put nothing lasting
        // under it.
        popup.townPanel = row;
        // Goes on with the castle already held: SelectTown ends in the same ClosePanel, after
        // changing the castle.
        var go = UiKit.Button(card, "Continue", "", UiTheme.Positive, popup.ClosePanel).WithTerm("PickTownGo");
        go.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(320f, UiTheme.ControlHeight), new Vector2(0f, 34f), new Vector2(0.5f, 0f));
        return popup;
    }

    private static HeroSelectPopup Heroes(RectTransform layer, CastleManager castles)
    {
        var (shade, card) = Dialog(layer, "PopupHeroSelect", "PickHeroTitle", new Vector2(1480f, 760f));
        var popup = shade.SceneObject.AddComponent<HeroSelectPopup>();
        popup.castleManager = castles;
        (popup.selectSound, popup.openSound) = (GameSounds.Find("Reward"), GameSounds.Find("LevelUp"));
        popup.stepText = UiKit.Text(card, "Step", "", UiTheme.Body, UiTheme.TextMuted, TextAlignment.Center, bold: true);
        popup.stepText.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(600f, 40f), new Vector2(0f, -96f), new Vector2(0.5f, 1f));
        var row = RectTransform.Create("Candidates", card.SceneObject);
        // The row reaches 10 + 640 = 650 up the 760 high card, past the step line's lower edge at
        // 760 - 96 - 40 = 624. InitSelect scales the cards to 0.9, so 576 high; check the step
        // line when changing either size.
        row.Place(new Vector2(0.5f, 0f), new Vector2(1440f, PickCard.Height), new Vector2(0f, 10f), new Vector2(0.5f, 0f));
        var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        (layout.Spacing, layout.ChildAlignment) = (0f, TextAnchor.MiddleCenter);
        popup.townPanel = row;
        return popup;
    }

    // A wide popup: the shade that takes every click, and a titled card.
    private static (Image Shade, RectTransform Card) Dialog(RectTransform layer, string name, string titleTerm, Vector2 size)
    {
        var shade = UiKit.Panel(layer, name, UiTheme.Backdrop.WithAlpha(0.8f), 0f);
        shade.RectTransform.Stretch();
        var card = UiKit.Card(shade.RectTransform, "Card");
        card.RectTransform.Place(new Vector2(0.5f, 0.5f), size);
        var band = UiKit.Panel(card.RectTransform, "Band", UiTheme.Accent, UiTheme.Radius);
        band.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(size.X, 14f), Vector2.Zero);
        band.RaycastTarget = false;
        var title = UiKit.TermText(card.RectTransform, "Title", titleTerm, UiTheme.Heading + 4f, UiTheme.Accent, TextAlignment.Center, bold: true);
        title.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(size.X - 60f, 64f), new Vector2(0f, -30f));
        // Hiding the shade hides the card with it, and the popups' IsShowing reads this same flag,
        // so it stays false until Show.
        shade.SceneObject.SetActive(false);
        return (shade, card.RectTransform);
    }
}
