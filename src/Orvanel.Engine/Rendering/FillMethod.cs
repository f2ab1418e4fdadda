namespace Orvanel.Engine.Rendering;

/// <summary>How a partly filled image is cut: bars fill from one side, cooldowns sweep round.</summary>
public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
    Radial360,
}
