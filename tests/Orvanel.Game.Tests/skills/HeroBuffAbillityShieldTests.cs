/*
 * Checks the two ways the hero's cards grant a shield: BarriorNone, which goes by a roll and waits
 * until the shield is empty, and Barrior, which pays TH5 even at a roll of 99. Shielded builds
 * each scene with a fixed real roll, one owned card and no shield or buff-time bonus, so curSH
 * shows the bare grant. The tests call the card methods directly and read the hero's sheet
 * afterwards.
 */
using System.Numerics;
using Orvanel.Game.skills;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.battle;

namespace Orvanel.Game.Tests.skills;

// Each card is owned at level 2 with Value1 10 and a step of 30, so its level value is 40; the hero has 1000 health.
public sealed class HeroBuffAbillityShieldTests
{
    // card, real roll drawn, shield granted: "TH3" rolls its level value and grants Value1 percent, "TH4" the other way round
    [Theory]
    [InlineData("TH3", 39f, 100)]
    [InlineData("TH3", 41f, 0)]
    [InlineData("TH4", 9f, 400)]
    [InlineData("TH4", 11f, 0)]
    [InlineData("TH5", 0f, 0)]
    public void TheEmptyShieldCardsGrantByTheirRoll(string card, float roll, int shield)
    {
        using var scene = Shielded(card, roll);

        // TH3 at 39 is under 10 + 30 = 40 and pays 10 percent of 1000, so 100; TH4 at 9 is under
        // 10 and pays 40 percent, so 400. TH5 gets nothing here even at the lowest roll.
        scene.Cards.BarriorNone(card);

        Assert.Equal(new BigInteger(shield), scene.Sheet.curSH);
    }

    [Fact]
    public void TheEmptyShieldCardsWaitWhileAnyShieldIsLeft()
    {
        using var scene = Shielded("TH3", 0f);
        // A roll of 0 would pass, so the single point of shield left is what holds the grant back.
        scene.Sheet.curSH = BigInteger.One;

        scene.Cards.BarriorNone("TH3");

        Assert.Equal(BigInteger.One, scene.Sheet.curSH);
    }

    [Fact]
    public void ThePotionCardShieldsByItsLevelValueInPercent()
    {
        using var scene = Shielded("TH5", 99f);

        // The roll of 99 would fail a 40 percent chance; the full 400 shows that 40 is used as a
        // share of health, not as a chance.
        scene.Cards.Barrior("TH5");

        Assert.Equal(new BigInteger(400), scene.Sheet.curSH);
    }

    // why no shield comes
    [Theory]
    [InlineData("not the player's hero")]
    [InlineData("not owned")]
    public void NoShieldForOtherUnitsOrCardsNotOwned(string why)
    {
        using var scene = Shielded("TH5", 0f);
        if (why == "not owned")
            scene.Stats.Cards.curCardDic.Remove("TH5");
        else
            scene.Hero.isPlayer = false;

        // On the player's hero with the card owned this call grants 400, so the zero below comes
        // from the one condition changed above.
        scene.Cards.Barrior("TH5");
        scene.Cards.BarriorNone("TH5");

        Assert.Equal(BigInteger.Zero, scene.Sheet.curSH);
    }

    [Fact]
    public void AShieldValueEntryLastsFifteenSecondsAndLeavesTheShieldAlone()
    {
        using var scene = new ShotScene();
        var amount = new BigInteger(250);

        scene.Cards.Shield(ref amount, 3f);

        var entry = scene.Buffs.buffs["Shield"];
        // The 3 passed in turns up in none of these fields; the duration is 15 whatever it says
        // here.
        Assert.Equal((15f, amount, 0f, 0f), (entry.Duration, entry.value1, entry.value2, entry.value3));
        Assert.Equal(BigInteger.Zero, scene.Sheet.curSH);
    }

    private static ShotScene Shielded(string card, float roll)
    {
        var scene = new ShotScene(roll);
        scene.Own(card, value1: 10f, perlevel1: 30f);
        // Set after Own, because owning a card works the hero's stats out again and would
        // overwrite these zeros.
        UnitScene.Set(scene.Sheet, UnitStatsType.Barrior, 0f);
        UnitScene.Set(scene.Sheet, UnitStatsType.BuffTime, 0f);
        return scene;
    }
}
