using System.Numerics;
using BenchmarkDotNet.Attributes;
using Orvanel.Engine.Rendering;
using Orvanel.Game.art;
using Orvanel.Game.art.icons;
using static Orvanel.Game.art.icons.IconCanvas;

namespace Orvanel.Bench.Drawing;

/// <summary>Painting a card picture's shapes on a 128-pixel icon: the canvas's block-skipping fill against reading every pixel.</summary>
[MedianColumn]
public class IconFillBenchmark
{
    private const int Size = 128;

    // A tile, its well, a twelve-ray sun, a badge and a row of pips: the shapes of one card picture.
    private static readonly Shape[] Shapes =
    [
        Box(0.5f, 0.5f, 0.48f, 0.48f, 0.12f), Box(0.5f, 0.5f, 0.45f, 0.45f, 0.1f), Circle(0.5f, 0.52f, 0.35f),
        CardGlyphs.Rays(0.5f, 0.5f, 0.42f, 0.27f, 12), Circle(0.5f, 0.5f, 0.2f), Circle(0.79f, 0.21f, 0.145f),
        Union(Polygon(0.5f, 0.18f, 0.58f, 0.3f, 0.56f, 0.62f, 0.44f, 0.62f, 0.42f, 0.3f), Box(0.5f, 0.67f, 0.16f, 0.035f, 0.02f)),
        Polygon(0.46f, 0.855f, 0.488f, 0.885f, 0.46f, 0.915f, 0.432f, 0.885f),
    ];

    private readonly float[] _plain = new float[Size * Size * 4];

    [Benchmark(Baseline = true)]
    public float EveryPixel()
    {
        var pixel = 1f / Size;
        foreach (var shape in Shapes)
        {
            for (var y = 0; y < Size; y++)
            {
                for (var x = 0; x < Size; x++)
                {
                    var cover = Math.Clamp(0.5f - shape(new Vector2((x + 0.5f) * pixel, (y + 0.5f) * pixel)) / pixel, 0f, 1f);
                    var i = (y * Size + x) * 4;
                    _plain[i + 3] = cover + _plain[i + 3] * (1f - cover);
                }
            }
        }
        return _plain[Size * 2 + 3];
    }

    [Benchmark]
    public Sprite IconCanvasFill()
    {
        var c = new IconCanvas(Size);
        foreach (var shape in Shapes)
            c.Fill(shape, Palette.Rare);
        return c.ToSprite("Bench");
    }
}
