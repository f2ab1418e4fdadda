using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.battle.view;

/// <summary>Scrolls the textures of an effect over time, each by its own speed.</summary>
/// <remarks>
/// Our renderers draw a sprite whole and have no texture offset, so the running offset is kept per entry here and
/// <see cref="AppliedOffset"/> is what a renderer that can scroll reads; <see cref="HasProperty"/> says which entries
/// it knows.
/// </remarks>
public sealed class MultiUVScroll : Component
{
    /// <summary>One scrolled texture of the effect.</summary>
    public sealed class TextureInfo
    {
        public string propName = "";
        public Vector2 speed;
        public Vector2 offset;
        public Vector2 tile = Vector2.One;

        /// <summary>The offset and scale last set on the texture.</summary>
        public Vector2 AppliedOffset;
        public Vector2 AppliedTile = Vector2.One;
    }

    public TextureInfo[] textureInfo = [];
    public bool ignoreTimeScale;
    public Renderer? rendererBase;

    /// <summary>The texture properties the renderer offers; the main texture unless told otherwise.</summary>
    public Func<string, bool> HasProperty = static name => name == "_MainTex";

    protected override void Awake() => rendererBase = GetComponent<Renderer>();

    protected override void OnEnable() => Reset();

    protected override void OnDisable() => Reset();

    protected override void Update()
    {
        if (rendererBase is null)
            return;
        var step = Step;
        foreach (var info in textureInfo)
        {
            info.offset += info.speed * step;
            if (!HasProperty(info.propName))
                continue;
            info.AppliedOffset = info.offset;
            info.AppliedTile = info.tile;
        }
    }

    private float Step => ignoreTimeScale ? Time.unscaledDeltaTime : Time.deltaTime;

    // Showing or hiding the effect puts every texture back on its start, one step further along.
    private void Reset()
    {
        var step = Step;
        foreach (var info in textureInfo)
        {
            if (!HasProperty(info.propName))
                continue;
            info.offset += info.speed * step;
            info.AppliedOffset = Vector2.Zero;
            info.AppliedTile = info.tile;
        }
    }
}
