using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;

namespace Orvanel.Game.ui.tooltips;

/// <summary>A skill card at the level the player holds it, always in the same place above the skill bar.</summary>
public sealed class UISkillTooltip : TooltipWindow
{
    public const string NamePrefix = "Name";
    public const string DescSuffix = "_Desc";

    public static UISkillTooltip? instance;

    protected override void Register() => instance = this;

    public void ShowTootip(string desc1, string desc2, string key, string? icon, Vector2 pos)
    {
        Place(1f, _ => TooltipPlacement.SkillPosition);
        ShowIcon("Card/" + key);
        Bind(name1, NamePrefix + key);
        Bind(text1, null);
        Bind(text2, null);
        Show(text1, Description(key, LevelOf(key)));
        SceneObject.SetActive(true);
    }

    /// <summary>As <see cref="UICharacterTooltip.ShowDesc"/>: the given texts, placed as the character window.</summary>
    public void ShowDesc(string desc1, string desc2, string key, string? icon, Vector2 pos)
    {
        Place(TooltipPlacement.CharacterScale, size => TooltipPlacement.Character(pos, size));
        ShowIcon(icon);
        ShowAsGiven(key, desc1, desc2);
    }

    /// <summary>The level of <paramref name="key"/> among the player's cards; a card not owned reads at level 1.</summary>
    public static int LevelOf(string key) =>
        CardManager.instance.IsAlive() && CardManager.instance!.curCardDic.TryGetValue(key, out var card)
            ? Math.Max(1, card.cardLv)
            : 1;

    // The card's own line with its level filled in; the full card texts replace this once cards describe themselves.
    private static string Description(string key, int level)
    {
        var texts = Application.Localization;
        return texts.HasTerm(key + DescSuffix) ? texts.Format(key + DescSuffix, level) : "";
    }
}
