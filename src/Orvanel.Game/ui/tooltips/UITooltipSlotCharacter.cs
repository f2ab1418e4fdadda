using System.Numerics;
using Orvanel.Engine.Scenes;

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
                Tooltips.Reward?.ShowDesc(desc1, desc2, key, icon, pos);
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
                Tooltips.Reward?.ShowTootip(key + TooltipKind.DescSuffix, desc2, key, picture, pos);
                break;
        }
    }
}
