/*
 * Builds a hidden full-screen shade holding a card with a scrolling grid, and fills it with a tile
 * for each rewarded hero that has a template. Build comes first and leaves the popup inactive.
 * Listen then ties Show to a LegionManager's rewardsShown event, so a reward opens the popup
 * without a direct call. Show rebuilds the tiles, switches the manager's list stages on or off to
 * suit the number of rewards and starts the reveal. Close hides the popup and turns the stages off
 * but keeps the subscription, so the next reward opens it again.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.cards;
using Orvanel.Game.heroes;
using Orvanel.Game.ui.items;

namespace Orvanel.Game.ui.heroes;

/// <summary>The heroes a draw or a merge gave, revealed one by one; any click closes it.</summary>
[Requires(typeof(LegionManager))]
public sealed class HeroRewardPopup : Component
{
    public static HeroRewardPopup? instance;

    private const float Tile = 118f;

    public RectTransform content = null!;
    public RectTransform card = null!;

    /// <summary>The hero names shown, in the order given.</summary>
    public List<string> shown = [];

    /// <summary>
    /// The manager whose rewardsShown currently calls Show, or null before the first Listen; kept
    /// so that the handler can be taken off it again.
    /// </summary>
    private LegionManager? _listened;

    public static HeroRewardPopup Build(RectTransform layer)
    {
        var shade = UiKit.Panel(layer, "HeroRewardPopup", UiTheme.Backdrop.WithAlpha(0.8f), 0f);
        shade.RectTransform.Stretch();
        var popup = shade.SceneObject.AddComponent<HeroRewardPopup>();
        instance = popup;
        // The button sits on the shade itself, which is stretched over the whole layer, so a click
        // beside the card closes the popup too.
        shade.SceneObject.AddComponent<Button>().onClick.AddListener(popup.Close);
        var card = UiKit.Card(shade.RectTransform, "Card");
        card.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(1420f, 720f), new Vector2(0f, -20f));
        popup.card = card.RectTransform;
        var title = UiKit.TermText(card.RectTransform, "Title", "HeroDrawnTitle", UiTheme.Heading, UiTheme.Accent, TextAlignment.Center, bold: true);
        title.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(1200f, 80f), new Vector2(0f, -10f), new Vector2(0.5f, 1f));
        (var viewport, popup.content) = UiKit.ScrollGrid(card.RectTransform, new Vector2(Tile, Tile + 34f), new Vector2(12f, 12f), 10);
        viewport.RectTransform.Stretch(24f, 70f, 24f, 100f);
        var hint = UiKit.TermText(card.RectTransform, "Hint", "HeroTapToClose", UiTheme.Small, UiTheme.TextMuted, TextAlignment.Center);
        hint.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(800f, 50f), new Vector2(0f, 12f), new Vector2(0.5f, 0f));
        shade.SceneObject.SetActive(false);
        return popup;
    }

    /// <summary>Shows every hero reward of <paramref name="legion"/> from now on; listening twice is listening once.</summary>
    public void Listen(LegionManager legion)
    {
        if (ReferenceEquals(_listened, legion))
            return;
        // Moving to another manager drops the old subscription first; otherwise rewards from both
        // would open the popup.
        if (_listened is not null)
            _listened.rewardsShown -= Show;
        legion.rewardsShown += Show;
        _listened = legion;
    }

    /// <summary>
    /// Needs a live LegionManager.instance. An empty list still opens the card, one row high and
    /// without tiles.
    /// </summary>
    public void Show(IReadOnlyList<Rewards> rewards)
    {
        SceneObject.SetActive(true);
        SceneObject.SetAsLastSibling();
        // ToList takes a snapshot, so that destroying tiles can't disturb the child list being
        // walked.
        foreach (var old in content.SceneObject.Children.ToList())
        {
            old.SetActive(false);
            SceneObjects.Destroy(old);
        }
        // Holds the name of each reward given, including one that gets no tile below for want of a
        // template.
        shown = [.. rewards.Select(r => r.rewardName)];
        // The card grows with the rows it holds, up to the height where the list starts to scroll.
        var rows = Math.Max(1, (rewards.Count + 9) / 10);
        // A row takes Tile + 46, the cell's extra 34 plus the gap of 12, so 164. Up to 10 rewards
        // give 200 + 164 = 364, 21 to 30 give 692, and four rows would need 856 and stop at 720.
        card.SizeDelta = new Vector2(card.SizeDelta.X, Math.Min(720f, 200f + rows * (Tile + 46f)));
        var legion = LegionManager.instance!;
        // A few heroes stand on the list stages in person; a long list shows badges, there being no stage for each.
        var live = rewards.Count <= legion.cameraRenderList.Count;
        legion.SetCameraList(live);
        // Counts tiles made, not rewards read: a skipped reward uses up no stage. It stays below
        // rewards.Count, so while live is true it is a valid index into cameraRenderList.
        var index = 0;
        foreach (var reward in rewards)
        {
            if (!legion.unitDB.TryGetValue(reward.rewardName, out var template) || template.GetComponent<HeroAbillity>() is not { } sheet)
                continue;
            var frame = UiKit.Panel(content, reward.rewardName, HeroLooks.RarityBack(sheet.heroTypeGrade), UiTheme.ControlRadius);
            (frame.Outline, frame.OutlineWidth) = (art.Palette.Of(sheet.heroTypeGrade), 4f);
            var square = RectTransform.Create("Square", frame.SceneObject);
            square.Place(new Vector2(0.5f, 1f), new Vector2(Tile, Tile), Vector2.Zero, new Vector2(0.5f, 1f));
            // The stage is given its hero before the portrait takes that same stage's target as
            // its picture.
            if (live)
                legion.UpdateHeroCameraList(index, reward.rewardName);
            HeroPortrait.Build(square, "Portrait", Tile - 14f).Show(reward.rewardName, true, live ? legion.cameraRenderList[index].Target : null);
            index++;
            var name = UiKit.TermText(frame.RectTransform, "Name", sheet.unitKeyString, 16f, UiTheme.Text, TextAlignment.Center, bold: true);
            name.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(Tile - 6f, 32f), new Vector2(0f, 2f), new Vector2(0.5f, 0f));
            name.AutoSize = true;
        }
        // Long draws step faster: 12 tiles take 12 steps of 0.12, or 1.44 in all, while 50 tiles
        // at 0.02 take 1.0.
        var step = rewards.Count > 12 ? 0.02f : 0.12f;
        StartTask(IconReveal.OneByOne(content.SceneObject.Transform, step, new Vector3(0.2f, 0.2f, 0f), 8, onEach: AudioManager.OnPopupPanel));
    }

    public void Close()
    {
        SceneObject.SetActive(false);
        LegionManager.instance!.SetCameraList(false);
    }
}
