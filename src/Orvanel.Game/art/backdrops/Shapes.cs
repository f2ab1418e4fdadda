using System.Numerics;
using Orvanel.Engine.Hosting;

namespace Orvanel.Game.art.backdrops;

/// <summary>Small helpers the scenery painters share: seamless curves and random places away from the seams.</summary>
internal static class Shapes
{
    /// <summary>A wavy line about <paramref name="level"/> that meets every other at the picture's left and right edges.</summary>
    /// <remarks>Whole sine cycles across the width are zero at both edges, so any two variants join without a step.</remarks>
    public static Func<float, float> Wave(IRandomSource random, float width, float level, float amplitude, int cycles = 4)
    {
        var weights = new float[cycles];
        for (var k = 0; k < cycles; k++)
            weights[k] = random.Range(-1f, 1f) * amplitude / (k + 1);
        return x =>
        {
            var y = level;
            for (var k = 0; k < weights.Length; k++)
                y += weights[k] * MathF.Sin(MathF.Tau * (k + 1) * x / width);
            return y;
        };
    }

    /// <summary>A curve that rises to peaks (in rows from the top) over a wavy base; the peaks stay inside the width.</summary>
    public static Func<float, float> Peaks(IRandomSource random, float width, float height, float baseLevel, int count, float minTop, float maxTop,
        float slopeMin, float slopeMax, float roughness)
    {
        var wave = Wave(random, width, baseLevel, height * 0.04f);
        var peaks = new (float X, float Top, float Slope)[count];
        for (var i = 0; i < count; i++)
        {
            var x = width * (0.14f + 0.72f * (i + random.Range(0.2f, 0.8f)) / count);
            peaks[i] = (x, random.Range(minTop, maxTop) * height, random.Range(slopeMin, slopeMax));
        }
        var rough = Wave(random, width, 0f, roughness, 12);
        return x =>
        {
            var top = wave(x);
            var edgeLevel = wave(x);
            foreach (var (px, ptop, slope) in peaks)
                top = MathF.Min(top, ptop + MathF.Abs(x - px) * slope);
            // Slopes fall to the base before the edges, so neighbours meet on it.
            var toEdge = MathF.Min(x, width - x);
            return MathF.Max(top, edgeLevel - toEdge * slopeMax) + rough(x);
        };
    }

    /// <summary>Places spread over the width, each kept <paramref name="margin"/> clear of both edges.</summary>
    public static float[] Spread(IRandomSource random, float width, int count, float margin)
    {
        var xs = new float[count];
        var span = (width - 2f * margin) / count;
        for (var i = 0; i < count; i++)
            xs[i] = margin + span * (i + random.Range(0.15f, 0.85f));
        return xs;
    }

    public static Vector2 V(float x, float y) => new(x, y);

    /// <summary>A square size.</summary>
    public static Vector2 V(float both) => new(both);
}
