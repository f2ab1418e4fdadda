using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Game.ui.skills;

/// <summary>A slot of an equip panel with no skill in it: free to fill, or locked until a player level.</summary>
public sealed class SkillSlotEmpty : Component
{
    /// <summary>The free look.</summary>
    public SceneObject open = null!;

    /// <summary>The locked look.</summary>
    public SceneObject locked = null!;

    /// <summary>"Lv." and the unlock level on a locked slot; empty on a free one.</summary>
    public Label text = null!;

    public static SkillSlotEmpty Build(RectTransform parent, string name)
    {
        var face = UiKit.Panel(parent, name, UiTheme.SurfaceSunken);
        face.RectTransform.SizeDelta = SkillSlot.Size;
        (face.Outline, face.OutlineWidth) = (UiTheme.Edge.WithAlpha(0.6f), 2f);
        var slot = face.SceneObject.AddComponent<SkillSlotEmpty>();
        face.SceneObject.AddComponent<Button>();
        var free = UiKit.Text(face.RectTransform, "Open", "+", UiTheme.Heading + 10f, UiTheme.Edge, TextAlignment.Center, bold: true);
        free.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(80f, 80f), new Vector2(0f, 10f));
        slot.open = free.SceneObject;
        var lockIcon = RectTransform.Create("Locked", face.SceneObject);
        lockIcon.Place(new Vector2(0.5f, 0.5f), new Vector2(44f, 50f), new Vector2(0f, 16f));
        var shackle = UiKit.Panel(lockIcon, "Shackle", Color.clear, 14f);
        shackle.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(30f, 30f), Vector2.Zero);
        (shackle.Outline, shackle.OutlineWidth) = (UiTheme.TextMuted, 5f);
        var body = UiKit.Panel(lockIcon, "Body", UiTheme.TextMuted, 6f);
        body.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(44f, 30f), Vector2.Zero, new Vector2(0.5f, 0f));
        foreach (var part in new[] { shackle, body })
            part.RaycastTarget = false;
        slot.locked = lockIcon.SceneObject;
        slot.text = UiKit.Text(face.RectTransform, "Text", "", UiTheme.Small, UiTheme.TextMuted, TextAlignment.Center, bold: true);
        slot.text.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(SkillSlot.Size.X - 6f, 30f), new Vector2(0f, 14f), new Vector2(0.5f, 0f));
        return slot;
    }

    /// <summary>A free slot, or a locked one reading "Lv." and <paramref name="unlockLevel"/>.</summary>
    public void Show(bool free, int unlockLevel)
    {
        open.SetActive(free);
        locked.SetActive(!free);
        text.Text = free ? "" : "Lv." + unlockLevel.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

}
