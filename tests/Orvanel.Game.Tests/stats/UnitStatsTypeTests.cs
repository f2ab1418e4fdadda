/*
 * Pins the number and spelling of each stat checked here, because the enum value doubles as an
 * index into lists such as the upgrade levels. The tests compare the enum with the name list, then
 * spot-check positions and the run of placeholders. Inserting, removing or reordering a stat
 * shifts the later ones and fails here.
 */
using Orvanel.Game.stats;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.stats;

namespace Orvanel.Game.Tests.stats;

[Collection(NoSharedState.Name)]
public sealed class UnitStatsTypeTests
{
    // value, name — spot checks across the list, the odd spellings and the placeholders
    public static TheoryData<int, string> Positions => new()
    {
        { 0, "Damage" }, { 1, "HP" }, { 2, "AttackSpeed" }, { 3, "MagicDamage" }, { 4, "CoolDown" },
        { 5, "CriticalPer" }, { 6, "CriticalDmg" }, { 10, "Regist" }, { 11, "HpGen" }, { 20, "ReduseCC" },
        { 21, "Barrior" }, { 34, "DamageMul" }, { 35, "MagicDamageMul" }, { 36, "HPMul" }, { 77, "Range" },
        { 115, "TunderPer" }, { 122, "SteminaMax" }, { 124, "NuckBack" }, { 138, "NatualSkillDmg" },
        { 145, "IceBallAddPer" }, { 146, "Dummy128" }, { 147, "Dummy129" }, { 206, "Dummy188" },
    };

    [Fact]
    public void ThereAre207StatsNumberedWithoutGaps()
    {
        var values = Enum.GetValues<UnitStatsType>().Select(v => (int)v);
        // GetValues returns values in ascending order and repeats shared ones, so equality rules
        // out gaps and duplicates alike.
        Assert.Equal(Enumerable.Range(0, 207), values);
        Assert.Equal(207, UnitStatsNames.Count);
        Assert.Equal(Enum.GetNames<UnitStatsType>(), UnitStatsNames.All);
    }

    [Theory]
    [MemberData(nameof(Positions))]
    public void EachNameSitsAtItsPosition(int value, string name) => Assert.Equal(name, ((UnitStatsType)value).ToString());

    [Fact]
    public void ThePlaceholdersRunFrom128To188WithoutABreak()
    {
        // Placeholder numbers run 18 behind their positions: Dummy128 is at 146 and Dummy188 at
        // 206.
        var placeholders = UnitStatsNames.All.Skip(146).ToArray();
        Assert.Equal(Enumerable.Range(128, 61).Select(n => $"Dummy{n}"), placeholders);
    }
}
