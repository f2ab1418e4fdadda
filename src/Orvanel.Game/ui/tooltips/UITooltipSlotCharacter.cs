using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI.Events;

namespace Orvanel.Game.ui.tooltips;

/// <summary>The general hover target: opens the window its kind names, and hides them all when the pointer leaves.</summary>
public sealed class UITooltipSlotCharacter : Component, IPointerEnterHandler, IPointerExitHandler
{
    public SceneObject? trans;
    public string key = "";
    public string desc1 = "";
    public string desc2 = "";
    public string? icon;
    public string type = "";

    public void OnPointerEnter(PointerEventData pointer) => Open(pointer.Position);

    public void OnPointerExit(PointerEventData pointer) => Tooltips.HideAll();

    protected override void OnDisable() => Tooltips.HideAll();

    /// <summary>Opens this target's window for a pointer at <paramref name="pos"/>, in canvas units; nothing for an empty key.</summary>
    public void Open(Vector2 pos)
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
