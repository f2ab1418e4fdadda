namespace Orvanel.Engine.UI;

/// <summary>One graphic as the layout placed it, waiting to be painted.</summary>
internal struct UiPaintItem
{
    public Graphic Graphic;
    public UiRect Rect;
    public UiPlacement Placement;
}
