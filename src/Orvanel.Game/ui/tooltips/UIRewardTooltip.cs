using Orvanel.Engine.UI;

namespace Orvanel.Game.ui.tooltips;

/// <summary>A reward (currency, point or chest), or in its plain form a boss.</summary>
public sealed class UIRewardTooltip : TooltipWindow
{
    public static UIRewardTooltip? instance;

    protected override void Register() => instance = this;

    /// <summary>The reward named by the term <paramref name="key"/>, described by the term <paramref name="desc1"/>, beside <paramref name="tile"/>.</summary>
    public void ShowTootip(string desc1, string desc2, string key, string? icon, UiRect tile)
    {
        Place(TooltipPlacement.RewardScale, size => TooltipPlacement.Reward(tile, size));
        ShowIcon(icon);
        Bind(name1, key);
        Bind(text1, desc1);
        Bind(text2, null);
        Show(text2, desc2);
        SceneObject.SetActive(true);
    }

    /// <summary>The plain form: all three texts shown as given, already in the player's language.</summary>
    public void ShowDesc(string desc1, string desc2, string key, string? icon, UiRect tile)
    {
        Place(TooltipPlacement.RewardScale, size => TooltipPlacement.Reward(tile, size));
        ShowIcon(icon);
        ShowAsGiven(key, desc1, desc2);
    }
}
