using Orvanel.Engine.Diagnostics;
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

    /// <summary>One toast as asked for.</summary>
    public readonly record struct Toast(string Text, string? Icon, bool Important);
}
