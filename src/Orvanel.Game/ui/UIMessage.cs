using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.ui;

/// <summary>The message layer's entry for toasts; until the pooled toasts exist it keeps each message and logs it, and an important one shows in the notice strip.</summary>
public sealed class UIMessage : Component
{
    public static UIMessage? instance;

    /// <summary>Every toast asked for, oldest first.</summary>
    public List<Toast> shown = [];

    protected override void Awake() => instance = this;

    /// <summary>Shows a toast with an icon (a sprite path; none for a plain line).</summary>
    public void DisplayMessageStack(string text, string? icon, bool important)
    {
        shown.Add(new Toast(text, icon, important));
        Log.Info($"Toast: {text}" + (icon is null ? "" : $" [{icon}]"));
        if (important)
            NoticeQueue.Current.Post(text);
    }

    /// <summary>Every small centre notice asked for, oldest first.</summary>
    public List<MainNotice> mainTexts = [];

    /// <summary>Shows a small notice in the middle of the screen for <paramref name="seconds"/>, with a picture when given.</summary>
    public void StartMainTextSmall(string text, float seconds, Sprite? sprite)
    {
        mainTexts.Add(new MainNotice(text, seconds, sprite));
        Log.Info($"Notice: {text}");
    }

    /// <summary>One centre notice as asked for.</summary>
    public readonly record struct MainNotice(string Text, float Seconds, Sprite? Sprite);

    /// <summary>One toast as asked for.</summary>
    public readonly record struct Toast(string Text, string? Icon, bool Important);
}
