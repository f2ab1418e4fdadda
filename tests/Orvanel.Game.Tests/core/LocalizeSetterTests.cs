/*
 * Tests how Utility binds a localization term to a label or a world text, and how the text follows
 * a change of language. The constructor loads an empty "Main" scene on a headless host and adds
 * the "Boss Mode" term in two languages. The tests then bind texts in that scene and switch
 * CurrentLanguage on the host's store, expecting the change to show without another call.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.core;

namespace Orvanel.Game.Tests.core;

public sealed class LocalizeSetterTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    /// <summary>The scene loaded last, where the test's objects go.</summary>
    private Scene Main => _host.Loop.Scenes.ActiveScene!;

    public LocalizeSetterTests()
    {
        // The scene must be registered before it can be loaded by name, and loaded before a test
        // uses Main, which reads the active scene.
        _host.Loop.Scenes.Register("Main", _ => { });
        _host.Loop.Scenes.LoadScene("Main");
        _host.Localization.AddTerm("English", "Boss Mode", "Boss Mode");
        _host.Localization.AddTerm("Korean", "Boss Mode", "보스 모드");
    }

    [Fact]
    public void ATermBoundLabelFollowsTheLanguageAndKeepsOneBinding()
    {
        var label = Main.CreateObject("Caption").AddComponent<Label>();
        Utility.SetLocalizeTerm("Boss Mode", label);
        // The repeated call must reuse the Localize already on the object; a second one would make
        // Assert.Single fail below.
        Utility.SetLocalizeTerm("Boss Mode", label);
        Assert.Equal("Boss Mode", label.Text);

        _host.Localization.CurrentLanguage = "Korean";

        Assert.Equal("보스 모드", label.Text);
        var binding = Assert.Single(label.SceneObject.Components.OfType<Localize>());
        Assert.Equal("Mat_eng", binding.SecondaryTerm);
    }

    [Fact]
    public void ATermWithArgumentsIsFilledInAgainInEachLanguageUntilAPlainTermReplacesIt()
    {
        _host.Localization.AddTerm("English", "Wave", "Wave {0} / {1}");
        _host.Localization.AddTerm("Korean", "Wave", "웨이브 {0} / {1}");
        var label = Main.CreateObject("Waves").AddComponent<Label>();

        // SetLocalizeTerm returns the binding, and Show hands it the arguments. The binding keeps
        // them, so switching to Korean fills 2 and 5 into the other pattern by itself.
        Utility.SetLocalizeTerm("Wave", label).Show("Wave", 2, 5);
        Assert.Equal("Wave 2 / 5", label.Text);
        _host.Localization.CurrentLanguage = "Korean";
        Assert.Equal("웨이브 2 / 5", label.Text);

        // Binding a plain term must also drop the kept arguments and the "Wave" term, or the next
        // change of language would bring the wave text back.
        Utility.SetLocalizeTerm("Boss Mode", label);
        _host.Localization.CurrentLanguage = "English";
        Assert.Equal("Boss Mode", label.Text);
    }

    [Fact]
    public void TheFontStyleAloneLeavesTheTextAndAPlainTextKeepsItsStyle()
    {
        var label = Main.CreateObject("Notice").AddComponent<Label>();
        label.Text = "Lv. 12";
        // Adds the style without a term, so there is nothing to replace the text with.
        Utility.SetLocalizeAddLocalize(label);
        Assert.Equal("Lv. 12", label.Text);

        var plain = Main.CreateObject("World").AddComponent<TextRenderer>();
        var binding = Utility.SetLocalizeTerm("Boss Mode", plain);
        Assert.Equal("Boss Mode", plain.Text);
        // A TextRenderer gets no secondary term, whereas the Label in the first test was given
        // "Mat_eng".
        Assert.Null(binding.SecondaryTerm);
    }

    public void Dispose() => _host.Dispose();
}
