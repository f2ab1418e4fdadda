namespace Orvanel.Game.data;

/// <summary>The item and item-option tables' look-ups.</summary>
public static class ItemRows
{
    /// <summary>The key an item's record goes by: "ITEM" and its row position.</summary>
    public static string KeyOf(int position) => "ITEM" + position;

    public static ItemData? ByKey(Item table, string key) => TableRows.First(table, r => r.Key == key);

    /// <summary>The option row of a slot type: the first row of that slot, or row 0 when the slot has none.</summary>
    public static ItemOptData OptionsFor(ItemOpt table, ItemSlotType slot) =>
        TableRows.First(table, r => r.ITEMSLOTTYPE == slot) ?? TableRows.At(table, 0);

    /// <summary>Option 1 to 7 of an option row.</summary>
    public static string Option(ItemOptData row, int number) => number switch
    {
        1 => row.Opt1,
        2 => row.Opt2,
        3 => row.Opt3,
        4 => row.Opt4,
        5 => row.Opt5,
        6 => row.Opt6,
        7 => row.Opt7,
        _ => throw new ArgumentOutOfRangeException(nameof(number), number, "Item options are numbered 1 to 7."),
    };
}
