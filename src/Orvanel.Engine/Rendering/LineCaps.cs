namespace Orvanel.Engine.Rendering;

/// <summary>Which ends of a line segment are rounded off.</summary>
/// <remarks>A strip caps only its two ends and mitres its joints, so a translucent trail does not darken where its segments meet.</remarks>
[Flags]
public enum LineCaps
{
    None = 0,
    Start = 1,
    End = 2,
    Both = Start | End,
}
