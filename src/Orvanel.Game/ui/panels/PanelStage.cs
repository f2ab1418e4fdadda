using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.data;

namespace Orvanel.Game.ui.panels;

/// <summary>The ladder browser: pages of stages mode by mode, what a stage pays, and the pick that starts it.</summary>
/// <remarks>Stage indices here are 0-based like the save; the stage manager's numbering takes 1-based numbers, so it is asked with index + 1.</remarks>
public sealed partial class PanelStage : PanelBase
{
    /// <summary>Seconds after opening before the mode buttons are coloured again.</summary>
    public const float RecolourDelay = 0.1f;

    /// <summary>Tile colours, one per round of the page's first stage.</summary>
    public List<Color> list_bg = [];
    public Image? spriteBg;
    public Image? spriteBgLower;
    public int prevStage;
    public int curStage;
    public RectTransform? itemPanel;
    public int countPerPage = 28;
    public int selectOffset;
    public Dictionary<int, PanelStageSlot> dicSlot = [];
    public Label? stageText;
    public Label? curStageText;
    public Label? modeName;
    public Image? modeImage;
    public RectTransform? rewardTrans;
    public Button? btnStage5;
    public Button? btnStage10;
    public Button? btnStage50;
    public SingleMode singleMode = new();
    public RectTransform? btnPanel;

    /// <summary>Scrolls the mode buttons, so the saved stage's mode is in view after opening.</summary>
    public ScrollView? modeScroll;

    /// <summary>The HUD's stage label, which shines after a stage is picked here.</summary>
    public Transform? stageLabelShine;

    private readonly List<Button> _modeButtons = [];

    /// <summary>The first stage index of the page shown.</summary>
    public int First => PerPage * (selectOffset + curStage / PerPage);

    /// <summary>The mode buttons, one per unlocked mode in ladder order.</summary>
    public IReadOnlyList<Button> ModeButtons => _modeButtons;

    private int PerPage => Math.Max(1, countPerPage);

    private static SaveManager.UserDataPlayer? Player => SaveManager.instance.IsAlive() ? SaveManager.instance!.userDataPlayer : null;

    private static int MaxStage => Player?.maxStage ?? 0;

    /// <summary>Opens on the saved stage.</summary>
    public override void Open()
    {
        base.Open();
        prevStage = curStage = Player?.curStage ?? 0;
        if (curStageText is not null && Stages is { } stages)
            curStageText.Text = stages.GetStageText(curStage + 1);
        selectOffset = 0;
        InitForgePanel();
        InitModeBtn();
        OnClickStage(curStage);
        StopAllTasks();
        StartTask(RecolourSoon());
    }

    /// <summary>Whether stage index <paramref name="stage"/> lies past the highest stage reached.</summary>
    public bool IsLock(int stage) => stage > MaxStage;

    /// <summary>Selects a tile of the page shown; a stage off the page changes only the skip buttons.</summary>
    public void OnClickStage(int stage)
    {
        if (dicSlot.TryGetValue(stage, out var picked))
        {
            foreach (var slot in dicSlot.Values)
                slot.selectMark?.SetActive(false);
            curStage = stage;
            selectOffset = 0;
            picked.selectMark?.SetActive(true);
            if (stageText is not null && Stages is { } stages)
                stageText.Text = stages.GetStageText(curStage + 1);
            MakeCurrentRewardIcon(stage);
        }
        ShowSkipButtons();
    }

    public void Click_Prev()
    {
        if (curStage / PerPage + selectOffset - 1 < 0)
            return;
        selectOffset--;
        InitForgePanel();
        UpdatePanelColor();
    }

    /// <summary>One page on, as far as one page past the highest stage's.</summary>
    public void Click_Next()
    {
        if (First < MaxStage)
            selectOffset++;
        InitForgePanel();
        UpdatePanelColor();
    }

    public void Click_Max_Stage()
    {
        selectOffset = 0;
        curStage = MaxStage;
        InitForgePanel();
        UpdatePanelColor();
    }

    /// <summary>The first page of mode <paramref name="mode"/>.</summary>
    public void OnClickBtn(int mode)
    {
        selectOffset = 0;
        curStage = mode * Math.Max(1, Stages?.totalModeCount ?? 1);
        InitForgePanel();
        UpdatePanelColor();
        OnClickStage(curStage);
    }

    private void ShowSkipButtons()
    {
        var atMax = curStage == MaxStage;
        btnStage5?.SceneObject.SetActive(atMax);
        btnStage10?.SceneObject.SetActive(atMax);
        btnStage50?.SceneObject.SetActive(atMax);
    }

    private IEnumerable<Wait> RecolourSoon()
    {
        yield return Wait.Realtime(RecolourDelay);
        UpdatePanelColor();
        if (modeScroll is not null && _modeButtons.Count > 1 && Stages is { } stages)
            modeScroll.VerticalNormalizedPosition = 1f - stages.GetStageModeIdx(PageModeStage + 1) / (float)(_modeButtons.Count - 1);
    }

    private static StageManager? Stages => StageManager.instance.IsAlive() ? StageManager.instance : null;
}
