using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Game.ui;

/// <summary>Buttons whose caption follows the player's language.</summary>
public static class TermCaptions
{
    /// <summary>Binds the caption <see cref="UiKit.Button"/> made to <paramref name="term"/>; returns the button.</summary>
    public static Button WithTerm(this Button button, string term)
    {
        core.Utility.SetLocalizeTerm(term, button.SceneObject.FindChild("Caption")!.GetComponent<Label>()!);
        return button;
    }
}
