/*
 * Builds the empty list and, later, one icon per card. Build makes a scaled root with a ten-column
 * grid and leaves it without cards; Init then clears the grid and calls AddIcon for each card the
 * tab lists. A click on an icon leads to OnClickCardIcon, which opens the card popup.
 */
using System.Globalization;
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.cards;
using Orvanel.Game.core;

namespace Orvanel.Game.ui.skills;

public sealed partial class CardList
{
    /// <summary>One icon's cell; ten to a row, 70 units a row.</summary>
    public static readonly Vector2 IconSize = new(72f, 62f);

    /// <summary>The list under <paramref name="parent"/>, anchored at its top centre and drawn <paramref name="scale"/> times its design size.</summary>
    public static CardList Build(RectTransform parent, string stringKey, float scale)
    {
        var rect = RectTransform.Create("CardList" + stringKey, parent.SceneObject);
        rect.Place(new Vector2(0.5f, 1f), new Vector2(800f, HeightFor(0)), Vector2.Zero, new Vector2(0.5f, 1f));
        // Sizes inside stay in design units: at a scale of 1.8 the 800 wide list is drawn 1440
        // wide, so whatever holds it must reserve the scaled size.
        rect.SceneObject.Transform.LocalScale = new Vector3(scale, scale, 1f);
        // Init runs from OnEnable and needs stringKey and cardRoot, which are set below.
        // CardListPage builds the list under a hidden page, so Init does its work only once the
        // page is shown.
        var list = rect.SceneObject.AddComponent<CardList>();
        list.stringKey = stringKey;
        var root = RectTransform.Create("Cards", rect.SceneObject);
        root.Place(new Vector2(0.5f, 1f), new Vector2(800f, 0f), Vector2.Zero, new Vector2(0.5f, 1f));
        // Ten cells of 72, nine gaps of 8 and 4 of padding on each side make exactly 800. Each row
        // adds 62 + 8 = 70, the step HeightFor counts with.
        var grid = root.SceneObject.AddComponent<GridLayoutGroup>();
        (grid.CellSize, grid.Spacing, grid.Constraint, grid.ConstraintCount) = (IconSize, new Vector2(8f, 8f), GridConstraint.FixedColumnCount, 10);
        (grid.Padding, grid.FitContent) = (new Padding(4f, 4f, 4f, 4f), FitAxes.Vertical);
        list.cardRoot = root;
        return list;
    }

    // Child 0's child 0 the picture, child 1's child 0 the level; a card without a picture shows its name instead.
    private void AddIcon(CardInfo card)
    {
        // Init has already checked that the manager is alive before it adds icons.
        var cards = CardManager.instance!;
        var face = UiKit.Button(cardRoot, card.cardName, "", UiTheme.SurfaceRaised);
        TermCaptions.Caption(face).SceneObject.SetActive(false);
        var frame = UiKit.Panel(face.SceneObject.GetComponent<RectTransform>()!, "Frame", Color.clear, 0f);
        frame.RectTransform.Stretch(4f, 18f, 4f, 4f);
        frame.RaycastTarget = false;
        var picture = UiKit.Panel(frame.RectTransform, "Image", Color.white, 8f);
        picture.RectTransform.Stretch();
        picture.RaycastTarget = false;
        picture.Sprite = cards.GetImage(card.cardName);
        if (picture.Sprite is null)
        {
            // A white panel without a sprite would show as a blank tile, so it is made clear
            // behind the name.
            picture.Color = Color.clear;
            var name = UiKit.TermText(frame.RectTransform, "Name", CardTerms.Name(card.cardName), 11f, UiTheme.Text, TextAlignment.Center, bold: true);
            name.Wrap = true;
            name.RectTransform.Stretch();
        }
        var band = UiKit.Panel(face.SceneObject.GetComponent<RectTransform>()!, "LevelBand", Color.clear, 0f);
        // The top inset of 62 - 20 = 42 leaves a strip 20 high along the bottom of the cell.
        band.RectTransform.Stretch(0f, 0f, 0f, IconSize.Y - 20f);
        band.RaycastTarget = false;
        var level = UiKit.Text(band.RectTransform, "Level", "Lv. " + CardInfo.ShownLevel(card.cardLv).ToString(CultureInfo.InvariantCulture), 12f, UiTheme.Accent, TextAlignment.Center, bold: true);
        level.RectTransform.Stretch();
        // The click handler keeps this separate record, so the popup gets the name, level and id
        // as they were when listed; the type is passed on only in the "Item" tab.
        var shown = new CardInfo(card.cardName, stringKey == "Item" ? card.cardType : "", card.cardLv, card.id);
        face.onClick.RemoveAllListeners();
        face.onClick.AddListener(() => OnClickCardIcon(shown));
    }
}
