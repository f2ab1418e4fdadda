namespace Orvanel.Game.art.backdrops;

/// <summary>The land a stage is fought in.</summary>
public enum Biome
{
    Forest,
    Swamp,
    Desert,
    Tundra,
    Volcano,
    Crypt,
    Castle,
    Abyss,
}

/// <summary>The light over the land: plain day, night, a storm, or the red of a hell stage.</summary>
public enum Mood
{
    Day,
    Night,
    Storm,
    Hell,
    HellNight,
}

/// <summary>What a stage's backdrop shows, read from the stage mode's name ("StageForest", "HellSwampNight", ...).</summary>
public readonly record struct StageLook(Biome Biome, Mood Mood)
{
    public static readonly StageLook Fallback = new(Biome.Forest, Mood.Day);

    /// <summary>The look a stage mode names; false, with the forest by day, when the name is none of ours.</summary>
    public static bool TryParse(string stageMode, out StageLook look)
    {
        look = Fallback;
        var rest = stageMode.AsSpan();
        var hell = rest.StartsWith("Hell", StringComparison.Ordinal);
        if (hell)
            rest = rest[4..];
        else if (rest.StartsWith("Stage", StringComparison.Ordinal))
            rest = rest[5..];
        else
            return false;
        var mood = hell ? Mood.Hell : Mood.Day;
        if (rest.EndsWith("Night", StringComparison.Ordinal))
        {
            mood = hell ? Mood.HellNight : Mood.Night;
            rest = rest[..^5];
        }
        else if (rest.EndsWith("Storm", StringComparison.Ordinal))
        {
            // A hell storm is still a hell stage: the red light wins.
            mood = hell ? Mood.Hell : Mood.Storm;
            rest = rest[..^5];
        }
        if (!Enum.TryParse<Biome>(rest, ignoreCase: false, out var biome) || !Enum.IsDefined(biome) || char.IsDigit(rest[0]))
            return false;
        look = new StageLook(biome, mood);
        return true;
    }

    /// <summary>The resource folder of the look's pictures.</summary>
    public string Path => $"backdrop/{Biome}{Mood}";
}
