using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Orvanel.Engine.Rendering;
using Orvanel.Game.art;

namespace Orvanel.Game.Tests;

/// <summary>Every host of the test process shares one painting of each generated sprite.</summary>
/// <remarks>Painting the battle's backdrops took most of the time of building a main scene, and every scene test builds one.</remarks>
internal static class SharedPaintings
{
    private static readonly ConcurrentDictionary<string, Lazy<Sprite>> Paintings = new(StringComparer.Ordinal);

    [ModuleInitializer]
    internal static void ShareAcrossHosts() => GeneratedSprites.Painter = Paint;

    private static Sprite Paint(string path, Func<string, Sprite> make) =>
        Paintings.GetOrAdd(path, p => new Lazy<Sprite>(() => make(p))).Value;
}
