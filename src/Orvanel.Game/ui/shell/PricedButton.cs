using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;

namespace Orvanel.Game.ui.shell;

/// <summary>A button with its caption at the left and its price, a currency picture and an amount, at the right.</summary>
public static class PricedButton
{
    /// <summary>The button under <paramref name="parent"/> at <paramref name="size"/>; its cost record shows and checks the price set on it.</summary>
    public static ButtonCost Build(RectTransform parent, string term, Color fill, Vector2 size, Action? onClick = null)
    {
        var face = UiKit.Button(parent, "Reset", "", fill, onClick);
        face.RectTransform.SizeDelta = size;
        var icon = size.Y * 0.56f;
        var caption = TermCaptions.Caption(face);
        caption.RectTransform.Stretch(12f, 0f, icon + 60f, 0f);
        core.Utility.SetLocalizeTerm(term, caption);
        var currency = UiKit.Panel(face.RectTransform, "Currency", Color.white, 0f);
        currency.RaycastTarget = false;
        currency.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(icon, icon), new Vector2(-60f, 0f), new Vector2(1f, 0.5f));
        var price = UiKit.Text(face.RectTransform, "Price", "", UiTheme.Small, UiTheme.Text, TextAlignment.Left, bold: true);
        price.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(54f, 40f), new Vector2(-6f, 0f), new Vector2(1f, 0.5f));
        var cost = face.SceneObject.AddComponent<ButtonCost>();
        (cost.info.costImg, cost.info.costText) = (currency, price);
        cost.info.interactiveObj.Add(currency.SceneObject);
        return cost;
    }
}
