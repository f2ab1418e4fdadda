using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.skills.heroskills;
using Orvanel.Game.Tests.battle;

namespace Orvanel.Game.Tests.skills.heroskills;

/// <summary>The priest's barrier: on the ally with the lowest share of health, the later one of a tie, and on the priest itself when it fights alone.</summary>
public sealed class HerpSkillPriestTests : IDisposable
{
    private readonly UnitScene _scene = new();

    public void Dispose() => _scene.Dispose();

    // health of each ally in percent (a negative one is dying), the one chosen
    [Theory]
    [InlineData(new[] { 50, 30, 30 }, 2)]
    [InlineData(new[] { 100, 100, 100 }, 2)]
    [InlineData(new[] { 20, 60, 100 }, 0)]
    [InlineData(new[] { -10, 60, 100 }, 1)]
    public void TheBarrierGoesToTheLowestShareOfHealthAndTheLaterOfATie(int[] percents, int chosen)
    {
        var allies = percents.Select(Ally).ToList();

        Assert.Same(allies[chosen], HerpSkillPriest.Weakest(allies)?.SceneObject);
    }

    [Fact]
    public void APriestWhoFightsAloneShieldsItselfAtOnceAndAgainEverySkillTime()
    {
        var priest = SkillUnit.Make<HerpSkillPriest>(_scene, cooldown: 8f, value: 200);
        var sheet = SkillUnit.Sheet(priest);

        priest.ActiveBuff();
        _scene.Host.RunFrames(1);
        Assert.Equal(new BigInteger(200), sheet.curSH);

        // The barrier lasts its 5 s and the sheet's extra second of shield time.
        _scene.Host.RunFor(6.5);
        Assert.Equal(BigInteger.Zero, sheet.curSH);
        _scene.Host.RunFor(2);
        Assert.Equal(new BigInteger(200), sheet.curSH);
    }

    private SceneObject Ally(int percent)
    {
        var sheet = _scene.Unit(isPlayer: true);
        UnitScene.Health(sheet, 100, Math.Abs(percent));
        sheet.heroStateControl!.isDying = percent < 0;
        return sheet.SceneObject;
    }
}
