using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.UI;
using Orvanel.Game.core;

namespace Orvanel.Game.ui;

/// <summary>The message layer over the whole game: toasts, stat-change lines, the big and small centre notices and the info panel.</summary>
/// <remarks>It never takes the pointer. Without a built layer (<see cref="Build"/>) its pools are empty and it only records.</remarks>
public sealed partial class UIMessage : UIScreen
{
    private Vector3 scale = Vector3.One;
    private float scaleZoomed = 1.15f;
    public SceneObject? messageObj;
    private readonly List<UIMsgItem> msgList = [];
    public SceneObject? messageInfoObj;
    private readonly List<UIMsgItem> msgListStats = [];
    public static UIMessage? instance;
    public Transform? statTrans;
    private SceneObject? panel;
    private Image? panelImg;
    private Label? panelName;
    private Label? panelDesc;
    public SceneObject? MainTextSmall;
    public SceneObject? MainText;
    public SceneObject? MainTextRewardSlot;
    private TaskHandle? currentTaskMainText;
    public Sprite? defaultBg;
    private TaskHandle? currentTaskMainTextSmall;
    private readonly Dictionary<int, TaskHandle> taskList = [];
    public int maxMessageCount;

    // The toasts' own column; the layer's other children are the notices, which a stacking layout must not move.
    public Transform? toastTrans;
    private TaskHandle? _panelTask;

    protected override void Awake()
    {
        base.Awake();
        canvasGroup.Interactable = false;
        canvasGroup.BlocksRaycasts = false;
        canvasGroup.Alpha = 1f;
        instance = this;
        thisObj.SetActive(true);
        FillPool(msgList, messageObj, toastTrans);
        FillPool(msgListStats, messageInfoObj, statTrans);
        // Awake, not Start: the save manager, made after the layer, tells of the save as it loads.
        PlayerNotices.Current.Listen(this, ShowToast);
    }

    /// <summary>The toast items in pool order.</summary>
    public IReadOnlyList<UIMsgItem> ToastItems => msgList;

    /// <summary>The stat-change items, indexed by slot.</summary>
    public IReadOnlyList<UIMsgItem> StatLines => msgListStats;

    private void FillPool(List<UIMsgItem> pool, SceneObject? first, Transform? parent)
    {
        if (first is null)
            return;
        for (var i = 0; i < maxMessageCount; i++)
        {
            var root = i == 0 ? first : parent!.SceneObject.GetChild(i);
            pool.Add(new UIMsgItem(root));
            root.SetActive(false);
        }
    }
}
