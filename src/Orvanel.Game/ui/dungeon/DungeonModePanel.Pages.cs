using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.items;
using Orvanel.Game.ui.items;
using Orvanel.Game.ui.skills;

namespace Orvanel.Game.ui.dungeon;

// The card and item pages: one slot per card of a run's list, one tile per item it wears.
public sealed partial class DungeonModePanel
{
    private static void ClearChildren(RectTransform root)
    {
        var children = root.SceneObject.Children;
        for (var i = children.Count - 1; i >= 0; i--)
            SceneObjects.Destroy(children[i]);
    }

    // One slot per card of the run's list, tapped for its information; a card the tables do not know is left out.
    private void MakeCardPanel(RectTransform root, List<CardInfo>? list, Label empty)
    {
        ClearChildren(root);
        var shown = 0;
        if (list is not null && CardManager.instance is { } cards)
        {
            foreach (var card in list)
            {
                if (cards.GetCardData(card.cardName) is not { } row)
                    continue;
                var slot = SkillSlot.Build(root, card.cardName);
                slot.Fill(cards, row, card.cardLv, true, false, Engine.Rendering.Color.white, 0);
                // A run's card has no copies towards an upgrade.
                slot.copiesText.SceneObject.Parent!.SetActive(false);
                var tapped = card;
                slot.Bind(() => OnClickCardIcon(tapped));
                shown++;
            }
        }
        empty.SceneObject.SetActive(shown == 0);
    }

    /// <summary>Builds the inventory page: one slot per item the run wears, in its order.</summary>
    public void MakeEquippedPanel()
    {
        ClearChildren(InvenPanelTrans);
        // A run wears the saved items themselves, not copies: their list and records are the run's too.
        var save = SaveManager.instance;
        var keys = save?.equippedInfo.equipedItemList;
        var shown = 0;
        if (keys is not null && ItemManager.instance is { } items)
        {
            foreach (var key in keys)
            {
                if (!items.dicItem.ContainsKey(key))
                    continue;
                var tile = ItemTile.Build(InvenPanelTrans, key, ItemSize, false);
                tile.Show(key, default, false);
                var grade = (data.ItemGrade)items.GetItemGrade(key);
                ShowGrade(tile, grade);
                var saved = save!.itemSaveDB.FirstOrDefault(s => s.itemKey == key);
                tile.button.onClick.RemoveAllListeners();
                tile.button.onClick.AddListener(() => popupItem?.OpenInfo(key, saved));
                shown++;
            }
        }
        emptyInven.SceneObject.SetActive(shown == 0);
    }

    // The grade's name in its colour on a line under the tile's picture, shrunk to fit.
    private static void ShowGrade(ItemTile tile, data.ItemGrade grade)
    {
        tile.frame.RectTransform.SizeDelta = ItemCell;
        var label = UiKit.Text(tile.frame.RectTransform, "Grade", "", UiTheme.Small, art.icons.ItemIcons.GradeColor(grade), Engine.Rendering.TextAlignment.Center, bold: true);
        label.RectTransform.Place(new System.Numerics.Vector2(0.5f, 0f), new System.Numerics.Vector2(ItemSize - 6f, GradeLine), new System.Numerics.Vector2(0f, 2f));
        (label.AutoSize, label.MinFontSize, label.RaycastTarget) = (true, 12f, false);
        Utility.SetLocalizeTerm(grade.ToString(), label);
    }
}
