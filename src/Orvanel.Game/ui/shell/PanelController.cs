using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.quests;
using Orvanel.Game.ui.panels;

namespace Orvanel.Game.ui.shell;

/// <summary>The home screen's panels: which one is shown, switching between them, and the status bar each wants.</summary>
[Requires(typeof(PlayerManager))]
public sealed partial class PanelController : CtrBase
{
    public StatusBar? statusBar;

    /// <summary>The home panels by number; 0 is the game view. Holes are allowed and skipped.</summary>
    public PanelBase?[] panelBase = [];

    /// <summary>The panel now shown; 0 is the game view.</summary>
    public int panelNum;

    /// <summary>Raised with the new number whenever <see cref="panelNum"/> changes, so the menu bar can mark its button.</summary>
    public event Action<int>? panelChanged;

    protected override void Start() => SetGame();

    /// <summary>Back to the game view: every panel hidden, the battlefield's camera on, the home bar.</summary>
    public void SetGame()
    {
        HideAllPanel();
        SetCamera(true);
        SetPanelNum(0);
        Panel(0)?.Open();
        QuestManager.Open();
        GuideQuestManager.Open();
        if (PlayerManager.instance!.curPlayer.IsAlive())
            PlayerManager.instance.curPlayer!.GetComponent<cards.HeroItem>()?.SetGoodWeapon();
        SetStatus(StatusState.Home);
    }

    /// <summary>Switches to panel <paramref name="num"/> through the closing of the one shown.</summary>
    /// <remarks>The old panel's close usually returns home first, so the game view stays open under the new one.</remarks>
    public void Click_Panel(int num)
    {
        if (num == panelNum)
            return;
        Panel(panelNum)?.Close();
        SetPanelNum(num);
        Panel(num)?.Open();
        if (StatusState.ForSwitch(num) is { } state)
            SetStatus(state);
    }

    /// <summary>Closes the panel shown and sets the home bar; the number is left for the close to reset.</summary>
    public void HidePanel()
    {
        Panel(panelNum)?.Close();
        SetStatus(StatusState.Home);
    }

    public void HideAllPanel()
    {
        foreach (var panel in panelBase)
        {
            if (panel.IsAlive())
                panel!.SceneObject.SetActive(false);
        }
    }

    public void SetStatus(bool gem, bool gold, bool stone, bool scroll, bool contact)
    {
        if (!statusBar.IsAlive())
            return;
        statusBar!.SetGem(gem);
        statusBar.SetDiamond(gem);
        statusBar.SetGold(gold);
        statusBar.SetStone(stone);
        statusBar.SetScroll(scroll);
        statusBar.SetWeaponChest(contact);
        statusBar.SetHeroExp(contact);
    }

    public void SetStatus(StatusState state) => SetStatus(state.Gem, state.Gold, state.Stone, state.Scroll, state.Contact);

    // Numbers outside the array open nothing; the callers never pass one.
    private PanelBase? Panel(int num) => num >= 0 && num < panelBase.Length && panelBase[num].IsAlive() ? panelBase[num] : null;

    private void SetPanelNum(int num)
    {
        panelNum = num;
        panelChanged?.Invoke(num);
    }

    // The battlefield is covered by a full panel, so drawing it would be wasted.
    // A scene that follows must draw its world, whatever panel was open as this one ended.
    protected override void OnDestroy()
    {
        if (GameLoop.Current is { } loop)
            loop.Renderers.ShowWorld = true;
    }

    // Without its camera the world would be drawn in canvas units, a tiny field in the screen's corner; it is not drawn.
    private static void SetCamera(bool on)
    {
        GameLoop.Require().Renderers.ShowWorld = on;
        if (PlayerManager.instance!.mainCamera.IsAlive())
        {
            if (PlayerManager.instance.mainCamera!.GetComponent<Engine.Rendering.Camera2D>() is { } view)
                view.Enabled = on;
        }
    }
}
