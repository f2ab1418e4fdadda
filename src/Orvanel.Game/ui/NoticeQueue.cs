using Orvanel.Engine.Hosting;

namespace Orvanel.Game.ui;

/// <summary>The notices the player has yet to see, kept by the host so one raised between scenes waits for the next strip.</summary>
public sealed class NoticeQueue
{
    public const string ResourcePath = "Ui/Notices";

    private readonly Queue<string> _waiting = new();

    /// <summary>The queue of the running host, made on first use.</summary>
    public static NoticeQueue Current
    {
        get
        {
            var resources = Application.Resources;
            if (resources.Contains(ResourcePath) && resources.Load<NoticeQueue>(ResourcePath) is { } queue)
                return queue;
            queue = new NoticeQueue();
            resources.Register(ResourcePath, queue);
            return queue;
        }
    }

    public int Count => _waiting.Count;

    /// <summary>Adds a notice; the same text already waiting is not queued twice.</summary>
    public void Post(string text)
    {
        if (!string.IsNullOrWhiteSpace(text) && !_waiting.Contains(text))
            _waiting.Enqueue(text);
    }

    public bool TryTake(out string text) => _waiting.TryDequeue(out text!);
}
