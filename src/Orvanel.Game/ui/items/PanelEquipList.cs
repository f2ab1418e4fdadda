using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Game.art.icons;

namespace Orvanel.Game.ui.items;

/// <summary>What a chest gave: the chest bursts open, then one card per item is revealed in turn.</summary>
public sealed class PanelEquipList : Component
{
    public RectTransform panel = null!;
    public Image chest = null!;

    /// <summary>Builds the hidden list on <paramref name="layer"/>.</summary>
    public static PanelEquipList Build(RectTransform layer)
    {
        var shade = UiKit.Panel(layer, "PanelEquipList", UiTheme.Backdrop.WithAlpha(0.8f), 0f);
        shade.RectTransform.Stretch();
        var list = shade.SceneObject.AddComponent<PanelEquipList>();
        shade.SceneObject.AddComponent<Engine.UI.Widgets.Button>().onClick.AddListener(list.ClosePanel);
        list.chest = UiKit.Panel(shade.RectTransform, "Chest", Engine.Rendering.Color.white, 0f);
        list.chest.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(200f, 200f), new Vector2(0f, -150f), new Vector2(0.5f, 1f));
        list.chest.RaycastTarget = false;
        list.panel = RectTransform.Create("Cards", shade.SceneObject);
        list.panel.Place(new Vector2(0.5f, 0.5f), new Vector2(1800f, 560f), new Vector2(0f, -110f));
        var row = list.panel.SceneObject.AddComponent<HorizontalLayoutGroup>();
        (row.Spacing, row.ChildAlignment) = (24f, TextAnchor.MiddleCenter);
        shade.SceneObject.SetActive(false);
        return list;
    }

    /// <summary>Shows one card per key, revealed one after another once the chest has opened.</summary>
    public void Open(IReadOnlyList<string> idxList)
    {
        SceneObject.SetActive(true);
        SceneObject.SetAsLastSibling();
        PanelItemPopup.ScaleIn(panel);
        InfoPanelUpdate(idxList);
        var best = idxList.Select(k => (int)Orvanel.Game.heroes.ItemManager.instance!.GetItem(k).itemGrade).DefaultIfEmpty(0).Max();
        chest.Sprite = CurrencyIcons.Chest(1 + Math.Min(best, 11) * 4 / 11);
        chest.SceneObject.Transform.LocalScale = Vector3.One;
        chest.SceneObject.Transform.DoPunchScale(new Vector3(0.35f, 0.35f, 0f), 0.4f, 8, 1f);
        StartTask(IconReveal.OneByOne(panel.SceneObject.Transform, 0.15f, new Vector3(0.2f, 0.2f, 0f), 8, onEach: AudioManager.OnPopupPanel));
    }

    public void InfoPanelUpdate(IReadOnlyList<string> idxList)
    {
        Clear();
        // Many draws at once show their first cards; the rest are in the owned list.
        foreach (var key in idxList.Take(MaxCards))
        {
            var card = PanelItemPopup.Build(panel, key, withSale: false);
            card.InfoPanelUpdate(key);
        }
    }

    public void ClosePanel()
    {
        Clear();
        SceneObject.SetActive(false);
    }

    public const int MaxCards = 4;

    private void Clear()
    {
        foreach (var old in panel.SceneObject.Children.ToList())
        {
            old.SetActive(false);
            SceneObjects.Destroy(old);
        }
    }
}
