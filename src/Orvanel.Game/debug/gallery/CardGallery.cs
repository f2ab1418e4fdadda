/*
 * Builds a debug page that lays out card art and card widgets so they can be checked by eye. Build
 * first sets up the managers the cards rely on, then creates one canvas and passes its root and
 * the card manager to the section methods. The picture list scrolls on the left, while the badge
 * strip and sample slots sit to its right, placed by fixed offsets. The card table must be
 * assigned and the image lists ensured before a section reads sprites from the manager. After that
 * the page only reacts to scrolling and to the widgets' own buttons.
 */
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.rewards;
using Orvanel.Game.ui;
using Orvanel.Game.ui.deck;

namespace Orvanel.Game.debug.gallery;

/// <summary>Every card picture of the shipped table, group by group, with the badges, the frames and a few filled card widgets.</summary>
public static class CardGallery
{
    private const float Thumb = 58f;
    private const float Gap = 6f;
    private const int PerRow = 16;
    /// <summary>
    /// Fits one full row: the 14 left margin plus 16 steps of 64, less the last gap, ends at 1032.
    /// </summary>
    private const float ListWidth = 1060f;

    public static void Build(Scene scene)
    {
        GameLoop.Require().Renderers.Background = UiTheme.Backdrop;
        BuildSavedRecords(scene);
        var cards = scene.CreateObject("CardManager").AddComponent<CardManager>();
        // The table goes in before the static instance is set and the image lists are ensured, so
        // neither is used with the manager's initial table.
        cards.cardDB = GameStartup.Data.Tables.Card;
        CardManager.instance = cards;
        cards.EnsureImageLists();
        var root = Canvas.Create(scene, "CardGallery").SceneObject.GetComponent<RectTransform>()!;
        var title = UiKit.Text(root, "Title", "Card gallery", UiTheme.Title, UiTheme.Text, bold: true);
        title.RectTransform.Place(new Vector2(0f, 1f), new Vector2(1200f, 70f), new Vector2(60f, -30f), new Vector2(0f, 1f));
        Pictures(root, cards);
        Badges(root, cards);
        Slots(root);
        Popup(root, cards);
    }

    // The popup's buttons change the saved picks as the game's do, so the card manager has the records it works on;
    // the reward manager beside it looks up its drop effects as it wakes.
    private static void BuildSavedRecords(Scene scene)
    {
        art.effects.EffectCatalogue.Register(Application.Resources);
        UIMessage.Build(Canvas.Create(scene, "Messages", 1).SceneObject.GetComponent<RectTransform>()!);
        scene.CreateObject("RewardManager").AddComponent<RewardManager>();
        scene.CreateObject("GoogleDataManager").AddComponent<GoogleDataManager>().UseTables(GameStartup.Data.Tables);
        scene.CreateObject("LegionManager").AddComponent<LegionManager>();
        scene.CreateObject("SaveManager").AddComponent<SaveManager>();
    }

    // The detail popup as the card screens open it: a skill card with its equip and upgrade buttons.
    private static void Popup(RectTransform root, CardManager cards)
    {
        // The handler reads the manager's popup fields on click, not while the button is made, so
        // CardPopup.Build can run after this statement.
        var open = UiKit.Button(root, "OpenPopup", "Open the card popup", UiTheme.Accent, () =>
        {
            cards.cardInfo!.SetCard("PCL13", 2, -1);
            cards.cardInfo.Init(null, false, false);
            // Switched on after Init, so the three buttons end up active whatever state Init
            // leaves them in.
            foreach (var button in new[] { cards.resetBtn, cards.skillEquipBtn, cards.skillUpgradeBtn })
                button!.SceneObject.SetActive(true);
            cards.cardPanel!.SetActive(true);
        });
        open.RectTransform.Place(new Vector2(1f, 1f), new Vector2(420f, UiTheme.ControlHeight), new Vector2(-40f, -26f), new Vector2(1f, 1f));
        CardPopup.Build(root, cards);
    }

    private static void Pictures(RectTransform root, CardManager cards)
    {
        var viewport = UiKit.Panel(root, "Viewport", UiTheme.SurfaceSunken);
        viewport.RectTransform.Place(new Vector2(0f, 1f), new Vector2(ListWidth, 940f), new Vector2(40f, -120f), new Vector2(0f, 1f));
        viewport.SceneObject.AddComponent<RectMask>();
        var content = RectTransform.Create("Content", viewport.SceneObject);
        (content.AnchorMin, content.AnchorMax, content.Pivot) = (new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(0.5f, 1f));
        // Running distance down from the content's top edge; it grows positive and is negated
        // wherever something is placed.
        var top = 12f;
        foreach (var group in Enum.GetValues<CardGroup>())
        {
            // Matches the enum name exactly, case included, so a row whose group text names no
            // CardGroup value is not listed.
            var names = cards.cardDB.dataArray.Where(r => r.Cardgroup == group.ToString()).Select(r => r.Cardname).ToList();
            if (names.Count == 0)
                continue;
            var badge = UiKit.Panel(content, group + "Badge", Color.white, 0f);
            // Indexed by the enum's numeric value, so the order of groupImage has to follow
            // CardGroup.
            badge.Sprite = cards.groupImage[(int)group];
            badge.RectTransform.Place(new Vector2(0f, 1f), new Vector2(40f, 40f), new Vector2(14f, -top), new Vector2(0f, 1f));
            var caption = UiKit.Text(content, group + "Name", group + "  (" + names.Count + ")", UiTheme.Small, UiTheme.TextMuted, bold: true);
            caption.RectTransform.Place(new Vector2(0f, 1f), new Vector2(600f, 40f), new Vector2(64f, -top), new Vector2(0f, 1f));
            top += 46f;
            for (var i = 0; i < names.Count; i++)
            {
                var picture = UiKit.Panel(content, names[i], Color.white, 0f);
                picture.Sprite = cards.GetImage(names[i]);
                // Fills left to right, then down: i = 18 gives column 2, row 1, so x is 14 + 2 *
                // 64 = 142 and y is 64 below top.
                var (column, row) = (i % PerRow, i / PerRow);
                picture.RectTransform.Place(new Vector2(0f, 1f), new Vector2(Thumb, Thumb), new Vector2(14f + column * (Thumb + Gap), -top - row * (Thumb + Gap)), new Vector2(0f, 1f));
            }
            // Integer division rounds the row count up before the float multiply: 17 names give 32
            // / 16 = 2 rows, so top moves by 2 * 64 + 10 = 138.
            top += (names.Count + PerRow - 1) / PerRow * (Thumb + Gap) + 10f;
        }
        // Set once all groups are laid out, since top is only now the full height. The anchors
        // span the viewport's width, so a zero x delta keeps the content exactly that wide.
        content.SizeDelta = new Vector2(0f, top);
        var scroll = viewport.SceneObject.AddComponent<ScrollView>();
        (scroll.Viewport, scroll.Content, scroll.Horizontal) = (viewport.RectTransform, content, false);
    }

    private static void Badges(RectTransform root, CardManager cards)
    {
        var strip = RectTransform.Create("Badges", root.SceneObject);
        strip.Place(new Vector2(0f, 1f), new Vector2(740f, 64f), new Vector2(1140f, -120f), new Vector2(0f, 1f));
        var x = 0f;
        // Element images first, then grades, in a single row that doesn't wrap; at 66 a step, the
        // 740 wide strip holds eleven icons.
        foreach (var sprite in cards.listCardEleImg.Concat(cards.gradeImage))
        {
            var icon = UiKit.Panel(strip, "Badge", Color.white, 0f);
            icon.Sprite = sprite;
            icon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(58f, 58f), new Vector2(x, 0f), new Vector2(0f, 0.5f));
            x += 66f;
        }
    }

    // Columns: card, level, green level, grade colour shown by a level at or past the last grade.
    private static readonly (string Card, int Level, bool Green)[] Samples =
    [
        ("PCL3", 3, true), ("CardSTR_INT", 0, false), ("PCDH10", 5, false), ("SelectRuby_2", 2, false),
    ];

    private static void Slots(RectTransform root)
    {
        const float scale = 0.86f;
        for (var i = 0; i < Samples.Length; i++)
        {
            var (card, level, green) = Samples[i];
            var slot = CardSlot.Build(root, "Slot" + card);
            var rect = slot.SceneObject.GetComponent<RectTransform>()!;
            var (column, row) = (i % 2, i / 2);
            // Place receives the unscaled size and the scale is applied afterwards, so the steps
            // between slots multiply the size by scale themselves. Four samples make a two by two
            // grid: i = 3 lands in column 1, row 1.
            rect.Place(new Vector2(0f, 1f), CardSlot.Size, new Vector2(1140f + column * (CardSlot.Size.X * scale + 30f), -204f - row * (CardSlot.Size.Y * scale + 24f)), new Vector2(0f, 1f));
            rect.SceneObject.Transform.LocalScale = new Vector3(scale, scale, 1f);
            slot.SetCard(card, level, -1);
            slot.Init(null, false, green);
        }
    }
}
