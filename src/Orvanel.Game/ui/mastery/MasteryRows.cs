using System.Globalization;
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.cards;
using Orvanel.Game.data;

namespace Orvanel.Game.ui.mastery;

/// <summary>What both kinds of mastery tree do to their rows: clear them, make a card's slot, link and evaluate them.</summary>
internal static class MasteryRows
{
    /// <summary>The rows of a container, in child order.</summary>
    public static List<MasteryCheck> Of(SceneObject? container)
    {
        var rows = new List<MasteryCheck>();
        if (container is null)
            return rows;
        foreach (var child in container.Children)
        {
            if (child.GetComponent<MasteryCheck>() is { } row)
                rows.Add(row);
        }
        return rows;
    }

    /// <summary>Destroys every slot of the container's rows, last first, and sets each row's pick-one rule.</summary>
    public static void Clear(SceneObject? container, bool isOnly)
    {
        foreach (var row in Of(container))
        {
            var slots = row.SceneObject.Children;
            for (var i = slots.Count - 1; i >= 0; i--)
                SceneObjects.DestroyImmediate(slots[i]);
            row.childMastery.Clear();
            row.isOnly = isOnly;
        }
    }

    /// <summary>The row a card stands in: the container's child at the card's weight; none for a negative weight.</summary>
    public static MasteryCheck? RowOf(SceneObject? container, CardData card)
    {
        var rows = Of(container);
        return card.Weight >= 0 && card.Weight < rows.Count ? rows[card.Weight] : null;
    }

    /// <summary>Copies the template into the row for one card and binds its tap to <paramref name="onTap"/>.</summary>
    public static MasterySlot MakeSlot(SceneObject template, CardData card, MasteryCheck row, int max, string type, int level,
        Action<CardInfo, int, bool> onTap)
    {
        var copy = SceneObjects.Instantiate(template, row.SceneObject);
        copy.SetActive(true);
        copy.Transform.LocalScale = Vector3.One;
        var parts = copy.Children;
        if (parts.Count > 0 && parts[0].GetComponent<Image>() is { } icon && CardManager.instance?.GetImage(card.Cardname) is { } sprite)
            icon.Sprite = sprite;
        if (parts.Count > 2 && parts[2].GetComponent<Label>() is { } text)
        {
            text.Text = level.ToString(CultureInfo.InvariantCulture) + "/" + max.ToString(CultureInfo.InvariantCulture);
            text.Color = level >= max ? UiTheme.Accent : level > 0 ? UiTheme.Positive : UiTheme.TextMuted;
        }
        if (parts.Count > 3 && parts[3].GetComponent<Label>() is { } caption)
            core.Utility.SetLocalizeTerm(CardTerms.Name(card.Cardname), caption);
        var slot = copy.GetComponent<MasterySlot>() ?? copy.AddComponent<MasterySlot>();
        (slot.masteryData, slot.masteryName, slot.maxCount, slot.masteryType) = (card, card.Cardname, max, type);
        row.childMastery.Add(slot);
        var tapped = new CardInfo { cardName = card.Cardname, cardLv = level };
        // A cloned button would share its click listeners with the template and every other copy, so each slot gets its own.
        var button = copy.GetComponent<Button>() ?? copy.AddComponent<Button>();
        button.onClick.RemoveAllListeners();
        button.onClick.AddListener(() => onTap(tapped, max, row.isCanUpgrade));
        return slot;
    }

    /// <summary>Links each row of <paramref name="container"/> to the last filled row before it, starting from <paramref name="last"/>.</summary>
    /// <returns>The row the next container's first row hangs from: the last filled row here, or the last row when none is filled.</returns>
    /// <remarks>
    /// The links follow what is filled, so a tree reads as one path whatever weapon and style were picked; a container
    /// with nothing filled hands on an empty row, which is never maxed, so everything after it stays locked.
    /// </remarks>
    public static MasteryCheck? Link(SceneObject? container, MasteryCheck? last)
    {
        var rows = Of(container);
        MasteryCheck? filled = null;
        foreach (var row in rows)
        {
            row.parentMateryCheck = filled ?? last;
            if (row.childMastery.Count > 0)
                filled = row;
        }
        // Empty rows take no room, so only a filled row shows as part of the path.
        foreach (var row in rows)
            row.SceneObject.SetActive(row.childMastery.Count > 0);
        return filled ?? (rows.Count > 0 ? rows[^1] : last);
    }

    public static void Check(SceneObject? container)
    {
        foreach (var row in Of(container))
            row.CheckMastery();
    }
}
