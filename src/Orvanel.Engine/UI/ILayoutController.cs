namespace Orvanel.Engine.UI;

/// <summary>A component that places its element's children, or sizes its own element, during the layout pass.</summary>
/// <remarks>Called after the element's rectangle is known and before its children are laid out.</remarks>
public interface ILayoutController
{
    void ApplyLayout(RectTransform self);
}
