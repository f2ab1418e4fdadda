namespace Orvanel.Game.core;

/// <summary>The notices the player has yet to see, kept by the host so one raised between scenes waits for the next strip.</summary>
public sealed class NoticeQueue
{
    public const string ResourcePath = "Ui/Notices";

    private readonly List<string> _waiting = [];

    /// <summary>The queue of the running host, made on first use.</summary>
    public static NoticeQueue Current => HostKept.Get<NoticeQueue>(ResourcePath);

    public int Count => _waiting.Count;

    /// <summary>Adds a notice; the same text already waiting is not queued twice.</summary>
    public void Post(string text)
    {
        if (!string.IsNullOrWhiteSpace(text) && !_waiting.Contains(text))
            _waiting.Add(text);
    }

    /// <summary>Puts a notice whose showing was cut short back at the head of the queue, so it is the next one shown.</summary>
    public void PutBack(string text)
    {
        _waiting.Remove(text);
        _waiting.Insert(0, text);
    }

    public bool TryTake(out string text)
    {
        text = "";
        if (_waiting.Count == 0)
            return false;
        text = _waiting[0];
        _waiting.RemoveAt(0);
        return true;
    }

    /// <summary>How long a notice of this length stays on screen, so a longer one can still be read to its end.</summary>
    public static float SecondsFor(string text) => Math.Clamp(2.5f + 0.06f * text.Length, 4f, 10f);
}
