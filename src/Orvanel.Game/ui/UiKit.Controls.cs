/*
 * Builds a button, a switch, a slider and a text field out of panels and labels. Each builder
 * makes the visuals first, then adds the engine widget to the root object, hands it the parts it
 * drives and returns it. Panels laid over a root turn RaycastTarget off, so the pointer reaches
 * the root that carries the widget. No builder here places its root, which is left to the caller.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Game.ui;

public static partial class UiKit
{
    /// <summary>A rounded button with a centred caption and a light top edge.</summary>
    public static Button Button(RectTransform parent, string name, string caption, Color fill, Action? onClick = null)
    {
        var face = Panel(parent, name, fill);
        face.Outline = art.Palette.OutlineOf(fill);
        face.OutlineWidth = 3f;
        face.ShadowColor = UiTheme.Shadow;
        face.ShadowOffset = new Vector2(0f, -5f);
        face.ShadowSoftness = 10f;
        var shine = Panel(face.RectTransform, "Shine", art.Palette.HighlightOf(fill).WithAlpha(0.35f), UiTheme.ControlRadius - 4f);
        shine.RectTransform.Stretch(6f, 0f, 6f, 5f);
        // Raised after Stretch, so the shine keeps its side insets but covers only the upper 45%
        // of the face.
        shine.RectTransform.AnchorMin = new Vector2(0f, 0.55f);
        shine.RaycastTarget = false;
        var text = Text(face.RectTransform, "Caption", caption, UiTheme.Body, UiTheme.Text, TextAlignment.Center, bold: true);
        text.RectTransform.Stretch(10f, 0f, 10f, 0f);
        var button = face.SceneObject.AddComponent<Button>();
        // Without a handler the button is still complete, and a caller can add listeners to
        // onClick later.
        if (onClick is not null)
            button.onClick.AddListener(onClick);
        return button;
    }

    /// <summary>A pill switch: the knob slides right and the track lights up while on.</summary>
    public static Toggle Switch(RectTransform parent, string name, bool isOn)
    {
        var track = Panel(parent, name, UiTheme.SurfaceSunken, 26f);
        track.Outline = UiTheme.Edge;
        track.OutlineWidth = 2f;
        var lit = Panel(track.RectTransform, "On", UiTheme.Positive, 26f);
        lit.RectTransform.Stretch();
        lit.RaycastTarget = false;
        var knob = Panel(track.RectTransform, "Knob", UiTheme.Text, 22f);
        // The centre pivot lets MoveKnob mirror the knob by sign alone: its centre stays 30 from
        // either end, and with a half width of 22 that leaves 8 clear.
        knob.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(44f, 44f), new Vector2(30f, 0f), new Vector2(0.5f, 0.5f));
        knob.ShadowColor = UiTheme.Shadow;
        knob.ShadowSoftness = 6f;
        knob.ShadowOffset = new Vector2(0f, -3f);
        knob.RaycastTarget = false;
        var toggle = track.SceneObject.AddComponent<Toggle>();
        toggle.Graphic = lit;
        toggle.onValueChanged.AddListener(on => MoveKnob(knob.RectTransform, on));
        toggle.IsOn = isOn;
        // Places the knob even when assigning IsOn changes nothing and so raises no event; a
        // repeated call only writes the same position again.
        MoveKnob(knob.RectTransform, toggle.IsOn);
        return toggle;
    }

    /// <summary>A track with a coloured fill and a round handle.</summary>
    public static Slider Slider(RectTransform parent, string name, float min, float max, float value, Color fill)
    {
        var hitArea = RectTransform.Create(name, parent.SceneObject);
        var catcher = hitArea.SceneObject.AddComponent<Image>();
        // Invisible, but it catches the pointer over the whole hit area, so a drag need not start
        // on the thin track.
        catcher.Color = Color.clear;
        var track = Panel(hitArea, "Track", UiTheme.SurfaceSunken, 10f);
        track.RectTransform.Stretch(14f, 0f, 14f, 0f);
        track.RectTransform.AnchorMin = new Vector2(0f, 0.5f);
        track.RectTransform.AnchorMax = new Vector2(1f, 0.5f);
        // With both vertical anchors at the middle, 20 is the track's height; across, the size is
        // relative to the parent, so -28 takes off the two insets of 14 and a 300-wide area gets a
        // 272-wide track.
        track.RectTransform.SizeDelta = new Vector2(-28f, 20f);
        track.RaycastTarget = false;
        var bar = Panel(track.RectTransform, "Fill", fill, 10f);
        bar.RectTransform.Stretch();
        bar.RaycastTarget = false;
        var handleArea = RectTransform.Create("HandleArea", track.SceneObject).Stretch();
        var handle = Panel(handleArea, "Handle", UiTheme.Text, 19f);
        // Anchored across the track's breadth by the slider, so this makes it 38 high on the 20-high track.
        handle.RectTransform.SizeDelta = new Vector2(38f, 18f);
        handle.ShadowColor = UiTheme.Shadow;
        handle.ShadowSoftness = 6f;
        handle.RaycastTarget = false;
        var slider = hitArea.SceneObject.AddComponent<Slider>();
        slider.FillRect = bar.RectTransform;
        slider.HandleRect = handle.RectTransform;
        slider.TargetGraphic = handle;
        // The range goes in before the value, so the value is held against min and max and not
        // against the slider's initial range.
        slider.MinValue = min;
        slider.MaxValue = max;
        slider.Value = value;
        return slider;
    }

    /// <summary>A sunken field with a placeholder, taking typed text up to a limit.</summary>
    public static InputField Field(RectTransform parent, string name, string placeholder, int characterLimit)
    {
        var box = Panel(parent, name, UiTheme.SurfaceSunken);
        box.Outline = UiTheme.Edge;
        box.OutlineWidth = 2f;
        var text = Text(box.RectTransform, "Text", "", UiTheme.Body);
        text.RectTransform.Stretch(18f, 0f, 18f, 0f);
        // Typed markup is shown as plain characters and cannot restyle the field.
        text.RichText = false;
        var hint = Text(box.RectTransform, "Placeholder", placeholder, UiTheme.Body, UiTheme.TextMuted.WithAlpha(0.7f));
        hint.RectTransform.Stretch(18f, 0f, 18f, 0f);
        var field = box.SceneObject.AddComponent<InputField>();
        field.TextLabel = text;
        field.Placeholder = hint;
        field.CharacterLimit = characterLimit;
        return field;
    }

    /// <summary>
    /// Jumps the knob to its end without a tween; both the listener and the first placement in
    /// Switch come through here.
    /// </summary>
    private static void MoveKnob(RectTransform knob, bool on)
    {
        // Anchoring to the end itself makes this work for any track width: on a 120-wide track the
        // knob's centre is at 30 when off and at 120 - 30 = 90 when on.
        knob.AnchorMin = knob.AnchorMax = new Vector2(on ? 1f : 0f, 0.5f);
        knob.AnchoredPosition = new Vector2(on ? -30f : 30f, 0f);
    }
}
