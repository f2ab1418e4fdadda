using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Engine.Rendering;
using Orvanel.Game.art;
using Orvanel.Game.online;

namespace Orvanel.Game.ui.popups;

public static partial class HomePopups
{
    private static void Speed(RectTransform canvas)
    {
        var (shade, card, _) = PopupKit.Dialog(canvas, "PopupSpeed", "SpeedTitle", 400f, Palette.Elf);
        var popup = shade.SceneObject.AddComponent<PopupSpeedPanel>();
        popup.rewardedAdController = RewardedAdController.instance;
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
        popup.enableCloseButton = true;
        popup.closeButton = PopupKit.FootButton(card, "Close", "PopupClose", UiTheme.SurfaceRaised, 0f);
    }

    private static void OkCancel(RectTransform canvas)
    {
        var (shade, card, title) = PopupKit.Dialog(canvas, "PopupOkCancle", "SellTitle", 520f, UiTheme.Negative);
        var popup = shade.SceneObject.AddComponent<PopupOkCancle>();
        popup.infoName = title;
        popup.noneImg = PopupSprites.None();
        popup.infoImg = PopupKit.Picture(card, 104f, 132f);
        popup.infoDesc = PopupKit.Body(card, "", 250f, 110f);
        popup.okBtn = PopupKit.FootButton(card, "Ok", "PopupOk", UiTheme.Negative, 170f);
        PopupKit.FootButton(card, "Cancel", "PopupCancel", UiTheme.SurfaceRaised, -170f, popup.ClosePanel);
    }

    // Opaque, so the dark screen is all that is drawn while the battlefield camera is off; any tap wakes it.
    private static PopupPowerClose Power(RectTransform canvas)
    {
        var screen = UiKit.Panel(canvas, "PopupPowerClose", UiTheme.Backdrop, 0f);
        screen.RectTransform.Stretch();
        var popup = screen.SceneObject.AddComponent<PopupPowerClose>();
        var picture = UiKit.Panel(screen.RectTransform, "Mode", UiTheme.Surface, 40f);
        picture.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(220f, 220f), new Vector2(0f, 110f));
        picture.OutlineWidth = 6f;
        picture.RaycastTarget = false;
        popup.powerImage = picture;
        UiKit.TermText(screen.RectTransform, "Title", "PowerTitle", UiTheme.Heading, UiTheme.TextMuted, TextAlignment.Center, bold: true)
            .RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(900f, 60f), new Vector2(0f, -40f));
        popup.stageText = UiKit.Text(screen.RectTransform, "Stage", "", UiTheme.Title, UiTheme.Text, TextAlignment.Center, bold: true);
        popup.stageText.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(900f, 80f), new Vector2(0f, -120f));
        UiKit.TermText(screen.RectTransform, "Hint", "PowerHint", UiTheme.Body, UiTheme.TextMuted.WithAlpha(0.7f), TextAlignment.Center)
            .RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(900f, 50f), new Vector2(0f, 80f));
        screen.SceneObject.AddComponent<ClickTrigger>().clicked += popup.ClosePanel;
        screen.SceneObject.SetActive(false);
        return popup;
    }
}
