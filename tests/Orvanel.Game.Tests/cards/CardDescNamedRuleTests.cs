using Orvanel.Game.data;
using static Orvanel.Game.Tests.cards.CardDescFixture;

namespace Orvanel.Game.Tests.cards;

/// <summary>The pieces the rules by card name pass, group by group.</summary>
public sealed class CardDescNamedRuleTests
{
    // Every row: V1 11, V2 22, V3 33, V4 44, Perlevel 1.5 / 2.5 / 0.1 / 0.2, Adfactor 0.5, Apfactor 0.25;
    // damage 1000, ability power 2000, STR 10, DEX 20, CON 30, INT 40, WIS 50, Damage upgraded 3 times.
    public static TheoryData<CardData, int, int, string> Rules => new()
    {
        // row, level, dungeon factor, text
        { Row("PHI1_1", "Mastery2", "Proc"), 2, 1, "PHI1_1(" + G("3") + "|" + Y("2000") + ")" },
        { Row("PHI1_3", "Mastery2", "Proc"), 2, 1, "PHI1_3(" + G("3") + "|" + O("100") + ")" },
        { Row("MAG2_2", "Mastery2", "Proc"), 1, 1, "MAG2_2(" + G("1.5") + ")" },
        // MAG1_2 counts from its base value one level behind, but not below level 0.
        { Row("MAG1_2", "Mastery2", "Proc"), 0, 1, "MAG1_2(" + G("44") + "|" + O("500") + ")" },
        { Row("MAG1_2", "Mastery2", "Proc"), 3, 1, "MAG1_2(" + G("47") + "|" + O("500") + ")" },
        { Row("PHI9_1", "Mastery2", "Proc"), 2, 1, "desc of PHI9_1" },

        { Row("SFWM4", "WeaponMastery", "TimeBuff"), 2, 1, "SFWM4(11|" + G("3") + ")" },
        { Row("DGWM0", "WeaponMastery", "TimeBuff"), 2, 1, "DGWM0(" + G("25") + "|11)" },
        { Row("DGWM4", "WeaponMastery", "TimeBuff"), 2, 1, "DGWM4(11|22|" + G("3") + ")" },

        { Row("BowMulty2", "ClassCard", "ClassActive"), 1, 1, "BowMulty2(10|" + O("1500") + "|44)" },
        { Row("MageFire0", "ClassCard", "ClassActive"), 1, 1, "MageFire0(" + Y("3000") + "|44)" },
        { Row("MageFrost2", "ClassCard", "ClassActive"), 1, 1, "MageFrost2(1|" + Y("3000") + "|44)" },
        { Row("RogueCombat0", "ClassCard", "ClassActive"), 1, 1, "RogueCombat0(" + O("1000") + "|11|22|44)" },
        { Row("BowMulty1", "ClassCard", "GeneralStats", "AreaDmg"), 1, 1, "BowMulty1(11|1.5|44)" },
        // A class card without a rule says nothing, not even its Desc.
        { Row("Knight9", "ClassCard", "ClassActive"), 1, 1, "" },

        // A weapon skill sums damage × 0.6 and AP × 0.45 at level 2; the dungeon grows both ten times as fast, as its strike does.
        { Row("ClassSword0", "WeaponBasicSelect", "WeaponActive"), 2, 1, "ClassSword0(" + Y("1500") + "|44)" },
        { Row("ClassSword0", "WeaponBasicSelect", "WeaponActive"), 2, 10, "ClassSword0(" + Y("6000") + "|44)" },
        // The guard adds its V1 11 to both factors: damage × 11.5 and AP × 11.25.
        { Row("ClassSword1", "WeaponBasicSelect", "WeaponActive"), 1, 1, "ClassSword1(33|" + Y("34000") + "|44)" },
        { Row("DG6", "WeaponCard", "TimeBuff"), 2, 1, "DG6(11|" + G("3") + ")" },
        { Row("SW9", "WeaponCard", "TimeBuff"), 2, 1, "desc of SW9" },
        { Row("ClassDagger1_0", "WeaponBasic", "TimeBuff"), 2, 1, "ClassDagger1_0(22|11|" + Y("6000") + ")" },
        { Row("ClassStaff0_1", "WeaponBasic", "TimeBuff"), 2, 1, "ClassStaff0_1(11|" + G("3") + "|" + Y("6000") + ")" },
        { Row("ClassMagicSword0_7", "WeaponBasic", "TimeBuff"), 1, 1, "ClassMagicSword0_7(11|8|" + G("1.5") + ")" },

        // A job grows by its attribute × V4 per Damage upgrade: CON 30 × 44 × 3, INT 40 × 44 × 3.
        { Row("Warrior", "JobCard", "Job"), 1, 1, "Warrior(<color=red>1</color>|" + G("11") + "|<color=red>22</color>|" + O("3960") + ")" },
        { Row("Mage", "JobCard", "Job"), 1, 1, "Mage(<color=blue>1</color>|" + G("11") + "|<color=red>22</color>|" + O("5280") + ")" },
        { Row("Bard", "JobCard", "Job"), 1, 1, "desc of Bard" },

        { Row("RAU2", "Race", "GeneralStats", "CoolDown"), 3, 1, "RAU2(4.5)" },
        { Row("RAU3", "Race", "GeneralStats", "ManaGen"), 3, 1, "RAU3(25)" },
        { Row("RAO0", "Race", "RaceSkill"), 1, 1, "RAO0(11|22|44)" },
        { Row("RAU0", "Race", "RaceSkill"), 1, 1, "RAU0(11|0.22|44)" },
        { Row("RAE0", "Race", "RaceSkill"), 1, 1, "RAE0(22|44)" },
        { Row("RAG1", "Race", "GeneralStats", "Block"), 1, 1, "desc of RAG1" },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void EachNamedRulePassesItsPieces(CardData row, int lv, int m, string text) => Assert.Equal(text, Describe(row, lv, m));

    public static TheoryData<string, int, int, string> PlayerCards => new()
    {
        // card, level, dungeon factor, text: player cards grow m times as fast over the levels above the first
        { "PCL0", 1, 1, "PCL0(" + G("11") + "|" + O("500") + ")" },
        { "PCL0", 1, 10, "PCL0(" + G("11") + "|" + O("500") + ")" },
        { "PCL0", 2, 1, "PCL0(" + G("12.5") + "|" + O("600") + ")" },
        { "PCL0", 2, 10, "PCL0(" + G("26") + "|" + O("1500") + ")" },
        // Rockfall's chance takes no dungeon factor.
        { "PCLF2", 2, 1, "PCLF2(" + G("4") + "|" + O("1000") + ")" },
        { "PCLF2", 2, 10, "PCLF2(" + G("4") + "|" + O("1000") + ")" },
        { "PCE6", 2, 10, "PCE6(0|" + Y("4500") + ")" },
        { "PCD0", 2, 10, "PCD0(" + G("26.5") + "|" + Y("2000") + ")" },
        { "PCDH2", 2, 10, "PCDH2(" + G("226.5") + ")" },
        { "PCDH11", 2, 1, "PCDH11(33|11|" + G("23.5") + "|44)" },
        { "PCL19", 3, 1, "PCL19(" + G("14") + "|44)" },
        { "PCLF19", 1, 1, "PCLF19(11|" + G("22") + "|" + O("1000") + "|44)" },
        { "PCE1", 2, 10, "PCE1(" + G("59") + ")" },
    };

    [Theory]
    [MemberData(nameof(PlayerCards))]
    public void PlayerCardsGrowWithTheDungeonFactor(string name, int lv, int m, string text) =>
        Assert.Equal(text, Describe(Row(name, "PlayerCard", "Proc"), lv, m));

    [Theory]
    [InlineData(1, "[Stats5] +<color=green>1.5</color>%")]
    [InlineData(10, "[Stats5] +<color=green>51.5</color>%")]
    public void APlayerCardWithoutRuleShowsItsStatLineGrownByTheDungeonFactor(int m, string text) =>
        Assert.Equal(text, Describe(Row("PCL5", "PlayerCard", "GeneralStats", "CriticalPer"), m == 1 ? 1 : 3, m));

    [Fact]
    public void APlayerCardWithoutRuleOrStatShowsItsDesc() => Assert.Equal("desc of PCQ1", Describe(Row("PCQ1", "PlayerCard", "Proc"), 2));

    [Fact]
    public void ATribeSkillAddsWhatTheOwnedCopyIsWorth()
    {
        var cards = Manager(Row("RAO0", "Race", "RaceSkill"), Row("RAU0", "Race", "RaceSkill"));
        cards.SetCurCardDataMastery([CardTestTable.Card("RAO0", "Race", 2), CardTestTable.Card("RAU0", "Race", 2)]);

        // The owned copies are worth Perlevel1 × level = 3.
        Assert.Equal("RAO0(11|25|44)", cards.GetCardDesc("RAO0", 1, Inputs(), new EchoTexts()));
        Assert.Equal("RAU0(11|0.25|44)", cards.GetCardDesc("RAU0", 1, Inputs(), new EchoTexts()));
    }
}
