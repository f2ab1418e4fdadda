using BenchmarkDotNet.Attributes;
using Orvanel.Engine.Raylib;
using Orvanel.Game;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Bench.Drawing;

/// <summary>Rasterising a small interface size's whole glyph set: Latin alone, and with every CJK character of the shipped texts.</summary>
/// <remarks>dotnet run -c Release --project bench/Orvanel.Bench -- --filter '*FontFace*'</remarks>
[MedianColumn]
public unsafe class FontFaceBenchmark
{
    private const int PixelSize = 32;

    private FontFace _face = null!;
    private int[] _latin = [];
    private int[] _withCjk = [];

    [GlobalSetup]
    public void Setup()
    {
        _face = FontFace.Load(bold: false);
        _latin = new GlyphSet().ToArray();
        var cjk = GameTexts.Read().SelectMany(t => t.Text.EnumerateRunes()).Select(r => r.Value).Where(c => c >= 0x1100);
        _withCjk = [.. _latin.Concat(cjk).Distinct().Order()];
        Console.WriteLine($"// {_latin.Length} Latin code points; {_withCjk.Length} with the texts' CJK ones.");
    }

    [Benchmark(Baseline = true)]
    public void LatinSet() => Rl.UnloadFontData(_face.LoadGlyphs(PixelSize, _latin), _latin.Length);

    [Benchmark]
    public void LatinAndCjkSet() => Rl.UnloadFontData(_face.LoadGlyphs(PixelSize, _withCjk), _withCjk.Length);
}
