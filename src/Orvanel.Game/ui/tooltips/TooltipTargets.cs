using System.Globalization;
using Orvanel.Engine.UI;
using Orvanel.Game.stats;

namespace Orvanel.Game.ui.tooltips;

/// <summary>Puts hover targets on the icons that explain themselves: reward tiles, stat upgrades and the boss card.</summary>
public static class TooltipTargets
{
    /// <summary>The term naming a stat, as its upgrade shows it; the description is that term with the description suffix.</summary>
    public static string StatTerm(UnitStatsType stat) => "Stats" + ((int)stat).ToString(CultureInfo.InvariantCulture);

    /// <summary>A reward target on <paramref name="tile"/> for the reward drawn as <paramref name="picture"/>; none for a picture of no reward key.</summary>
    public static UITooltipSlotCharacter? Reward(Image tile, string picture) =>
        TooltipKind.RewardKeyOf(picture) is { } key ? On(tile, TooltipKind.Reward, key, "") : null;

    /// <summary>Makes <paramref name="tile"/> explain reward <paramref name="key"/>, whatever its picture; a target already on the tile is reused.</summary>
    public static UITooltipSlotCharacter RewardKey(Image tile, string key)
    {
        if (tile.SceneObject.GetComponent<UITooltipSlotCharacter>() is not { } target)
            return On(tile, TooltipKind.Reward, key, "");
        (target.type, target.key) = (TooltipKind.Reward, key);
        return target;
    }

    public static UITooltipSlotCharacter Stats(Image card, UnitStatsType stat) =>
        On(card, TooltipKind.Stats, StatTerm(stat), StatTerm(stat) + TooltipKind.DescSuffix);

    /// <summary>A boss target, filled with the boss's name and skill as the card shows them.</summary>
    public static UITooltipSlotCharacter Boss(Image card) => On(card, TooltipKind.Boss, "", "");

    private static UITooltipSlotCharacter On(Image graphic, string kind, string key, string desc1)
    {
        // The picture itself catches the pointer, so hovering anywhere on it opens the window.
        graphic.RaycastTarget = true;
        var target = graphic.SceneObject.AddComponent<UITooltipSlotCharacter>();
        (target.type, target.key, target.desc1) = (kind, key, desc1);
        return target;
    }
}
