/*
 * Reads the card text inputs from a scene without a hero, once in each of two game modes.
 */
using Orvanel.Game.cards;
using Mode = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.Tests.cards;

public sealed class CardDescInputsTests
{
    [Theory]
    [InlineData(Mode.GAME_STATE_SINGLE, 1)]
    [InlineData(Mode.GAME_STATE_DUNGEON, 10)]
    public void TheGameModeSetsTheDungeonFactorAndNoHeroReadsAsZero(Mode mode, int factor)
    {
        // The table must stand before FromScene, which takes no arguments and finds the mode in
        // the scene.
        using var table = new CardTestTable(mode);

        var inputs = CardDescInputs.FromScene();

        Assert.Equal(factor, inputs.DungeonFactor);
        Assert.Equal((0, 0, 0f, 0), ((int)inputs.Damage, (int)inputs.AbilityPower, inputs.Attributes.WIS, inputs.StageRuby));
    }
}
