/*
 * Checks the Quest and GuideQuest tables row by row with the same rules, and asks for a loop pool
 * in Quest alone. Each row goes through CheckChain for its name and target, then through
 * CheckPreReward, which looks up the cards or items its pre-reward needs in the card names and
 * item keys held by Checks. The reward names are constants here, so renaming one of those cards or
 * items in its table makes the rows that grant it fail.
 */
namespace Orvanel.Game.data;

/// <summary>The quest chains: targets that can be reached, known polled kinds, pre-rewards that exist, a loop pool.</summary>
internal static class QuestRules
{
    /// <summary>The skill cards and items that pre-rewards grant by name.</summary>
    public const string PassivePreReward = "PCE3";
    public const string ActivePreReward = "PCE11";
    public static readonly string[] ItemPreRewards = ["ITEM17", "ITEM18"];

    public static void Check(Checks checks)
    {
        var main = checks.Tables.Quest.dataArray;
        CheckChain(checks, "Quest", main);
        CheckChain(checks, "GuideQuest", checks.Tables.GuideQuest.dataArray);
        // After the last chain quest the manager draws loop quests from the rows marked to repeat.
        if (main.Length > 0 && !main.Any(r => r.Repeat == 1))
            checks.Error("Quest", null, "Repeat", "no row has Repeat 1, so there is no loop quest to go on with after the chain");
    }

    /// <summary>
    /// The table name is passed along with the rows so that each error points at the right one of
    /// the two chains.
    /// </summary>
    private static void CheckChain(Checks checks, string table, IReadOnlyList<QuestRow> rows)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            if (row.Questname.Length == 0)
                checks.Error(table, i, "Questname", "an empty quest name stops the quest popup");
            // The quest type decides which column holds the target: Value for polled quests, Count
            // for the others. The column not used is left unchecked, so a polled quest may have a
            // Count of 0.
            if (row.Questtype == quests.QuestKeys.PolledType)
            {
                checks.Known(table, i, "Questdesc", row.Questdesc, Vocabulary.PolledQuests, "a kind of value quest, so the quest never completes");
                if (row.Value < 1)
                    checks.Error(table, i, "Value", "a value quest's target must be at least 1");
            }
            else if (row.Count < 1)
                checks.Error(table, i, "Count", "an event quest needs at least 1 event");
            CheckPreReward(checks, table, i, row);
        }
    }

    private static void CheckPreReward(Checks checks, string table, int i, QuestRow row)
    {
        checks.Known(table, i, "Prerewardtype", row.Prerewardtype, Vocabulary.PreRewards, "a pre-reward kind");
        // Kinds that grant no fixed card get an empty list, which leaves nothing to look up.
        // SkillActive and Skill share one card.
        var needed = row.Prerewardtype switch
        {
            "SkillPassive" => [PassivePreReward],
            "SkillActive" or "Skill" => [ActivePreReward],
            _ => Array.Empty<string>(),
        };
        checks.AllKnown(table, i, "Prerewardtype", needed, checks.CardNames, "in the card table, and this pre-reward grants it");
        // Items are looked up among item keys instead of card names, and both must exist,
        // whichever one is granted.
        if (row.Prerewardtype == "Item")
            checks.AllKnown(table, i, "Prerewardtype", ItemPreRewards, checks.ItemKeys, "in the item table, and this pre-reward grants it");
    }
}
