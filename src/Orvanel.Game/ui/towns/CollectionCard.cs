/*
 * Builds one row of the collection list, with level and name on the left and a strip for three
 * unit badges on the right. The labels and the strip start empty; PanelCollection.InitPanel fills
 * them through the public fields of the returned component.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Text;

namespace Orvanel.Game.ui.towns;

/// <summary>One collection in the collection panel: its level, its name with the bonus, and its three units.</summary>
public sealed class CollectionCard : Component
{
    public const float Height = 150f;
    /// <summary>
    /// Three badges with their gaps take 3 * (104 + 16) = 360 units, a width the texts and the unit
    /// row below both rely on.
    /// </summary>
    public const float BadgeSize = 104f;

    public Label level = null!;
    public Label collectionName = null!;
    public RectTransform unitRow = null!;
    public CanvasGroup fade = null!;

    public static CollectionCard Build(RectTransform parent, string name, float width)
    {
        var frame = UiKit.Panel(parent, name, UiTheme.Surface, UiTheme.ControlRadius);
        frame.RectTransform.SizeDelta = new Vector2(width, Height);
        (frame.Outline, frame.OutlineWidth) = (UiTheme.Edge.WithAlpha(0.6f), 2f);
        var card = frame.SceneObject.AddComponent<CollectionCard>();
        var texts = RectTransform.Create("Texts", frame.SceneObject);
        texts.Stretch(24f, 0f, 3f * (BadgeSize + 16f) + 24f, 0f);
        // The group sits on the texts alone, so fading an unreached collection leaves the unit
        // badges at their own opacity.
        card.fade = texts.SceneObject.AddComponent<CanvasGroup>();
        card.level = UiKit.Text(texts, "Lv", "", UiTheme.Heading, UiTheme.Accent, bold: true);
        card.level.RectTransform.Place(new Vector2(0f, 1f), new Vector2(200f, 50f), new Vector2(0f, -22f), new Vector2(0f, 1f));
        card.collectionName = UiKit.Text(texts, "Name", "", UiTheme.Body, UiTheme.Text);
        // At the 960 units InitPanel passes, the name gets 960 - 360 - 60 = 540. Rich text is on
        // because NameText puts the bonus in a colour tag.
        card.collectionName.RectTransform.Place(new Vector2(0f, 0f), new Vector2(width - 3f * (BadgeSize + 16f) - 60f, 64f), new Vector2(0f, 18f), new Vector2(0f, 0f));
        (card.collectionName.RichText, card.collectionName.Wrap) = (true, true);
        card.unitRow = RectTransform.Create("Units", frame.SceneObject);
        card.unitRow.Place(new Vector2(1f, 0.5f), new Vector2(3f * (BadgeSize + 16f), BadgeSize + 8f), new Vector2(-16f, 0f), new Vector2(1f, 0.5f));
        var row = card.unitRow.SceneObject.AddComponent<HorizontalLayoutGroup>();
        (row.Spacing, row.ChildAlignment) = (16f, TextAnchor.MiddleRight);
        return card;
    }
}
