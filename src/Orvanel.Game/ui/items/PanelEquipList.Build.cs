/*
 * Builds the screen that presents the items a draw or merge gave: a dark backdrop with a chest, an
 * area for the items and a line of text below. Build creates the fixed parts once and leaves the
 * list hidden, while Tile makes one small entry for a big draw. The area carries both a row layout
 * and a grid layout, kept in _cardRow and _tileGrid.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Game.core;
using Orvanel.Game.items;

namespace Orvanel.Game.ui.items;

public sealed partial class PanelEquipList
{
    /// <summary>The most small tiles a big draw shows; the rest are counted below them.</summary>
    public const int MaxTiles = 30;

    /// <summary>
    /// Tied to MaxTiles and the grid's 10 columns: 30 tiles make 3 rows, 10 * 150 + 9 * 16 = 1644
    /// wide and 3 * 176 + 2 * 14 = 556 high, which just fits the area of 1800 by 560. Check these
    /// sums before changing any of the numbers.
    /// </summary>
    private static readonly Vector2 TileCell = new(150f, 176f);
    private const float TileSize = 126f;

    /// <summary>Builds the hidden list on <paramref name="layer"/>.</summary>
    public static PanelEquipList Build(RectTransform layer)
    {
        var shade = UiKit.Panel(layer, "PanelEquipList", UiTheme.Backdrop.WithAlpha(0.8f), 0f);
        shade.RectTransform.Stretch();
        var list = shade.SceneObject.AddComponent<PanelEquipList>();
        // The whole backdrop is the close button, which is why the chest below gives up its
        // raycasts.
        shade.SceneObject.AddComponent<Engine.UI.Widgets.Button>().onClick.AddListener(list.ClosePanel);
        list.chest = UiKit.Panel(shade.RectTransform, "Chest", Engine.Rendering.Color.white, 0f);
        list.chest.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(200f, 200f), new Vector2(0f, -150f), new Vector2(0.5f, 1f));
        list.chest.RaycastTarget = false;
        list.panel = RectTransform.Create("Cards", shade.SceneObject);
        list.panel.Place(new Vector2(0.5f, 0.5f), new Vector2(1800f, 560f), new Vector2(0f, -110f));
        list._cardRow = list.panel.SceneObject.AddComponent<HorizontalLayoutGroup>();
        (list._cardRow.Spacing, list._cardRow.ChildAlignment) = (24f, TextAnchor.MiddleCenter);
        list._tileGrid = list.panel.SceneObject.AddComponent<GridLayoutGroup>();
        (list._tileGrid.CellSize, list._tileGrid.Spacing, list._tileGrid.ChildAlignment) = (TileCell, new Vector2(16f, 14f), TextAnchor.MiddleCenter);
        (list._tileGrid.Constraint, list._tileGrid.ConstraintCount) = (GridConstraint.FixedColumnCount, 10);
        list.more = UiKit.Text(shade.RectTransform, "More", "", UiTheme.Body, UiTheme.TextMuted, TextAlignment.Center, bold: true);
        // The area's lower edge is at -110 - 280 = -390 and this line's upper edge at -420 + 25 =
        // -395, so the two don't overlap.
        list.more.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(900f, 50f), new Vector2(0f, -420f));
        shade.SceneObject.SetActive(false);
        return list;
    }

    // A small tile of a big draw: the item's picture, then its copies.
    private static void Tile(RectTransform parent, string key, int copies)
    {
        var cell = RectTransform.Create(key, parent.SceneObject);
        cell.SizeDelta = TileCell;
        var tile = ItemTile.Build(cell, "Item", TileSize, withCopies: false);
        tile.frame.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(TileSize, TileSize), Vector2.Zero, new Vector2(0.5f, 1f));
        // The tile is only a picture here, so its button is switched off.
        tile.button.Interactable = false;
        tile.Show(key, ItemManager.instance!.GetItem(key).itemSlotType, false);
        var count = UiKit.Text(cell, "Copies", "×" + NumberText.Amount((BigInteger)copies), UiTheme.Body, UiTheme.Text, TextAlignment.Center, bold: true);
        // The count takes the cell's bottom 40 and the tile its top 126, which leaves 10 of the
        // 176 between them.
        count.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(TileCell.X, 40f), Vector2.Zero, new Vector2(0.5f, 0f));
    }
}
