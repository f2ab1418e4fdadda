namespace Orvanel.Engine.Raylib;

/// <summary>The pixel sizes fonts are rasterised at for a drawn size: exact for small text, in steps above.</summary>
/// <remarks>
/// A popping damage number changes size every frame; a font for each of those sizes took tens of milliseconds to
/// build and pushed the others out of the cache. Above <see cref="FontCache.FullSetSize"/> text is drawn from the
/// next step up, shrunk by raylib by at most a step's share, which bilinear filtering does cleanly.
/// </remarks>
internal static class RasterSteps
{
    /// <summary>The largest raster: past it the atlas grows to tens of megabytes, and text is drawn magnified.</summary>
    public const int MaxRasterSize = 320;

    /// <summary>How much larger each step is than the one below it.</summary>
    public const float Ratio = 1.12f;

    private static readonly int[] Steps = Build();

    /// <summary>The size to rasterise at for text drawn <paramref name="pixelSize"/> pixels high.</summary>
    public static int For(int pixelSize)
    {
        if (pixelSize <= FontCache.FullSetSize)
            return pixelSize;
        if (pixelSize >= MaxRasterSize)
            return MaxRasterSize;
        var at = Array.BinarySearch(Steps, pixelSize);
        return Steps[at >= 0 ? at : ~at];
    }

    private static int[] Build()
    {
        var steps = new List<int>();
        for (var size = FontCache.FullSetSize; size < MaxRasterSize;)
        {
            size = Math.Min(MaxRasterSize, (int)MathF.Ceiling(size * Ratio));
            steps.Add(size);
        }
        return [.. steps];
    }
}
