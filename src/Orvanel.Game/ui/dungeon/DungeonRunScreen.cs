using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.modes;

namespace Orvanel.Game.ui.dungeon;

/// <summary>What a dungeon run shows around its battle: the tally, the progress gauge with its chest marks, and its clear, win and loss panels.</summary>
/// <remarks>
/// It hears the run's manager and redraws on each step. It sits on the dungeon's screen objects, which only a run shows,
/// so it reads the run afresh whenever a run shows it, and closes its panels when the run is left.
/// </remarks>
public sealed class DungeonRunScreen : Component
{
    public TallyRow rewardPanel = null!;
    public Slider dungeonGage = null!;
    public Label dungeonGageText = null!;
    public RectTransform dungeonImgRoot = null!;
    public List<Image> dungeonImgList = [];

    public SceneObject popupwinPanel = null!;
    public TallyRow popupWinPanelReward = null!;
    public SceneObject popupLosePanel = null!;
    public TallyRow popupLosePanelReward = null!;
    public SceneObject popupClearPanel = null!;
    public TallyRow popupClearPanelReward = null!;

    /// <summary>The buttons of the win and loss panels that open the chest; shown while the run holds chest points.</summary>
    public SceneObject winChestButton = null!;
    public SceneObject loseChestButton = null!;

    /// <summary>The buttons back to the ladder, beside the chest's or alone in the middle.</summary>
    public RectTransform winBackButton = null!;
    public RectTransform loseBackButton = null!;

    /// <summary>The side panel's tabs.</summary>
    public DungeonModePanel sidePanel = null!;

    /// <summary>The toasts' column, moved beside the side panel while a run shows it.</summary>
    public RectTransform? toasts;
    public float toastShift;

    private DungeonModeManager? _heard;

    // The hero experience a result panel pays: what the reward bundle took when it opened, whatever falls after.
    private float _paidExp;

    protected override void OnEnable()
    {
        Hear(DungeonModeManager.instance.IsAlive() ? DungeonModeManager.instance : null);
        // A run starts on the hero's stats.
        sidePanel.SelectPanel((int)DungeonSelectMenu.Stats);
        ClosePanels();
        Redraw();
        // The message layer wakes after the scene is built, so its column is looked up when a run first shows.
        if (toasts is null && UIMessage.instance.IsAlive())
            toasts = UIMessage.instance!.toastTrans?.SceneObject.GetComponent<RectTransform>();
        if (toasts is not null)
            toasts.AnchoredPosition -= new Vector2(toastShift, 0f);
    }

    protected override void OnDisable()
    {
        Hear(null);
        ClosePanels();
        if (toasts is not null)
            toasts.AnchoredPosition += new Vector2(toastShift, 0f);
    }

    /// <summary>Redraws the tally and the gauge, and opens the panel the step asks for.</summary>
    public void OnRunChanged(DungeonStep step)
    {
        Redraw();
        if (_heard is not { } manager)
            return;
        switch (step)
        {
            case DungeonStep.ClearPanel:
                OpenPanel(popupClearPanel, popupClearPanelReward, manager.run);
                break;
            case DungeonStep.Won:
                popupClearPanel.SetActive(false);
                OpenPanel(popupwinPanel, popupWinPanelReward, manager.run);
                break;
            case DungeonStep.Lost:
                popupClearPanel.SetActive(false);
                OpenPanel(popupLosePanel, popupLosePanelReward, manager.run);
                break;
        }
        ShowChestButtons(manager.run);
    }

    /// <summary>The progress gauge: bosses passed of the run's bosses, in whole percent, and one mark per chest, lit once earned.</summary>
    public void UpdateDungeonGage(DungeonRun run)
    {
        dungeonGage.Value = run.Progress;
        dungeonGageText.Text = GaugeText(run.Progress);
        while (dungeonImgList.Count < run.ChestBossCount)
            dungeonImgList.Add(DungeonRunScreenBuilder.ChestMark(dungeonImgRoot, dungeonImgList.Count));
        for (var i = 0; i < dungeonImgList.Count; i++)
        {
            dungeonImgList[i].SceneObject.SetActive(i < run.ChestBossCount);
            dungeonImgList[i].Color = dungeonImgList[i].Color.WithAlpha(i < run.curRewardChest ? 1f : 0.5f);
        }
    }

    /// <summary>The gauge's words for a share of the run, 0 to 1: whole percent, half rounded up.</summary>
    public static string GaugeText(float progress) => NumberText.Percent(MathF.Round(progress * 100f, MidpointRounding.AwayFromZero));

    private void Hear(DungeonModeManager? manager)
    {
        if (_heard is { } old)
        {
            old.runChanged -= OnRunChanged;
            old.endRewardTaken -= OnEndRewardTaken;
        }
        _heard = manager;
        if (manager is null)
            return;
        manager.runChanged += OnRunChanged;
        manager.endRewardTaken += OnEndRewardTaken;
    }

    private void OnEndRewardTaken(string key) => OnRunChanged(DungeonStep.None);

    private void Redraw()
    {
        if (_heard is not { } manager)
            return;
        rewardPanel.Show(manager.run, 1f);
        UpdateDungeonGage(manager.run);
    }

    private void OpenPanel(SceneObject panel, TallyRow row, DungeonRun run)
    {
        _paidExp = run.GrantedExp;
        row.Show(_paidExp, run.curRewardChest, 1f);
        panel.SetActive(true);
        panel.SetAsLastSibling();
    }

    // Once the chest is opened its slot and button go, and the way back stands alone in the middle.
    private void ShowChestButtons(DungeonRun run)
    {
        var chest = run.curRewardChest > 0;
        foreach (var (panel, row, button, back) in new[]
            { (popupwinPanel, popupWinPanelReward, winChestButton, winBackButton), (popupLosePanel, popupLosePanelReward, loseChestButton, loseBackButton) })
        {
            button.SetActive(chest);
            back.AnchoredPosition = new Vector2(chest ? DungeonResultPanels.SecondButtonX : 0f, back.AnchoredPosition.Y);
            if (panel.ActiveSelf)
                row.Show(_paidExp, run.curRewardChest, 1f);
        }
    }

    private void ClosePanels()
    {
        popupwinPanel.SetActive(false);
        popupLosePanel.SetActive(false);
        popupClearPanel.SetActive(false);
    }
}
