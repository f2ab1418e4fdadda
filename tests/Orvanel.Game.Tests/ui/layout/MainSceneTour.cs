using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.ui;
using Orvanel.Game.ui.deck;
using Orvanel.Game.ui.items;
using Orvanel.Game.ui.legion;
using Orvanel.Game.ui.panels;
using Orvanel.Game.ui.shell;
using Orvanel.Game.ui.skills;
using Orvanel.Game.ui.towns;

namespace Orvanel.Game.Tests.ui.layout;

/// <summary>The screens a player meets, in one order on one scene: the field, each home panel with its tabs and tiles
/// on a fresh and a rich save, the popups, and the moments when banners come together.</summary>
internal static class MainSceneTour
{
    public static void Walk(LayoutWalk walk, HeadlessHost host)
    {
        // The first wave on the field, so the battle's lines show.
        walk.Look("Home", 6);
        // The ladder's first boss comes on, with its warning across the middle and its card at the top right.
        var boss = BossDescPanel.instance!;
        walk.WatchBanners("BossArrives", 90, 0.25, until: () => boss.panel!.ActiveInHierarchy);
        walk.WatchBanners("BossArrives", 4, 0.25);
        WalkPanels(walk, "");
        MakeRich(SaveManager.instance!.userDataPlayer);
        walk.Look("Rich/Home");
        WalkPanels(walk, "Rich/");
        WalkPopups(walk, host);
    }

    // A mid-game player's amounts: long numbers in every counter and the panels that grow with play.
    private static void MakeRich(SaveManager.UserDataPlayer player)
    {
        (player.gold, player.diamond, player.gem, player.stone, player.heroExp) = (50_000_000, 900_000, 90_000, 90_000, 90_000);
        (player.userLv, player.maxStage, player.curStage) = (30, 60, 60);
        (player.remainCardPoint, player.addMastery) = (20, 20);
    }

    private static void WalkPanels(LayoutWalk walk, string prefix)
    {
        var panels = walk.Scene.FindComponent<PanelController>()!;
        foreach (var panel in Enum.GetValues<PanelEnum>().Where(p => p != PanelEnum.PanelBasic))
        {
            var name = prefix + panel;
            panels.Open(panel);
            walk.Look(name);
            var shown = panels.panelBase[(int)panel]!.SceneObject;
            OpenTiles(walk, shown, name);
            foreach (var tab in LayoutWalk.Tabs(shown))
            {
                tab.Invoke();
                walk.Look($"{name}/{tab.Name}", 0.5);
                OpenTiles(walk, shown, $"{name}/{tab.Name}");
            }
            foreach (var opener in PanelPopups.GetValueOrDefault(panel, []))
            {
                walk.Find<Button>(opener).Invoke();
                walk.Look($"{name}/{opener}", 0.5);
                walk.Back();
            }
            walk.Back();
            panels.SetGame();
        }
    }

    private static void WalkPopups(LayoutWalk walk, HeadlessHost host)
    {
        Popup(walk, "Rebirth", () => SaveManager.instance!.userDataPlayer.maxStage = 441);
        Popup(walk, "ExitBtn");
        Popup(walk, "PowerBtn");
        // Popups the home screen holds for offers and messages: their own words at rest.
        foreach (var popup in new[] { "PopupReview", "PopupSpeed", "NoticePopup", "PopupArenaEntry", "PopupArenaExit" })
        {
            var shade = walk.Find<RectTransform>(popup).SceneObject;
            shade.SetActive(true);
            walk.Look(popup, 0.5);
            shade.SetActive(false);
        }
        walk.Find<Button>("AutoButton").Invoke();
        walk.Look("AutoPanel", 0.5);
        walk.Find<Button>("AutoButton").Invoke();

        var boss = BossDescPanel.instance!;
        boss.UpdateBossDesc(LongestBossText(host));
        boss.EnablePanel(true);
        walk.Look("BossCard", 0.5);
        // Back to the field's own boss, or none, so the card shows only where the battle shows it.
        boss.EnablePanel(false);
        host.RunFor(0.5);

        // A stat bought on the field as the level rises: its change line and the level notice share the left column.
        walk.Find<Button>("Buy", shownOnly: true).Invoke();
        PlayerInfoUpdater.instance!.AddExp(100_000);
        walk.Look("UpgradeAndLevelUp", 0.25);
        walk.WatchBanners("UpgradeAndLevelUp", 3, 0.25);

        // A win that also raises the level while an important notice (a save that failed) comes in: the result panel,
        // the level notice, the notice strip and its toast at once.
        // A win ends a battle well under way whose boss has fallen: no stage banner, boss card or warning with it.
        var game = ZRGameManager.instance!;
        var messages = UIMessage.instance!;
        var banner = walk.Scene.FindComponent<StageBanner>(includeInactive: true)!;
        host.RunUntil(() => game.gameState == ZRGameManager.GAME_STATE.GAME_STATE_PLAY && !banner.Showing
            && !boss.panel!.ActiveInHierarchy && !messages.MainTextSmall!.ActiveInHierarchy, 120);
        PlayerInfoUpdater.instance!.AddExp(1_000_000);
        game.PopUpPlayerWinPanel();
        messages.DisplayMessageStack(host.Localization.GetText(SaveManager.SavePartlyFailedNotice), null, true);
        walk.Look("StageClear", 0.5);
        walk.WatchBanners("StageClear", 4, 0.25);
        host.RunUntil(() => game.gameState == ZRGameManager.GAME_STATE.GAME_STATE_PLAY, 20);
        // The next stage's banner slides in while four spends' toasts stack down the column.
        foreach (var spent in new[] { 620, 41, 175, 1200 })
            messages.DisplayMessageStack(NumberText.Amount(new BigInteger(spent)), null, false);
        walk.WatchBanners("NextStage", 3, 0.25);
        game.PopUpPlayerLosePanel();
        walk.Look("StageLoss", 0.5);
        walk.WatchBanners("StageLoss", 7, 0.25);
    }

    // The buttons of a panel that open a popup or a screen of their own, by name.
    private static readonly Dictionary<PanelEnum, string[]> PanelPopups = new()
    {
        [PanelEnum.PanelSetting] = ["Change"],
        [PanelEnum.PanelCollection] = ["Castles"],
    };

    private static void OpenTiles(LayoutWalk walk, Engine.Scenes.SceneObject panel, string view)
    {
        OpenFirst<ItemTile>(walk, panel, t => t.button, view + "/Item");
        OpenFirst<CardSlot>(walk, panel, s => s.button, view + "/Card");
        OpenFirst<CardList>(walk, panel, l => l.cardRoot.SceneObject.GetComponentInChildren<Button>(), view + "/CardView");
        OpenFirst<UnitBadge>(walk, panel, b => b.button, view + "/Unit");
        OpenFirst<LegionSlot>(walk, panel, s => s.button, view + "/Legion");
        OpenFirst<PanelStageSlot>(walk, panel, s => s.button, view + "/Stage");
    }

    // Opens the popup of the first such tile shown, looks at it, and closes it as the back key does.
    private static void OpenFirst<T>(LayoutWalk walk, Engine.Scenes.SceneObject panel, Func<T, Button?> button, string view) where T : Engine.Scenes.Component
    {
        if (LayoutWalk.Shown<T>(panel).Select(button).FirstOrDefault(b => b is { IsInteractable: true }) is not { } first)
            return;
        first.Invoke();
        walk.Look(view, 0.5);
        walk.Back();
    }

    private static void Popup(LayoutWalk walk, string opener, Action? before = null)
    {
        before?.Invoke();
        walk.Find<Button>(opener).Invoke();
        walk.Look(opener, 0.5);
        walk.Back();
    }


    // The boss whose skill reads longest in English: the card's worst case.
    private static string LongestBossText(HeadlessHost host)
    {
        var texts = host.Localization;
        return Orvanel.Game.heroes.LegionManager.instance!.unitDB.Keys
            .Where(k => texts.HasTerm(BossDescPanel.DescPrefix + k))
            .MaxBy(k => texts.GetText(BossDescPanel.DescPrefix + k).Length) ?? "";
    }
}
