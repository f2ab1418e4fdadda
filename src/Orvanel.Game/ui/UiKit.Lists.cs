using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Game.ui;

public static partial class UiKit
{
    /// <summary>A sunken, clipped box that scrolls a grid of <paramref name="columns"/> cells up and down; place the box, fill the content.</summary>
    /// <remarks>The content grows with its rows, so the box scrolls only once they outgrow it.</remarks>
    public static (Image Viewport, RectTransform Content) ScrollGrid(RectTransform parent, Vector2 cell, Vector2 spacing, int columns)
    {
        var viewport = Panel(parent, "Viewport", UiTheme.SurfaceSunken, UiTheme.ControlRadius);
        viewport.SceneObject.AddComponent<RectMask>();
        var content = RectTransform.Create("Content", viewport.SceneObject);
        (content.AnchorMin, content.AnchorMax, content.Pivot, content.SizeDelta) = (new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero);
        var grid = content.SceneObject.AddComponent<GridLayoutGroup>();
        (grid.CellSize, grid.Spacing, grid.Padding, grid.ChildAlignment) = (cell, spacing, Padding.All(14f), TextAnchor.UpperCenter);
        (grid.Constraint, grid.ConstraintCount, grid.FitContent) = (GridConstraint.FixedColumnCount, columns, FitAxes.Vertical);
        var scroll = viewport.SceneObject.AddComponent<ScrollView>();
        (scroll.Viewport, scroll.Content, scroll.Horizontal) = (viewport.RectTransform, content, false);
        return (viewport, content);
    }

    /// <summary>Destroys every child of <paramref name="parent"/>, at the end of the frame as every destroy; a list is built again into it.</summary>
    public static void ClearChildren(RectTransform? parent)
    {
        if (parent is null)
            return;
        var children = parent.SceneObject.Children;
        for (var i = children.Count - 1; i >= 0; i--)
            Engine.Scenes.SceneObjects.Destroy(children[i]);
    }
}
