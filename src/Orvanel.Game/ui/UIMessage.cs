using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.ui;

/// <summary>The message layer's entry for toasts; until the pooled toasts exist it keeps each message and logs it, and an important one shows in the notice strip.</summary>
public sealed class UIMessage : Component
{
    public static UIMessage? instance;

    /// <summary>How many of each kind of message are kept: every kill pays a toast, and a long session must not grow without end.</summary>
    public const int Kept = 64;

    /// <summary>The latest toasts asked for, oldest first.</summary>
    public List<Toast> shown = [];

    protected override void Awake() => instance = this;

    /// <summary>Shows a toast with an icon (a sprite path; none for a plain line).</summary>
    public void DisplayMessageStack(string text, string? icon, bool important)
    {
        Remember(shown, new Toast(text, icon, important));
        Log.Info($"Toast: {text}" + (icon is null ? "" : $" [{icon}]"));
        if (important)
            NoticeQueue.Current.Post(text);
    }

    /// <summary>The latest small centre notices asked for, oldest first.</summary>
    public List<MainNotice> mainTexts = [];

    /// <summary>Shows a small notice in the middle of the screen for <paramref name="seconds"/>, with a picture when given.</summary>
    public void StartMainTextSmall(string text, float seconds, Sprite? sprite)
    {
        Remember(mainTexts, new MainNotice(text, seconds, sprite));
        Log.Info($"Notice: {text}");
    }

    /// <summary>Shows a big notice in the middle of the screen for <paramref name="seconds"/>, with a picture (a sprite path) and a count.</summary>
    public void StartMainText(string text, float seconds, string? sprite, int count)
    {
        Remember(bigTexts, new BigNotice(text, seconds, sprite, count));
        Log.Info($"Notice: {text}");
    }

    /// <summary>The latest big centre notices asked for, oldest first.</summary>
    public List<BigNotice> bigTexts = [];

    private static void Remember<T>(List<T> list, T item)
    {
        if (list.Count >= Kept)
            list.RemoveAt(0);
        list.Add(item);
    }

    /// <summary>One centre notice as asked for.</summary>
    public readonly record struct MainNotice(string Text, float Seconds, Sprite? Sprite);

    /// <summary>One big centre notice as asked for.</summary>
    public readonly record struct BigNotice(string Text, float Seconds, string? Sprite, int Count);

    /// <summary>One toast as asked for.</summary>
    public readonly record struct Toast(string Text, string? Icon, bool Important);
}
