/*
 * Builds four more dialogs of the main screen, each called once from Build. Every method takes a
 * hidden shade and card from PopupKit.Dialog, puts its popup component on the shade, then fills
 * that component's fields while the object is still inactive. Showing or hiding the shade's object
 * therefore shows or hides the whole popup. Only Power hands its component back, for the button
 * that opens it.
 */
using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Engine.Rendering;
using Orvanel.Game.art;
using Orvanel.Game.online;

namespace Orvanel.Game.ui.popups;

public static partial class HomePopups
{
    private static void Speed(RectTransform canvas, RewardedAdController adverts)
    {
        var (shade, card, _) = PopupKit.Dialog(canvas, "PopupSpeed", "SpeedTitle", 400f, Palette.Elf);
        var popup = shade.SceneObject.AddComponent<PopupSpeedPanel>();
        popup.rewardedAdController = adverts;
        PopupKit.Body(card, "SpeedDesc", 110f, 130f);
        popup.adBtn = PopupKit.FootButton(card, "Ad", "SpeedAdBtn", UiTheme.Positive, 170f);
        // Shown only once an advert is ready to play.
        popup.adBtn.SceneObject.SetActive(false);
        PopupKit.FootButton(card, "Close", "PopupClose", UiTheme.SurfaceRaised, -170f, popup.ClosePanel);
    }

    private static void Notice(RectTransform canvas)
    {
        var (shade, card, _) = PopupKit.Dialog(canvas, "NoticePopup", "NoticeTitle", 360f);
        var popup = shade.SceneObject.AddComponent<NoticePopup>();
        PopupKit.Body(card, "", 110f, 120f);
        // Set before the first showing, because NoticePopup reads it in OnEnable to show or hide
        // the button.
        popup.enableCloseButton = true;
        // No action is passed, since NoticePopup.Start adds the one that hides the popup.
        popup.closeButton = PopupKit.FootButton(card, "Close", "PopupClose", UiTheme.SurfaceRaised, 0f);
    }

    private static void OkCancel(RectTransform canvas)
    {
        var (shade, card, title) = PopupKit.Dialog(canvas, "PopupOkCancle", "SellTitle", 520f, UiTheme.Negative);
        var popup = shade.SceneObject.AddComponent<PopupOkCancle>();
        // The forge is looked up at the press, so it need not exist yet; with none, nothing is
        // sold and the popup still closes.
        popup.forgePanel = idx => items.PanelForge.instance?.OnSell(idx);
        popup.infoName = title;
        popup.noneImg = PopupSprites.None();
        popup.infoImg = PopupKit.Picture(card, 104f, 132f);
        popup.infoDesc = PopupKit.Body(card, "", 250f, 110f);
        // OpenPanel clears this button's listeners and adds its own for each item, so an action
        // given here would be lost.
        popup.okBtn = PopupKit.FootButton(card, "Ok", "PopupOk", UiTheme.Negative, 170f);
        PopupKit.FootButton(card, "Cancel", "PopupCancel", UiTheme.SurfaceRaised, -170f, popup.ClosePanel);
    }

    // A deep shade over the resting screen with the game's popup card in the middle: what is being fought, why the
    // screen is dark and how to wake it. The card takes no pointer, so a tap anywhere reaches the shade and wakes it.
    private static PopupPowerClose Power(RectTransform canvas)
    {
        var (shade, card, _) = PopupKit.Dialog(canvas, "PopupPowerClose", "PowerTitle", 470f, Palette.Glow);
        shade.Color = UiTheme.Backdrop.WithAlpha(0.94f);
        var popup = shade.SceneObject.AddComponent<PopupPowerClose>();
        // The land's night sky with a crescent moon: the battle goes on out there while the screen rests.
        var picture = UiKit.Panel(card, "Mode", UiTheme.Surface, 75f);
        picture.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(150f, 150f), new Vector2(0f, -104f));
        picture.OutlineWidth = 6f;
        UiKit.Panel(picture.RectTransform, "Moon", Palette.Glow, 40f).RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(80f, 80f), new Vector2(-6f, 0f));
        // The discs' centres lie 22 across and 14 up from each other, about 26 apart; 26 + 33
        // exceeds the moon's radius of 40, so a crescent stays at the lower left. PaintLook finds
        // this disc by its name to recolour it with the sky.
        UiKit.Panel(picture.RectTransform, PopupPowerClose.MoonShadow, UiTheme.Surface, 33f).RectTransform
            .Place(new Vector2(0.5f, 0.5f), new Vector2(66f, 66f), new Vector2(16f, 14f));
        popup.powerImage = picture;
        popup.stageText = UiKit.Text(card, "Stage", "", UiTheme.Heading, UiTheme.Text, TextAlignment.Center, bold: true);
        popup.stageText.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(PopupKit.Width - 60f, 56f), new Vector2(0f, -268f));
        PopupKit.Body(card, "PowerDesc", 330f, 64f);
        UiKit.TermText(card, "Hint", "PowerHint", UiTheme.Body, Palette.Glow, TextAlignment.Center, bold: true)
            .RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(PopupKit.Width - 60f, 50f), new Vector2(0f, 24f));
        var images = new List<Image>();
        // Runs after the whole card is built, as an image added later could still take the tap.
        // Inactive ones are included because the shade is hidden.
        card.SceneObject.GetComponentsInChildren(images, includeInactive: true);
        foreach (var image in images)
            image.RaycastTarget = false;
        // Waking must go through ClosePanel, which also turns the battlefield camera back on;
        // hiding the object alone would leave it off.
        shade.SceneObject.AddComponent<ClickTrigger>().clicked += popup.ClosePanel;
        return popup;
    }
}
