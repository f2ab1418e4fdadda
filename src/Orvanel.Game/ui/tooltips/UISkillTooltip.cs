using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.ui.deck;

namespace Orvanel.Game.ui.tooltips;

/// <summary>A skill card at the level the player holds it, drawn as the card itself, beside the button it explains.</summary>
public sealed class UISkillTooltip : TooltipWindow
{
    public const string NamePrefix = "Name";
    public const string DescSuffix = "_Desc";

    public static UISkillTooltip? instance;

    /// <summary>The card drawn in the window: picture, name, level and its text with the hero's numbers.</summary>
    public CardSlot? card;

    protected override void Register() => instance = this;

    /// <summary>The card <paramref name="key"/>, beside a pointer at <paramref name="pos"/>.</summary>
    public void ShowTootip(string desc1, string desc2, string key, string? icon, Vector2 pos) => ShowCard(key, new UiRect(pos.X, pos.Y, 0f, 0f));

    /// <summary>The card <paramref name="key"/>, beside the button that covers <paramref name="button"/> on the canvas.</summary>
    public void ShowCard(string key, UiRect button)
    {
        Place(1f, size => TooltipPlacement.Beside(button, size));
        if (card is not null)
        {
            card.SetCard(key, LevelOf(key), -1);
            if (CardManager.instance.IsAlive())
                card.Init(null, false, false);
            else if (card.cardName is not null)
                Utility.SetLocalizeTerm(CardTerms.Name(key), card.cardName);
        }
        SceneObject.SetActive(true);
    }

    /// <summary>As <see cref="UICharacterTooltip.ShowDesc"/>: the given texts, placed as the character window.</summary>
    public void ShowDesc(string desc1, string desc2, string key, string? icon, Vector2 pos)
    {
        Place(TooltipPlacement.CharacterScale, size => TooltipPlacement.Character(pos, size));
        ShowIcon(icon);
        ShowAsGiven(key, desc1, desc2);
    }

    /// <summary>The level the card <paramref name="key"/> is described at: the player's own, or level 1 for a card not held.</summary>
    /// <remarks>A dungeon run holds its skills apart from the saved ones, so there the run's level counts; a card the run
    /// lacks is found as the empty card, level 0, and read at level 1.</remarks>
    public static int LevelOf(string key)
    {
        var lists = CurrentCardLists.Now;
        if (lists.IsDungeonRun)
            return lists.IsAvailable ? Math.Max(1, lists.skillCardList.Find(c => c.cardName == key).cardLv) : 1;
        return CardManager.instance.IsAlive() && CardManager.instance!.curCardDic.TryGetValue(key, out var owned)
            ? Math.Max(1, owned.cardLv)
            : 1;
    }
}
