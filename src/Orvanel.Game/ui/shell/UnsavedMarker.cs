using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.Rendering;
using Orvanel.Game.core;

namespace Orvanel.Game.ui.shell;

/// <summary>A small mark in the status bar while saves fail, so the fault stays in sight after its notice has faded.</summary>
/// <remarks>It follows the save manager's last result: on at a failed save, off at the next one that writes everything.</remarks>
public sealed class UnsavedMarker : Component
{
    public const string CaptionTerm = "SaveMarkerNotSaved";
    public const float FullWidth = 172f;
    public const float BadgeOnlyWidth = 40f;
    private const float Height = 52f;
    private const float BadgeSize = 30f;

    /// <summary>The mark itself, shown only while the last save failed.</summary>
    public SceneObject mark = null!;

    public Label caption = null!;

    private RectTransform _chip = null!;
    private SaveManager? _save;

    /// <summary>Builds the hidden mark on <paramref name="bar"/>, its left edge <paramref name="left"/> units in from the bar's left.</summary>
    public static UnsavedMarker Build(RectTransform bar, float left)
    {
        var holder = RectTransform.Create("UnsavedMarker", bar.SceneObject);
        holder.Place(new Vector2(0f, 0.5f), new Vector2(FullWidth, Height), new Vector2(left, 0f), new Vector2(0f, 0.5f));
        var chip = UiKit.Panel(holder, "Mark", UiTheme.SurfaceSunken, radius: Height / 2f);
        (chip.Outline, chip.OutlineWidth, chip.RaycastTarget) = (UiTheme.Negative, 3f, false);
        chip.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(FullWidth, Height), Vector2.Zero, new Vector2(0f, 0.5f));
        var badge = UiKit.Panel(chip.RectTransform, "Badge", UiTheme.Negative, radius: BadgeSize / 2f);
        badge.RaycastTarget = false;
        badge.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(BadgeSize, BadgeSize), new Vector2(5f, 0f), new Vector2(0f, 0.5f));
        UiKit.Text(badge.RectTransform, "Sign", "!", UiTheme.Small, UiTheme.Text, TextAlignment.Center, bold: true).RectTransform.Stretch();
        var text = UiKit.TermText(chip.RectTransform, "Caption", CaptionTerm, UiTheme.Small, UiTheme.Text, bold: true);
        text.RectTransform.Stretch(BadgeSize + 14f, 4f, 12f, 4f);
        text.AutoSize = true;
        text.MinFontSize = UiTheme.Small * 0.6f;
        var marker = holder.SceneObject.AddComponent<UnsavedMarker>();
        (marker.mark, marker.caption, marker._chip) = (chip.SceneObject, text, chip.RectTransform);
        chip.SceneObject.SetActive(false);
        return marker;
    }

    /// <summary>Takes the room the bar leaves it: the whole mark, or only its badge where the currencies leave too little.</summary>
    public void FitInto(float room)
    {
        var whole = room >= FullWidth;
        _chip.SizeDelta = new Vector2(whole ? FullWidth : BadgeOnlyWidth, Height);
        caption.SceneObject.SetActive(whole);
    }

    // The managers wake only once the scene is built, so the first look waits for Start.
    protected override void OnEnable() => Follow(SaveManager.instance);

    protected override void Start() => Follow(SaveManager.instance);

    protected override void OnDisable() => Follow(null);

    private void Follow(SaveManager? save)
    {
        if (ReferenceEquals(save, _save))
            return;
        if (_save is not null)
            _save.lastSaveFailedChanged -= Show;
        _save = save;
        if (_save is null)
            return;
        _save.lastSaveFailedChanged += Show;
        Show(_save.lastSaveFailed);
    }

    private void Show(bool failed) => mark.SetActive(failed);
}
