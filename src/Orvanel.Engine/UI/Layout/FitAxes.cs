namespace Orvanel.Engine.UI.Layout;

/// <summary>The axes along which a layout group sizes itself to its children.</summary>
[Flags]
public enum FitAxes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
