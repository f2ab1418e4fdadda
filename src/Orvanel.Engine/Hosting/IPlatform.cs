using Orvanel.Engine.Audio;
using Orvanel.Engine.Input;
using Orvanel.Engine.Rendering;

namespace Orvanel.Engine.Hosting;

/// <summary>What a backend supplies: a screen, input, a renderer, a sound device and the close button.</summary>
public interface IPlatform
{
    int ScreenWidth { get; }

    int ScreenHeight { get; }

    IAudioDevice Audio { get; }

    /// <summary>True on a frame on which the player asked to close the window.</summary>
    bool CloseRequested { get; }

    /// <summary>Feeds the frame's events into <paramref name="input"/>, after it has been cleared for the frame.</summary>
    void PollInput(InputState input);

    void Render(DrawList list);

    /// <summary>Measures text in canvas units as the renderer will draw it; without one, an estimate.</summary>
    ITextMeasurer TextMeasurer => EstimatedTextMeasurer.Instance;

    /// <summary>The clipboard text fields paste from; without a system one, a clipboard of the game's own.</summary>
    IClipboard Clipboard => new MemoryClipboard();
}
