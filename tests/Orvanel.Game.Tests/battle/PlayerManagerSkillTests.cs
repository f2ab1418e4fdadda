using Orvanel.Game.stats;
using Orvanel.Game.Tests.battle.anim;

namespace Orvanel.Game.Tests.battle;

/// <summary>The player's cast operations: the weapon skill's price, settled before it is cast, and the card casts of the skill bar.</summary>
public sealed class PlayerManagerSkillTests : IDisposable
{
    private readonly SkillCastScene _scene = new();

    public void Dispose() => _scene.Dispose();

    // mana, NonUseManaPer, value of the SFWM0 free-cast card (the draws come up 50), a foe in reach → cast?, mana after.
    // The sword guard costs 10.
    [Theory]
    [InlineData(15f, 0f, 0f, true, true, 5f)]
    [InlineData(5f, 0f, 0f, true, false, 5f)]
    [InlineData(5f, 100f, 0f, true, true, 5f)]
    [InlineData(5f, 0f, 100f, true, true, 5f)]
    [InlineData(15f, 0f, 40f, true, true, 5f)]
    [InlineData(15f, 100f, 0f, false, false, 15f)]
    public void TheWeaponSkillIsCastOnlyWhenItsPriceCanBePaid(float mana, float nonUseMana, float freeCard, bool foe, bool cast, float after)
    {
        if (foe)
            _scene.Foe(5f);
        UnitScene.Set(_scene.Sheet, UnitStatsType.NonUseManaPer, nonUseMana);
        if (freeCard > 0f)
            _scene.Shots.Own("SFWM0", freeCard);
        _scene.Players.curActive = _scene.OwnShipped("ClassSword1");
        _scene.Sheet.curMP = mana;

        _scene.Players.ActiveSkill();

        Assert.Equal((cast, after), (_scene.Attacks.isGlobalCoolDown, _scene.Sheet.curMP));
        Assert.Equal(cast && nonUseMana > 0f, _scene.Players.noneUseMana);
        _scene.RunFor(1.5);
        Assert.False(_scene.Players.noneUseMana);
    }

    [Fact]
    public void ASkillCardCastHoldsTheGlobalCooldownThatOnlyAClassCardOfTheBarMayIgnore()
    {
        _scene.Foe(5f);
        var cards = _scene.Shots.Stats.Cards;

        Assert.True(_scene.Players.ActiveSkillCard(cards.GetCardData("PCE11")!, _scene.OwnShipped("PCE11")));
        Assert.False(_scene.Players.ActiveSkillCard(cards.GetCardData("PCD13")!, _scene.OwnShipped("PCD13")));
        Assert.True(_scene.Players.ActiveClassCard(cards.GetCardData("MSDeath2")!, _scene.OwnShipped("MSDeath2"), false));
    }
}
