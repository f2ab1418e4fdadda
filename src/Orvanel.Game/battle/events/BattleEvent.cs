namespace Orvanel.Game.battle.events;

/// <summary>One kind of news from the battle, heard by whoever listens, in the order their places give.</summary>
/// <remarks>
/// Hearers with a lower place hear first; equal places keep the order they started listening in. A hearer may
/// listen, forget or raise again while hearing: each raise reads the hearers as they were when it began.
/// A hearer that listens must forget when its scene goes, or the battle keeps it alive.
/// </remarks>
public sealed class BattleEvent<T>
{
    private Hearer[] _hearers = [];

    /// <summary>How many hearers listen now.</summary>
    public int Count => _hearers.Length;

    /// <summary>Starts <paramref name="hear"/> hearing this news, at <paramref name="place"/> in the order of hearers.</summary>
    public void Listen(Action<T> hear, int place = 0)
    {
        ArgumentNullException.ThrowIfNull(hear);
        var at = _hearers.Length;
        while (at > 0 && _hearers[at - 1].Place > place)
            at--;
        Hearer[] hearers = [.. _hearers[..at], new Hearer(place, hear), .. _hearers[at..]];
        _hearers = hearers;
    }

    /// <summary>Stops <paramref name="hear"/> hearing this news; nothing happens when it does not listen.</summary>
    public void Forget(Action<T> hear)
    {
        var at = Array.FindIndex(_hearers, h => h.Hear == hear);
        if (at >= 0)
            _hearers = [.. _hearers[..at], .. _hearers[(at + 1)..]];
    }

    /// <summary>Tells every hearer, in order.</summary>
    public void Raise(T news)
    {
        var hearers = _hearers;
        foreach (var hearer in hearers)
            hearer.Hear(news);
    }

    private readonly record struct Hearer(int Place, Action<T> Hear);
}
