namespace Orvanel.Game.ui;

/// <summary>The banners that take the middle of the battle one at a time: the stage's name, the boss warning, the level-up message, the notices.</summary>
/// <remarks>
/// A banner posted while another shows waits its turn, in the order posted. While a dialog or a result panel is open
/// the queue is held: the showing banner is hidden and the waiting ones keep their places until it closes.
/// </remarks>
public sealed class BannerQueue
{
    /// <summary>One banner: how it shows itself, whether it still shows, and how it is put away early.</summary>
    public sealed record Banner(string Name, Action Show, Func<bool> Showing, Action Hide);

    private readonly Queue<Banner> _waiting = new();
    private Banner? _current;
    // A banner's own routine may set it on screen a step after it is started; until then it counts as showing.
    private bool _justShown;
    private bool _held;

    /// <summary>The name of the banner on the spot now, or null.</summary>
    public string? Current => _current?.Name;

    public int Waiting => _waiting.Count;

    /// <summary>Whether a banner posted now would show at once.</summary>
    public bool Free => _current is null && _waiting.Count == 0 && !_held;

    /// <summary>Shows <paramref name="banner"/> at once when the spot is free and the queue not held; otherwise it waits.</summary>
    public void Post(Banner banner)
    {
        _waiting.Enqueue(banner);
        Tick(_held);
    }

    /// <summary>One frame: frees the spot of a banner that has ended, and shows the next unless <paramref name="held"/>.</summary>
    public void Tick(bool held)
    {
        _held = held;
        if (_current is { } shown && !_justShown && !shown.Showing())
            _current = null;
        _justShown = false;
        if (held)
        {
            _current?.Hide();
            _current = null;
            return;
        }
        if (_current is null && _waiting.TryDequeue(out var next))
        {
            _current = next;
            _justShown = true;
            next.Show();
        }
    }
}
