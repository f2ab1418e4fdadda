/*
 * Checks unit templates in both directions: each template must belong to a hero, and each hero
 * must have a template. Check first counts the places of every formation, then takes the templates
 * one by one, testing key, shape and names, and remembers the keys it has seen. The heroes left
 * over at the end are those without a template. Faults gather in the shared Checks object, so one
 * bad row does not hide the next.
 */
namespace Orvanel.Game.data;

/// <summary>The unit templates: exactly one per hero row, each naming a formation, class, movement and look that exist.</summary>
internal static class UnitTemplateRules
{
    private const string Table = "UnitTemplate";

    /// <summary>Group shapes by the name the sheet uses.</summary>
    public static readonly string[] GroupTypes = ["Alone", "Normal", "Third"];

    /// <summary>Attack controllers a template may ask for: a walking fighter or a siege machine.</summary>
    public static readonly string[] Controllers = ["Unit", "Shooter"];

    /// <summary>The most soldiers a group of each shape can field: a formation must have a place for every one.</summary>
    public static int LargestGroup(string groupType) => groupType switch
    {
        "Normal" => 5,
        "Third" => 3,
        _ => 1,
    };

    public static void Check(Checks checks)
    {
        var rows = checks.Tables.UnitTemplate.dataArray;
        var places = FormationPlaces(checks);
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            // Add returns false for a key already in the set, so the second row is the one
            // reported. It still goes through the remaining checks.
            if (!seen.Add(row.Key))
                checks.Error(Table, i, "Key", $"'{row.Key}' has a template already");
            checks.Known(Table, i, "Key", row.Key, checks.HeroKeys, "a hero key");
            CheckShape(checks, i, row, places);
            CheckNames(checks, i, row);
        }
        // This has to wait until the loop has seen all rows. There is no faulty row to point at,
        // so the error carries a null row index.
        foreach (var key in checks.HeroKeys.Where(k => !seen.Contains(k)))
            checks.Error(Table, null, "Key", $"the hero '{key}' has no template: every hero row needs one to be put on the field");
    }

    private static void CheckShape(Checks checks, int i, UnitTemplateData row, Dictionary<string, int> places)
    {
        if (Array.IndexOf(GroupTypes, row.Grouptype) < 0)
            checks.Error(Table, i, "Grouptype", $"'{row.Grouptype}' is not a group shape ({string.Join(", ", GroupTypes)})");
        // A Forcecount above 0 overrides the shape: a Normal group needs 5 places with Forcecount
        // 0, but 2 with Forcecount 2. An unknown shape, reported just above, counts as 1 here.
        var needed = row.Forcecount > 0 ? row.Forcecount : LargestGroup(row.Grouptype);
        if (!places.TryGetValue(row.Formation, out var has))
            checks.Error(Table, i, "Formation", $"'{row.Formation}' is not a formation of the Formation table");
        else if (has < needed)
            checks.Error(Table, i, "Formation", $"'{row.Formation}' has places for {has} soldiers; this group can field {needed}");
        if (row.Scale <= 0f)
            checks.Error(Table, i, "Scale", "a unit's size is above 0");
        if (row.Flyheight < 0f)
            checks.Error(Table, i, "Flyheight", "a flying height is 0 or more");
        // An air unit at height 0 fails only here; one at -1 fails this test and the one before
        // it.
        if (row.Slottype == SLOTTYPE.AIR && row.Flyheight <= 0f)
            checks.Error(Table, i, "Flyheight", "a unit of the air slot type flies, so it needs a height above 0");
    }

    private static void CheckNames(Checks checks, int i, UnitTemplateData row)
    {
        // Enum.TryParse also accepts a number written as text, such as "3", even when no member
        // has that value. The second test turns such text down.
        if (!Enum.TryParse<battle.ClassAttackType>(row.Classattacktype, ignoreCase: false, out _) || int.TryParse(row.Classattacktype, out _))
            checks.Error(Table, i, "Classattacktype", $"'{row.Classattacktype}' is not a weapon class");
        if (Array.IndexOf(Controllers, row.Controller) < 0)
            checks.Error(Table, i, "Controller", $"'{row.Controller}' is not a controller ({string.Join(", ", Controllers)})");
        foreach (var (column, name, known) in new[]
        {
            ("Figure", row.Figure, art.figures.UnitFigure.Figures), ("Palette", row.Palette, art.figures.UnitFigure.Palettes),
            ("Weapon", row.Weapon, art.figures.UnitFigure.Weapons),
        })
        {
            if (!known.Contains(name))
                checks.Error(Table, i, column, $"'{name}' is not one of {string.Join(", ", known)}");
        }
        // The message leaves out empty entries of Kinds, which would show up as a blank between
        // commas.
        if (!battle.SpecialEnemies.Kinds.Contains(row.Special))
            checks.Error(Table, i, "Special", $"'{row.Special}' is not a special enemy; leave it empty or use one of {string.Join(", ", battle.SpecialEnemies.Kinds.Where(k => k.Length > 0))}");
        // Only the presence of a clip name is tested here, not whether a clip of that name exists.
        foreach (var (column, clip) in new[] { ("Idleclip", row.Idleclip), ("Moveclip", row.Moveclip), ("Backclip", row.Backclip) })
        {
            if (clip.Length == 0)
                checks.Error(Table, i, column, "a unit needs this clip");
        }
    }

    // Positions per formation; the indices of one formation must run 0, 1, 2 ... without a gap.
    private static Dictionary<string, int> FormationPlaces(Checks checks)
    {
        var rows = checks.Tables.Formation.dataArray;
        var places = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < rows.Length; i++)
        {
            // A name not met before gives 0, so its first row must have index 0. Rows of different
            // formations may be mixed, as each name has its own count.
            var count = places.GetValueOrDefault(rows[i].Name);
            if (rows[i].Index != count)
                checks.Error("Formation", i, "Index", $"the places of '{rows[i].Name}' are numbered 0, 1, 2 ... in order; expected {count}");
            // The count goes up even after a wrong index, so one slip does not spread: indices 0,
            // 2, 2 give a single error, at the second row, and 3 places.
            places[rows[i].Name] = count + 1;
        }
        return places;
    }
}
