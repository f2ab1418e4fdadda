using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.core;

/// <summary>Where the game tells the player what happened; the interface listens and shows it.</summary>
/// <remarks>
/// The host keeps it, so a notice told while one scene goes and the next comes still finds its way. An important
/// notice is logged and queued for the notice strip as it is told, heard or not: a full toast column or a scene
/// that has gone must not lose it. A listener is heard only while its component lives.
/// </remarks>
public sealed class PlayerNotices
{
    public const string ResourcePath = "Core/PlayerNotices";

    private readonly List<(Component Owner, Action<PlayerNotice> Hear)> _listeners = [];

    /// <summary>The notices of the running host, made on first use.</summary>
    public static PlayerNotices Current => HostKept.Get<PlayerNotices>(ResourcePath);

    /// <summary>Whether a living listener hears the notices now.</summary>
    public bool Heard => _listeners.Exists(listener => listener.Owner.IsAlive());

    /// <summary>Tells the running host's listeners.</summary>
    /// <remarks>Without a running host, as when a rule is exercised on its own, there is nobody to tell.</remarks>
    public static void Tell(PlayerNotice notice)
    {
        if (GameHost.Current is not null)
            Current.Raise(notice);
    }

    /// <summary>Has <paramref name="hear"/> called with every notice told while <paramref name="owner"/> lives; its scene's end should call <see cref="StopListening"/>.</summary>
    public void Listen(Component owner, Action<PlayerNotice> hear)
    {
        StopListening(owner);
        _listeners.Add((owner, hear));
    }

    public void StopListening(Component owner) => _listeners.RemoveAll(listener => listener.Owner == owner);

    public void Raise(PlayerNotice notice)
    {
        if (notice.Important)
            Keep(notice.Text);
        // A listener whose scene went without saying so is dropped, not called into a destroyed interface.
        _listeners.RemoveAll(listener => !listener.Owner.IsAlive());
        foreach (var (_, hear) in _listeners.ToArray())
            hear(notice);
    }

    /// <summary>Logs an important line and queues it for the notice strip, where it waits until it has been read.</summary>
    public static void Keep(string text)
    {
        Log.Info($"Toast: {text}");
        NoticeQueue.Current.Post(text);
    }
}
