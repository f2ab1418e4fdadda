using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.UI;
using Orvanel.Game.core;

namespace Orvanel.Game.ui;

public sealed partial class UIMessage
{
    public static readonly Color ImportantColor = new(0.9f, 0.9f, 0.2f, 1f);

    /// <summary>Shows a toast with an icon (a sprite path; none for a plain line); with every item showing it is dropped.</summary>
    /// <remarks>An important toast is also logged and queued for the notice strip, so it is not lost to a full pool.</remarks>
    public void DisplayMessageStack(string msg, string? sprite, bool isImportant)
    {
        if (isImportant)
            PlayerNotices.Keep(msg);
        ShowToast(new PlayerNotice(msg, sprite, isImportant));
    }

    // The game's own notices come here straight: an important one was kept as it was told.
    private void ShowToast(PlayerNotice notice)
    {
        var (msg, sprite, isImportant) = notice;
        Remember(shown, new Toast(msg, sprite, isImportant));
        var index = msgList.FindIndex(item => !item.rootObj.ActiveInHierarchy);
        if (index < 0)
            return;
        var item = msgList[index];
        Utility.SetLocalizeAddLocalize(item.label);
        item.label.SetPlainText(msg);
        item.label.Color = isImportant ? ImportantColor : Color.white;
        MessageIcons.Show(item.image, sprite);
        StartTask(DisplayItemRoutineStack(item));
    }

    /// <summary>The same as <see cref="DisplayMessageStack"/>.</summary>
    public void DisplayMessage(string msg, string? sprite, bool isImportant) => DisplayMessageStack(msg, sprite, isImportant);

    /// <summary>Shows "value (change)" in <paramref name="slotidx"/>, the change green for a gain and red for a loss; a slot past the pool is ignored.</summary>
    /// <remarks>A second line for a showing slot replaces its text at once and restarts its pop-in. Without a change the line is the value alone.</remarks>
    public void DisplayStatMessageStack(string statsType, string oriStats, string afterStats, int slotidx, bool sign, string? sprite)
    {
        if (slotidx < 0 || slotidx >= msgListStats.Count)
            return;
        var item = msgListStats[slotidx];
        Utility.SetLocalizeAddLocalize(item.label);
        if (item.labelName is { } name)
        {
            Utility.SetLocalizeAddLocalize(name);
            name.Text = statsType;
        }
        item.label.Text = StatLineText(oriStats, afterStats, sign);
        item.label.Color = Color.white;
        MessageIcons.Show(item.image, sprite);
        if (taskList.TryGetValue(slotidx, out var running))
            StopTask(running);
        taskList[slotidx] = StartTask(DisplayItemRoutineStack(item));
    }

    /// <summary>The markup of a stat-change line: the value, then its change in brackets, which carries its own sign.</summary>
    public static string StatLineText(string value, string change, bool sign) =>
        change.Length == 0 ? value : value + " (<color=" + (sign ? "green" : "red") + ">" + change + "</color>)";

    // Pop in over 0.1 s with a zoom, settle, hold, fade out over 0.5 s; the closing fade frees the item.
    private IEnumerable<Wait> DisplayItemRoutineStack(UIMsgItem item)
    {
        item.rootObj.SetAsLastSibling();
        StartTask(_Fade(item.canvasG, 10f, 0f, 1f, item.rootObj));
        StartTask(ScaleRectTRoutineStack(item.rectT, 0.1f, scale, scale * scaleZoomed));
        foreach (var step in WaitForRealSeconds(0.1f))
            yield return step;
        StartTask(ScaleRectTRoutineStack(item.rectT, 0.25f, scale * scaleZoomed, scale));
        foreach (var step in WaitForRealSeconds(3.25f))
            yield return step;
        StartTask(_Fade(item.canvasG, 2f, 1f, 0f, item.rootObj));
    }

    private static IEnumerable<Wait> ScaleRectTRoutineStack(RectTransform rect, float dur, Vector3 start, Vector3 end)
    {
        var timeMul = 1f / dur;
        var progress = 0f;
        do
        {
            rect.Transform.LocalScale = start + Math.Clamp(progress, 0f, 1f) * (end - start);
            progress += Time.unscaledDeltaTime * timeMul;
            yield return Wait.NextFrame;
        }
        while (progress < 1f);
    }
}
