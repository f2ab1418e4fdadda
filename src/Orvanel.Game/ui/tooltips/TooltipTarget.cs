using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI.Events;

namespace Orvanel.Game.ui.tooltips;

/// <summary>A hover target routed by its kind: the pointer's entry opens a window, its leaving hides them all.</summary>
public abstract class TooltipTarget : Component, IPointerEnterHandler, IPointerExitHandler
{
    public string key = "";
    public string desc1 = "";
    public string desc2 = "";
    public string? icon;
    public string type = "";

    public void OnPointerEnter(PointerEventData pointer) => Open(pointer.Position);

    public void OnPointerExit(PointerEventData pointer) => Tooltips.HideAll();

    /// <summary>Opens this target's window for a pointer at <paramref name="pos"/>, in canvas units.</summary>
    public abstract void Open(Vector2 pos);
}
