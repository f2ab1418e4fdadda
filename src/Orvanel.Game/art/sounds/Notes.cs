namespace Orvanel.Game.art.sounds;

/// <summary>Pitches in hertz of the notes the game's sounds use; most sit in C major so that any two sounds agree.</summary>
internal static class Notes
{
    public const float A1 = 55f;
    public const float C2 = 65.41f;
    public const float A2 = 110f;
    public const float C3 = 130.81f;
    public const float Eb3 = 155.56f;
    public const float G3 = 196f;
    public const float C4 = 261.63f;
    public const float Eb4 = 311.13f;
    public const float E4 = 329.63f;
    public const float G4 = 392f;
    public const float A4 = 440f;
    public const float B4 = 493.88f;
    public const float C5 = 523.25f;
    public const float D5 = 587.33f;
    public const float E5 = 659.26f;
    public const float G5 = 783.99f;
    public const float A5 = 880f;
    public const float B5 = 987.77f;
    public const float C6 = 1046.5f;
    public const float D6 = 1174.66f;
    public const float E6 = 1318.51f;
    public const float G6 = 1567.98f;
    public const float A6 = 1760f;
    public const float C7 = 2093f;
}
