using System.Numerics;

namespace Orvanel.Game.ui.tooltips;

/// <summary>A hero or character: picture, translated name and two description lines as given.</summary>
public sealed class UICharacterTooltip : TooltipWindow
{
    public static UICharacterTooltip? instance;

    protected override void Register() => instance = this;

    public void ShowTootip(string desc1, string desc2, string key, string? icon, Vector2 pos) => Show(desc1, desc2, key, icon, pos, key);

    /// <summary>As <see cref="ShowTootip"/>, the name shown as given rather than translated.</summary>
    public void ShowDesc(string desc1, string desc2, string key, string? icon, Vector2 pos) => Show(desc1, desc2, key, icon, pos, null);

    private void Show(string desc1, string desc2, string key, string? icon, Vector2 pos, string? nameTerm)
    {
        Place(TooltipPlacement.CharacterScale, size => TooltipPlacement.Character(pos, size));
        ShowIcon(icon);
        if (nameTerm is null)
        {
            ShowAsGiven(key, desc1, desc2);
            return;
        }
        Bind(name1, nameTerm);
        Bind(text1, null);
        Bind(text2, null);
        Show(text1, desc1);
        Show(text2, desc2);
        SceneObject.SetActive(true);
    }
}
