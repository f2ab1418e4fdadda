using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art.icons;
using Orvanel.Game.core;
using Orvanel.Game.items;
using Orvanel.Game.ui.panels;

namespace Orvanel.Game.ui.items;

/// <summary>The forge: every item not worn, those not owned dimmed, and the one picked shown beside the list to be levelled up.</summary>
public sealed partial class PanelForge : PanelBase
{
    public static PanelForge? instance;

    /// <summary>How faint the tile of an item not owned is.</summary>
    public const float UnownedAlpha = 0.3f;

    public SceneObject info = null!;
    public StatList infoDesc = null!;
    public Label infoName = null!;
    public Label infoGrade = null!;
    public Label infoLv = null!;
    public ItemTile img = null!;
    public RectTransform itemPanel = null!;
    public Dictionary<string, ItemTile> itemDic = new(StringComparer.Ordinal);
    public string curSelectItem = "";
    public Button enhanceBtn = null!;
    public Button gradeBtn = null!;
    public Button sellBtn = null!;
    public Label enhanceCost = null!;
    public Label unitSellCost = null!;
    public PanelGradePopup? popup;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    public override void Open()
    {
        curSelectItem = "";
        InitForgePanel();
        base.Open();
    }

    /// <summary>One tile per item record in table order; worn items keep a hidden tile.</summary>
    public void InitForgePanel()
    {
        itemDic.Clear();
        foreach (var old in itemPanel.SceneObject.Children.ToList())
        {
            old.SetActive(false);
            SceneObjects.Destroy(old);
        }
        var items = ItemManager.instance!;
        foreach (var item in items.dicItem.Values)
        {
            var tile = ItemTile.Build(itemPanel, item.itemKey, ListTile, withCopies: false);
            tile.Show(item.itemKey, item.itemSlotType, true);
            tile.level.Text = "+" + NumberText.Amount((BigInteger)item.lv);
            tile.SceneObject.SetActive(!item.isEquiped);
            if (item.grade <= 0)
                ShowUnowned(tile);
            var key = item.itemKey;
            tile.button.onClick.AddListener(() => OnItemBtnClick(key));
            itemDic[key] = tile;
        }
        UpdateInfoPanel();
    }

    public void UpdateInfoPanel() => info.SetActive(curSelectItem != "");

    public void OnItemBtnClick(string itemIdx)
    {
        if (itemDic.TryGetValue(curSelectItem, out var before))
            Mark(before, false);
        curSelectItem = itemIdx;
        var item = ItemManager.instance!.GetItem(itemIdx);
        infoDesc.Show(ItemManager.instance!.GetItemDesc(itemIdx));
        Utility.SetLocalizeTerm(itemIdx, infoName);
        infoLv.Text = "+" + NumberText.Amount((BigInteger)item.lv);
        Utility.SetLocalizeTerm(item.itemGrade.ToString(), infoGrade);
        infoGrade.Color = ItemIcons.GradeColor(item.itemGrade);
        img.Show(itemIdx, item.itemSlotType, false);
        if (itemDic.TryGetValue(itemIdx, out var now))
            Mark(now, true);
        UpdateBtns();
        UpdateInfoPanel();
    }

    public void UpdateBtns()
    {
        enhanceBtn.onClick.RemoveAllListeners();
        gradeBtn.onClick.RemoveAllListeners();
        sellBtn.onClick.RemoveAllListeners();
        if (curSelectItem == "")
            return;
        var key = curSelectItem;
        var cost = ItemManager.instance!.GetLevelUpCost(key);
        // An item the player doesn't own is shown for what it would be, but nothing is paid into it.
        var owned = ItemManager.instance!.GetItem(key).grade > 0;
        enhanceBtn.onClick.AddListener(() => OnLevelUp(key));
        enhanceBtn.Interactable = owned && cost <= (SaveManager.instance?.userDataPlayer.gem ?? 0);
        enhanceCost.Text = NumberText.Amount((BigInteger)cost);
        // The grade button leads to the grade popup, where the raise is paid for; selling is done from the result popup.
        gradeBtn.Interactable = owned && ItemManager.instance!.GetItem(key).grade < 9;
        gradeBtn.onClick.AddListener(() => popup?.Open(key));
        sellBtn.Interactable = false;
        unitSellCost.Text = "x" + NumberText.Amount((BigInteger)ItemManager.instance!.GetSellCost(key));
    }

    public void OnLevelUp(string idx)
    {
        ItemManager.instance!.LevelUpItem(idx);
        UpdateBtns();
        OnItemBtnClick(idx);
        if (itemDic.TryGetValue(idx, out var tile))
            tile.level.Text = "+" + NumberText.Amount((BigInteger)ItemManager.instance!.GetItem(idx).lv);
    }

    /// <summary>The confirm popup's OK; the forge sells nothing itself, since an item is sold from its own popup.</summary>
    public void OnSell(int idx)
    {
    }

    // An item not owned is listed for what there is to find, dimmed and out of reach until it is owned.
    private static void ShowUnowned(ItemTile tile)
    {
        tile.button.Interactable = false;
        tile.level.Text = "";
        tile.SceneObject.AddComponent<CanvasGroup>().Alpha = UnownedAlpha;
    }

    // The picked tile wears the accent rim in place of its rarity's.
    private static void Mark(ItemTile tile, bool selected)
    {
        if (!tile.IsAlive())
            return;
        var item = ItemManager.instance!.GetItem(tile.SceneObject.Name);
        (tile.frame.Outline, tile.frame.OutlineWidth) = (selected ? UiTheme.Text : ItemIcons.GradeColor(item.itemGrade), selected ? 6f : 3f);
    }
}
