using Orvanel.Engine.Hosting;
using System.Globalization;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.battle;
using Orvanel.Game.core;

namespace Orvanel.Game.ui;

/// <summary>The battle's own display: the stage and its wave bar (or the boss's coming) under the top line.</summary>
/// <remarks>It reads the stage manager each frame and writes a label only when what it shows has changed; the result panels are <see cref="ResultPanels"/>, the hero's bars <see cref="HeroVitals"/>.</remarks>
[Requires(typeof(StageManager))]
public sealed partial class BattleHud : Component
{
    // Terms of the captions and titles.
    public const string BossCaption = "HudBossFight";
    public const string WinTitle = "HudStageClear";
    public const string LossTitle = "HudDefeated";

    public Label? stageText;
    public Slider? waveBar;
    public Label? waveText;
    public Label? bossText;

    private string? _shownLabel;
    private string _shownWave = "";
    private string? _shownLanguage;

    protected override void Update()
    {
        var stage = StageManager.instance;
        var language = Application.Localization.CurrentLanguage;
        if (!ReferenceEquals(language, _shownLanguage))
        {
            // The first frame only notes the language; a switch names the stage and the waves anew.
            if (_shownLanguage is not null)
                stage?.RefreshTexts();
            _shownLanguage = language;
        }
        ShowStage(stage?.StageLabel ?? "");
        ShowWaves(stage);
    }

    /// <summary>"Stage n" for the 1-based stage number <paramref name="number"/>.</summary>
    public static string StageCaption(int number) => Application.Localization.Format("HudStageNumber", number);

    // The stage manager keeps one label string per battle, so comparing references finds a change without reading text.
    private void ShowStage(string label)
    {
        if (ReferenceEquals(label, _shownLabel))
            return;
        _shownLabel = label;
        if (stageText is not null)
            stageText.Text = label;
    }

    private void ShowWaves(StageManager? stage)
    {
        var shown = stage is { WaveBarShown: true };
        waveBar?.SceneObject.SetActive(shown);
        waveText?.SceneObject.SetActive(shown);
        // Outside the waves a ladder battle is its boss's, as a boss mode's battle is; the dungeon shows neither.
        bossText?.SceneObject.SetActive(!shown && stage is { isBossGen: true } && ZRGameManager.CurrentBattleMode.HasBossCaption);
        if (!shown)
            return;
        if (waveBar is not null)
            waveBar.Value = stage!.WaveProgress;
        if (!ReferenceEquals(stage!.WaveText, _shownWave) && waveText is not null)
        {
            _shownWave = stage.WaveText;
            waveText.Text = _shownWave;
        }
    }
}
