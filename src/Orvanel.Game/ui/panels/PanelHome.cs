namespace Orvanel.Game.ui.panels;

/// <summary>The game view, panel 0: the battlefield with the point menu over it; it adds nothing to a panel's opening and closing.</summary>
public sealed class PanelHome : PanelBase
{
}
