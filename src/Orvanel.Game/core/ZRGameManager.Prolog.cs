namespace Orvanel.Game.core;

public sealed partial class ZRGameManager
{
    /// <summary>The story told on a save's first open; the load has run by the time this manager starts.</summary>
    public ui.tutorial.PrologPanel? prologPanel;
}
