using System.Security.Cryptography;

namespace Orvanel.Engine.Storage;

/// <summary>The checksum line that heads every stored file, so that damage on disk is found before its content is trusted.</summary>
/// <remarks>
/// A sealed file is the line <c>#orvanel-sha256 &lt;64 lower-case hex digits&gt;</c>, a line feed, then the content.
/// A file that does not start with '#' is an unsealed file of an earlier version (or one edited by hand with the
/// line removed) and is handed on as it is; a file that starts with '#' but whose line or digest does not match is damaged.
/// </remarks>
internal static class FileSeal
{
    private static readonly byte[] Marker = "#orvanel-sha256 "u8.ToArray();
    private const int DigestDigits = 2 * SHA256.HashSizeInBytes;
    private static readonly int HeaderLength = Marker.Length + DigestDigits + 1;

    /// <summary>The file's bytes: the checksum line, then <paramref name="content"/>.</summary>
    public static byte[] Seal(ReadOnlySpan<byte> content)
    {
        var file = new byte[HeaderLength + content.Length];
        Marker.CopyTo(file, 0);
        WriteDigest(content, file.AsSpan(Marker.Length, DigestDigits));
        file[HeaderLength - 1] = (byte)'\n';
        content.CopyTo(file.AsSpan(HeaderLength));
        return file;
    }

    /// <summary>Checks the file's seal and finds its content.</summary>
    /// <param name="file">The whole file as read.</param>
    /// <param name="content">The bytes after the checksum line, or the whole file when it is unsealed.</param>
    /// <param name="problem">Why a damaged file failed, for the log; empty otherwise.</param>
    public static SealState Open(byte[] file, out ArraySegment<byte> content, out string problem)
    {
        problem = "";
        content = file;
        if (file.Length == 0 || file[0] != Marker[0])
            return SealState.Unsealed;
        if (file.Length < HeaderLength || !file.AsSpan(0, Marker.Length).SequenceEqual(Marker) || file[HeaderLength - 1] != '\n')
        {
            problem = "its checksum line is broken or cut short";
            return SealState.Damaged;
        }
        content = new ArraySegment<byte>(file, HeaderLength, file.Length - HeaderLength);
        Span<byte> digest = stackalloc byte[DigestDigits];
        WriteDigest(content, digest);
        if (digest.SequenceEqual(file.AsSpan(Marker.Length, DigestDigits)))
            return SealState.Sound;
        problem = "its content does not match its checksum";
        return SealState.Damaged;
    }

    private static void WriteDigest(ReadOnlySpan<byte> content, Span<byte> digits)
    {
        Span<byte> hash = stackalloc byte[SHA256.HashSizeInBytes];
        SHA256.HashData(content, hash);
        // Lower case only, so a flipped case bit in a digit is caught like any other.
        const string hex = "0123456789abcdef";
        for (var i = 0; i < hash.Length; i++)
        {
            digits[2 * i] = (byte)hex[hash[i] >> 4];
            digits[2 * i + 1] = (byte)hex[hash[i] & 0xF];
        }
    }
}
