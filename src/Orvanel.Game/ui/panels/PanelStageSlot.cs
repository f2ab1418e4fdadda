using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art;

namespace Orvanel.Game.ui.panels;

/// <summary>One stage tile of the stage panel's page: round and place, a selection ring and a lock.</summary>
public sealed class PanelStageSlot : Component
{
    public const float Width = 128f;
    public const float Height = 104f;

    public Image? background;
    public Label? label;
    public SceneObject? selectMark;
    public SceneObject? lockMark;
    public Button? button;

    /// <summary>A tile under <paramref name="parent"/>, unselected and unlocked.</summary>
    public static PanelStageSlot Create(RectTransform parent)
    {
        var face = UiKit.Panel(parent, "StageSlot", UiTheme.SurfaceRaised, UiTheme.ControlRadius);
        face.RectTransform.SizeDelta = new Vector2(Width, Height);
        face.Outline = UiTheme.Edge;
        face.OutlineWidth = 2f;
        face.ShadowColor = UiTheme.Shadow;
        face.ShadowOffset = new Vector2(0f, -4f);
        face.ShadowSoftness = 8f;
        var slot = face.SceneObject.AddComponent<PanelStageSlot>();
        slot.background = face;
        var ring = UiKit.Panel(face.RectTransform, "Selected", Color.clear, UiTheme.ControlRadius + 4f);
        ring.RectTransform.Stretch(-6f, -6f, -6f, -6f);
        ring.Outline = Palette.Glow;
        ring.OutlineWidth = 5f;
        ring.RaycastTarget = false;
        slot.selectMark = ring.SceneObject;
        slot.label = UiKit.Text(face.RectTransform, "Number", "", UiTheme.Body, UiTheme.Text, TextAlignment.Center, bold: true);
        slot.label.RectTransform.Stretch(6f, 0f, 6f, 0f);
        var shade = UiKit.Panel(face.RectTransform, "Locked", UiTheme.Backdrop.WithAlpha(0.6f), UiTheme.ControlRadius);
        shade.RectTransform.Stretch();
        shade.RaycastTarget = false;
        LockIcon(shade.RectTransform);
        slot.lockMark = shade.SceneObject;
        slot.button = face.SceneObject.AddComponent<Button>();
        slot.button.TargetGraphic = face;
        return slot;
    }

    /// <summary>Shows the tile for a stage: its text and tint, and whether it can be picked.</summary>
    public void Show(string text, Color tint, bool locked, Action onClick)
    {
        label!.Text = text;
        background!.Color = tint;
        background.Outline = Palette.OutlineOf(tint);
        lockMark!.SetActive(locked);
        selectMark!.SetActive(false);
        button!.onClick.RemoveAllListeners();
        button.Interactable = !locked;
        if (!locked)
            button.onClick.AddListener(onClick);
    }

    // A small padlock of two shapes in the top corner, so the stage's number stays readable under the shade.
    private static void LockIcon(RectTransform parent)
    {
        var shackle = UiKit.Panel(parent, "Shackle", Color.clear, 8f);
        shackle.Outline = UiTheme.TextMuted;
        shackle.OutlineWidth = 3f;
        shackle.RaycastTarget = false;
        shackle.RectTransform.Place(Vector2.One, new Vector2(16f, 20f), new Vector2(-14f, -6f));
        var body = UiKit.Panel(parent, "Body", UiTheme.TextMuted, 4f);
        body.RaycastTarget = false;
        body.RectTransform.Place(Vector2.One, new Vector2(24f, 18f), new Vector2(-10f, -18f));
    }
}
