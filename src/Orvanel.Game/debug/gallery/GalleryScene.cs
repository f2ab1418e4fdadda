using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;

namespace Orvanel.Game.debug.gallery;

/// <summary>A page of every interface part, in the spirit of a visual test browser.</summary>
public static class GalleryScene
{
    public static void Build(Scene scene)
    {
        Canvas.Create("Gallery");
    }
}
