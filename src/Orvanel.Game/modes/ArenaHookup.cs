using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.heroes;
using Orvanel.Game.ui;
using Orvanel.Game.ui.popups;

namespace Orvanel.Game.modes;

/// <summary>Puts the arena manager into the scene, joined to the pick popups it shares with the start mode, to its two confirmations and to its strip on <c>field</c>.</summary>
public static class ArenaHookup
{
    public static ArenaModeManager Build(Scene scene, StartModeManager start, PopupManager popups, RectTransform field)
    {
        var arena = scene.CreateObject("ArenaModeManager").AddComponent<ArenaModeManager>();
        (arena.townSelectPopup, arena.heroSelectPopup) = (start.townSelectPopup, start.heroSelectPopup);
        if (start.townSelectPopup is { } towns)
            towns.arenaUnitSet = arena.StartUnitSet;
        arena.entryPanel = popups.arenaModeEntryPanel;
        popups.arenaModeEntryPanel?.btn?.onClick.AddListener(() => arena.InitStage());
        popups.arenaModeExitPanel?.btn?.onClick.AddListener(arena.ExitArenaMode);
        if (start.heroSelectPopup is { } picks)
            picks.SeriesEnded += arena.OnPickSeriesEnded;
        ArenaHud.Build(field, arena, popups.arenaModeExitPanel);
        return arena;
    }
}
