/*
 * Checks the first start of a unit's state controller, which runs with the first frame after the
 * unit is made. For the player's hero it picks the list the card manager works on, depending on
 * the game mode; for an enemy it computes the stats. Anything the start reads, such as mode, lists
 * and base stats, must therefore be set before that frame.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.modes;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.stats;
using Mode = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.Tests.battle;

public sealed class HeroStateControlStartTests
{
    /// <summary>
    /// Unchanged means the start leaves the card manager's list as it found it.
    /// </summary>
    public enum Source { Saved, Dungeon, Unchanged }

    // game mode, the list the player's hero picks stat cards into
    public static TheoryData<Mode, Source> CardLists => new()
    {
        { Mode.GAME_STATE_SINGLE, Source.Saved },
        { Mode.GAME_STATE_BOSS, Source.Saved },
        { Mode.GAME_STATE_RAID, Source.Saved },
        { Mode.GAME_STATE_DUNGEON, Source.Dungeon },
        { Mode.GAME_STATE_ARENA, Source.Saved },
        { Mode.GAME_STATE_MINE, Source.Unchanged },
    };

    [Theory]
    [MemberData(nameof(CardLists))]
    public void ThePlayersHeroPointsTheCardManagerAtItsModesCardListWhenItFirstStarts(Mode mode, Source source)
    {
        using var stats = new StatScene();
        stats.SetMode(mode);
        // Each possible source holds one card with its own name, so the name of the single card
        // left tells which list was picked.
        var earlier = new List<CardInfo> { StatScene.Card("Earlier", "Stats") };
        stats.Cards.cardListPlayer = earlier;
        stats.SetOwnedCards(StatScene.Card("Saved", "Stats"));
        DungeonModeManager.instance!.cardListPlayer = [StatScene.Card("Dungeon", "Stats")];

        Unit(stats, isPlayer: true);
        stats.Game.Host.RunFrames(1);

        var expected = source switch
        {
            Source.Saved => "Saved",
            Source.Dungeon => "Dungeon",
            _ => "Earlier",
        };
        Assert.Equal(expected, Assert.Single(stats.Cards.cardListPlayer).cardName);
        // The dungeon's list must be shared as the same instance; for the other modes only the
        // card's name is compared.
        if (source == Source.Dungeon)
            Assert.Same(DungeonModeManager.instance.cardListPlayer, stats.Cards.cardListPlayer);
    }

    [Fact]
    public void TheFirstStartRunsOnce()
    {
        using var stats = new StatScene();
        var control = Unit(stats, isPlayer: true);
        stats.Game.Host.RunFrames(1);
        // A marker list: a repeated StartInit must leave this very instance in place.
        var other = new List<CardInfo>();
        stats.Cards.cardListPlayer = other;

        control.StartInit();

        Assert.True(control.isInit);
        Assert.Same(other, stats.Cards.cardListPlayer);
    }

    [Fact]
    public void AnEnemyComputesItsStatsWhenItFirstStarts()
    {
        using var stats = new StatScene();
        var enemy = stats.MakeEnemy(unitLv: 3, heroEnhGrade: 1);
        enemy.stateBaseCharactor = new UnitStateBase { STR = 10f, CON = 10f, attackRange = 4f };

        stats.Game.Host.RunFrames(1);

        Assert.True(enemy.stateCalulated.maxHP > 1);
        // Still the template's 4, since the range spread belongs to GameStart, not to the first
        // start.
        Assert.Equal(4f, enemy.stateCalulated.attackRange);
    }

    /// <summary>
    /// Returns the unit before it has started; the caller runs a frame for that, by which time
    /// isPlayer is set.
    /// </summary>
    private static HeroStateControl Unit(StatScene stats, bool isPlayer)
    {
        var unit = stats.Game.Loaded.CreateObject(isPlayer ? "Hero" : "Unit");
        var control = unit.AddComponent<HeroStateControl>();
        control.isPlayer = isPlayer;
        unit.AddComponent<HeroInfo>();
        unit.AddComponent<HeroAbillity>();
        return control;
    }
}
