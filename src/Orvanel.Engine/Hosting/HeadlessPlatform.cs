using Orvanel.Engine.Audio;
using Orvanel.Engine.Input;
using Orvanel.Engine.Rendering;

namespace Orvanel.Engine.Hosting;

/// <summary>No window: input comes from the test, sounds are recorded, frames are counted, not drawn.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    private readonly List<Action<InputState>> _pendingInput = [];

    public int ScreenWidth { get; set; } = 1280;

    public int ScreenHeight { get; set; } = 720;

    public RecordingAudioDevice RecordedAudio { get; } = new();

    public IAudioDevice Audio => RecordedAudio;

    public bool CloseRequested { get; private set; }

    public int RenderedFrames { get; private set; }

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
        CloseRequested = false;
    }
}
