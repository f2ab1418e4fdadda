using Orvanel.Tools.PngCheck;

// Usage: PngCheck FILE WIDTHxHEIGHT MIN_COLOURS [#RRGGBB:MIN_PIXELS ...]
// Passes when the PNG has that size and at least that many distinct colours, i.e. something was drawn, and, for
// each colour named, at least that many pixels of it (give or take a little, for blending at the edges).
const string Usage = "Usage: PngCheck FILE WIDTHxHEIGHT MIN_COLOURS [#RRGGBB:MIN_PIXELS ...]";
if (args.Length < 3 || args[1].Split('x') is not [var w, var h] || !int.TryParse(w, out var width)
    || !int.TryParse(h, out var height) || !int.TryParse(args[2], out var minColours))
{
    Console.Error.WriteLine(Usage);
    return 2;
}
var wanted = new List<ColourCount>();
foreach (var arg in args[3..])
{
    if (!ColourCount.TryParse(arg, out var count))
    {
        Console.Error.WriteLine($"'{arg}' is not #RRGGBB:MIN_PIXELS. {Usage}");
        return 2;
    }
    wanted.Add(count);
}
PngImage image;
try { image = PngImage.Read(args[0]); }
catch (Exception e) when (e is IOException or InvalidDataException or UnauthorizedAccessException)
{
    Console.Error.WriteLine($"{args[0]}: {e.Message}");
    return 1;
}
var colours = new HashSet<int>();
for (var i = 0; i < image.Pixels.Length; i += image.Channels)
{
    var colour = 0;
    for (var c = 0; c < Math.Min(image.Channels, 3); c++)
        colour = colour << 8 | image.Pixels[i + c];
    colours.Add(colour);
}
Console.WriteLine($"{args[0]}: {image.Width}x{image.Height}, {colours.Count} colours");
if (image.Width != width || image.Height != height)
{
    Console.Error.WriteLine($"expected {width}x{height}");
    return 1;
}
if (colours.Count < minColours)
{
    Console.Error.WriteLine($"expected at least {minColours} colours: the picture is blank");
    return 1;
}
var missing = 0;
foreach (var colour in wanted)
{
    var found = colour.CountIn(image);
    Console.WriteLine($"{colour.Hex}: {found} pixels");
    if (found < colour.MinPixels)
    {
        Console.Error.WriteLine($"expected at least {colour.MinPixels} pixels of {colour.Hex}, found {found}");
        missing++;
    }
}
return missing == 0 ? 0 : 1;
