using Orvanel.Engine.Scenes;

namespace Orvanel.Game.ui.deck;

/// <summary>A card collection tab; it stands empty here until the card lists arrive, so the pick panel can refresh them already.</summary>
public sealed partial class CardList : Component
{
    /// <summary>Rebuilds the tab.</summary>
    public void Init()
    {
    }
}
