namespace Orvanel.Game.cards;

public sealed partial class HeroAbillity
{
    /// <summary>Rebuilds the unit's calculated stats from its attributes, level and grade, items, cards, roster bonus, upgrades and class.</summary>
    public void UpdateStats() => throw new NotImplementedException();

    /// <summary>Hands the card component the card manager's merged cards, then recomputes when <paramref name="isResetStats"/>.</summary>
    public void UpdateCard(bool isResetStats) => throw new NotImplementedException();

    /// <summary>Fills the level, grade and the attributes scaled by them.</summary>
    public void UpdateCharStats(bool isPlayer) => throw new NotImplementedException();
}
