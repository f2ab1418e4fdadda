using System.Numerics;
using System.Runtime.InteropServices;

namespace Orvanel.Engine.Raylib;

/// <summary>The texture of flat and soft shapes: a white texel at (0, 0), then the soft quarters drawn so far, in shelves.</summary>
/// <remarks>
/// Only pixels live here; the window uploads the rows in <see cref="Changed"/> before it draws with them. Each
/// quarter keeps a border of one texel, so filtering never reaches a neighbour. A full atlas starts again from
/// empty, once what was batched with the old quarters has been drawn.
/// </remarks>
internal sealed class ShapeAtlas
{
    public const int Size = 512;

    /// <summary>The largest quarter kept, in texels across; bigger shapes use coarser texels.</summary>
    public const int MaxQuarter = 64;

    private const int White = 2;

    private readonly Dictionary<SoftQuarter, Vector2> _places = [];
    private int _shelfX = White;
    private int _shelfY;
    private int _shelfHeight = White;

    public ShapeAtlas()
    {
        // Clear white: bytes FF FF FF 00 in every texel.
        MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan()).Fill(BitConverter.IsLittleEndian ? 0x00FFFFFFu : 0xFFFFFF00u);
        for (var y = 0; y < White; y++)
            for (var x = 0; x < White; x++)
                Pixels[(y * Size + x) * 4 + 3] = 255;
        Changed = (0, Size);
    }

    /// <summary>RGBA rows, top first; white throughout, the opacity telling the shapes apart.</summary>
    public byte[] Pixels { get; } = new byte[Size * Size * 4];

    /// <summary>The rows changed since <see cref="TakeChanged"/>, or null.</summary>
    public (int First, int End)? Changed { get; private set; }

    /// <summary>Quarters kept now.</summary>
    public int Count => _places.Count;

    public (int First, int End)? TakeChanged()
    {
        var changed = Changed;
        Changed = null;
        return changed;
    }

    /// <summary>Where the quarter's centre sits, in texels; drawn into the atlas the first time.</summary>
    /// <remarks>A full atlas draws <paramref name="batch"/> first, since what waits there may use quarters about to go.</remarks>
    public Vector2 Place(in SoftQuarter quarter, PaintBatch batch)
    {
        if (_places.TryGetValue(quarter, out var place))
            return place;
        var (width, height) = (Span(quarter.Extent.X), Span(quarter.Extent.Y));
        if (!TryReserve(width, height, out var corner))
        {
            batch.Flush();
            Clear();
            TryReserve(width, height, out corner);
        }
        // The border texel comes first; the quarter's centre lies on its far edge.
        place = new Vector2(corner.X + 1, corner.Y + 1);
        Paint(quarter, corner, width, height);
        _places[quarter] = place;
        return place;
    }

    private void Clear()
    {
        _places.Clear();
        (_shelfX, _shelfY, _shelfHeight) = (White, 0, White);
    }

    // The quarter's texels and a border on every side.
    private static int Span(float extent) => (int)MathF.Ceiling(extent) + 2;

    private bool TryReserve(int width, int height, out (int X, int Y) corner)
    {
        if (_shelfX + width > Size)
            (_shelfX, _shelfY, _shelfHeight) = (0, _shelfY + _shelfHeight, 0);
        corner = (_shelfX, _shelfY);
        if (_shelfY + height > Size)
            return false;
        _shelfX += width;
        _shelfHeight = Math.Max(_shelfHeight, height);
        return true;
    }

    private void Paint(in SoftQuarter quarter, (int X, int Y) corner, int width, int height)
    {
        for (var row = 0; row < height; row++)
        {
            var y = row - 0.5f;
            var line = Pixels.AsSpan(((corner.Y + row) * Size + corner.X) * 4, width * 4);
            for (var column = 0; column < width; column++)
                line[column * 4 + 3] = (byte)MathF.Round(quarter.Alpha(column - 0.5f, y) * 255f);
        }
        var (first, end) = Changed ?? (corner.Y, corner.Y + height);
        Changed = (Math.Min(first, corner.Y), Math.Max(end, corner.Y + height));
    }
}
