using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;

namespace Orvanel.Game.ui.skills;

/// <summary>The skills of one skill type, in passive, active and ultimate columns; rebuilt whole from the saved cards.</summary>
[Requires(typeof(CardManager), typeof(SaveManager))]
public sealed partial class SkillGroup : Component
{
    /// <summary>Which skills the group lists; its title is the term "SkillType" and this.</summary>
    public string skillType = "";

    public RectTransform passive = null!;
    public RectTransform active = null!;
    public RectTransform ultimate = null!;
    public Label typeText = null!;

    /// <summary>The skill type of a skill row: its own Cardgroup3, or its school where the row leaves that empty.</summary>
    public static string TypeOf(CardData row) => string.IsNullOrEmpty(row.Cardgroup3) ? row.Cardgroup2 : row.Cardgroup3;

    /// <summary>The skill types of the table's listed skills, in table order.</summary>
    public static List<string> Types(Card table) =>
        [.. table.dataArray.Where(Listed).Select(TypeOf).Distinct(StringComparer.Ordinal)];

    /// <summary>The skill rows the group lists, in table order.</summary>
    public List<CardData> Rows(Card table) => [.. table.dataArray.Where(r => Listed(r) && TypeOf(r) == skillType)];

    protected override void OnEnable() => InitSkillPanel();

    /// <summary>Rebuilds every slot from the saved skill cards.</summary>
    public void InitSkillPanel()
    {
        var cards = CardManager.instance!;
        Utility.SetLocalizeTerm("SkillType" + skillType, typeText);
        // The quest arrows riding on the slots outlive them.
        questpopups.QuestArrows.Park(SceneObject);
        foreach (var column in new[] { passive, active, ultimate })
            Clear(column);
        var owned = SaveManager.instance!.equippedInfo.skillCardList;
        foreach (var row in Rows(cards.cardDB))
        {
            var column = cards.KindOf(row.Cardname) switch
            {
                CardManager.SkillKind.Ultimate => ultimate,
                CardManager.SkillKind.Active => active,
                _ => passive,
            };
            var slot = SkillSlot.Build(column, row.Cardname);
            var saved = owned.Find(c => c.cardName == row.Cardname);
            var isOwned = saved.cardLv != 0;
            var (level, raised) = SkillSchool.Shown(cards, row, saved.cardLv);
            slot.Fill(cards, row, level, isOwned, isOwned && raised, UiTheme.Text, saved.count);
            var card = isOwned ? saved with { cardLv = level } : new CardInfo { cardName = row.Cardname };
            slot.Bind(() => OnClickCardIcon(card));
            questpopups.QuestArrows.MoveOnto(slot.SceneObject.GetComponent<RectTransform>()!, row.Cardname);
        }
    }

    /// <summary>The spare copies one level-up of a card of <paramref name="grade"/> spends.</summary>
    public int GetSkillUpgradeCount(int grade) => CardManager.instance!.GetSkillUpgradeCount(grade);

    /// <summary>Opens the card popup: an owned skill may be equipped, every skill shows its upgrade.</summary>
    public void OnClickCardIcon(CardInfo key) => CardManager.instance!.OpenCardIcon(key, false, key.cardLv != 0, true);

    private static bool Listed(CardData row) => row.Cardgroup == "PlayerCard" && row.Weight == 1;

    // Hidden at once so the layout skips them this frame; the destroy takes effect at the frame's end.
    internal static void Clear(RectTransform root)
    {
        var children = root.SceneObject.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            children[i].SetActive(false);
            SceneObjects.Destroy(children[i]);
        }
    }
}
