using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Game.art;

namespace Orvanel.Game.ui;

/// <summary>The pictures of messages: a registered sprite where one exists, else a coin drawn in the currency's colour.</summary>
/// <remarks>The status bar registers a drawn picture for each currency, which a toast then shows; the tints are for names without one.</remarks>
public static class MessageIcons
{
    private static readonly Dictionary<string, Color> Tints = new(StringComparer.Ordinal)
    {
        ["Gold"] = Palette.Legendary,
        ["Diamond"] = Palette.Rare,
        ["Ruby"] = Palette.Myth,
        ["Gem"] = Palette.Myth,
        ["Steel"] = Palette.Normal,
        ["Stone"] = Palette.Normal,
        ["Contact"] = Palette.Elf,
        ["HeroExp"] = Palette.Epic,
        ["Exp"] = Palette.Glow,
        ["Scroll"] = Palette.Orc,
        ["Chest1"] = Palette.Normal,
        ["Chest2"] = Palette.Rare,
        ["Chest3"] = Palette.Epic,
        ["Chest4"] = Palette.Legendary,
        ["Chest5"] = Palette.Myth,
    };

    /// <summary>The drawn colour of an icon path such as "Sprite/Gold"; the accent for a name it does not know.</summary>
    public static Color TintOf(string path) =>
        Tints.TryGetValue(path[(path.LastIndexOf('/') + 1)..], out var tint) ? tint : UiTheme.Accent;

    /// <summary>Shows <paramref name="path"/> in <paramref name="image"/>, or hides the image for none.</summary>
    public static void Show(Image image, string? path)
    {
        image.SceneObject.SetActive(!string.IsNullOrEmpty(path));
        if (string.IsNullOrEmpty(path))
            return;
        var resources = Application.Resources;
        if (resources.Contains(path) && resources.Load<Sprite>(path) is { } sprite)
        {
            image.Sprite = sprite;
            image.Shape = ShapeKind.Rectangle;
            image.Color = Color.white;
            image.OutlineWidth = 0f;
            return;
        }
        var tint = TintOf(path);
        image.Sprite = null;
        image.Shape = ShapeKind.Ellipse;
        image.Color = tint;
        image.Outline = Palette.OutlineOf(tint);
        image.OutlineWidth = 3f;
    }
}
