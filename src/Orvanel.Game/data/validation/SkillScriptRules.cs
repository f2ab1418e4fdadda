/*
 * Checks the SkillScript rows first and then the heroes that refer to them. The first loop gathers
 * the row keys while it looks for duplicates, and the second loop uses that same set to find
 * heroes whose skill has no row, so the order of the loops matters.
 */
using Orvanel.Game.skills.heroskills;

namespace Orvanel.Game.data;

/// <summary>The skill scripts: one row per skill a hero names, each naming a script that exists, with numbers it can run on.</summary>
internal static class SkillScriptRules
{
    private const string Table = "SkillScript";

    public static void Check(Checks checks)
    {
        var rows = checks.Tables.SkillScript.dataArray;
        // Ordinal comparison makes keys case-sensitive, both for duplicates and for the hero
        // lookup below.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        for (var i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            // Add returns false for a key already present, so the error falls on the later row and
            // not on the first.
            if (!seen.Add(row.Key))
                checks.Error(Table, i, "Key", $"'{row.Key}' has a row already");
            // IsTimed is asked only about known scripts. A timed script with a cooldown of -1 is
            // reported here and again below, while an untimed one may have 0.
            if (!SkillScripts.Names.Contains(row.Script))
                checks.Error(Table, i, "Script", $"'{row.Script}' is not a skill script ({string.Join(", ", SkillScripts.Names)})");
            else if (SkillScripts.IsTimed(row.Script) && row.Cooldown <= 0f)
                checks.Error(Table, i, "Cooldown", $"the {row.Script} script acts every cooldown, so it needs one above 0");
            if (row.Cooldown < 0f)
                checks.Error(Table, i, "Cooldown", "a cooldown is 0 or more");
            if (row.Value < 0f || row.Adfactor < 0f || row.Apfactor < 0f)
                checks.Error(Table, i, "Value", "a skill's value and factors are 0 or more");
            if (row.Percent is < 0f or > 100f)
                checks.Error(Table, i, "Percent", "a share is from 0 to 100 percent");
        }
        var heroes = checks.Tables.CharactorHero.dataArray;
        for (var i = 0; i < heroes.Length; i++)
        {
            // An empty Skill passes as a hero without one.
            if (heroes[i].Skill.Length > 0 && !seen.Contains(heroes[i].Skill))
                checks.Error("CharactorHero", i, "Skill", $"'{heroes[i].Skill}' has no row in the SkillScript table");
        }
    }
}
