using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.modes;

namespace Orvanel.Game.ui.panels;

/// <summary>The mode panel: tabs for the boss roster, the raid, the open dungeon levels and the goblins; a tap on a slot starts that fight.</summary>
/// <remarks>Every opening builds its page again from the save, so levels, roster and previews follow the latest results.</remarks>
public sealed partial class PanelBoss : PanelBase
{
    /// <summary>The body's tint per tab, by <see cref="BossPanelSelect"/>.</summary>
    public List<Color> list_bg = [];

    /// <summary>The tint of each dungeon level's tile, from the first level up.</summary>
    public List<Color> list_dungeon = [];

    /// <summary>The body, tinted by the open tab.</summary>
    public Image? spriteBg;

    public RectTransform bossPanelTran = null!;
    public RectTransform raidPanelTran = null!;
    public RectTransform dungeonPanelTran = null!;
    public RectTransform goblinPanelTran = null!;

    public SceneObject bossPanel = null!;
    public SceneObject raidPanel = null!;
    public SceneObject dungeonPanel = null!;
    public SceneObject goblinPanel = null!;

    /// <summary>The tab open; the panel opens on the boss tab.</summary>
    public BossPanelSelect curSelect = BossPanelSelect.Boss;

    public Label mainText = null!;
    public Label mainTextDungeon = null!;

    /// <summary>Said on a page whose mode the units cannot offer; hidden otherwise.</summary>
    public Label bossRefusal = null!;
    public Label raidRefusal = null!;

    /// <summary>The dungeon levels there are.</summary>
    public int duneounCount = 11;

    /// <summary>The tab buttons, by <see cref="BossPanelSelect"/>, lit while their tab is open.</summary>
    public List<Button> tabButtons = [];

    public override void Open()
    {
        ShowPage();
        base.Open();
    }

    public void OnBossBtnClick() => OnTab(BossPanelSelect.Boss);

    public void OnRaidBtnClick() => OnTab(BossPanelSelect.Raid);

    public void OnDungeonBtnClick() => OnTab(BossPanelSelect.Dungeon);

    public void OnGoblinBtnClick() => OnTab(BossPanelSelect.Goblin);

    /// <summary>The arena's entry, beside the tabs.</summary>
    public Button? arenaButton;

    /// <summary>Closes the panel and asks for an arena ticket; the confirmation starts the run.</summary>
    public void OnArenaBtnClick()
    {
        if (!ArenaModeManager.instance.IsAlive())
            return;
        Close();
        ArenaModeManager.instance!.OpenEntry();
    }

    /// <summary>Builds the open tab's page from the save, tints the body for it and shows it alone.</summary>
    public void ShowPage()
    {
        if (spriteBg is not null && (int)curSelect < list_bg.Count)
            spriteBg.Color = list_bg[(int)curSelect];
        switch (curSelect)
        {
            case BossPanelSelect.Boss: InitPanel(); break;
            case BossPanelSelect.Raid: InitRaidPanel(); break;
            case BossPanelSelect.Dungeon: InitDugeonPanel(); break;
            default: InitGoblinPanel(); break;
        }
        bossPanel.SetActive(curSelect == BossPanelSelect.Boss);
        raidPanel.SetActive(curSelect == BossPanelSelect.Raid);
        dungeonPanel.SetActive(curSelect == BossPanelSelect.Dungeon);
        goblinPanel.SetActive(curSelect == BossPanelSelect.Goblin);
        for (var i = 0; i < tabButtons.Count; i++)
            items.TabLook.Mark(tabButtons[i], i == (int)curSelect);
    }

    /// <summary>Starts the fight against the boss in roster slot <paramref name="slot"/>.</summary>
    public void OnBossSlotClick(int slot) =>
        Start(BossModeManager.instance?.StartBossFight(slot) == true, BossRefusedTerm);

    /// <summary>Starts the raid on the raid boss of the player's raid level.</summary>
    public void OnRaidSlotClick() => Start(BossModeManager.instance?.StartRaid() == true, RaidRefusedTerm);

    /// <summary>Starts a dungeon run at dungeon level index <paramref name="lv"/>.</summary>
    public void OnDungeonSlotClick(int lv) => Start(DungeonModeManager.instance?.StartDungeon(lv) == true, DungeonRefusedTerm);

    /// <summary>Opens tab <paramref name="select"/>; an open panel takes it in place, neither sliding nor registering again.</summary>
    public void OnTab(BossPanelSelect select)
    {
        curSelect = select;
        if (SceneObject.ActiveInHierarchy)
            ShowPage();
        else
            Open();
    }

    // The mode's own start sets the mode, the fight and the stage up and begins the battle; the panel then gives way to it.
    private void Start(bool started, string refusedTerm)
    {
        if (started)
        {
            Close();
            return;
        }
        // The mode's manager has logged why; the player is told, and the panel stays open.
        Tell(refusedTerm);
    }

    private static void Tell(string term)
    {
        if (UIMessage.instance.IsAlive())
            UIMessage.instance!.DisplayMessage(Application.Localization.GetText(term), null, false);
    }
}
