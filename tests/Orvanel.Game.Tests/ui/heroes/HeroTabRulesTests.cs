using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.ui.heroes;

namespace Orvanel.Game.Tests.ui.heroes;

/// <summary>Which action buttons the hero tab shows for a hero.</summary>
[Collection(NoSharedState.Name)]
public sealed class HeroTabRulesTests
{
    // rarity, stars, level, battle hero, copies enough → merge, star-up, enabled, level, at max, change
    public static TheoryData<UnitGradeType, int, int, bool, bool, PanelCharacterSkin.ActionLook> Cases => new()
    {
        { UnitGradeType.Normal, 0, 1, false, false, new(false, false, false, false, false, false) },
        { UnitGradeType.Normal, 1, 1, true, false, new(true, false, false, true, false, false) },
        { UnitGradeType.Rare, 1, 34, false, true, new(true, false, true, true, false, true) },
        { UnitGradeType.Epic, 2, 35, false, false, new(true, false, false, true, true, true) },
        { UnitGradeType.Legendary, 1, 5, false, true, new(false, true, true, true, false, true) },
        { UnitGradeType.Legendary, 0, 1, false, true, new(false, false, true, false, false, false) },
        // no rarity above Myth to merge into: its copies raise its stars
        { UnitGradeType.Myth, 3, 40, true, false, new(false, true, false, true, true, false) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AHeroShowsTheActionsItsRarityOwnershipAndLevelAllow(UnitGradeType rarity, int stars, int lv, bool battleHero, bool canUpgrade,
        PanelCharacterSkin.ActionLook look) =>
        Assert.Equal(look, PanelCharacterSkin.LookFor(rarity, new HeroSaveStruct { enhanceGrade = stars, lv = lv }, battleHero, canUpgrade));
}
