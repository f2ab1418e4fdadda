/*
 * Checks the General table in two stages: first that each key in GeneralNeed.All has a row with a
 * filled enough column, then that selected values stay in a range the game can work with. The
 * value rules look their rows up again by key and report through the same checks object. Those
 * that fetch the row itself pass over a missing one, because CheckPresent has already reported it;
 * a new value rule therefore needs its key in GeneralNeed.All as well.
 */
namespace Orvanel.Game.data;

/// <summary>The General table: every key the game reads, in every column it reads, with values its readers can use.</summary>
internal static class GeneralRules
{
    private const string Table = "General";

    public static void Check(Checks checks)
    {
        foreach (var need in GeneralNeed.All)
            CheckPresent(checks, need);
        AtLeast(checks, "MaxLevel", 1, "the level cap");
        AtLeast(checks, "ActiveSkillCount", 1, "the most active skills that stay equipped");
        AtLeast(checks, "PassiveSkillCount", 1, "the most passive skills that stay equipped");
        foreach (var key in new[] { "ActiveSkillCount", "PassiveSkillCount", "UltimateSkillCount", "ChestCount" })
            Rising(checks, key);
        foreach (var key in new[] { "RandomHeroCost", "RandomSkillCost", "RandomWeaponCost", "RandomNeckCost", "RandomRingCost" })
            Priced(checks, key);
        CheckChestBonus(checks);
        CheckThresholds(checks, "HeroUpgradeCount", "copies a hero merge or grade-up uses");
        CheckThresholds(checks, "ItemUpgradeCount", "copies an item merge or star-grade raise uses");
        CheckItemDraw(checks);
        CheckUpgradePrice(checks);
    }

    /// <summary>
    /// Looks at the first row with the key's name and reports at most one problem per need. A key
    /// listed with two columns comes through here twice.
    /// </summary>
    private static void CheckPresent(Checks checks, GeneralNeed need)
    {
        var position = Array.FindIndex(checks.Tables.General.dataArray, r => r.Name == need.Key);
        if (position < 0)
        {
            checks.Error(Table, null, "Name", $"no row is named '{need.Key}'; it is read as {need.Description}");
            return;
        }
        var row = checks.Tables.General.dataArray[position];
        // For Int, Float and Text the count is set to the required length itself, so the length
        // test below cannot fail for them. For lists it is the real size: ChestCount needs 5, so a
        // list of 4 is reported and one of 6 passes.
        var count = need.Column switch
        {
            GeneralColumn.IntList => row.Value_Int_List.Length,
            GeneralColumn.FloatList => row.Value_Float_List.Length,
            _ => need.Length,
        };
        if (need.Column == GeneralColumn.Text && row.Value_String.Length == 0)
            checks.Error(Table, position, need.ColumnName, $"'{need.Key}' is read as a text, and it is empty");
        else if (count < need.Length)
            checks.Error(Table, position, need.ColumnName, $"'{need.Key}' needs at least {need.Length} entries; it has {count}");
    }

    /// <summary>
    /// Reads Value_Int only, whatever other columns the key uses. A missing row passes here.
    /// </summary>
    private static void AtLeast(Checks checks, string key, int least, string what)
    {
        if (checks.General(key) is { } row && row.Value_Int < least)
            checks.Error(Table, Position(checks, key), "Value_Int", $"'{key}' is {what} and must be at least {least}; it is {row.Value_Int}");
    }

    /// <summary>
    /// Equal neighbours are allowed: 1, 3, 3, 5 passes, while 1, 3, 2 is reported at entry 2. The
    /// check stops at the first drop, so a list with several shows one report per run. Lists of
    /// zero or one entry pass.
    /// </summary>
    private static void Rising(Checks checks, string key)
    {
        var list = checks.GeneralInts(key);
        for (var i = 1; i < list.Length; i++)
        {
            if (list[i] < list[i - 1])
            {
                checks.Error(Table, Position(checks, key), "Value_Int_List", $"'{key}' must not go down: entry {i} ({list[i]}) is below entry {i - 1} ({list[i - 1]})");
                return;
            }
        }
    }

    private static void Priced(Checks checks, string key)
    {
        if (checks.General(key) is not { } row)
            return;
        var position = Position(checks, key);
        // An empty currency is reported as a missing text already.
        if (row.Value_String.Length > 0 && !Vocabulary.Currencies.Contains(row.Value_String))
            checks.Error(Table, position, "Value_String", $"'{row.Value_String}' is not a currency; '{key}' must name one of {string.Join(", ", Vocabulary.Currencies)}");
        // The hero and skill costs are read from Value_Int and the weapon, neck and ring costs
        // from the list, so a filled list is judged and otherwise the single number. An item cost
        // with an empty list falls back to Value_Int here; its missing list is reported by
        // CheckPresent.
        var prices = row.Value_Int_List.Length > 0 ? row.Value_Int_List : [row.Value_Int];
        if (prices.Any(p => p <= 0))
            checks.Error(Table, position, row.Value_Int_List.Length > 0 ? "Value_Int_List" : "Value_Int", $"every price of '{key}' must be above 0");
    }

    // The chest bonus is drawn from a list holding each grade step as often as its weight, rounded up.
    private static void CheckChestBonus(Checks checks)
    {
        // Any is false for an empty list too, so an empty weight list is reported here as well as
        // by CheckPresent.
        if (checks.General("ChestUpgradeValue") is { } row && !row.Value_Float_List.Any(w => w > 0))
            checks.Error(Table, Position(checks, "ChestUpgradeValue"), "Value_Float_List", "no grade step of a chest item has a weight above 0, so there is nothing to draw");
    }

    // A threshold of 0 would merge without using a copy, again and again.
    private static void CheckThresholds(Checks checks, string key, string what)
    {
        var list = checks.GeneralInts(key);
        // Finds the first entry below 1, negative ones included. An empty list gives -1 and no
        // report here.
        var zero = Array.FindIndex(list, c => c < 1);
        if (zero >= 0)
            checks.Error(Table, Position(checks, key), "Value_Int_List", $"entry {zero} of '{key}' ({list[zero]}) is the {what}; it must be at least 1");
    }

    private static void CheckItemDraw(Checks checks)
    {
        var counts = checks.GeneralInts("ItemUpgradeCount");
        var weights = checks.GeneralFloats("ItemUpgradeCount");
        // The range ends at the tenth grade or at the shorter list, so neither index can run out.
        // A grade counts only if weight times count is above 0: counts 5, 5 with weights 0, 0.2
        // give 0 and 1, which is enough.
        var any = Enumerable.Range(0, Math.Min(10, Math.Min(counts.Length, weights.Length))).Any(i => weights[i] * counts[i] > 0);
        if (checks.General("ItemUpgradeCount") is not null && !any)
            checks.Error(Table, Position(checks, "ItemUpgradeCount"), "Value_Float_List", "no item grade from Normal1 to Myth2 has a draw weight above 0, so a random item cannot be drawn");
    }

    // Buying every affordable upgrade loops until a price exceeds the gold, so no price may be 0; stats start at level 0.
    private static void CheckUpgradePrice(Checks checks)
    {
        // A missing row or a list of fewer than three coefficients is left to CheckPresent, which
        // requires 3 entries.
        if (checks.General("LevelUpgoldValue") is not { Value_Int_List.Length: >= 3 } row)
            return;
        var c = row.Value_Int_List;
        // The factor is held in whole thousandths and the division drops the remainder:
        // coefficient 10 with factor 1.5 gives 10 * 1500 / 1000 = 15, but 1 with 0.5 gives 500 /
        // 1000 = 0 and is reported. The long keeps the product from overflowing an int.
        var factor = (long)Math.Truncate(row.Value_Float * 1000f);
        if (c[0] < 0 || c[1] < 0 || c[2] < 0 || c[0] * factor / 1000 < 1)
            checks.Error(Table, Position(checks, "LevelUpgoldValue"), "Value_Int_List",
                "the stat upgrade price must be at least 1 at level 0 and grow with the level: keep the three coefficients at 0 or more and the first one times the factor at 1 or more");
    }

    /// <summary>
    /// Gives the zero-based position of the first row with that name, or -1 if there is none, so
    /// callers use it once they have found a bad value under the key.
    /// </summary>
    private static int Position(Checks checks, string key) => Array.FindIndex(checks.Tables.General.dataArray, r => r.Name == key);
}
