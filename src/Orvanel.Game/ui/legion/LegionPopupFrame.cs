using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;
using Orvanel.Game.ui.panels;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.ui.legion;

/// <summary>The legion popups' frame: a shade over the home screen, a card between the bars with a title and a close button.</summary>
public static class LegionPopupFrame
{
    /// <summary>Builds the hidden frame; <paramref name="card"/> is the body to fill, placed from its top-left corner.</summary>
    public static SceneObject Build(RectTransform layer, string name, string titleTerm, Vector2 size, Action onClose, out RectTransform card)
    {
        var shade = PanelFrame.Shade(layer, name);
        card = PanelFrame.RoomCard(shade, size);
        var title = UiKit.TermText(card, "Title", titleTerm, UiTheme.Heading, UiTheme.Text, bold: true);
        UnitLooks.At(title.RectTransform, 36f, 22f, size.X - 200f, 56f);
        PanelFrame.CloseButton(UnitLooks.At(RectTransform.Create("CloseBar", card.SceneObject), size.X - 120f, 10f, 110f, 90f), onClose);
        shade.SceneObject.SetActive(false);
        return shade.SceneObject;
    }

    /// <summary>Shows the popup on top, popping its card in on real time, and puts it on the back key.</summary>
    public static void Open(SceneObject popup, RectTransform card, Action close)
    {
        popup.SetActive(true);
        popup.SetAsLastSibling();
        Tween.Kill(card);
        card.SceneObject.Transform.LocalScale = new Vector3(0.7f, 0.7f, 1f);
        card.SceneObject.Transform.DoScale(Vector3.One, 0.4f).SetEase(Ease.OutElastic).SetUpdate(true).SetTarget(card);
        if (BackBtnManager.instance.IsAlive())
            BackBtnManager.instance!.AddPanel(popup, () => close());
    }
}
