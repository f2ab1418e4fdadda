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

    /// <summary>Shows <paramref name="term"/> on the caption with its {0}, {1}… filled, binding the caption first when it has no binding yet.</summary>
    public static Localize Show(this Button button, string term, params object?[] arguments)
    {
        // A button made with an empty caption has no binding until a term is first shown on it.
        var binding = core.Utility.SetLocalizeAddLocalize(Caption(button));
        binding.Show(term, arguments);
        return binding;
    }

    /// <summary>The caption label <see cref="UiKit.Button"/> puts on every button.</summary>
    public static Label Caption(Button button) => button.SceneObject.FindChild("Caption")!.GetComponent<Label>()!;
}
