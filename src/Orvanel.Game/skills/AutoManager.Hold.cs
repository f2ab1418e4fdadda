using Orvanel.Engine.Scenes;

namespace Orvanel.Game.skills;

public sealed partial class AutoManager
{
    /// <summary>Stands the hero where it is, whatever the move switch says and whatever the player presses.</summary>
    /// <remarks>No switch of the game sets it: it fixes the hero in place for a showcase or a test that watches it fight from one spot.</remarks>
    public bool holdHero;

    /// <summary>Whether the hero is held in place; with no auto-battle manager in the scene, it is not.</summary>
    public static bool HeroHeld => instance.IsAlive() && instance!.holdHero;
}
