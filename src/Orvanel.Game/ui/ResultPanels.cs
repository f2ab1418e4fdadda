using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.Rendering;
using Orvanel.Game.art;
using Orvanel.Game.art.sounds;
using Orvanel.Game.core;

namespace Orvanel.Game.ui;

/// <summary>Builds the win and loss panels in the middle of the screen and hands their parts to the game manager, which fills and shows them.</summary>
public static partial class ResultPanels
{
    public const float Width = 760f;
    public const float LoseHeight = 360f;
    private const float RewardTop = 156f;

    // Below the middle of the screen, so the win panel's crest stands under the stage plate, its wave calls and the
    // first stat-change line, which a level gained with the win shows.
    private const float CentreY = -132f;

    /// <summary>Builds both panels, hidden, on <paramref name="canvas"/>; the scene's game manager receives them.</summary>
    public static void Build(RectTransform canvas)
    {
        var game = canvas.SceneObject.Scene?.FindComponent<ZRGameManager>(includeInactive: true)
            ?? throw new InvalidOperationException("The result panels belong to the ZRGameManager, and the scene has none yet.");
        BuildWin(canvas, game);
        BuildLose(canvas, game);
        game.winSound = GameSounds.Find("Victory");
        game.loseSound = GameSounds.Find("Defeat");
    }

    private static void BuildLose(RectTransform canvas, ZRGameManager game)
    {
        var panel = Frame(canvas, "PanelPlayerLose", BattleHud.LossTitle, UiTheme.Negative, LoseHeight);
        game.panelPlayerLose = panel.SceneObject;
        game.stageTextLose = StageLine(panel.RectTransform);
        // A loss pays nothing; the row stays for the icons all the same, with the word said under it.
        game.loseReward = RewardRow(panel.RectTransform, RewardTop).Transform;
        var none = UiKit.TermText(panel.RectTransform, "NoReward", "HudNoReward", UiTheme.Body, UiTheme.TextMuted, TextAlignment.Center);
        none.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(Width - 80f, RewardSlot.Height), new Vector2(0f, -RewardTop));
        game.countTextLose = Countdown(panel.RectTransform);
    }

    // A card with a coloured band on top, the title under it; hidden until a result opens it.
    private static Image Frame(RectTransform canvas, string name, string title, Color colour, float height)
    {
        var panel = UiKit.Card(canvas, name, UiTheme.Surface.WithAlpha(0.97f));
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(Width, height), new Vector2(0f, CentreY));
        panel.RaycastTarget = false;
        var band = UiKit.Panel(panel.RectTransform, "Band", colour, UiTheme.Radius);
        band.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(Width, 16f), Vector2.Zero);
        band.RaycastTarget = false;
        var caption = UiKit.TermText(panel.RectTransform, "Title", title, UiTheme.Title, colour, TextAlignment.Center, bold: true);
        caption.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(Width - 40f, 84f), new Vector2(0f, -26f));
        panel.SceneObject.AddComponent<popups.PanelClose>();
        panel.SceneObject.SetActive(false);
        return panel;
    }

    private static Label StageLine(RectTransform panel)
    {
        var line = UiKit.Text(panel, "Stage", "", UiTheme.Body, UiTheme.TextMuted, TextAlignment.Center);
        line.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(Width - 40f, 40f), new Vector2(0f, -108f));
        return line;
    }

    // The reward tiles line up centred in one row, however many kinds pay.
    private static RectTransform RewardRow(RectTransform panel, float top)
    {
        var row = RectTransform.Create("Rewards", panel.SceneObject);
        row.Place(new Vector2(0.5f, 1f), new Vector2(Width - 48f, RewardSlot.Height), new Vector2(0f, -top));
        var layout = row.SceneObject.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 14f;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        return row;
    }

    private static Label Countdown(RectTransform panel)
    {
        var count = UiKit.Text(panel, "Countdown", "", UiTheme.Heading, Palette.Glow, TextAlignment.Center, bold: true);
        count.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(Width - 40f, 56f), new Vector2(0f, 24f));
        return count;
    }
}
