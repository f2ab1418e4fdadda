namespace Orvanel.Engine.UI.Layout;

/// <summary>Where a block of children sits inside the space a layout group leaves free.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}
