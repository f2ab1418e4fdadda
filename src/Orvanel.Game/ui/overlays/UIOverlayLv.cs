using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.battle;
using Orvanel.Game.core;

namespace Orvanel.Game.ui.overlays;

/// <summary>The level-overlay layer: one <see cref="OverlayLv"/> per placed unit set, keyed by the set's unit key.</summary>
/// <remarks>
/// The layer itself never hides, so it decides each physics step whether its overlays show: out of play they do,
/// in play they do not. An overlay whose set is gone goes with its entry, even while hidden.
/// </remarks>
public sealed class UIOverlayLv : Component
{
    public Camera2D? curCamara;
    public static UIOverlayLv? instance;
    public Dictionary<int, OverlayLv> overlayDic = [];
    public OverlayLv? overlayhp;
    public Color empty;
    public Color player;
    public Color enemy;

    protected override void Awake() => instance = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(instance, this))
            instance = null;
    }

    protected override void FixedUpdate()
    {
        var show = !ZRGameManager.IsPlaying;
        for (var i = 0; i < SceneObject.ChildCount; i++)
        {
            var child = SceneObject.GetChild(i);
            if (child.GetComponent<OverlayLv>() is { IsOrphaned: true } orphan)
                Release(orphan);
            else if (child.ActiveSelf != show)
                child.SetActive(show);
        }
    }

    /// <summary>Makes the overlay over the unit set on <paramref name="root"/>, replacing the entry under its unit key.</summary>
    public OverlayLv MakeOverLayHP(SceneObject root)
    {
        var template = overlayhp ?? throw new InvalidOperationException("UIOverlayLv has no overlayhp template; build the layer with OverlayCanvas.Create.");
        var overlay = SceneObjects.Instantiate(template, SceneObject);
        overlay.SetUnit(root);
        var key = root.GetComponent<UnitSet>()?.cur.unitKeynum ?? -1;
        overlayDic[key] = overlay;
        return overlay;
    }

    /// <summary>Refreshes the labels of the overlay under <paramref name="key"/>; −1 or an unknown key does nothing.</summary>
    public void UpdateInfo(int key)
    {
        if (key != -1 && overlayDic.TryGetValue(key, out var overlay))
            overlay.UpdateLvInfo();
    }

    /// <summary>The overlay under <paramref name="key"/>, if any.</summary>
    public OverlayLv? GetOverlayLv(int key) => overlayDic.GetValueOrDefault(key);

    /// <summary>Forgets every overlay and destroys every child of the layer, last first.</summary>
    public void InitOverLay()
    {
        overlayDic.Clear();
        for (var i = SceneObject.ChildCount - 1; i >= 0; i--)
            SceneObjects.Destroy(SceneObject.GetChild(i));
    }

    /// <summary>Makes the layer under <paramref name="parent"/>.</summary>
    public static UIOverlayLv Create(RectTransform parent)
    {
        var layer = RectTransform.Create("OverlayLv", parent.SceneObject).Stretch();
        var manager = layer.SceneObject.AddComponent<UIOverlayLv>();
        manager.overlayhp = OverlayLv.BuildTemplate();
        manager.player = OverlayColors.Player;
        manager.enemy = OverlayColors.Enemy;
        return manager;
    }

    private void Release(OverlayLv overlay)
    {
        foreach (var (key, stored) in overlayDic)
        {
            if (ReferenceEquals(stored, overlay))
            {
                overlayDic.Remove(key);
                break;
            }
        }
        overlay.isInit = false;
        SceneObjects.Destroy(overlay.SceneObject);
    }
}
