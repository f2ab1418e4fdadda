using static Orvanel.Game.Tests.cards.CardDescFixture;

namespace Orvanel.Game.Tests.cards;

/// <summary>What each card group's text is given, before any rule by name.</summary>
public sealed class CardDescGroupTests
{
    public static TheoryData<Orvanel.Game.data.CardData, int, int, string> Groups => new()
    {
        // row, level, dungeon factor, text (damage 1000, ability power 2000, WIS 50, 7 gems a stage)
        { Row("CardSTR", "Stats"), 4, 1, "CardSTR(11|22)" },
        { Row("BuffGold", "RandomBuff"), 2, 1, "BuffGold(" + G("14") + ")" },
        { Row("CriticalPer", "GeneralStats"), 3, 1, "CriticalPer(" + G("1.5%") + ")" },
        { Row("SelectRuby_0", "SelectCard"), 1, 1, "SelectRuby_0(" + Y("77") + ")" },
        { Row("SelectDia_0", "SelectCard"), 1, 1, "SelectDia_0(" + Y("11") + ")" },
        { Row("SwordSkill", "WeaponStart"), 1, 1, "SwordSkill(" + G("1650") + "%)" },
        // The starting weapon's text lives under its name + "Base"; it hits with AP × (Apfactor + Adfactor).
        { Row("SwordBase", "WeaponStartBase"), 1, 1, "SwordBaseBase(44|" + Y("1500") + ")" },
        { Row("BossArmor", "BossCard"), 1, 1, "desc of BossArmor" },
    };

    [Theory]
    [MemberData(nameof(Groups))]
    public void EachGroupFillsItsTemplateWithItsOwnPieces(Orvanel.Game.data.CardData row, int lv, int m, string text) =>
        Assert.Equal(text, Describe(row, lv, m));

    public static TheoryData<Orvanel.Game.data.CardData, int, string> StatLines => new()
    {
        // row, level, text: the stat line goes before any rule by name
        { Row("PHI2_1", "Mastery2", "GeneralStats", "Damage"), 2, "[Stats0] +" + G("3") },
        { Row("SFWM0", "WeaponMastery", "GeneralStats", "CriticalPer"), 2, "[Stats5] +" + G("3") + "%" },
        { Row("DG7", "WeaponCard", "GeneralStats", "5"), 1, "[Stats5] +" + G("1.5") + "%" },
        { Row("ClassSword0_0", "WeaponBasic", "GeneralStats", "ManaGen"), 4, "[Stats8] +" + G("6") },
        // Level share 3 of STR 10: 0.3 more damage.
        { Row("PHI3_2", "Mastery2", "GeneralStatsValue", "DamageMul", "STR"), 2, "PHI3_2(" + G("3") + ")+" + G("0.3") + "%" },
        { Row("SW3", "WeaponCard", "GeneralStatsValue", "ManaGen", "CON"), 2, "SW3(" + G("3") + ")+" + G("0.9") },
        { Row("ClassAxe0", "WeaponBasicSelect", "GeneralStatsValue", "DamageMul", "INT"), 1, "ClassAxe0(" + G("1.5") + ")+" + G("0.6") + "%" },
        // A card on an attribute adds the attribute's share to its second stat: 1.5 × 2 × WIS 50.
        { Row("TH4", "WeaponCard", "GeneralStats", "WIS", "ManaGen"), 2, "[Stats8] +" + G("150") },
        // The end marker shows nothing, nor does a row naming no stat at all.
        { Row("MAG9_9", "Mastery2", "GeneralStats", "206"), 2, "" },
        { Row("MAG9_8", "Mastery2", "GeneralStats", "Nothing"), 2, "" },
    };

    [Theory]
    [MemberData(nameof(StatLines))]
    public void StatCardsOfTheWeaponAndMasteryGroupsShowTheirStatLine(Orvanel.Game.data.CardData row, int lv, string text) =>
        Assert.Equal(text, Describe(row, lv));

    [Fact]
    public void ACardWithoutRuleShowsItsTranslatedTextWhenThereIsOneElseItsDesc()
    {
        var row = Row("RAG0", "Race", "RaceSkill");

        Assert.Equal("desc of RAG0", Describe(row, 1));
        Assert.Equal("[RAG0]", Describe(row, 1, texts: new EchoTexts("RAG0")));
    }

    [Fact]
    public void ACardWithoutARowHasNoText() =>
        Assert.Equal("", Manager(Row("PCL0", "PlayerCard")).GetCardDesc("Missing", 1, Inputs(), new EchoTexts()));
}
