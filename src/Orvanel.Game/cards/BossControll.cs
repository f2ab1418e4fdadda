using Orvanel.Engine.Scenes;

namespace Orvanel.Game.cards;

/// <summary>Carried by boss templates: the boss's cards, set up at every battle start.</summary>
public sealed class BossControll : Component
{
    /// <summary>The card names of the boss, set on the template.</summary>
    public List<string> bossSkillName = [];

    /// <summary>Builds the boss's card dictionary and recomputes its stats.</summary>
    public void StartGame() => throw new NotImplementedException();
}
