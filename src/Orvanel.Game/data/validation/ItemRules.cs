namespace Orvanel.Game.data;

/// <summary>The item tables: keys by position, an item to draw at every grade of every slot that is drawn or merged, valid options.</summary>
internal static class ItemRules
{
    private const string Table = "Item";

    /// <summary>The slots the draw buttons draw from at every grade, Normal1 to Myth4.</summary>
    public static readonly ItemSlotType[] DrawnSlots = [ItemSlotType.Weapon, ItemSlotType.Neck, ItemSlotType.Ring];

    /// <summary>The slots a dungeon run's end reward draws its armour piece from.</summary>
    public static readonly ItemSlotType[] DungeonRewardSlots =
        [ItemSlotType.Shoulder, ItemSlotType.Chest, ItemSlotType.Belt, ItemSlotType.Boots, ItemSlotType.Hand, ItemSlotType.Pant, ItemSlotType.Head];

    public static void Check(Checks checks)
    {
        var rows = checks.Tables.Item.dataArray;
        for (var i = 0; i < rows.Length; i++)
            CheckRow(checks, i, rows[i]);
        // Merging an owned item draws one of the next grade in its own slot, so every slot that holds an item needs the full ladder.
        var drawn = DrawnSlots.Concat(DungeonRewardSlots).Concat(ChestSlots(checks)).Concat(rows.Select(r => r.ITEMSLOTTYPE)).Distinct();
        foreach (var slot in drawn)
        {
            var missing = Enum.GetValues<ItemGrade>().Where(g => !rows.Any(r => r.ITEMSLOTTYPE == slot && r.ITEMGRADE == g && r.Weight > 0)).ToList();
            if (missing.Count > 0)
                checks.Error(Table, null, "Weight", $"no {slot} item of grade {string.Join(", ", missing.Select(g => $"{g} ({(int)g})"))} has a weight above 0, so a draw or merge that lands there has nothing to give");
        }
        if (!rows.Any(r => r.ITEMSLOTTYPE == ItemSlotType.Weapon && r.ITEMGRADE == ItemGrade.Normal1))
            checks.Error(Table, null, "ITEMGRADE", "a new player owns the Normal1 weapons, and there is none");
        CheckOptions(checks);
    }

    private static void CheckRow(Checks checks, int i, ItemData row)
    {
        // Saved items, equipped items and the weapon check all go by "ITEM" and the row position.
        var key = ItemRows.KeyOf(i);
        if (row.Key != key)
            checks.Error(Table, i, "Key", $"the item at row {i} must have the key '{key}'; it has '{row.Key}'");
        var isWeapon = row.ITEMSLOTTYPE == ItemSlotType.Weapon;
        if (isWeapon && !Vocabulary.WeaponTypes.Contains(row.Weapontype))
            checks.Error(Table, i, "Weapontype", $"'{row.Weapontype}' is not a weapon type ({string.Join(", ", Vocabulary.WeaponTypes)})");
        else if (!isWeapon && row.Weapontype != "None")
            checks.Error(Table, i, "Weapontype", $"only weapons have a weapon type; a {row.ITEMSLOTTYPE} item has None, not '{row.Weapontype}'");
        checks.StatOrNone(Table, i, "Haveoption", row.Haveoption);
        // The unique option is handed over as a general stat card of that name: it needs a card row and a stat.
        if (row.Uniqueopt != "None" && !checks.CardNames.Contains(row.Uniqueopt))
            checks.Error(Table, i, "Uniqueopt", $"'{row.Uniqueopt}' is not a card name nor None");
        else if (row.Uniqueopt != "None")
            checks.Known(Table, i, "Uniqueopt", row.Uniqueopt, checks.StatNames, "a stat name, so it gives no bonus");
        if (DrawnSlots.Contains(row.ITEMSLOTTYPE) && !Vocabulary.ItemMultipliers.Contains(row.Upgradetype))
            checks.Error(Table, i, "Upgradetype", $"'{row.Upgradetype}' is none of {string.Join(", ", Vocabulary.ItemMultipliers)}");
        // Grade-ups and awakening add options up to the cap, and each option slot draws from the type listed at its position.
        if (row.Cardtypelist.Length < row.Maxcardcount)
            checks.Error(Table, i, "Cardtypelist", $"the item may hold up to {row.Maxcardcount} card options and lists {row.Cardtypelist.Length} option types; every option needs one");
        foreach (var type in row.Cardtypelist.Where(t => !checks.Tables.Card.dataArray.Any(c => c.Cardgroup2 == t)))
            checks.Error(Table, i, "Cardtypelist", $"no card has Cardgroup2 '{type}', so that option has nothing to draw");
    }

    /// <summary>The slots that the chest cards present in the card table grant items of.</summary>
    private static IEnumerable<ItemSlotType> ChestSlots(Checks checks) =>
        checks.Tables.Card.dataArray.Where(c => c.Cardgroup == "SelectCard").SelectMany(c => ChestCards.SlotsOf(c.Cardname));

    private static void CheckOptions(Checks checks)
    {
        var rows = checks.Tables.ItemOpt.dataArray;
        if (rows.Length == 0)
            checks.Error("ItemOpt", null, null, "needs at least one row: a slot without a row of its own draws from row 0");
        for (var i = 0; i < rows.Length; i++)
        {
            for (var n = 1; n <= 7; n++)
                checks.StatOrNone("ItemOpt", i, "Opt" + n, ItemRows.Option(rows[i], n));
        }
    }
}
