using Orvanel.Engine.Audio;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.online;
using Orvanel.Game.ui.panels;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.quests;

/// <summary>The mission panel and its claims: one slot per Mission row, whose counter lives in the save.</summary>
/// <remarks>Counters keep counting while the panel is closed; a claim spends one target, so a surplus carries over.</remarks>
public sealed partial class MissionManager : PanelBase
{
    public static MissionManager? instance;

    /// <summary>Row i belongs to mission number i.</summary>
    public Mission mission = new();

    /// <summary>The parent of the slots.</summary>
    public SceneObject? slotList;

    /// <summary>The slot every row is copied from; its children "Desc", "Slider", "Image", "Button" and "ButtonAD" are found by name.</summary>
    public SceneObject? questSlot;

    public RewardedAdController? rewardedAdController;

    /// <summary>Played when a claim pays, besides the shop-buy sound every press makes.</summary>
    public AudioClip? sound;

    /// <summary>The slot of each row, by the row's name, made on the first refresh and then reused.</summary>
    public readonly Dictionary<string, SceneObject> slots = [];

    protected override void Awake()
    {
        instance = this;
        slots.Clear();
        if (slotList is null)
            return;
        var children = slotList.Children;
        for (var i = children.Count - 1; i >= 0; i--)
            SceneObjects.Destroy(children[i]);
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    /// <summary>Shows the panel, fresh, and joins the back-key stack.</summary>
    public override void Open()
    {
        QuestManager.Send(QuestKeys.MissionPanel);
        if (SceneObject.ActiveInHierarchy)
            return;
        base.Open();
        UpdatePanel();
    }

    /// <summary>The frame's close and the back key both come here.</summary>
    public override void Close() => ClosePanel();

    public void ClosePanel()
    {
        SceneObject.SetActive(false);
        base.Close();
    }

    /// <summary>The count the mission's current level asks for.</summary>
    public int QuestCount(MissionNumber number) => QuestCount((int)number);

    public int QuestCount(int idx) => MissionTerms.Target(mission.dataArray[idx], Counter(idx).lv);

    /// <summary>A counter moved: the panel shows it at once when it is open.</summary>
    public void CheckReward(MissionNumber missionNum)
    {
        _ = missionNum;
        if (SceneObject.ActiveInHierarchy)
            UpdatePanel();
    }

    // The advert may load or go while the panel is open.
    protected override void Update()
    {
        for (var i = 0; i < mission.dataArray.Length; i++)
        {
            if (slots.TryGetValue(mission.dataArray[i].Name, out var slot))
                SetAdButton(slot, i);
        }
    }

    private static SaveManager.QuestInfo Counter(int idx) => SaveManager.instance!.equippedInfo.questList[idx];

    private bool Claimable(int idx) => Counter(idx).count >= QuestCount(idx);

    private bool AdvertReady() => (rewardedAdController ?? RewardedAdController.instance) is { } ads && ads.IsAlive() && ads.IsLoaded();
}
