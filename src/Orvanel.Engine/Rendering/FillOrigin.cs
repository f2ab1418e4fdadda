namespace Orvanel.Engine.Rendering;

/// <summary>Where the fill starts: left or bottom for bars (Start), right or top (End); radial fills start at the top.</summary>
public enum FillOrigin
{
    Start,
    End,
}
