using Orvanel.Game.stats;
using Orvanel.Game.Tests.stats;

namespace Orvanel.Game.Tests.cards;

public sealed class NextStatsStringTests
{
    // stat, saved upgrade level, text the upgrade slot shows (attributes STR 10.6, CON 20.9, INT 5, DEX 7.5, WIS 3.99)
    public static TheoryData<UnitStatsType, int, string> Cases => new()
    {
        { UnitStatsType.Damage, 4, "15" },
        { UnitStatsType.HP, 0, "21" },
        { UnitStatsType.MagicDamage, 12, "18" },
        { UnitStatsType.AttackSpeed, 2, "10.00" },
        { UnitStatsType.CoolDown, 1, "5.00" },
        { UnitStatsType.CriticalPer, 9, "" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheNextValueIsTheWholeAttributePlusOnePlusTheSavedLevel(UnitStatsType stat, int level, string expected)
    {
        using var scene = new StatScene();
        scene.Save.upgradeValue.upgradeList[(int)stat] = level;
        var attributes = new UnitStateBase { STR = 10.6f, CON = 20.9f, INT = 5f, DEX = 7.5f, WIS = 3.99f };
        // The level is read from the save; the levels handed in are not.
        var ignored = StatScene.Levels((stat.ToString(), 100));

        Assert.Equal(expected, new UnitStatsCalulated().GetNextStatsString(ignored, attributes, stat));
    }
}
