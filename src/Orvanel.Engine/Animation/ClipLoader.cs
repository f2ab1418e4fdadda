using System.Text.Json;

namespace Orvanel.Engine.Animation;

/// <summary>Reads clip files: a JSON object with a "clips" array and an optional "controllers" array.</summary>
/// <remarks>
/// Every fault, from broken JSON to a key out of order, is a <see cref="ClipLoadException"/> naming the file and the
/// clip or controller. The format is described in content/clips/README.md.
/// </remarks>
public static partial class ClipLoader
{
    private static readonly JsonDocumentOptions Options = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    /// <summary>Reads the clips and controllers of the file at <paramref name="path"/>.</summary>
    public static ClipFile LoadFile(string path)
    {
        var fileName = Path.GetFileName(path);
        string json;
        try
        {
            json = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ClipLoadException(fileName, null, $"cannot be read: {e.Message}", e);
        }
        return Parse(json, fileName);
    }

    /// <summary>Reads the clips and controllers of one file's text; <paramref name="fileName"/> names it in errors.</summary>
    public static ClipFile Parse(string json, string fileName)
    {
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, Options);
        }
        catch (JsonException e)
        {
            throw new ClipLoadException(fileName, null, $"is not valid JSON: {e.Message}", e);
        }
        using (document)
        {
            JsonElement? clips, controllers;
            try
            {
                var root = new JsonFields(document.RootElement, "A clip file");
                root.RejectUnknown("clips", "controllers");
                clips = root.OptionalArray("clips");
                controllers = root.OptionalArray("controllers");
            }
            catch (InvalidDataException e)
            {
                throw new ClipLoadException(fileName, null, e.Message, e);
            }
            return new ClipFile(fileName, ReadAll(clips, fileName, "clip", ReadClip), ReadAll(controllers, fileName, "controller", ReadController));
        }
    }

    private static List<T> ReadAll<T>(JsonElement? array, string fileName, string kind, Func<JsonFields, string, T> read)
    {
        var results = new List<T>();
        if (array is null)
            return results;
        var names = new HashSet<string>(StringComparer.Ordinal);
        var index = 0;
        foreach (var element in array.Value.EnumerateArray())
        {
            var entry = $"{kind} #{index++}";
            try
            {
                var fields = new JsonFields(element, $"A {kind}");
                var name = fields.String("name");
                entry = $"{kind} '{name}'";
                if (!names.Add(name))
                    throw new InvalidDataException($"the name is used by another {kind} of this file.");
                results.Add(read(fields, name));
            }
            catch (Exception e) when (e is InvalidDataException or ArgumentException)
            {
                throw new ClipLoadException(fileName, entry, e.Message, e);
            }
        }
        return results;
    }

    /// <summary>Runs one read, putting <paramref name="where"/> in front of any fault it reports.</summary>
    private static T Within<T>(string where, Func<T> read)
    {
        try
        {
            return read();
        }
        catch (Exception e) when (e is InvalidDataException or ArgumentException)
        {
            throw new InvalidDataException($"{where}: {e.Message}", e);
        }
    }
}
