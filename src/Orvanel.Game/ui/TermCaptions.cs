using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Game.ui;

/// <summary>Buttons whose caption follows the player's language.</summary>
public static class TermCaptions
{
    /// <summary>Binds the caption <see cref="UiKit.Button"/> made to <paramref name="term"/>; returns the button.</summary>
    public static Button WithTerm(this Button button, string term)
    {
        core.Utility.SetLocalizeTerm(term, Caption(button));
        return button;
    }

    /// <summary>The caption's binding, to fill a term's {0}: <c>button.WithTerm(term).Show(term, n)</c>.</summary>
    public static Localize Show(this Button button, string term, params object?[] arguments)
    {
        var binding = Caption(button).GetComponent<Localize>()!;
        binding.Show(term, arguments);
        return binding;
    }

    /// <summary>The caption label <see cref="UiKit.Button"/> puts on every button.</summary>
    public static Label Caption(Button button) => button.SceneObject.FindChild("Caption")!.GetComponent<Label>()!;
}
