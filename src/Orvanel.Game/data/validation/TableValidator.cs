namespace Orvanel.Game.data;

/// <summary>Checks every constraint that the game's code relies on in the data set, naming table, row and column of each fault.</summary>
/// <remarks>
/// The code itself trusts the tables (a missing key, a short list or an empty pool would stop an operation in play),
/// so everything it takes for granted is checked here once, at start-up and in the tests.
/// </remarks>
public static class TableValidator
{
    public static IReadOnlyList<DataError> Validate(GameTables tables)
    {
        var checks = new Checks(tables);
        GeneralRules.Check(checks);
        LevelRules.Check(checks);
        StatsRules.Check(checks);
        HeroRules.Check(checks);
        ItemRules.Check(checks);
        CardRules.Check(checks);
        StageRules.Check(checks);
        ModeRules.Check(checks);
        QuestRules.Check(checks);
        OtherRules.Check(checks);
        AnimationRules.Check(checks);
        UnitTemplateRules.Check(checks);
        SkillScriptRules.Check(checks);
        return checks.Errors;
    }
}
