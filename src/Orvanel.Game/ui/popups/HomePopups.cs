using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Game.art;
using Orvanel.Game.online;

namespace Orvanel.Game.ui.popups;

/// <summary>Builds the popups of the main screen, hidden, and the manager that holds them.</summary>
public static partial class HomePopups
{
    /// <summary>Builds every popup on <paramref name="canvas"/>; returns the manager, which knows the exit confirmation, and the power-saving overlay.</summary>
    public static (PopupManager Manager, PopupPowerClose Power) Build(RectTransform canvas)
    {
        var manager = canvas.SceneObject.Scene!.CreateObject("PopupManager").AddComponent<PopupManager>();
        // Handed over here: its instance wakes only with the scene, and until then names the last scene's.
        var adverts = canvas.SceneObject.Scene!.CreateObject("RewardedAdController").AddComponent<RewardedAdController>();
        manager.popupPanel = Exit(canvas);
        Message(canvas, "PopupMsg", "Adreward", withAmount: true);
        (manager.arenaModeEntryPanel, manager.arenaModeExitPanel) = ArenaPopups.Build(canvas);
        Review(canvas);
        Speed(canvas, adverts);
        Notice(canvas);
        OkCancel(canvas);
        return (manager, Power(canvas));
    }

    private static PopupPanel Exit(RectTransform canvas)
    {
        var (shade, card, _) = PopupKit.Dialog(canvas, "PopupExit", "ExitTitle", 380f, UiTheme.Negative);
        var popup = shade.SceneObject.AddComponent<PopupPanel>();
        popup.desc = PopupKit.Body(card, PopupPanel.DescTerm, 110f, 120f);
        // Both buttons are only stored on the popup; no action is attached here.
        popup.btn1 = PopupKit.FootButton(card, "Stay", "PopupStay", UiTheme.SurfaceRaised, -170f);
        popup.btn2 = PopupKit.FootButton(card, "GiveUp", "PopupGiveUp", UiTheme.Negative, 170f);
        return popup;
    }

    // A picture, a text and the amount with its icon, closed by its one button.
    private static PopupMsg Message(RectTransform canvas, string name, string titleTerm, bool withAmount)
    {
        // Without withAmount the popup's goldImg and rewardText stay unassigned; both calls in
        // Build pass true.
        var (shade, card, title) = PopupKit.Dialog(canvas, name, titleTerm, 520f);
        var popup = shade.SceneObject.AddComponent<PopupMsg>();
        popup.infoName = title;
        popup.noneImg = PopupSprites.None();
        popup.infoImg = PopupKit.Picture(card, 104f, 132f);
        // The picture starts as noneImg, so the slot has a sprite before a message sets its own.
        popup.infoImg.Sprite = popup.noneImg;
        popup.infoDesc = PopupKit.Body(card, "", 250f, 100f);
        if (withAmount)
            AmountRow(card, popup);
        popup.btn = PopupKit.FootButton(card, "Ok", "PopupOk", UiTheme.Positive, 0f, popup.ClosePanel);
        return popup;
    }

    /// <summary>The amount with its icon, under the popup's text.</summary>
    internal static void AmountRow(RectTransform card, PopupMsg popup)
    {
        var row = RectTransform.Create("Amount", card.SceneObject);
        row.Place(new Vector2(0.5f, 1f), new Vector2(260f, 48f), new Vector2(0f, -352f));
        popup.goldImg = UiKit.Panel(row, "Icon", Palette.Legendary, 0f);
        popup.goldImg.Shape = Engine.Rendering.ShapeKind.Ellipse;
        popup.goldImg.Outline = Palette.OutlineOf(Palette.Legendary);
        popup.goldImg.OutlineWidth = 3f;
        popup.goldImg.RaycastTarget = false;
        popup.goldImg.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(40f, 40f), new Vector2(50f, 0f));
        popup.rewardText = UiKit.Text(row, "Count", "", UiTheme.Heading, Palette.Glow, bold: true);
        popup.rewardText.RectTransform.Stretch(104f, 0f, 0f, 0f);
    }

    /// <summary>
    /// Reuses PopupMsg with just a text and a button: the title, picture and amount fields are left
    /// unassigned, so code run on this popup must not rely on them.
    /// </summary>
    private static void Review(RectTransform canvas)
    {
        var (shade, card, _) = PopupKit.Dialog(canvas, "PopupReview", "ReviewTitle", 400f, Palette.Rare);
        var popup = shade.SceneObject.AddComponent<PopupMsg>();
        popup.infoDesc = PopupKit.Body(card, "ReviewDesc", 110f, 130f);
        popup.btn = PopupKit.FootButton(card, "Review", "ReviewBtn", UiTheme.Positive, 170f, popup.Review);
        PopupKit.FootButton(card, "Later", "PopupLater", UiTheme.SurfaceRaised, -170f, popup.ClosePanel);
    }
}
