namespace Orvanel.Engine.UI;

/// <summary>A graphic as the last layout placed it, in canvas units (y up) after every scale above it.</summary>
/// <param name="Box">The graphic's own rectangle.</param>
/// <param name="Lines">For a label, what its lines cover, aligned in the box as they are painted; else null.</param>
/// <param name="Clip">The area the masks above it let through, or null when nothing clips it.</param>
/// <param name="Alpha">The opacity it inherits from the canvas groups above it.</param>
public readonly record struct LaidOutGraphic(Graphic Graphic, UiRect Box, UiRect? Lines, UiRect? Clip, float Alpha);
