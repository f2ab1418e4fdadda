/*
 * Checks how the skill bar earns, caps, spends and keeps the charges of the hero's class card.
 * Each test installs a card with SetClass, which also rebuilds the bar, then adds charges directly
 * through AddClassCount or by raising a blow on the hero's attack controller. The count is read
 * back from _classSkillInfo, and casts end up in the scene's recording caster.
 */
using Orvanel.Game.Tests.cards;

namespace Orvanel.Game.Tests.skills;

public sealed class SkillBarChargeTests : IDisposable
{
    private readonly SkillBarScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void AChargedClassCardOpensAtItsCostSpendsItAndStaysBetweenNothingAndItsMaximum()
    {
        // For this card value2 is the maximum of 5 charges and value4 the cost of 3.
        _scene.SetClass("MSKnight2", "ActiveCount", value2: 5f, value4: 3f);
        var bar = _scene.Bar;
        var open = new List<bool>();
        for (var i = 0; i < 3; i++)
        {
            // Read before each charge is added, so the four readings belong to counts 0, 1, 2 and
            // 3, and only the last meets the cost.
            open.Add(bar.classSkill.Interactable);
            bar.AddClassCount("MSKnight2", 1, false);
        }
        open.Add(bar.classSkill.Interactable);

        bar.PressClass();
        var afterCast = bar._classSkillInfo.curClassCount;
        // Adding 10 to an empty count stops at the maximum of 5, and taking 10 away below stops at
        // 0 rather than going to -5.
        bar.AddClassCount("MSKnight2", 10, false);
        var capped = bar._classSkillInfo.curClassCount;
        bar.AddClassCount("MSKnight2", -10, true);

        Assert.Equal([false, false, false, true], open);
        Assert.Equal(["MSKnight2"], _scene.Caster.Casts);
        Assert.Equal(0, afterCast);
        Assert.Equal(5, capped);
        Assert.Equal(0, bar._classSkillInfo.curClassCount);
    }

    [Fact]
    public void ChargesOfAnotherCardThanTheBarsClassCardAreIgnored()
    {
        _scene.SetClass("MSKnight2", "ActiveCount", value2: 5f, value4: 3f);

        _scene.Bar.AddClassCount("MSDeath2", 1, false);

        Assert.Equal(0, _scene.Bar._classSkillInfo.curClassCount);
    }

    [Fact]
    public void AnotherClassCardStartsFromNoChargesAndARebuildWithTheSameCardKeepsThem()
    {
        // Two charges against a cost of 3: the count is kept or dropped here without any cast
        // taking part.
        _scene.SetClass("MSKnight2", "ActiveCount", value2: 5f, value4: 3f);
        _scene.Bar.AddClassCount("MSKnight2", 2, false);

        _scene.Bar.InitBtn();
        var kept = _scene.Bar._classSkillInfo.curClassCount;
        // SetClass takes the old class card away before it rebuilds the bar, so the bar meets a
        // different name. That drops the 2 charges and brings in the new maximum of 4.
        _scene.SetClass("MSDeath2", "ActiveCount", value2: 4f, value4: 2f);

        Assert.Equal(2, kept);
        Assert.Equal(0, _scene.Bar._classSkillInfo.curClassCount);
        Assert.Equal(4, _scene.Bar._classSkillInfo.maxClassCount);
    }

    // value2 of the card (the chance), the roll drawn, whether the blow earns a charge
    [Theory]
    [InlineData(30f, 29, true)]
    [InlineData(30f, 30, false)]
    public void TheRolledClassCardsEarnAChargeOnlyOnARollUnderTheirSecondValue(float chance, int roll, bool earns)
    {
        // For this card value2 is the chance in percent and not a maximum: a roll of 29 is under
        // 30 and earns, a roll of 30 does not.
        _scene.SetClass("RogueCombat1", "ActiveCount", value2: chance, value4: 1f);
        var random = new ScriptedRandom();
        random.Answer(roll);
        // The roll is drawn from the bar's own random source, so the script has to be set there
        // and not on the hero's sheet.
        _scene.Bar.random = random;

        _scene.Bar.AddClassCount("RogueCombat1", 1, false);

        Assert.Equal(earns ? 1 : 0, _scene.Bar._classSkillInfo.curClassCount);
        // Exactly one roll from 0 to 100 is asked for, whether or not the charge is earned.
        Assert.Equal([(0, 100)], random.Asked);
    }

    // the blow, the class card, whether that blow earns the card a charge
    [Theory]
    [InlineData("hit", "MSKnight2", true)]
    [InlineData("hit", "MSKnight1", false)]
    [InlineData("finish", "MSKnight1", true)]
    [InlineData("finish", "BowMulty4", false)]
    [InlineData("skill", "BowMulty4", true)]
    [InlineData("skill", "MageFire2", false)]
    public void EachKindOfBlowEarnsAChargeForItsOwnClassCards(string blow, string card, bool earns)
    {
        _scene.SetClass(card, "ActiveCount", value2: 5f, value4: 3f);
        // The blow is raised on the attack controller and AddClassCount is not called here, so the
        // test also covers the path from the blow to the bar.
        var attacks = _scene.Shots.Hero.animationContol!;

        switch (blow)
        {
            case "hit": attacks.OnHit(); break;
            case "finish": attacks.OnHitFinish(); break;
            default: attacks.OnSkillHit(); break;
        }

        Assert.Equal(earns ? 1 : 0, _scene.Bar._classSkillInfo.curClassCount);
    }
}
