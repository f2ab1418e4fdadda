using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;

namespace Orvanel.Game.ui.popups;

/// <summary>Fades a popup's pictures and then its texts in from clear each time it is shown.</summary>
public sealed class PopupFade : Component
{
    public float fadeTime = 1f;
    public float fadeAlpha = 1f;

    private readonly List<Image> _images = [];
    private readonly List<Label> _labels = [];

    protected override void OnEnable()
    {
        _images.Clear();
        _labels.Clear();
        Collect(SceneObject);
        foreach (var image in _images)
            Fade(image);
        foreach (var label in _labels)
            Fade(label);
    }

    // By each child's own flag: while the popup turns on, its children may not yet count as active in the hierarchy.
    private void Collect(SceneObject node)
    {
        node.GetComponents(_images);
        node.GetComponents(_labels);
        foreach (var child in node.Children)
        {
            if (child.ActiveSelf)
                Collect(child);
        }
    }

    private void Fade(Graphic graphic)
    {
        Tween.Kill(graphic);
        graphic.Alpha = 0f;
        graphic.DoFade(fadeAlpha, fadeTime);
    }
}
