using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;

namespace Orvanel.Game.ui.tooltips;

/// <summary>The general hover target: opens the window its kind names, and hides them all when the pointer leaves.</summary>
public sealed class UITooltipSlotCharacter : TooltipTarget
{
    public SceneObject? trans;

    protected override void OnDisable() => Tooltips.HideAll();

    /// <summary>Opens this target's window for a pointer at <paramref name="pos"/>, in canvas units; nothing for an empty key.</summary>
    public override void Open(Vector2 pos)
    {
        if (string.IsNullOrEmpty(key))
            return;
        switch (type)
        {
            case TooltipKind.Boss:
                Tooltips.Reward?.ShowDesc(desc1, desc2, key, icon, Tile(pos));
                break;
            case TooltipKind.Character:
                Tooltips.Character?.ShowTootip(desc1, desc2, key, icon, pos);
                break;
            case TooltipKind.Skill:
                if (GetComponent<Engine.UI.RectTransform>() is { } rect)
                    Tooltips.Skill?.ShowCard(key, rect.Rect);
                else
                    Tooltips.Skill?.ShowTootip(desc1, desc2, key, icon, pos);
                break;
            case TooltipKind.Stats:
                Tooltips.Synergy?.ShowTootip(desc1, desc2, key, icon, pos);
                break;
            case TooltipKind.Reward when TooltipKind.TryRewardPicture(key, out var picture):
                Tooltips.Reward?.ShowTootip(key + TooltipKind.DescSuffix, desc2, key, picture, Tile(pos));
                break;
        }
    }

    /// <summary>Where the hovered picture shows, in canvas units; a target not laid out yet stands as a point at the pointer.</summary>
    public UiRect Tile(Vector2 pointer) =>
        GetComponent<RectTransform>() is { Rect: { Width: > 0f, Height: > 0f } } rect ? Shown(rect) : new UiRect(pointer.X, pointer.Y, 0f, 0f);

    // A laid-out rect is before the scales above it (a panel shrunk to fit, a punched tile), each about its own pivot.
    private static UiRect Shown(RectTransform rect)
    {
        var (min, max) = (rect.Rect.Min, rect.Rect.Min + rect.Rect.Size);
        for (var node = rect; node is not null; node = node.ParentRect)
        {
            var scale = new Vector2(node.Transform.LocalScale.X, node.Transform.LocalScale.Y);
            var pivot = node.Rect.Min + node.Rect.Size * node.Pivot;
            (min, max) = (pivot + (min - pivot) * scale, pivot + (max - pivot) * scale);
        }
        return new UiRect(MathF.Min(min.X, max.X), MathF.Min(min.Y, max.Y), MathF.Abs(max.X - min.X), MathF.Abs(max.Y - min.Y));
    }
}
