using System.Numerics;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.ui;

/// <summary>The player hero's health and mana bars on the battle screen.</summary>
public sealed class HeroVitalsTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-vitals-");

    public void Dispose() => _main.Dispose();

    private static HeroVitals Vitals => PlayerManager.instance!.SceneObject.Scene!.FindComponent<HeroVitals>()!;

    private static HeroAbillity Hero => PlayerManager.instance!.curPlayerSC!.heroAbillity!;

    // health now and at most, mana now and at most → health fill and numbers, mana fill and numbers
    public static TheoryData<long, long, float, float, float, string, float, string> Values => new()
    {
        { 288, 300, 88f, 100f, 0.96f, "288 / 300", 0.88f, "88 / 100" },
        { 0, 300, 12.7f, 100f, 0f, "0 / 300", 0.127f, "12 / 100" },
        // A blow past zero shows an empty bar, not a negative one; a hero without mana shows an empty mana bar.
        { -40, 300, 0f, 0f, 0f, "0 / 300", 0f, "0 / 0" },
    };

    [Theory]
    [MemberData(nameof(Values))]
    public void TheBarsFollowTheHerosHealthAndMana(long hp, long maxHp, float mp, float maxMp, float hpFill, string hpText, float mpFill, string mpText)
    {
        (Hero.curHP, Hero.maxHP, Hero.curMP, Hero.maxMP) = (hp, maxHp, mp, maxMp);

        _main.Host.RunFrames(1);

        Assert.Equal(hpFill, Vitals.hpFill!.FillAmount, 4);
        Assert.Equal(hpText, Vitals.hpText!.Text);
        Assert.Equal(mpFill, Vitals.mpFill!.FillAmount, 4);
        Assert.Equal(mpText, Vitals.mpText!.Text);
    }

    [Fact]
    public void AFrameWithTheSameValuesAllocatesNothing()
    {
        var hero = Hero;
        (hero.curHP, hero.maxHP) = (BigInteger.Parse("123456789012345678901234567890"), BigInteger.Parse("987654321098765432109876543210"));
        var vitals = Vitals;
        vitals.Refresh(hero);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 1000; i++)
            vitals.Refresh(hero);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
