using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.data;

namespace Orvanel.Game.heroes;

/// <summary>The roster: hero templates by unit key, the roster bonus of owned heroes, and the current skin's cards.</summary>
public sealed class LegionManager : Component
{
    public static LegionManager? instance;

    /// <summary>The roster bonus by stat name: every stat, plus each hero's bonus on the stat its table row names.</summary>
    /// <remarks>The stat pipeline holds this object itself, so a recomputation here is seen by the next stat refresh.</remarks>
    public Dictionary<string, float> haveList = new(StringComparer.Ordinal);

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    /// <summary>Recomputes <see cref="haveList"/> from the saved hero records.</summary>
    public void CalculateHaveOpt() => throw new NotImplementedException();

    /// <summary>Hands the card manager the current skin's own cards, its unique option and its upgrade cards.</summary>
    public void SetCurCardList() => throw new NotImplementedException();

    /// <summary>Fills a unit template's stat sheet from its hero-table row.</summary>
    public static void InitUnitData(HeroAbillity sheet, CharactorHeroData row) => throw new NotImplementedException();
}
