using Orvanel.Engine.Audio;
using Orvanel.Engine.Input;
using Orvanel.Engine.Rendering;

namespace Orvanel.Engine.Hosting;

/// <summary>No window: input comes from the test, sounds are recorded, frames are counted, not drawn.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    private readonly List<Action<InputState>> _pendingInput = [];
    private readonly List<RenderTexture> _renderedTargets = [];

    public int ScreenWidth { get; set; } = 1280;

    public int ScreenHeight { get; set; } = 720;

    public RecordingAudioDevice RecordedAudio { get; } = new();

    public IAudioDevice Audio => RecordedAudio;

    public bool CloseRequested { get; private set; }

    public int RenderedFrames { get; private set; }

    /// <summary>The render textures the last frame drew into, with the commands each held: the stand-in for a GPU target.</summary>
    /// <remarks>Refilled in place each frame, so a running game allocates nothing for it.</remarks>
    public IReadOnlyList<RenderTexture> RenderedTargets => _renderedTargets;

    /// <summary>Applies an input change at the start of the next frame.</summary>
    public void Enqueue(Action<InputState> change) => _pendingInput.Add(change);

    /// <summary>Presses the window's close button on the next frame.</summary>
    public void PressCloseButton() => CloseRequested = true;

    public void PollInput(InputState input)
    {
        // A change may queue another for the frame after (a key press queues its release).
        var changes = _pendingInput.ToArray();
        _pendingInput.Clear();
        foreach (var change in changes)
            change(input);
    }

    public void Render(DrawList list)
    {
        RenderedFrames++;
        _renderedTargets.Clear();
        _renderedTargets.AddRange(list.Targets);
        CloseRequested = false;
    }
}
