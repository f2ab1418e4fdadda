using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;

namespace Orvanel.Game.core;

public static partial class Utility
{
    /// <summary>The font style every rich label of the game is bound to.</summary>
    public const string FontStyleTerm = "Mat_eng";

    /// <summary>Gives the label a localisation binding if it has none and sets its font style term.</summary>
    public static Localize SetLocalizeAddLocalize(Label label)
    {
        var binding = BindingOf(label.SceneObject);
        binding.SecondaryTerm = FontStyleTerm;
        return binding;
    }

    /// <summary>As <see cref="SetLocalizeAddLocalize"/>, and binds the label's text to <paramref name="term"/>.</summary>
    public static Localize SetLocalizeTerm(string term, Label label)
    {
        var binding = SetLocalizeAddLocalize(label);
        binding.Term = term;
        return binding;
    }

    /// <summary>Binds a plain text's content to <paramref name="term"/>; its font style term is left as it is.</summary>
    public static Localize SetLocalizeTerm(string term, TextRenderer plain)
    {
        var binding = BindingOf(plain.SceneObject);
        binding.Term = term;
        return binding;
    }

    private static Localize BindingOf(Engine.Scenes.SceneObject owner) =>
        owner.GetComponent<Localize>() ?? owner.AddComponent<Localize>();
}
