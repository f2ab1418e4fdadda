/*
 * Drives the home panels of the fully loaded main scene through PanelController and checks which
 * panel is active, which status bar groups show, and what lies on the back key stack. A panel can
 * be reached by its fixed opener or by Click_Panel, and the two set different bars for the same
 * panel. SetGame or the Escape key leads back to the game view, panel 0. The tests reach the
 * controller and managers through static properties, which are filled once MainSceneHost has
 * loaded the scene.
 */
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Input;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Game.battle;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui.panels;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.Tests.ui.shell;

/// <summary>The home panels of the loaded main scene: the openers, switching, the way home and the status bar each sets.</summary>
public sealed class PanelControllerTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-panels-");

    public void Dispose() => _main.Dispose();

    private HeadlessHost Host => _main.Host;

    private static PanelController Panels => PlayController.CurrentPanels!;

    private static StatusBar Bar => Panels.statusBar!;

    // The groups shown, in the order gem, gold, stone, stat points, contact.
    private static string Shown()
    {
        var b = Bar;
        // Gem with diamond, and weapon with hero experience, must switch together; that is why one
        // digit can stand for each pair. "11010" therefore means gem and diamond, gold, and stat
        // points.
        Assert.Equal(b.statusGem!.ActiveSelf, b.statusDiamond!.ActiveSelf);
        Assert.Equal(b.statusWeapon!.ActiveSelf, b.statusHeroExp!.ActiveSelf);
        return string.Concat(new[] { b.statusGem, b.statusGold!, b.statusStone!, b.statusScroll!, b.statusWeapon }.Select(o => o.ActiveSelf ? '1' : '0'));
    }

    // Columns: panel, the bar its fixed opener sets, the bar a switch to it sets.
    public static TheoryData<PanelEnum, string, string> Bars => new()
    {
        { PanelEnum.PanelShop, "11111", "11101" },
        { PanelEnum.PanelHero, "11010", "11000" },
        { PanelEnum.PanelCollection, "10001", "11000" },
        { PanelEnum.PanelSetting, "00000", "11000" },
        { PanelEnum.PanelStage, "00000", "00000" },
        { PanelEnum.PanelSkill, "00100", "00000" },
        { PanelEnum.PanelItem, "10000", "01000" },
        { PanelEnum.PanelDungeon, "11000", "00000" },
        { PanelEnum.PanelLvPass, "11000", "00000" },
    };

    /// <summary>
    /// For PanelItem the opener gives "10000" and the switch "01000". The opener also hides the
    /// game view, panel 0, while a switch leaves it active underneath.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bars))]
    public void TheOpenersAndTheSwitchSetTheirOwnBarsForTheSamePanel(PanelEnum panel, string opened, string switched)
    {
        Assert.Equal("11101", Shown());

        Panels.Open(panel);
        Assert.Equal(opened, Shown());
        Assert.Equal((int)panel, Panels.panelNum);
        Assert.True(Panels.panelBase[(int)panel]!.SceneObject.ActiveSelf);
        Assert.False(Panels.panelBase[0]!.SceneObject.ActiveSelf);

        // Going home first matters: a switch to the panel already shown does nothing, and the
        // opener's bar would remain.
        Panels.SetGame();
        Panels.Click_Panel((int)panel);
        Assert.Equal(switched, Shown());
        Assert.True(Panels.panelBase[0]!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void SwitchingToPanelTenLeavesTheBarAsTheClosingLeftIt()
    {
        // Starts from an empty bar, so the "11101" found later must come from closing the settings
        // panel, as panel 10 sets no bar of its own.
        Panels.OpenSettingPanel();
        Assert.Equal("00000", Shown());

        Panels.Click_Panel(10);

        Assert.Equal("11101", Shown());
        Assert.Equal(10, Panels.panelNum);
    }

    [Fact]
    public void SwitchingToThePanelShownChangesNothingNotEvenTheBar()
    {
        Panels.Click_Panel(3);
        // Emptying the bar by hand leaves a trace: if the second switch did any work, its bar
        // would replace "00000".
        Panels.SetStatus(StatusState.None);

        Panels.Click_Panel(3);

        Assert.Equal("00000", Shown());
        Assert.True(Panels.panelBase[3]!.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheBattlefieldCameraRestsWhileAFixedOpenersPanelIsUpAndEscapeBringsItBack()
    {
        var camera = PlayerManager.instance!.mainCamera!.GetComponent<Camera2D>()!;
        Panels.OpenItemPanel();
        Assert.False(camera.Enabled);
        // Without its camera the field is not drawn at all, rather than shrunk into the screen's corner.
        Assert.False(Host.Loop.Renderers.ShowWorld);

        // Escape is handled while frames run, so the asserts wait for them before looking at the
        // camera and the panel.
        Host.PressKey(Key.Escape);
        Host.RunFrames(2);

        Assert.True(camera.Enabled);
        Assert.True(Host.Loop.Renderers.ShowWorld);
        Assert.Equal(0, Panels.panelNum);
        Assert.False(Panels.panelBase[(int)PanelEnum.PanelItem]!.SceneObject.ActiveSelf);
        Assert.Equal("11101", Shown());
    }

    [Fact]
    public void OpeningAnOpenPanelNeitherSlidesItAgainNorPushesASecondEntry()
    {
        var shop = Panels.panelBase[(int)PanelEnum.PanelShop]!;
        shop.Open();
        // Lets the slide finish, so the card rests at home before the second Open. A slide that
        // started again would move it back to its offset.
        Host.RunFor(PanelBase.OpenSeconds + 0.1);

        shop.Open();

        Assert.Single(BackBtnManager.instance!.panelStatck);
        Assert.Equal(0f, shop.card!.AnchoredPosition.X - Home(shop).X, 3);
    }

    [Fact]
    public void ASecondTapOnTheOpenerOfThePanelShownLeavesItAsItIs()
    {
        Panels.OpenDungeonPanel();
        // The emptied bar shows whether the second tap did anything, since the dungeon opener
        // would otherwise set "11000" again.
        Panels.SetStatus(StatusState.None);

        Panels.OpenDungeonPanel();

        Assert.Single(BackBtnManager.instance!.panelStatck);
        Assert.Equal("00000", Shown());
    }

    [Fact]
    public void APanelSlidesAcrossFromItsOffsetInAThirdOfASecond()
    {
        var hero = Panels.panelBase[(int)PanelEnum.PanelHero]!;
        var home = Home(hero);
        // Set before Open, which places the card at home plus this offset straight away.
        hero.movePos = new Vector2(-800f, 40f);

        hero.Open();
        Assert.Equal(home + hero.movePos, hero.card!.AnchoredPosition);
        Host.RunFor(PanelBase.OpenSeconds + 0.05);

        // Only the horizontal part of the offset is slid away: from home + (-800, 40) the card
        // ends at home + (0, 40).
        Assert.Equal(home + new Vector2(0f, 40f), hero.card.AnchoredPosition);
    }

    [Fact]
    public void TheGameViewIsNeverOnTheBackKeyStack()
    {
        // Covers both ways of showing the game view, going home and switching to a panel above it;
        // neither may push panel 0 onto the stack.
        Panels.SetGame();
        Panels.Click_Panel(2);

        Assert.DoesNotContain(BackBtnManager.instance!.panelStatck, n => n.panel == Panels.panelBase[0]!.SceneObject);
    }

    [Fact]
    public void TheMenuBarLightsThePanelShownAndTheBattleAtHome()
    {
        var menu = Host.Loop.Scenes.ActiveScene!.FindComponent<HomeMenuBar>()!;
        Assert.True(menu.IsLit(PanelEnum.PanelBasic));

        Panels.OpenShopPanel();

        Assert.True(menu.IsLit(PanelEnum.PanelShop));
        Assert.False(menu.IsLit(PanelEnum.PanelBasic));
    }

    [Fact]
    public void TheDungeonButtonStaysLockedUntilLevelTenAndThenOpensItsPanel()
    {
        // Menu buttons are found by object name, "Menu" followed by the enum name, so renaming
        // either one breaks this lookup.
        var button = Host.Loop.Scenes.ActiveScene!.FindComponent<HomeMenuBar>()!.SceneObject.Children
            .Single(c => c.Name == "Menu" + PanelEnum.PanelDungeon).GetComponent<Engine.UI.Widgets.Button>()!;
        var save = Game.core.SaveManager.instance!;
        save.userDataPlayer.userLv = 9;
        // The level is written straight into the player data, and UpdateLocks carries it to the
        // button. Level 9 is the last locked one and 10 the first open.
        save.UpdateLocks();
        Assert.False(button.Interactable);

        save.userDataPlayer.userLv = 10;
        save.UpdateLocks();
        button.Invoke();

        Assert.Equal((int)PanelEnum.PanelDungeon, Panels.panelNum);
    }

    // The card's place in its frame, which the slide returns to.
    private static Vector2 Home(PanelBase panel) => new(0f, (PanelFrame.RoomBottom - PanelFrame.RoomTop) / 2f);
}
