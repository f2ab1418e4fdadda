/*
 * Checks that a language switch reaches the labels already on screen. The constructor runs the
 * main scene until a wave is under way; the test then gathers the visible bound labels, confirms
 * their English texts, changes CurrentLanguage and compares the same labels again. Expected works
 * out each text from the binding and the language current at the call, so it serves both sides of
 * the switch.
 */
using Orvanel.Engine.Localization;
using Orvanel.Engine.UI;
using Orvanel.Game.battle;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.scenes;

/// <summary>The main scene switched to each language: every label that showed an English text shows the new one.</summary>
public sealed class LanguageSwitchTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-language-");

    public LanguageSwitchTests()
    {
        // The ladder's first wave on the field, so the wave line shows.
        _main.Host.RunFor(6);
    }

    public void Dispose() => _main.Dispose();

    private LocalizationStore Texts => _main.Host.Localization;

    /// <summary>
    /// The first language is the one the scene starts in, so it is left out.
    /// </summary>
    public static TheoryData<string> OtherLanguages => new(TranslationTests.Languages.Skip(1));

    [Theory]
    [MemberData(nameof(OtherLanguages))]
    public void EveryVisibleTermLabelAndTheBattleLinesFollowTheLanguage(string language)
    {
        var bound = BoundLabels();
        Assert.NotEmpty(bound);
        Assert.All(bound, b => Assert.Equal(Expected(b.Binding), b.Label.Text));
        var english = bound.ToDictionary(b => b.Label, b => b.Label.Text);
        // Makes sure that a term with arguments is among the labels, so Expected's formatting
        // branch is really exercised.
        Assert.Contains(bound, b => b.Term == "HudExpPercent" && b.Binding.Arguments is not null);
        var hud = _main.Host.Loop.Scenes.ActiveScene!.FindComponent<BattleHud>()!;
        var stage = StageManager.instance!;
        var englishWave = hud.waveText!.Text;
        Assert.StartsWith("Wave ", englishWave, StringComparison.Ordinal);

        Texts.CurrentLanguage = language;
        _main.Host.RunFrames(2);

        // Gathers every stale label before failing, so one run names them all.
        var stale = bound.Where(b => b.Label.Text != Expected(b.Binding))
            .Select(b => $"{b.Label.SceneObject.Name} ({b.Term}): \"{b.Label.Text}\"").ToList();
        Assert.True(stale.Count == 0, $"Labels not in {language}: {string.Join("; ", stale)}");
        // Only a few short marks ("HP", "MP") read the same in every language.
        Assert.True(bound.Count(b => b.Label.Text != english[b.Label]) >= bound.Count - 3);
        // Read after the switch, because the battle has moved on by two frames.
        var (wave, waves) = (SpawnManager.instance!.curWave, SpawnManager.instance.maxWaveCount);
        Assert.Equal(Texts.Format("HudWave", wave, waves), hud.waveText.Text);
        Assert.NotEqual(englishWave, hud.waveText.Text);
        Assert.Equal(stage.StageLabel, hud.stageText!.Text);
        // StageLabel could itself still be English, so matching it is not enough.
        Assert.DoesNotContain("Forest", hud.stageText.Text, StringComparison.Ordinal);
    }

    private string Expected(Localize binding) =>
        binding.Arguments is { } arguments ? Texts.Format(binding.Term!, [.. arguments]) : Texts.GetText(binding.Term!);

    /// <summary>
    /// Bindings without a term, on hidden objects or without a Label beside them are dropped, as
    /// they have no visible text to compare.
    /// </summary>
    private List<(Label Label, string Term, Localize Binding)> BoundLabels()
    {
        var bindings = new List<Localize>();
        _main.Host.Loop.Scenes.ActiveScene!.FindComponents(bindings);
        return [.. bindings.Where(b => b.Term is not null && b.SceneObject.ActiveInHierarchy)
            .Select(b => (Label: b.SceneObject.GetComponent<Label>()!, Term: b.Term!, Binding: b))
            .Where(b => b.Label is not null)];
    }

}
