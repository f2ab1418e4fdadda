using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.battle.view;

/// <summary>The ground strip the units stand on, filled endlessly from random variants; it stays put in the world.</summary>
public class EndlessPlatformSpawn : Component
{
    /// <summary>The ground's variants, hidden once the strip has started.</summary>
    public Transform[] platforms = [];

    public Transform? playerCam;
    public Vector2 lastPos;
    public Vector2 delta;

    /// <summary>Parent of every spawned piece, taken out of the template at start.</summary>
    public Transform? root;

    /// <summary>The live pieces, left to right.</summary>
    public List<SpriteRenderer>? platformList;

    /// <summary>Picks the variants; the host's random source unless set.</summary>
    public IRandomSource? random;

    private Camera2D? _cam;
    private SceneObject[]? _variants;

    /// <summary>How far a piece must be out of view before it is dropped.</summary>
    public const float ClearThreshold = 100f;

    /// <summary>How far a piece must be out of view to go when the strip is replaced.</summary>
    public const float DestroyThreshold = 1000f;

    /// <summary>How far inside the view an edge may come before the next piece is added there.</summary>
    public const float FillThreshold = 1f;

    protected override void Start() => Begin();

    /// <summary>Lays the first piece and fills <paramref name="view"/> (the stage's camera unless given); once only, so a
    /// strip begun where it is placed skips its start.</summary>
    /// <remarks>A strip placed by a stage's routine starts only on the next frame, while this one is drawn: until then
    /// its variants would show stacked in one place, with the rest of the view bare.</remarks>
    public void Begin(Camera2D? view = null)
    {
        if (platformList is not null)
            return;
        root?.SceneObject.SetParent(null, worldPositionStays: true);
        platformList = [];
        _cam = view;
        ChangeStage();
        lastPos = CameraXY();
        foreach (var platform in platforms)
            platform.SceneObject.SetActive(false);
        if (platforms.Length == 0)
            return;
        var pick = random ?? GameHost.Current?.Random;
        var first = platforms[pick?.Range(0, platforms.Length) ?? 0];
        platformList.Add(EndlessFill.Spawn(first.SceneObject, root ?? Transform));
        Fill();
    }

    protected override void Update()
    {
        if (platformList is null)
            return;
        var position = CameraXY();
        delta = position - lastPos;
        lastPos = position;
        Fill();
        if (_cam is not null)
            EndlessFill.Clear(platformList, _cam, ClearThreshold);
    }

    protected override void OnDestroy() => DestroyAll();

    /// <summary>Re-reads the stage's camera; keeps the one it has while a panel covering the field has it switched off.</summary>
    public void ChangeStage()
    {
        _cam = EndlessFill.StageCamera() ?? _cam;
        playerCam = _cam?.Transform;
    }

    /// <summary>Drops what lies far out of view, then the root with every piece it holds.</summary>
    public void DestroyAll()
    {
        if (platformList is null)
            return;
        if (_cam is not null)
            EndlessFill.Clear(platformList, _cam, DestroyThreshold);
        if (root is not null)
            SceneObjects.Destroy(root.SceneObject);
        // The root took the rest with it; a list of dead pieces would fill nothing.
        platformList.Clear();
    }

    private Vector2 CameraXY() => playerCam is null ? Vector2.Zero : new Vector2(playerCam.Position.X, playerCam.Position.Y);

    private void Fill()
    {
        // A strip begun under a covering panel had no camera to fill; it takes the stage's as soon as there is one.
        ChangeStage();
        if (_cam is null || platformList is null)
            return;
        // Kept between frames: the fill runs every frame, and the platforms change only with the scenery.
        if (_variants is null || _variants.Length != platforms.Length)
            _variants = new SceneObject[platforms.Length];
        for (var i = 0; i < platforms.Length; i++)
            _variants[i] = platforms[i].SceneObject;
        EndlessFill.Fill(platformList, _variants, _cam, FillThreshold, 0f, root ?? Transform, random);
    }
}
