using Orvanel.Engine.Animation;
using Orvanel.Engine.Hosting;
using Orvanel.Game.data;

namespace Orvanel.Game.art.figures;

/// <summary>The clip files of the content folder, loaded once and kept in the resources.</summary>
public static class GameClips
{
    public const string ResourcePath = "Clips/Library";
    public const string Folder = "clips";

    public static ClipLibrary Library
    {
        get
        {
            var resources = Application.Resources;
            if (resources.Contains(ResourcePath) && resources.Load<ClipLibrary>(ResourcePath) is { } loaded)
                return loaded;
            var library = Read();
            resources.Register(ResourcePath, library);
            return library;
        }
    }

    /// <summary>The clip files of the content folder, read and checked; touches no resources, so it may run on any thread.</summary>
    public static ClipLibrary Read()
    {
        var content = ContentFolder.Find() ?? throw new DirectoryNotFoundException("The content folder was not found beside the game.");
        return ClipLibrary.LoadFolder(Path.Combine(content, Folder));
    }
}
