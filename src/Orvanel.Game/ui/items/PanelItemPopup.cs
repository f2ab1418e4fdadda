using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art.icons;
using Orvanel.Game.core;
using Orvanel.Game.items;

namespace Orvanel.Game.ui.items;

/// <summary>The card of one item a chest has just given: picture, name, rarity, level and, in the single view, its sale.</summary>
public sealed class PanelItemPopup : Component
{
    public static readonly Vector2 CardSize = new(420f, 520f);

    public RectTransform panel = null!;
    public Button? sellBtn;
    public Label? unitSellCost;
    public StatList infoDesc = null!;
    public Label infoName = null!;
    public Label infoGrade = null!;
    public Label infoLv = null!;
    public ItemTile img = null!;

    /// <summary>Builds a hidden card under <paramref name="parent"/>; <paramref name="withSale"/> adds the sell button.</summary>
    public static PanelItemPopup Build(RectTransform parent, string name, bool withSale)
    {
        var card = UiKit.Card(parent, name);
        card.RectTransform.SizeDelta = CardSize;
        var popup = card.SceneObject.AddComponent<PanelItemPopup>();
        popup.panel = card.RectTransform;
        popup.img = ItemTile.Build(card.RectTransform, "Item", 180f, withCopies: false);
        popup.img.frame.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(180f, 180f), new Vector2(0f, -30f), new Vector2(0.5f, 1f));
        popup.img.button.Interactable = false;
        popup.infoName = Line(card.RectTransform, "Name", 226f, UiTheme.Heading, UiTheme.Text);
        popup.infoGrade = Line(card.RectTransform, "Grade", 278f, UiTheme.Body, UiTheme.Text);
        popup.infoLv = Line(card.RectTransform, "Lv", 318f, UiTheme.Body, UiTheme.Accent);
        // Down to the sale button, so a long list of stats scrolls below the level line and never over it.
        popup.infoDesc = StatList.Build(card.RectTransform, "Desc", UiTheme.Small, UiTheme.TextMuted, UiTheme.Surface);
        popup.infoDesc.lines.Alignment = TextAlignment.Center;
        popup.infoDesc.Box.Place(new Vector2(0.5f, 1f), new Vector2(CardSize.X - 40f, CardSize.Y - 360f - (withSale ? 24f + UiTheme.ControlHeight + 8f : 20f)),
            new Vector2(0f, -360f), new Vector2(0.5f, 1f));
        if (withSale)
        {
            popup.sellBtn = UiKit.Button(card.RectTransform, "Sell", "", UiTheme.SurfaceRaised);
            popup.sellBtn.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(300f, UiTheme.ControlHeight), new Vector2(0f, 24f));
            popup.sellBtn.WithTerm("ForgeSell");
            popup.unitSellCost = UiKit.Text(popup.sellBtn.RectTransform, "Value", "", UiTheme.Small, UiTheme.Accent, TextAlignment.Right, bold: true);
            popup.unitSellCost.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(90f, 40f), new Vector2(-12f, 0f), new Vector2(1f, 0.5f));
        }
        return popup;
    }

    /// <summary>Shows the single card for <paramref name="idx"/> with its elastic scale-in.</summary>
    public void Open(string idx)
    {
        SceneObject.SetActive(true);
        ScaleIn(panel);
        InfoPanelUpdate(idx);
        UpdateBtns(idx);
    }

    public void ClosePanel() => SceneObject.SetActive(false);

    /// <summary>Fills the card for <paramref name="idx"/>; <paramref name="copies"/> above one are counted beside its level.</summary>
    public void InfoPanelUpdate(string idx, int copies = 1)
    {
        var item = ItemManager.instance!.GetItem(idx);
        infoDesc.Show(ItemManager.instance!.GetItemDesc(idx));
        Utility.SetLocalizeTerm(idx, infoName);
        infoLv.Text = "+" + NumberText.Amount((BigInteger)item.lv) + (copies > 1 ? "   ×" + NumberText.Amount((BigInteger)copies) : "");
        Utility.SetLocalizeTerm(item.itemGrade.ToString(), infoGrade);
        infoGrade.Color = ItemIcons.GradeColor(item.itemGrade);
        img.Show(idx, item.itemSlotType, false);
    }

    /// <summary>Binds the sale; an item being worn is not offered for sale.</summary>
    public void UpdateBtns(string idx)
    {
        if (sellBtn is null || unitSellCost is null)
            return;
        sellBtn.onClick.RemoveAllListeners();
        var worn = idx.Length > 0 && ItemManager.instance!.GetItem(idx).isEquiped;
        sellBtn.SceneObject.SetActive(idx.Length > 0 && !worn);
        if (idx.Length == 0 || worn)
            return;
        sellBtn.onClick.AddListener(() => OnSell(idx));
        unitSellCost.Text = "x" + NumberText.Amount((BigInteger)ItemManager.instance!.GetSellCost(idx));
    }

    public void OnSell(string idx)
    {
        ItemManager.instance!.SellItem(idx);
        ClosePanel();
    }

    /// <summary>From half size up to 0.9 with an elastic ease, on real time.</summary>
    public static void ScaleIn(RectTransform rect)
    {
        Tween.Kill(rect);
        rect.SceneObject.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        rect.SceneObject.Transform.DoScale(new Vector3(0.9f, 0.9f, 1f), 0.4f).SetEase(Ease.OutElastic).SetUpdate(true).SetTarget(rect);
    }

    private static Label Line(RectTransform card, string name, float top, float size, Engine.Rendering.Color colour)
    {
        var label = UiKit.Text(card, name, "", size, colour, TextAlignment.Center, bold: true);
        label.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(CardSize.X - 40f, size + 18f), new Vector2(0f, -top), new Vector2(0.5f, 1f));
        return label;
    }
}
