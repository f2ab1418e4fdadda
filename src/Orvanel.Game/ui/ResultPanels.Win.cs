/*
 * Builds the win panel on the frame both result panels share, storing the parts that change later
 * in fields of the game manager. BuildWin places the rows from the top down, with BuildExp making
 * the experience bar and SkipButton each of the three stage buttons. The panel, the skip notice
 * and the buttons start hidden. A click on a skip button goes to the StageManager that is current
 * at that moment.
 */
using Orvanel.Engine.Hosting;
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.Rendering;
using Orvanel.Game.art;
using Orvanel.Game.battle;
using Orvanel.Game.core;

namespace Orvanel.Game.ui;

// The win panel adds the experience the reward brings, the skip notice and the buttons that skip stages ahead.
public static partial class ResultPanels
{
    // Its crest clears the stage plate above and its foot the menu bar below.
    public const float WinHeight = 572f;
    public const string SkipNotice = "HudSkipNotice";
    /// <summary>
    /// Measured down from the panel's top. The skip notice starts at 156 + 112 + 8 = 276 and is 30
    /// tall, so it ends at 306 and leaves 12 clear; a taller reward slot would push the notice down
    /// but not this value.
    /// </summary>
    private const float ExpTop = 318f;
    private const float SkipButtonWidth = 200f;

    private static void BuildWin(RectTransform canvas, ZRGameManager game)
    {
        var panel = Frame(canvas, "PanelPlayerWin", BattleHud.WinTitle, UiTheme.Accent, WinHeight);
        var rect = panel.RectTransform;
        // Child 1 is the title, since Frame makes the band first and the title second; reordering
        // them there would animate the wrong part.
        motion.UIMoveWinPanel.Attach(rect, rect.SceneObject.GetChild(1).Transform);
        game.panelPlayerWin = panel.SceneObject;
        game.stageTextWin = StageLine(rect);
        game.winReward = RewardRow(rect, RewardTop).Transform;
        var skip = UiKit.TermText(rect, "SkipText", SkipNotice, UiTheme.Small, Palette.Glow, TextAlignment.Center, bold: true);
        skip.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(Width - 40f, 30f), new Vector2(0f, -(RewardTop + RewardSlot.Height + 8f)));
        skip.SceneObject.SetActive(false);
        game.skipText = skip.SceneObject;
        BuildExp(rect, game);
        game.stage5 = SkipButton(rect, "Stage5", 5, -(SkipButtonWidth + UiTheme.Gap), s => s.AfterStageClearForce5(true));
        game.stage10 = SkipButton(rect, "Stage10", 10, 0f, s => s.AfterStageClearForce10(true));
        game.stage50 = SkipButton(rect, "Stage50", 50, SkipButtonWidth + UiTheme.Gap, s => s.AfterStageClearForce50(true));
        game.countTextWin = Countdown(rect);
    }

    // "Lv. n" on the left of the bar, the share line under it.
    private static void BuildExp(RectTransform panel, ZRGameManager game)
    {
        var level = UiKit.Text(panel, "ExpLv", "", UiTheme.Body, UiTheme.Text, bold: true);
        level.RectTransform.Place(new Vector2(0f, 1f), new Vector2(120f, 36f), new Vector2(48f, -ExpTop), new Vector2(0f, 1f));
        var track = UiKit.Panel(panel, "ExpTrack", UiTheme.SurfaceSunken, 12f);
        // 760 - 48 - 170 = 542 wide: the track starts 2 past the level text, which ends at 48 +
        // 120 = 168, and stops 48 short of the right edge.
        track.RectTransform.Place(new Vector2(0f, 1f), new Vector2(Width - 48f - 170f, 24f), new Vector2(170f, -(ExpTop + 6f)), new Vector2(0f, 1f));
        track.RaycastTarget = false;
        var fill = UiKit.Panel(track.RectTransform, "Fill", Palette.Glow, 12f);
        fill.RectTransform.Stretch();
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;
        var line = UiKit.Text(panel, "ExpText", "", UiTheme.Small, UiTheme.Text, TextAlignment.Center, bold: true);
        line.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(Width - 40f, 34f), new Vector2(0f, -(ExpTop + 42f)));
        (game.winPopupExpProgress, game.winPopupExpProgressText, game.winPopupExpProgressLvText) = (fill, line, level);
    }

    private static SceneObject SkipButton(RectTransform panel, string name, int stages, float x, Action<StageManager> skip)
    {
        var button = UiKit.Button(panel, name, "", Palette.Human, () =>
        {
            // Looked up at the click rather than kept from the build, so with no living manager
            // the click does nothing.
            if (StageManager.instance.IsAlive())
                skip(StageManager.instance!);
        });
        button.WithTerm("HudSkipStages").Show("HudSkipStages", stages);
        // The countdown fills 24 to 80 above the panel's foot, so 104 keeps the buttons 24 clear
        // of it.
        button.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(SkipButtonWidth, UiTheme.ControlHeight), new Vector2(x, 104f));
        button.SceneObject.SetActive(false);
        return button.SceneObject;
    }
}
