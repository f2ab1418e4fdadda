using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.battle.view;

/// <summary>The layered scenery behind the fight: each layer trails the camera by its own share and is filled endlessly.</summary>
/// <remarks>
/// Layer 0 is the front and stays put in the world; farther layers follow the camera more, so they read as distant.
/// The overlay's sprites are stretched over the whole view.
/// </remarks>
public class BackgroundParalax : Component
{
    public Transform? playerCam;

    /// <summary>One holder a layer, front to back; a holder's children are the layer's variants.</summary>
    public Transform[] backgrounds = [];

    public Transform? overlay;
    public float startSensitivity;
    public float endSensitivity = 0.4f;
    public Vector2 lastPos;
    public Vector2 delta;

    /// <summary>Parent of every spawned sprite, taken out of the template at start so the sprites live in the world.</summary>
    public Transform? root;

    /// <summary>The live sprites of each layer, left to right.</summary>
    public List<List<SpriteRenderer>>? backgroundLayers;

    /// <summary>Picks the variants; the host's random source unless set.</summary>
    public IRandomSource? random;

    private Camera2D? _cam;

    protected override void Start() => Begin();

    /// <summary>Lays each layer's first sprite, fills <paramref name="view"/> and stretches the overlay; once only, as for the ground strip.</summary>
    public void Begin(Camera2D? view = null)
    {
        if (backgroundLayers is not null)
            return;
        root?.SceneObject.SetParent(null, worldPositionStays: true);
        _cam = view;
        ChangeStage();
        lastPos = CameraXY();
        backgroundLayers = [];
        foreach (var holder in backgrounds)
        {
            var first = holder.SceneObject.GetChild(0);
            backgroundLayers.Add([EndlessFill.Spawn(first, root ?? Transform)]);
            holder.SceneObject.SetActive(false);
        }
        CoverWithOverlay();
        FillView();
    }

    protected override void Update()
    {
        if (backgroundLayers is null)
            return;
        var position = CameraXY();
        delta = position - lastPos;
        lastPos = position;
        CoverWithOverlay();
        MoveLayers();
        FillView();
        if (_cam is null)
            return;
        foreach (var layer in backgroundLayers)
            EndlessFill.Clear(layer, _cam, ClearThreshold);
    }

    protected override void OnDestroy() => DestroyAll();

    /// <summary>How far a sprite must be out of view before it is dropped.</summary>
    public const float ClearThreshold = 100f;

    /// <summary>How far inside the view an edge may come before the next sprite is added there.</summary>
    public const float FillThreshold = 0.5f;

    /// <summary>The share of the camera's movement layer <paramref name="index"/> of <paramref name="count"/> follows.</summary>
    /// <remarks>A lone layer takes the start share: spreading over count − 1 would divide by zero.</remarks>
    public float FactorOf(int index, int count) =>
        count <= 1 ? startSensitivity : startSensitivity + (endSensitivity - startSensitivity) * index / (count - 1);

    /// <summary>Re-reads the stage's camera; keeps the one it has while a panel covering the field has it switched off.</summary>
    public void ChangeStage()
    {
        _cam = EndlessFill.StageCamera() ?? _cam;
        playerCam = _cam?.Transform;
    }

    /// <summary>Destroys every live sprite and the root that held them.</summary>
    public void DestroyAll()
    {
        if (backgroundLayers is null)
            return;
        foreach (var layer in backgroundLayers)
        {
            foreach (var sprite in layer)
                SceneObjects.Destroy(sprite.SceneObject);
            layer.Clear();
        }
        backgroundLayers.Clear();
        if (root is not null)
            SceneObjects.Destroy(root.SceneObject);
    }

    /// <summary>Extra room between neighbouring sprites of layer <paramref name="id"/>.</summary>
    public virtual float getExtraOffset(int id) => 0f;

    private Vector2 CameraXY() => playerCam is null ? Vector2.Zero : new Vector2(playerCam.Position.X, playerCam.Position.Y);

    private void CoverWithOverlay()
    {
        if (overlay is null || _cam is null)
            return;
        var halfWidth = CameraUtils.getCamWidth(_cam);
        var halfHeight = CameraUtils.getCamHeight(_cam);
        // By index: a foreach over the read-only list would box its enumerator on every frame.
        var children = overlay.SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.GetComponent<SpriteRenderer>() is not { } sprite || CameraUtils.getWidth(sprite) <= 0f || CameraUtils.getHeight(sprite) <= 0f)
                continue;
            var scale = child.Transform.LocalScale;
            child.Transform.LocalScale = new Vector3(
                scale.X * halfWidth / CameraUtils.getWidth(sprite), scale.Y * halfHeight / CameraUtils.getHeight(sprite), scale.Z);
            child.Transform.LocalPosition = Vector3.Zero;
        }
    }

    private void MoveLayers()
    {
        var layers = backgroundLayers!;
        for (var i = 0; i < layers.Count; i++)
        {
            var f = FactorOf(i, layers.Count);
            var step = new Vector3(f * delta.X, f * delta.Y, 0f);
            foreach (var sprite in layers[i])
                sprite.Transform.Position += Vector3.Transform(step, sprite.Transform.Rotation);
        }
    }

    private void FillView()
    {
        ChangeStage();
        if (_cam is null || backgroundLayers is null)
            return;
        for (var i = 0; i < backgroundLayers.Count; i++)
        {
            var variants = backgrounds[i].SceneObject.Children;
            EndlessFill.Fill(backgroundLayers[i], variants, _cam, FillThreshold, getExtraOffset(i), root ?? Transform, random);
        }
    }
}
