using System.Numerics;

namespace Orvanel.Game.art.backdrops;

/// <summary>Shapes of one colour painted as one mass: all their outlines first, then all their bodies over them.</summary>
/// <remarks>So touching shapes merge into one outlined form, as a tree line or a castle should.</remarks>
public sealed class Silhouette
{
    private readonly List<Action<Raster, Paint, float>> _shapes = [];

    public Silhouette Ridge(Func<float, float> top) => Add((r, p, g) => r.Ridge(top, p, g));

    public Silhouette Ellipse(Vector2 centre, Vector2 radius) => Add((r, p, g) => r.Ellipse(centre, radius, p, g));

    public Silhouette Capsule(Vector2 a, Vector2 b, float radius) => Add((r, p, g) => r.Capsule(a, b, radius, p, g));

    public Silhouette Convex(params Vector2[] corners) => Add((r, p, g) => r.Convex(corners, p, g));

    public Silhouette Rect(Vector2 min, Vector2 max) => Add((r, p, g) => r.Rect(min, max, p, g));

    /// <summary>Paints the mass: outlines <paramref name="outline"/> pixels wide in the darker fill, then the bodies.</summary>
    public void Paint(Raster raster, Paint body, float outline)
    {
        if (outline > 0f)
        {
            var edge = body.Outline;
            foreach (var shape in _shapes)
                shape(raster, edge, outline);
        }
        foreach (var shape in _shapes)
            shape(raster, body, 0f);
    }

    private Silhouette Add(Action<Raster, Paint, float> shape)
    {
        _shapes.Add(shape);
        return this;
    }
}
