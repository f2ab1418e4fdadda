namespace Orvanel.Engine.Animation;

/// <summary>Where one state's playback stands.</summary>
/// <remarks>
/// <see cref="Time"/> runs on unwrapped through a loop, so each pass of an event is a distinct moment; a clip
/// that does not loop stops at its length. Double precision keeps a unit idling for hours on its marks.
/// </remarks>
internal struct Playback
{
    public const int NoState = -1;

    public int State;
    public double Time;

    /// <summary>Nothing has fired yet, so events at the very start time still fire on the first step.</summary>
    public bool Fresh;

    public static Playback None => new() { State = NoState };

    public static Playback Start(int state) => new() { State = state, Fresh = true };

    public readonly bool IsSet => State != NoState;
}
