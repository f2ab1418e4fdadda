namespace Orvanel.Game.items;

public sealed partial class ItemManager
{
    /// <summary>The picture of an unknown key.</summary>
    public string emptyImg = "";

    /// <summary>The background of an empty slot.</summary>
    public string defaultBgImg = "";

    /// <summary>One picture per item row, by row position; the records take theirs from here when they are built.</summary>
    public List<string> itemImg = [];

    /// <summary>The path of the item's picture, or the empty picture for a key with no record.</summary>
    /// <remarks>A record the scene gave no picture shows the one every item tile draws, its piece on its rarity's colour,
    /// drawn on first ask so that a notice naming it by path finds it.</remarks>
    public string GetItemImg(string key) => dicItem.TryGetValue(key, out var item) ? PictureOf(item) : emptyImg;

    /// <summary>The item's rarity as a number; 0 for a null or unknown key.</summary>
    public int GetItemGrade(string? key) => Find(key) is { } item ? (int)item.itemGrade : 0;

    /// <summary>The item's level; 1 for a null or unknown key.</summary>
    public int GetItemLv(string? key) => Find(key) is { } item ? item.lv : 1;

    public string GetItemName(string? key) => Find(key) is { } item ? item.name : "";

    public bool IsEquiped(string? key) => Find(key) is { } item && item.isEquiped;

    /// <summary>The item's star grade; 0 for a null or unknown key, as for an item not owned.</summary>
    public int GetItemStar(string? key) => Find(key) is { } item ? item.grade : 0;

    /// <summary>The level of the item at a row position, or 1 when that position has no record.</summary>
    public int GetItemNum(int itemIdx) => GetItemLv(data.ItemRows.KeyOf(itemIdx));

    private ZRItem? Find(string? key) => key is not null && dicItem.TryGetValue(key, out var item) ? item : null;

    private static string PictureOf(in ZRItem item) => string.IsNullOrEmpty(item.itemImg)
        ? art.icons.ItemIcons.Item(item.itemSlotType, item.itemGrade, item.weaponType).Path
        : item.itemImg;
}
