using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI.Events;
using Orvanel.Game.data;

namespace Orvanel.Game.ui.tooltips;

/// <summary>A synergy icon's hover target: the synergy window named after the icon's own object.</summary>
public sealed class UITooltipSlot : Component, IPointerEnterHandler, IPointerExitHandler
{
    public string desc1 = "";
    public string desc2 = "";
    public string? icon;
    public TRIBE tribe;

    public void OnPointerEnter(PointerEventData pointer)
    {
        Tooltips.Synergy?.ShowTootip(desc1, desc2, Name, icon, pointer.Position);
    }

    public void OnPointerExit(PointerEventData pointer)
    {
        Tooltips.Synergy?.Hide();
    }
}
