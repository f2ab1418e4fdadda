/*
 * Decodes a PNG file in memory into one flat array of channel bytes. Read walks the chunks, taking
 * size and layout from the header and gathering the compressed data, then inflates that data and
 * passes it to Unfilter, which undoes the per-row prediction. The private constructor makes Read
 * the way in from outside. Input that fails one of the format checks ends in InvalidDataException.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Orvanel.Tools.PngCheck;

/// <summary>An 8-bit, non-interlaced PNG decoded to its raw channels, enough to judge a screenshot.</summary>
public sealed class PngImage
{
    private static readonly byte[] Signature = [137, 80, 78, 71, 13, 10, 26, 10];

    private PngImage(int width, int height, int channels, byte[] pixels)
    {
        Width = width;
        Height = height;
        Channels = channels;
        Pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Bytes per pixel: 1 grey, 2 grey and alpha, 3 RGB, 4 RGBA.</summary>
    public int Channels { get; }

    /// <summary>
    /// Rows run top to bottom with no padding or filter bytes, so pixel (x, y) starts at (y * Width
    /// + x) * Channels.
    /// </summary>
    public byte[] Pixels { get; }

    public static PngImage Read(string path)
    {
        var bytes = File.ReadAllBytes(path);
        if (bytes.Length < 8 || !bytes.AsSpan(0, 8).SequenceEqual(Signature))
            throw new InvalidDataException("not a PNG file");
        int width = 0, height = 0, channels = 0;
        // The IDAT chunks are pieces of a single zlib stream, so they are joined here before
        // inflating; one piece alone need not decompress.
        using var compressed = new MemoryStream();
        // Starts past the signature. A chunk is 12 bytes plus its data: length, type and, after
        // the data, a checksum that is stepped over.
        for (var at = 8; at + 12 <= bytes.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            var type = System.Text.Encoding.ASCII.GetString(bytes, at + 4, 4);
            var data = bytes.AsSpan(at + 8, length);
            if (type == "IHDR")
            {
                width = BinaryPrimitives.ReadInt32BigEndian(data);
                height = BinaryPrimitives.ReadInt32BigEndian(data[4..]);
                channels = ChannelsOf(bitDepth: data[8], colourType: data[9], interlace: data[12]);
            }
            else if (type == "IDAT")
                compressed.Write(data);
            else if (type == "IEND")
                break;
            at += 12 + length;
        }
        if (width <= 0 || height <= 0)
            throw new InvalidDataException("no image header");
        // Writing left the position at the end; without the rewind the inflater would find no
        // data.
        compressed.Position = 0;
        using var inflate = new ZLibStream(compressed, CompressionMode.Decompress);
        using var raw = new MemoryStream();
        inflate.CopyTo(raw);
        return new PngImage(width, height, channels, Unfilter(raw.ToArray(), width, height, channels));
    }

    private static int ChannelsOf(byte bitDepth, byte colourType, byte interlace)
    {
        if (bitDepth != 8 || interlace != 0)
            throw new InvalidDataException($"only 8-bit non-interlaced images are read, got depth {bitDepth}, interlace {interlace}");
        // Palette images (type 3) are refused, since their bytes are indexes, not colours.
        return colourType switch
        {
            0 => 1,
            2 => 3,
            4 => 2,
            6 => 4,
            _ => throw new InvalidDataException($"colour type {colourType} is not read"),
        };
    }

    private static byte[] Unfilter(byte[] raw, int width, int height, int channels)
    {
        // Each raw row has one filter byte ahead of its stride: 2×2 RGB has stride 6, so 14 raw
        // bytes become 12.
        var stride = width * channels;
        if (raw.Length < height * (stride + 1))
            throw new InvalidDataException($"image data is short: {raw.Length} bytes for {width}×{height}");
        var pixels = new byte[height * stride];
        for (var y = 0; y < height; y++)
        {
            var filter = raw[y * (stride + 1)];
            var source = raw.AsSpan(y * (stride + 1) + 1, stride);
            var row = pixels.AsSpan(y * stride, stride);
            // Prediction uses rows already decoded, hence the top-down order; the first row sees
            // zeros above.
            var above = y > 0 ? pixels.AsSpan((y - 1) * stride, stride) : new byte[stride];
            for (var x = 0; x < stride; x++)
            {
                int left = x >= channels ? row[x - channels] : 0;
                int up = above[x];
                int corner = x >= channels ? above[x - channels] : 0;
                // The cast keeps the sum modulo 256, as the format requires: 250 + 10 gives 4.
                row[x] = (byte)(source[x] + filter switch
                {
                    0 => 0,
                    1 => left,
                    2 => up,
                    3 => (left + up) / 2,
                    4 => Paeth(left, up, corner),
                    _ => throw new InvalidDataException($"row {y} has unknown filter {filter}"),
                });
            }
        }
        return pixels;
    }

    private static int Paeth(int left, int up, int corner)
    {
        var estimate = left + up - corner;
        var (toLeft, toUp, toCorner) = (Math.Abs(estimate - left), Math.Abs(estimate - up), Math.Abs(estimate - corner));
        // Ties must go to left, then up, then corner. With 10, 20 and 12 the estimate is 18, the
        // distances 8, 2 and 6, so up wins.
        if (toLeft <= toUp && toLeft <= toCorner)
            return left;
        return toUp <= toCorner ? up : corner;
    }
}
