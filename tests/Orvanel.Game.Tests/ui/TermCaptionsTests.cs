/*
 * Checks that a button built with an empty caption can show a localized term with a value filled
 * in, and that its text changes with the language.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.UI;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.ui;

/// <summary>Captions of kit buttons that follow the player's language.</summary>
public sealed class TermCaptionsTests
{
    [Fact]
    public void AButtonMadeWithAnEmptyCaptionShowsATermWithItsValueAndFollowsTheLanguage()
    {
        using var bare = new BareScene();
        var localization = Application.Localization;
        localization.AddTerm("English", "RerollOne", "Re-roll card {0}");
        localization.AddTerm("Korean", "RerollOne", "카드 재설정 {0}");
        localization.CurrentLanguage = "English";
        var canvas = RectTransform.Create("Canvas", bare.Scene.CreateObject("Root"));
        var button = UiKit.Button(canvas, "Reroll", "", UiTheme.Accent);

        button.Show("RerollOne", "50");
        Assert.Equal("Re-roll card 50", TermCaptions.Caption(button).Text);

        // Show is not called again: the caption has to rebuild its text from the term and the
        // value 50 it was given before.
        localization.CurrentLanguage = "Korean";
        Assert.Equal("카드 재설정 50", TermCaptions.Caption(button).Text);
    }
}
