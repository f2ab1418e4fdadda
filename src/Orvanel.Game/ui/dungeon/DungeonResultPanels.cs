using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Game.art;
using Orvanel.Game.modes;

namespace Orvanel.Game.ui.dungeon;

/// <summary>The run's three panels in the middle of the screen: after the king boss (go on or leave), the win and the loss.</summary>
/// <remarks>Each shows the tally it pays; the win and the loss also open the chest the run's points buy, and lead back to the ladder.</remarks>
public static class DungeonResultPanels
{
    public const float Width = 760f;
    public const float Height = 420f;
    private const float CentreY = -60f;
    private const float RewardTop = 168f;
    private const float ButtonWidth = 300f;

    /// <summary>Where the second of two buttons stands from the middle; the first stands as far the other way.</summary>
    public const float SecondButtonX = ButtonWidth / 2f + 12f;

    /// <summary>Builds the three panels, hidden, on <paramref name="popups"/>, and hands them to <paramref name="screen"/>.</summary>
    public static void Build(RectTransform popups, DungeonRunScreen screen)
    {
        var clear = Frame(popups, "DungeonClearPanel", "DungeonClearTitle", "DungeonClearDesc", Palette.Legendary);
        screen.popupClearPanel = clear.SceneObject;
        screen.popupClearPanelReward = Tally(clear);
        // Enemies keep coming while the king's panel waits, so only its own buttons close it.
        Buttons(clear, ("DungeonContinue", UiTheme.Positive, () => Leave(clear.SceneObject, r => r.CloseAndNext())), ("DungeonLeave", UiTheme.SurfaceRaised, () => Leave(clear.SceneObject, r => r.CloseAndExit())));

        var win = Frame(popups, "DungeonWinPanel", "DungeonWinTitle", "DungeonWinDesc", UiTheme.Accent);
        screen.popupwinPanel = win.SceneObject;
        screen.popupWinPanelReward = Tally(win);
        (screen.winChestButton, screen.winBackButton) = EndButtons(win);

        var lose = Frame(popups, "DungeonLosePanel", "DungeonLoseTitle", "DungeonLoseDesc", UiTheme.Negative);
        screen.popupLosePanel = lose.SceneObject;
        screen.popupLosePanelReward = Tally(lose);
        (screen.loseChestButton, screen.loseBackButton) = EndButtons(lose);
    }

    private static DungeonModeManager? Run() => DungeonModeManager.instance.IsAlive() ? DungeonModeManager.instance : null;

    private static void Leave(SceneObject panel, Action<DungeonModeManager> choice)
    {
        panel.SetActive(false);
        if (Run() is { } run)
            choice(run);
    }

    // Opening the chest, when there is one, and the way back to the ladder.
    private static (SceneObject Chest, RectTransform Back) EndButtons(RectTransform panel) =>
        Buttons(panel, ("DungeonOpenChest", Palette.Legendary, () => Run()?.MakeCurrentEquipIcon()), ("DungeonBack", UiTheme.SurfaceRaised, () => Run()?.BackToLadder()));

    // A card with a coloured band on top, its title and one line under it; hidden until the run opens it.
    private static RectTransform Frame(RectTransform popups, string name, string title, string line, Color colour)
    {
        var panel = UiKit.Card(popups, name, UiTheme.Surface.WithAlpha(0.97f));
        panel.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(Width, Height), new Vector2(0f, CentreY));
        var band = UiKit.Panel(panel.RectTransform, "Band", colour, UiTheme.Radius);
        band.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(Width, 16f), Vector2.Zero);
        band.RaycastTarget = false;
        var caption = UiKit.TermText(panel.RectTransform, "Title", title, UiTheme.Title, colour, TextAlignment.Center, bold: true);
        caption.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(Width - 40f, 84f), new Vector2(0f, -26f));
        var words = UiKit.TermText(panel.RectTransform, "Line", line, UiTheme.Body, UiTheme.TextMuted, TextAlignment.Center);
        words.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(Width - 60f, 44f), new Vector2(0f, -112f));
        (words.AutoSize, words.MinFontSize) = (true, UiTheme.Small);
        panel.SceneObject.AddComponent<popups.PanelClose>();
        panel.SceneObject.SetActive(false);
        return panel.RectTransform;
    }

    private static TallyRow Tally(RectTransform panel)
    {
        var row = TallyRow.Build(panel, "Rewards", 1f);
        row.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 1f), new Vector2(Width - 48f, RewardSlot.Height), new Vector2(0f, -RewardTop));
        return row;
    }

    // Two buttons side by side along the bottom.
    private static (SceneObject First, RectTransform Second) Buttons(RectTransform panel, (string Term, Color Fill, Action Click) first, (string Term, Color Fill, Action Click) second) =>
        (Button(panel, first, -SecondButtonX).SceneObject, Button(panel, second, SecondButtonX));

    private static RectTransform Button(RectTransform panel, (string Term, Color Fill, Action Click) look, float x)
    {
        var button = UiKit.Button(panel, look.Term, "", look.Fill, look.Click).WithTerm(look.Term);
        button.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(ButtonWidth, UiTheme.ControlHeight), new Vector2(x, 28f), new Vector2(0.5f, 0f));
        return button.RectTransform;
    }
}
