using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art.icons;
using Orvanel.Game.cards;
using Orvanel.Game.core;

namespace Orvanel.Game.ui.skills;

/// <summary>What a skill draw gave, shown as the gear chest shows its items: the chest bursts open, then each skill is revealed in turn with its copies; any click closes it.</summary>
public sealed class SkillDrawPopup : Component
{
    private const int Columns = 10;
    private static readonly Vector2 Cell = new(SkillSlot.Size.X + 12f, SkillSlot.Size.Y + 40f);

    // Under the chest, growing with its rows down to where the list starts to scroll.
    private const float MaxHeight = 660f;

    public Image chest = null!;
    public RectTransform card = null!;
    public RectTransform content = null!;

    /// <summary>The skills shown with the copies drawn of each, in the order shown.</summary>
    public List<(string Name, int Copies)> shown = [];

    private CardManager? _listened;

    public static SkillDrawPopup Build(RectTransform layer)
    {
        var shade = UiKit.Panel(layer, "SkillDrawPopup", UiTheme.Backdrop.WithAlpha(0.8f), 0f);
        shade.RectTransform.Stretch();
        var popup = shade.SceneObject.AddComponent<SkillDrawPopup>();
        shade.SceneObject.AddComponent<Button>().onClick.AddListener(popup.Close);
        popup.chest = UiKit.Panel(shade.RectTransform, "Chest", Color.white, 0f);
        // Between the status bar and the card, over neither.
        popup.chest.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(144f, 144f), new Vector2(0f, -(shell.StatusBar.Height + 8f)), new Vector2(0.5f, 1f));
        popup.chest.RaycastTarget = false;
        var card = UiKit.Card(shade.RectTransform, "Card");
        card.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(Columns * (Cell.X + 10f) + 60f, MaxHeight), new Vector2(0f, -260f), new Vector2(0.5f, 1f));
        popup.card = card.RectTransform;
        var title = UiKit.TermText(card.RectTransform, "Title", "SkillDrawnTitle", UiTheme.Heading, UiTheme.Accent, TextAlignment.Center, bold: true);
        title.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(1000f, 70f), new Vector2(0f, -8f), new Vector2(0.5f, 1f));
        (var viewport, popup.content) = UiKit.ScrollGrid(card.RectTransform, Cell, new Vector2(10f, 12f), Columns);
        viewport.RectTransform.Stretch(24f, 64f, 24f, 84f);
        var hint = UiKit.TermText(card.RectTransform, "Hint", "HeroTapToClose", UiTheme.Small, UiTheme.TextMuted, TextAlignment.Center);
        hint.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(800f, 46f), new Vector2(0f, 10f), new Vector2(0.5f, 0f));
        shade.SceneObject.SetActive(false);
        return popup;
    }

    /// <summary>Shows every skill draw of <paramref name="cards"/> from now on; listening twice is listening once.</summary>
    public void Listen(CardManager cards)
    {
        if (ReferenceEquals(_listened, cards))
            return;
        if (_listened is not null)
            _listened.rewardsShown -= Show;
        cards.rewardsShown += Show;
        _listened = cards;
    }

    // A draw of nothing, as from an empty draw list, opens nothing.
    private void Show(IReadOnlyList<Rewards> rewards)
    {
        if (rewards.Count > 0 && _listened.IsAlive())
            Show(rewards, _listened!);
    }

    /// <summary>Opens on what <paramref name="rewards"/> drew: each skill once with its copies, the rarest first.</summary>
    public void Show(IReadOnlyList<Rewards> rewards, CardManager cards)
    {
        SceneObject.SetActive(true);
        SceneObject.SetAsLastSibling();
        foreach (var old in content.SceneObject.Children.ToList())
        {
            old.SetActive(false);
            SceneObjects.Destroy(old);
        }
        shown = Tally(rewards, name => cards.GetCardData(name)?.Cardgrade ?? 0);
        var best = 0;
        foreach (var (name, copies) in shown)
        {
            if (cards.GetCardData(name) is not { } row)
                continue;
            best = Math.Max(best, row.Cardgrade);
            Tile(cards, row, copies);
        }
        chest.Sprite = CurrencyIcons.Chest(1 + Math.Clamp(best, 0, 4));
        chest.SceneObject.Transform.LocalScale = Vector3.One;
        chest.SceneObject.Transform.DoPunchScale(new Vector3(0.35f, 0.35f, 0f), 0.4f, 8, 1f);
        var rows = Math.Max(1, (shown.Count + Columns - 1) / Columns);
        card.SizeDelta = new Vector2(card.SizeDelta.X, Math.Min(MaxHeight, 176f + rows * (Cell.Y + 12f)));
        var pace = shown.Count > 12 ? 0.04f : 0.15f;
        StartTask(IconReveal.OneByOne(content.SceneObject.Transform, pace, new Vector3(0.2f, 0.2f, 0f), 8, onEach: AudioManager.OnPopupPanel));
    }

    /// <summary>Each skill drawn once with its copies, the highest grade first, then in drawing order.</summary>
    public static List<(string Name, int Copies)> Tally(IReadOnlyList<Rewards> rewards, Func<string, int> grade) =>
        [.. rewards.GroupBy(r => r.rewardName, StringComparer.Ordinal)
            .Select(g => (Name: g.Key, Copies: g.Sum(r => Math.Max(r.count, 1))))
            .OrderByDescending(d => grade(d.Name))];

    public void Close() => SceneObject.SetActive(false);

    // The skill as the lists show it, its drawn copies under it.
    private void Tile(CardManager cards, data.CardData row, int copies)
    {
        var cell = RectTransform.Create(row.Cardname, content.SceneObject);
        cell.SizeDelta = Cell;
        var slot = SkillSlot.Build(cell, "Skill");
        slot.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1f), SkillSlot.Size, Vector2.Zero, new Vector2(0.5f, 1f));
        var held = cards.GetSkillCardInfo(row.Cardname);
        slot.Fill(cards, row, held.cardLv, true, false, UiTheme.Text, held.count);
        slot.button.Interactable = false;
        var count = UiKit.Text(cell, "Copies", "×" + NumberText.Amount(new BigInteger(copies)), UiTheme.Body, UiTheme.Text, TextAlignment.Center, bold: true);
        count.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(Cell.X, 36f), Vector2.Zero, new Vector2(0.5f, 0f));
    }
}
