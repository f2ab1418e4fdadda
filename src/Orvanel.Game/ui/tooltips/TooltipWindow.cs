using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.core;

namespace Orvanel.Game.ui.tooltips;

/// <summary>What the four tooltip windows share: a card with a picture, a name and two lines, placed at a pointer.</summary>
/// <remarks>The window's rect is anchored and pivoted at the canvas's lower left, so its position is its corner in canvas units.</remarks>
public abstract class TooltipWindow : Component
{
    public SceneObject? tooltip;
    public Image? iconImg;
    public Label? name1;
    public Label? text1;
    public Label? text2;

    protected override void Awake()
    {
        Register();
        SceneObject.SetActive(false);
    }

    public virtual void Hide() => SceneObject.SetActive(false);

    /// <summary>Sets this window as its kind's instance.</summary>
    protected abstract void Register();

    /// <summary>Scales the window, then puts its corner where <paramref name="place"/> answers for its size.</summary>
    protected void Place(float scale, Func<Vector2, Vector2> place)
    {
        var rect = GetComponent<RectTransform>()!;
        // Over whatever panel opened since, as the icon it explains lies on that panel.
        SceneObject.SetAsLastSibling();
        Transform.LocalScale = new Vector3(scale, scale, 1f);
        rect.AnchoredPosition = place(rect.SizeDelta);
    }

    protected void ShowIcon(string? icon)
    {
        if (iconImg is null)
            return;
        MessageIcons.Show(iconImg, icon);
        // The frame goes with the picture, so a window without one shows no empty box.
        iconImg.SceneObject.Parent?.SetActive(!string.IsNullOrEmpty(icon));
    }

    /// <summary>Binds <paramref name="label"/> to the term, or leaves it with only the font binding for a plain text.</summary>
    protected static void Bind(Label? label, string? term)
    {
        if (label is null)
            return;
        var binding = Utility.SetLocalizeAddLocalize(label);
        binding.Term = term;
    }

    protected static void Show(Label? label, string text)
    {
        if (label is not null)
            label.Text = text;
    }

    /// <summary>Shows the three texts exactly as given, already in the player's language, and the window with them.</summary>
    protected void ShowAsGiven(string name, string desc1, string desc2)
    {
        Bind(name1, null);
        Bind(text1, null);
        Bind(text2, null);
        Show(name1, name);
        Show(text1, desc1);
        Show(text2, desc2);
        SceneObject.SetActive(true);
    }

    protected static string Translate(string term) => Engine.Hosting.Application.Localization.GetText(term);
}
