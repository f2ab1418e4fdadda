namespace Orvanel.Engine.UI.Text;

/// <summary>Where a block of lines sits between the top and bottom of its rectangle.</summary>
public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
