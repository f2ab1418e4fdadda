using System.Globalization;

namespace Orvanel.Game.data;

/// <summary>The hero table: the skins the game falls back on, bosses the modes can draw, and names other tables must hold.</summary>
internal static class HeroRules
{
    private const string Table = "CharactorHero";

    /// <summary>The skin of a new player, and the one shown when the selected skin has no template.</summary>
    public static readonly string[] RequiredKeys = ["NormalHuman1", "NormalUndead1"];

    /// <summary>The hero upgrade levels of a saved hero are ten, one per upgrade card.</summary>
    public const int UpgradeCards = 10;

    /// <summary>The boss roster keeps a level for each of 30 boss numbers.</summary>
    public const int BossNumbers = 30;

    public static void Check(Checks checks)
    {
        var rows = checks.Tables.CharactorHero.dataArray;
        foreach (var key in RequiredKeys.Where(k => !checks.HeroKeys.Contains(k)))
            checks.Error(Table, null, "KEY", $"no row has the key '{key}'");
        for (var i = 0; i < rows.Length; i++)
            CheckRow(checks, i, rows[i]);
        CheckModeBosses(checks, rows);
        CheckGrades(checks, rows);
        CheckDrawPool(checks, rows);
    }

    private static void CheckRow(Checks checks, int i, CharactorHeroData row)
    {
        if (row.KEY.Length == 0)
            checks.Error(Table, i, "KEY", "the key is empty");
        checks.Parallel(Table, i, "Cardlist", row.Cardlist.Length, "Cardvaluelist", row.Cardvaluelist.Length);
        checks.AllKnown(Table, i, "Cardlist", row.Cardlist, checks.CardNames, "a card name");
        CheckStatCard(checks, i, "Uniqueopt", row.Uniqueopt, noneAllowed: true);
        if (row.Have.Length > 0)
            checks.StatOrNone(Table, i, "Have", row.Have);
        if (!HeroRows.IsPlayable(row.TRIBE))
            return;
        if (row.Upgradelist.Length < UpgradeCards)
            checks.Error(Table, i, "Upgradelist", $"a playable hero needs {UpgradeCards} upgrade cards; it has {row.Upgradelist.Length}");
        foreach (var card in row.Upgradelist)
            CheckStatCard(checks, i, "Upgradelist", card, noneAllowed: false);
    }

    /// <summary>Unique options and upgrade cards are stat cards: a card row for the picture and a stat for the bonus.</summary>
    private static void CheckStatCard(Checks checks, int i, string column, string name, bool noneAllowed)
    {
        if (noneAllowed && name == "None")
            return;
        if (!checks.CardNames.Contains(name))
            checks.Error(Table, i, column, $"'{name}' is not a card name{(noneAllowed ? " nor None" : "")}");
        else if (!checks.StatNames.Contains(name))
            checks.Error(Table, i, column, $"'{name}' is not a stat name, so it gives no bonus");
    }

    private static void CheckModeBosses(Checks checks, CharactorHeroData[] rows)
    {
        var bosses = rows.Select((r, i) => (r, i)).Where(p => p.r.TRIBE == TRIBE.BossMode).ToList();
        var raids = rows.Select((r, i) => (r, i)).Where(p => p.r.TRIBE == TRIBE.RaidMode).ToList();
        // The roster of two is filled by drawing until two different bosses stand in it.
        if (bosses.Count < 2)
            checks.Error(Table, null, "TRIBE", $"the boss mode needs at least 2 units of tribe BossMode; there are {bosses.Count}");
        if (raids.Count < 1)
            checks.Error(Table, null, "TRIBE", "the raid mode needs at least 1 unit of tribe RaidMode; there is none");
        foreach (var (row, i) in bosses)
        {
            if (BossNumber(row.KEY) is not (>= 1 and <= BossNumbers))
                checks.Error(Table, i, "KEY", $"a boss key is \"BossMode\" and a number from 1 to {BossNumbers}; '{row.KEY}' is not");
        }
        foreach (var (row, i) in raids.Where(p => BossNumber(p.r.KEY) is null))
            checks.Error(Table, i, "KEY", $"a raid key is \"BossMode\" and a number; '{row.KEY}' is not");
    }

    private static int? BossNumber(string key) =>
        int.TryParse(key.Replace("BossMode", "", StringComparison.Ordinal), NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : null;

    // A merge draws a hero of the next grade from every unit, foes included, and only heroes can be granted.
    private static void CheckGrades(Checks checks, CharactorHeroData[] rows)
    {
        for (var i = 0; i < rows.Length; i++)
        {
            if (!HeroRows.IsPlayable(rows[i].TRIBE) && rows[i].UNITGRADETYPE != UnitGradeType.Normal)
                checks.Error(Table, i, "UNITGRADETYPE", "a unit the player cannot own must be of grade Normal (0), or a hero merge could draw it");
        }
        var playable = rows.Where(r => HeroRows.IsPlayable(r.TRIBE)).Select(r => r.UNITGRADETYPE).ToHashSet();
        foreach (var grade in Enum.GetValues<UnitGradeType>().Where(g => !playable.Contains(g)))
            checks.Error(Table, null, "UNITGRADETYPE", $"no playable hero has grade {grade} ({(int)grade}); merges of the grade below it draw one");
    }

    private static void CheckDrawPool(Checks checks, CharactorHeroData[] rows)
    {
        var weights = checks.GeneralFloats("RandomHeroPer");
        if (weights.Length == 0)
            return;
        var drawable = rows.Any(r => HeroRows.IsPlayable(r.TRIBE) && (int)r.UNITGRADETYPE < weights.Length && weights[(int)r.UNITGRADETYPE] > 0);
        if (!drawable)
            checks.Error("General", null, "Value_Float_List", "'RandomHeroPer' gives no playable hero's grade a weight above 0, so no hero can be drawn");
    }
}
