using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Game.art.icons;
using Orvanel.Game.cards;
using Orvanel.Game.items;

namespace Orvanel.Game.ui.items;

/// <summary>What a chest gave: the chest bursts open, then one card per item is revealed in turn, its copies counted.</summary>
/// <remarks>A few items get full cards; a big draw gets a grid of small tiles, the rarest first.</remarks>
public sealed partial class PanelEquipList : Component
{
    /// <summary>Up to this many different items get a full card each.</summary>
    public const int MaxCards = 4;

    public RectTransform panel = null!;
    public Image chest = null!;
    public Label more = null!;

    /// <summary>The item keys of the last opening, one per item given, in the order given.</summary>
    public List<string> shown = [];

    private HorizontalLayoutGroup _cardRow = null!;
    private GridLayoutGroup _tileGrid = null!;
    private ItemManager? _listened;

    /// <summary>Shows the items of every draw, merge and merge-all of <paramref name="items"/> from now on; listening twice is listening once.</summary>
    public void Listen(ItemManager items)
    {
        if (ReferenceEquals(_listened, items))
            return;
        if (_listened is not null)
            _listened.rewardsShown -= Show;
        items.rewardsShown += Show;
        _listened = items;
    }

    /// <summary>Opens on the items among <paramref name="rewards"/>; a result without one, as a merge that merged nothing, opens nothing.</summary>
    public void Show(IReadOnlyList<Rewards> rewards)
    {
        var keys = rewards.Where(r => r.rewardType == "Item").Select(r => r.rewardName).ToList();
        if (keys.Count > 0)
            Open(keys);
    }

    /// <summary>Shows one card per item, revealed one after another once the chest has opened.</summary>
    public void Open(IReadOnlyList<string> idxList)
    {
        shown = [.. idxList];
        SceneObject.SetActive(true);
        SceneObject.SetAsLastSibling();
        PanelItemPopup.ScaleIn(panel);
        InfoPanelUpdate(idxList);
        // The chest wears the colour of the rarest item in it, as the item tiles do.
        var best = idxList.Select(k => ItemIcons.Rarity(ItemManager.instance!.GetItem(k).itemGrade)).DefaultIfEmpty(0).Max();
        chest.Sprite = CurrencyIcons.Chest(1 + best);
        chest.SceneObject.Transform.LocalScale = Vector3.One;
        chest.SceneObject.Transform.DoPunchScale(new Vector3(0.35f, 0.35f, 0f), 0.4f, 8, 1f);
        var pace = _tileGrid.Enabled ? 0.04f : 0.15f;
        StartTask(IconReveal.OneByOne(panel.SceneObject.Transform, pace, new Vector3(0.2f, 0.2f, 0f), 8, onEach: AudioManager.OnPopupPanel));
    }

    public void InfoPanelUpdate(IReadOnlyList<string> idxList)
    {
        Clear();
        var drawn = Tally(idxList);
        var big = drawn.Count > MaxCards;
        (_cardRow.Enabled, _tileGrid.Enabled) = (!big, big);
        if (!big)
        {
            foreach (var (key, copies) in drawn)
                PanelItemPopup.Build(panel, key, withSale: false).InfoPanelUpdate(key, copies);
        }
        else
        {
            foreach (var (key, copies) in drawn.Take(MaxTiles))
                Tile(panel, key, copies);
        }
        more.SceneObject.SetActive(drawn.Count > MaxTiles);
        if (drawn.Count > MaxTiles)
            core.Utility.SetLocalizeTerm("ItemMoreDrawn", more).Show("ItemMoreDrawn", drawn.Count - MaxTiles);
    }

    /// <summary>Each item once with its copies; more than a few are listed the rarest first, then in drawing order.</summary>
    public static List<(string Key, int Copies)> Tally(IReadOnlyList<string> idxList)
    {
        var drawn = idxList.GroupBy(k => k, StringComparer.Ordinal).Select(g => (g.Key, Copies: g.Count())).ToList();
        if (drawn.Count <= MaxCards)
            return drawn;
        return [.. drawn.OrderByDescending(d => (int)ItemManager.instance!.GetItem(d.Key).itemGrade)];
    }

    public void ClosePanel()
    {
        Clear();
        SceneObject.SetActive(false);
    }

    private void Clear()
    {
        foreach (var old in panel.SceneObject.Children.ToList())
        {
            old.SetActive(false);
            SceneObjects.Destroy(old);
        }
    }
}
