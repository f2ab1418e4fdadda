using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.battle.view;

/// <summary>Builds the background and ground templates from rows of scenery, and places them in a scene.</summary>
public static class ScenerySet
{
    /// <summary>A background template: the layers front to back, and the pictures stretched over the whole view.</summary>
    public static SceneObject BackgroundTemplate(string name, IReadOnlyList<SceneryLayer> layers, IReadOnlyList<(Sprite Sprite, int SortingOrder)> overlay)
    {
        if (layers.Count == 0)
            throw new ArgumentException($"The background '{name}' needs at least one layer.", nameof(layers));
        var template = SceneObject.CreateTemplate(name);
        var background = template.AddComponent<BackgroundParalax>();
        background.root = template.CreateChild("Root").Transform;
        var cover = template.CreateChild("Overlay");
        foreach (var (sprite, order) in overlay)
            Picture(cover, sprite, new Vector2(sprite.Width, sprite.Height), 0f, order);
        background.overlay = cover.Transform;
        background.backgrounds = new Transform[layers.Count];
        for (var i = 0; i < layers.Count; i++)
            background.backgrounds[i] = Holder(template, $"Layer{i}", layers[i]).Transform;
        return template;
    }

    /// <summary>A ground template: one row that stays put in the world.</summary>
    public static SceneObject GroundTemplate(string name, SceneryLayer ground)
    {
        var template = SceneObject.CreateTemplate(name);
        var strip = template.AddComponent<EndlessPlatformSpawn>();
        strip.root = template.CreateChild("Root").Transform;
        var holder = Holder(template, "Platforms", ground);
        strip.platforms = holder.Children.Select(static child => child.Transform).ToArray();
        return template;
    }

    /// <summary>The background hangs under the camera, so its overlay goes with the view; its rows keep their world heights.</summary>
    public static BackgroundParalax PlaceBackground(SceneObject template, Transform camera)
    {
        var background = SceneObjects.Instantiate(template, camera.SceneObject).GetComponent<BackgroundParalax>()!;
        var at = camera.Position;
        background.Transform.LocalPosition = new Vector3(0f, -at.Y, -at.Z);
        background.overlay?.SceneObject.Transform.LocalPosition = new Vector3(0f, at.Y, at.Z);
        return background;
    }

    /// <summary>The ground at the scene's root, where the units walk on it.</summary>
    public static EndlessPlatformSpawn PlaceGround(SceneObject template, Scene scene) =>
        SceneObjects.Instantiate(template, scene).GetComponent<EndlessPlatformSpawn>()!;

    private static SceneObject Holder(SceneObject template, string name, SceneryLayer layer)
    {
        if (layer.Variants.Count == 0)
            throw new ArgumentException($"The row '{name}' of '{template.Name}' needs at least one picture.", nameof(layer));
        var holder = template.CreateChild(name);
        foreach (var sprite in layer.Variants)
            Picture(holder, sprite, layer.Size, layer.Y, layer.SortingOrder);
        return holder;
    }

    private static void Picture(SceneObject parent, Sprite sprite, Vector2 size, float y, int order)
    {
        var picture = parent.CreateChild(sprite.Path);
        picture.Transform.LocalPosition = new Vector3(0f, y, 0f);
        var renderer = picture.AddComponent<SpriteRenderer>();
        renderer.Sprite = sprite;
        renderer.Size = size;
        renderer.SortingOrder = order;
    }
}
