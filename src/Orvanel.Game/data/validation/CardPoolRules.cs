/*
 * Tests whether the card table can feed the draws made from it, after CardRules has checked the
 * rows one by one. Check builds each pool as a list of card names, and CheckOffers judges whether
 * it holds enough different ones; CheckSkills compares skill cards with two General lists. Faults
 * are added to the shared Checks list and nothing stops at the first, so one run reports them
 * together.
 */
namespace Orvanel.Game.data;

/// <summary>The pools that picks, draws and trees take cards from: none may be empty or too uniform to offer three.</summary>
internal static class CardPoolRules
{
    private const string Table = "Card";

    /// <summary>An offer shows this many different cards, drawn again until they differ.</summary>
    private const int Offers = 3;

    /// <summary>The tiers of chest, 0 to 4, each opened with the chest cards of that grade.</summary>
    private const int ChestTiers = 5;

    public static void Check(Checks checks)
    {
        var rows = checks.Tables.Card.dataArray;
        CheckSkills(checks, rows);
        // Weight plays no part in this pool: each Stats row adds its name once.
        CheckOffers(checks, "the stat pick", rows.Where(r => r.Cardgroup == "Stats").Select(r => r.Cardname).ToList());
        for (var tier = 0; tier < ChestTiers; tier++)
        {
            // A card of weight 3 enters three times. The weight filter must come before the
            // repeat, because Enumerable.Repeat throws on a negative count.
            var pool = rows.Where(r => r.Cardgroup == "SelectCard" && r.Cardgrade == tier && r.Weight > 0)
                .SelectMany(r => Enumerable.Repeat(r.Cardname, r.Weight)).ToList();
            CheckOffers(checks, $"the tier-{tier} chest (SelectCard cards of Cardgrade {tier})", pool);
        }
        for (var i = 0; i < rows.Length; i++)
        {
            // Covers SelectCard rows of weight 0 or a grade outside the tiers too, which the pools
            // above leave out.
            if (rows[i].Cardgroup == "SelectCard" && !ChestCards.IsKnown(rows[i].Cardname))
                checks.Error(Table, i, "Cardname", $"'{rows[i].Cardname}' is no chest reward, so picking it grants nothing");
        }
        // Group, name and second group must all match on one row. The fault carries a null row,
        // since a missing card has no position.
        foreach (var job in Vocabulary.Classes.Where(c => !rows.Any(r => r.Cardgroup == "JobCard" && r.Cardname == c && r.Cardgroup2 == c)))
            checks.Error(Table, null, "Cardname", $"the {job} mastery tree needs its JobCard named '{job}' with Cardgroup2 '{job}'");
        foreach (var weapon in Vocabulary.WeaponTypes.Select(w => w + "Skill").Where(w => !rows.Any(r => r.Cardgroup == "WeaponStart" && r.Cardname == w)))
            checks.Error(Table, null, "Cardname", $"the WeaponStart card '{weapon}' is missing; the weapon's start pick offers it");
    }

    private static void CheckOffers(Checks checks, string what, List<string> pool)
    {
        // Repeats count towards the pool size but not towards the different names: A, A, B needs
        // three and has two, so it is reported, while A, B needs only two and passes.
        if (pool.Count == 0)
            checks.Error(Table, null, "Cardgroup", $"{what} has no card to offer");
        else if (pool.Distinct().Count() < Math.Min(Offers, pool.Count))
            checks.Error(Table, null, "Cardname", $"{what} offers {Math.Min(Offers, pool.Count)} different cards but has only {pool.Distinct().Count()} names, so the offer never completes");
    }

    private static void CheckSkills(Checks checks, CardData[] rows)
    {
        // A missing General row gives an empty list here, so the grade checks below then report
        // the cards instead of failing on an index.
        var perGrade = checks.GeneralFloats("RandomSkillPer");
        var upgrades = checks.GeneralInts("SkillUpgradeCount");
        var drawable = false;
        for (var i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            if (row.Cardgroup != "PlayerCard")
                continue;
            // Stands before the weight test, so skill cards that are never drawn still need an
            // upgrade entry.
            if (row.Cardgrade < 0 || row.Cardgrade >= upgrades.Length)
                checks.Error(Table, i, "Cardgrade", $"grade {row.Cardgrade} has no entry in the General list 'SkillUpgradeCount' ({upgrades.Length} entries)");
            if (row.Weight <= 0)
                continue;
            // The range test must come first to guard the index. The cast drops the fraction, so
            // an entry of 0.9 counts as 0 and does not make the card drawable, while 1.0 does.
            if (row.Cardgrade < 0 || row.Cardgrade >= perGrade.Length)
                checks.Error(Table, i, "Cardgrade", $"grade {row.Cardgrade} has no entry in the General list 'RandomSkillPer' ({perGrade.Length} entries)");
            else if ((int)perGrade[row.Cardgrade] >= 1)
                drawable = true;
        }
        if (!drawable)
            checks.Error(Table, null, "Weight", "no skill card (PlayerCard with a weight above 0) stands in the skill draw list, so skills cannot be drawn");
    }
}
