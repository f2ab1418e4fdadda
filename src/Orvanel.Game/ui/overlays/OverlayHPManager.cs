using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.cards;

namespace Orvanel.Game.ui.overlays;

/// <summary>The HP-overlay layer: one <see cref="OverlayHP"/> per fighting unit, and the camera all overlays look through.</summary>
/// <remarks>An entry lives as long as its overlay: an overlay that goes with its unit takes its entry with it.</remarks>
public sealed class OverlayHPManager : Component
{
    public Camera2D? curCamara;
    public static OverlayHPManager? instance;
    public Dictionary<SceneObject, OverlayHP> overlayDic = [];
    public OverlayHP? overlayhp;
    public Color empty = OverlayColors.Track;
    public Color player = OverlayColors.Player;
    public Color enemy = OverlayColors.Enemy;

    protected override void Awake()
    {
        instance = this;
        overlayDic = [];
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    /// <summary>Makes the overlay that follows <paramref name="root"/>, bound to the stat sheet on it or its children.</summary>
    /// <remarks>An overlay left from the unit's previous fight goes first, so a unit never carries two.</remarks>
    public OverlayHP MakeOverLayHP(SceneObject root)
    {
        var template = overlayhp ?? throw new InvalidOperationException("OverlayHPManager has no overlayhp template; build the layer with OverlayCanvas.Create.");
        if (overlayDic.TryGetValue(root, out var earlier))
            earlier.Hide();
        var overlay = SceneObjects.Instantiate(template, SceneObject);
        overlay.SetUnit(root, root.GetComponentInChildren<HeroAbillity>());
        overlayDic[root] = overlay;
        return overlay;
    }

    /// <summary>Forgets every overlay and destroys every child of the layer, last first.</summary>
    public void InitOverLay()
    {
        overlayDic.Clear();
        for (var i = SceneObject.ChildCount - 1; i >= 0; i--)
            SceneObjects.Destroy(SceneObject.GetChild(i));
    }

    /// <summary>Makes the layer under <paramref name="parent"/>, looking through <paramref name="camera"/>.</summary>
    public static OverlayHPManager Create(RectTransform parent, Camera2D? camera)
    {
        var layer = RectTransform.Create("OverlayHP", parent.SceneObject).Stretch();
        var manager = layer.SceneObject.AddComponent<OverlayHPManager>();
        manager.curCamara = camera;
        manager.overlayhp = OverlayHP.BuildTemplate();
        return manager;
    }

    /// <summary>Drops the entry of an overlay that is going, unless its unit already has a newer one.</summary>
    internal void Forget(OverlayHP overlay)
    {
        if (overlay.unit is { } unit && overlayDic.TryGetValue(unit, out var stored) && ReferenceEquals(stored, overlay))
            overlayDic.Remove(unit);
    }
}
