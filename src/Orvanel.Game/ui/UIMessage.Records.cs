using Orvanel.Engine.Rendering;

namespace Orvanel.Game.ui;

public sealed partial class UIMessage
{
    /// <summary>How many of each kind of message are kept: every kill pays a toast, and a long session must not grow without end.</summary>
    public const int Kept = 64;

    /// <summary>The latest toasts asked for, oldest first, shown or dropped.</summary>
    public List<Toast> shown = [];

    /// <summary>The latest small centre notices asked for, oldest first.</summary>
    public List<MainNotice> mainTexts = [];

    /// <summary>The latest big centre notices asked for, oldest first.</summary>
    public List<BigNotice> bigTexts = [];

    private static void Remember<T>(List<T> list, T item)
    {
        if (list.Count >= Kept)
            list.RemoveAt(0);
        list.Add(item);
    }

    /// <summary>One small centre notice as asked for.</summary>
    public readonly record struct MainNotice(string Text, float Seconds, Sprite? Sprite);

    /// <summary>One big centre notice as asked for, its count as shown.</summary>
    public readonly record struct BigNotice(string Text, float Seconds, string? Sprite, string Count);

    /// <summary>One toast as asked for.</summary>
    public readonly record struct Toast(string Text, string? Icon, bool Important);
}
