/*
 * Runs the choice of items to spend on one star raise. Open has InitForgePanel reset the choice
 * and lay out the candidates; clicks then move items between the grid and the slots through
 * OnItemBtnClick and RemoveAddedItem, both ending in UpdateAddedList, which redraws the slots and
 * enables the raise button. curAddedItemList is the record of the choice, and the slot tiles are
 * rebuilt from it. UpgradeGrade performs the raise, closes the popup and has the forge redraw
 * itself.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art.icons;
using Orvanel.Game.core;
using Orvanel.Game.items;

namespace Orvanel.Game.ui.items;

/// <summary>The grade popup: three items of the same rarity chosen to be spent on raising one item's star grade.</summary>
/// <remarks>
/// The chosen items are spent only once the raise has happened, so a raise refused for want of copies costs nothing;
/// the item being raised is never among the candidates.
/// </remarks>
public sealed partial class PanelGradePopup : Component
{
    public const int Needed = 3;

    public static PanelGradePopup? instance;

    public Label infoName = null!;
    public Label infoGrade = null!;
    public ItemTile img = null!;
    public RectTransform itemPanel = null!;
    /// <summary>
    /// Candidate tiles of the grid by item key; chosen ones stay in here, hidden, so that they can
    /// come back.
    /// </summary>
    public Dictionary<string, ItemTile> itemDic = new(StringComparer.Ordinal);
    public string curSelectItem = "";
    /// <summary>
    /// Distinct keys, at most Needed of them, in the order they were clicked.
    /// </summary>
    public List<string> curAddedItemList = [];
    public RectTransform addedSlot = null!;
    public Button gradeBtn = null!;

    /// <summary>
    /// The first living popup keeps the static reference; a later one takes it only once that one
    /// is dead.
    /// </summary>
    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    /// <summary>The items that may be spent on raising <paramref name="selected"/>: owned, of its rarity, in table order, itself left out.</summary>
    public static List<string> Candidates(IEnumerable<ZRItem> items, ZRItem selected) =>
        [.. items.Where(i => i.itemKey != selected.itemKey && i.grade > 0 && i.itemGrade == selected.itemGrade).Select(i => i.itemKey)];

    public void Open(string itemIdx)
    {
        InitForgePanel(itemIdx);
        SceneObject.SetActive(true);
        SceneObject.SetAsLastSibling();
    }

    public void ClosePanel() => SceneObject.SetActive(false);

    /// <summary>
    /// The old choice is cleared before anything is drawn, so the final UpdateAddedList starts from
    /// empty slots and a disabled raise button.
    /// </summary>
    public void InitForgePanel(string itemIdx)
    {
        curAddedItemList.Clear();
        curSelectItem = itemIdx;
        var items = ItemManager.instance!;
        var selected = items.GetItem(itemIdx);
        Utility.SetLocalizeTerm(itemIdx, infoName);
        Utility.SetLocalizeTerm(selected.itemGrade.ToString(), infoGrade);
        infoGrade.Color = ItemIcons.GradeColor(selected.itemGrade);
        img.Show(itemIdx, selected.itemSlotType, true);
        itemDic.Clear();
        Clear(itemPanel);
        foreach (var key in Candidates(items.dicItem.Values, selected))
        {
            var tile = Tile(itemPanel, key, () => OnItemBtnClick(key));
            // A worn item passes Candidates, but its hidden tile can't be clicked, which keeps it
            // out of the choice.
            tile.SceneObject.SetActive(!items.GetItem(key).isEquiped);
            itemDic[key] = tile;
        }
        UpdateAddedList();
    }

    public void OnItemBtnClick(string itemIdx)
    {
        // With three chosen, a fourth click changes nothing until one is taken back.
        if (curAddedItemList.Count >= Needed || curAddedItemList.Contains(itemIdx))
            return;
        curAddedItemList.Add(itemIdx);
        if (itemDic.TryGetValue(itemIdx, out var tile))
            tile.SceneObject.SetActive(false);
        UpdateAddedList();
    }

    /// <summary>
    /// Called from the slot tile's own click; UpdateAddedList then destroys that tile along with
    /// the other slots.
    /// </summary>
    public void RemoveAddedItem(string itemIdx)
    {
        curAddedItemList.Remove(itemIdx);
        if (itemDic.TryGetValue(itemIdx, out var tile))
            tile.SceneObject.SetActive(true);
        UpdateAddedList();
    }

    public void UpdateAddedList()
    {
        Clear(addedSlot);
        foreach (var key in curAddedItemList)
            Tile(addedSlot, key, () => RemoveAddedItem(key));
        gradeBtn.Interactable = curAddedItemList.Count == Needed;
        // This runs after each change of the choice, so without the removal the handlers would
        // pile up and one press would call UpgradeGrade several times.
        gradeBtn.onClick.RemoveAllListeners();
        gradeBtn.onClick.AddListener(UpgradeGrade);
    }

    /// <summary>Raises the star grade, then spends the chosen items only if it rose.</summary>
    public void UpgradeGrade()
    {
        if (curAddedItemList.Count != Needed)
            return;
        var items = ItemManager.instance!;
        // Read ahead of the raise, as it is the only sign of success used here: 2 becoming 3
        // spends the items, 2 staying 2 keeps them.
        var before = items.GetItem(curSelectItem).grade;
        ItemManager.instance!.GradeUpItem(curSelectItem, true);
        if (items.GetItem(curSelectItem).grade > before)
        {
            foreach (var key in curAddedItemList)
                ItemManager.instance!.RemoveItem(key);
        }
        ClosePanel();
        if (PanelForge.instance.IsAlive())
        {
            // The rebuild must come first: it replaces the forge's tiles, and the click after it
            // marks the new tile and refreshes the level, price and buttons beside the list.
            PanelForge.instance!.InitForgePanel();
            PanelForge.instance.OnItemBtnClick(curSelectItem);
        }
        AudioManager.OnUpgradeComplete();
    }

    private static ItemTile Tile(RectTransform parent, string key, Action onClick)
    {
        var item = ItemManager.instance!.GetItem(key);
        var tile = ItemTile.Build(parent, key, PanelForge.ListTile, withCopies: false);
        tile.Show(key, item.itemSlotType, true);
        tile.button.onClick.AddListener(onClick);
        return tile;
    }

    private static void Clear(RectTransform root)
    {
        // Walks a copy, since destroying a child may change Children; each is hidden first, so it
        // is out of sight whenever the destruction takes effect.
        foreach (var old in root.SceneObject.Children.ToList())
        {
            old.SetActive(false);
            SceneObjects.Destroy(old);
        }
    }
}
