using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art;
using Orvanel.Game.data;

namespace Orvanel.Game.ui.legion;

/// <summary>The legion screens' shared look: rarity and tribe colours, and placing from a parent's top-left corner.</summary>
public static class UnitLooks
{
    /// <summary>Places <paramref name="rect"/> from its parent's top-left corner, y running down.</summary>
    public static RectTransform At(RectTransform rect, float x, float y, float w, float h) =>
        rect.Place(new Vector2(0f, 1f), new Vector2(w, h), new Vector2(x, -y), new Vector2(0f, 1f));

    public static Label Text(RectTransform parent, string name, float x, float y, float w, float h, float size, Color colour, bool bold = false, TextAlignment align = TextAlignment.Left)
    {
        var label = UiKit.Text(parent, name, "", size, colour, align, bold: bold);
        At(label.RectTransform, x, y, w, h);
        return label;
    }

    /// <summary>A kit button with a caption term and, when given, a currency icon and a price label under it.</summary>
    public static (Button Button, Label? Price) CostButton(RectTransform parent, string name, string term, Color fill, string? currency, float x, float y, float w, float h)
    {
        var button = UiKit.Button(parent, name, "", fill);
        At(button.RectTransform, x, y, w, h);
        button.WithTerm(term);
        if (currency is null)
            return (button, null);
        var caption = TermCaptions.Caption(button);
        caption.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(w - 16f, h * 0.5f), new Vector2(0f, -4f), new Vector2(0.5f, 1f));
        var icon = UiKit.Panel(button.RectTransform, "Icon", Color.white, 0f);
        icon.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(30f, 30f), new Vector2(-w * 0.22f, 8f), new Vector2(0.5f, 0f));
        icon.Sprite = art.icons.CurrencyIcons.Get(currency);
        icon.RaycastTarget = false;
        var price = UiKit.Text(button.RectTransform, "Price", "", UiTheme.Small, UiTheme.Text, TextAlignment.Left, bold: true);
        price.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(w * 0.5f, 34f), new Vector2(-w * 0.22f + 22f, 6f), new Vector2(0f, 0f));
        return (button, price);
    }

    public static void Rebind(Button button, Action action)
    {
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(action);
    }
}
