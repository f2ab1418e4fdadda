using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.modes;
using GAME_MODE = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.ui;

/// <summary>The arena run's strip under the stage plate: its stage, its points and the way out; shown only in the arena.</summary>
/// <remarks>It shows by the mode itself, so no other mode's switch has to know it: whatever starts a battle of another mode hides it.</remarks>
public sealed class ArenaHud : Component
{
    public const string PointsTerm = "HudArenaPoints";

    private const float Height = 72f;

    public SceneObject? strip;
    public Button? leaveBtn;

    /// <summary>Builds the strip on <paramref name="canvas"/> and hands its labels to <paramref name="arena"/>; the Leave button opens <paramref name="exit"/>.</summary>
    public static ArenaHud Build(RectTransform canvas, ArenaModeManager arena, ui.popups.PopupMsg? exit)
    {
        var holder = RectTransform.Create("ArenaHud", canvas.SceneObject).Stretch();
        var hud = holder.SceneObject.AddComponent<ArenaHud>();
        var card = UiKit.Card(holder, "Strip", UiTheme.Surface.WithAlpha(0.92f));
        card.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(BattleHud.PlateWidth, Height), new Vector2(0f, -BattleHud.CallsTop), new Vector2(0.5f, 1f));
        card.RaycastTarget = false;
        arena.arenaStageText = UiKit.Text(card.RectTransform, "Stage", "", UiTheme.Body, UiTheme.Text, TextAlignment.Left, bold: true);
        arena.arenaStageText.RectTransform.Stretch(22f, 0f, 380f, 0f);
        var caption = UiKit.TermText(card.RectTransform, "PointsCaption", PointsTerm, UiTheme.Small, UiTheme.TextMuted, TextAlignment.Right);
        caption.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(140f, Height), new Vector2(170f, 0f), new Vector2(0f, 0.5f));
        arena.arenaPointText = UiKit.Text(card.RectTransform, "Points", "", UiTheme.Heading, UiTheme.Accent, TextAlignment.Left, bold: true);
        arena.arenaPointText.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(110f, Height), new Vector2(320f, 0f), new Vector2(0f, 0.5f));
        hud.leaveBtn = UiKit.Button(card.RectTransform, "Leave", "", UiTheme.Negative, () => exit?.OpenArenaModeExit()).WithTerm("ArenaLeave");
        hud.leaveBtn.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(120f, Height - 16f), new Vector2(-8f, 0f), new Vector2(1f, 0.5f));
        hud.strip = card.SceneObject;
        hud.strip.SetActive(false);
        return hud;
    }

    protected override void Update()
    {
        var shown = ZRGameManager.CurrentMode == GAME_MODE.GAME_STATE_ARENA;
        if (strip is not null && strip.ActiveSelf != shown)
            strip.SetActive(shown);
    }
}
