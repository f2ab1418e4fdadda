using Orvanel.Tools.PngCheck;

// Usage: PngCheck FILE WIDTHxHEIGHT MIN_COLOURS
// Passes when the PNG has that size and at least that many distinct colours, i.e. something was drawn.
if (args.Length != 3 || args[1].Split('x') is not [var w, var h] || !int.TryParse(w, out var width)
    || !int.TryParse(h, out var height) || !int.TryParse(args[2], out var minColours))
{
    Console.Error.WriteLine("Usage: PngCheck FILE WIDTHxHEIGHT MIN_COLOURS");
    return 2;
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
return 0;
