using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI.Events;

namespace Orvanel.Game.ui.tooltips;

/// <summary>A skill or buff icon's hover target; of the kinds it opens only the character and stat windows.</summary>
public sealed class UITooltipSlotSkill : Component, IPointerEnterHandler, IPointerExitHandler
{
    public string key = "";
    public string desc1 = "";
    public string desc2 = "";
    public string? icon;
    public string type = "";

    public void OnPointerEnter(PointerEventData pointer) => Open(pointer.Position);

    public void OnPointerExit(PointerEventData pointer) => Tooltips.HideAll();

    /// <summary>Opens this target's window for a pointer at <paramref name="pos"/>, in canvas units.</summary>
    public void Open(Vector2 pos)
    {
        if (type == TooltipKind.Character)
            Tooltips.Character?.ShowTootip(desc1, desc2, key, icon, pos);
        else if (type == TooltipKind.Stats)
            Tooltips.Synergy?.ShowTootip(desc1, desc2, key, icon, pos);
    }
}
