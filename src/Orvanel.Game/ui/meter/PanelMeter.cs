using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.battle;
using Orvanel.Game.battle.meter;

namespace Orvanel.Game.ui.meter;

/// <summary>One side's damage meter: a row per unit group, highest damage first, with its share of the side's total.</summary>
/// <remarks>Refreshed at most every half second of real time while shown, so the battle speed does not change its pace.</remarks>
public sealed partial class PanelMeter : Component
{
    public const float RefreshSeconds = 0.5f;
    public const float Width = 260f;
    // The large size reaches down to the upgrade strip and no further, so the strip's buttons stay in view.
    public const float BigHeight = MeterPanels.Room;
    public const float SmallHeight = 190f;

    public SceneObject? damageSlot;
    public SceneObject? slotPanel;
    public bool isBig;
    public float oldTime;
    public ScrollView? scroll;
    public Dictionary<UnitSet, double>? dic;
    public Dictionary<UnitSet, SceneObject> dicPanel = [];
    public SceneObject? synergyTrans;
    public RectTransform? sizePanel;
    public SceneObject? upBtn;
    public SceneObject? smallBtn;

    public static PanelMeter? instance;

    // The viewport takes its new height at the end of a frame, which moves the bottom away; the list is put back there
    // on the next two frames, so it holds whether the resize came inside a frame or between two.
    private int _holdBottomFrames;

    protected override void Awake() => instance = this;

    protected override void Update()
    {
        if (_holdBottomFrames > 0 && scroll is not null)
        {
            _holdBottomFrames--;
            scroll.VerticalNormalizedPosition = 0f;
        }
        UpdateItems();
    }

    public void Open()
    {
        synergyTrans?.SetActive(false);
        SceneObject.SetActive(true);
        UpdateItems();
    }

    public void ClosePanel()
    {
        SceneObject.SetActive(false);
        synergyTrans?.SetActive(false);
    }

    public void HidePanel() => SceneObject.SetActive(false);

    public void SizeUp()
    {
        isBig = true;
        smallBtn?.SetActive(true);
        upBtn?.SetActive(false);
        Resize(BigHeight);
        InitUnitPanel();
    }

    /// <summary>The short size, with the list at its bottom: the rows that dealt least stay in view.</summary>
    public void SizeSmall()
    {
        isBig = false;
        upBtn?.SetActive(true);
        smallBtn?.SetActive(false);
        Resize(SmallHeight);
        InitUnitPanel();
        if (scroll is not null)
            scroll.VerticalNormalizedPosition = 0f;
        _holdBottomFrames = 2;
    }

    /// <summary>Removes every row, last first.</summary>
    public void ClearMeter()
    {
        if (slotPanel is not null)
        {
            for (var i = slotPanel.ChildCount - 1; i >= 0; i--)
                SceneObjects.Destroy(slotPanel.GetChild(i));
        }
        dicPanel.Clear();
    }

    public void InitMeter()
    {
        if (MeterManager.instance.IsAlive())
            MeterManager.instance!.ClearMater();
        ClearMeter();
    }

    public void UpdatePowerText()
    {
    }

    /// <summary>The timed refresh: at most once per <see cref="RefreshSeconds"/> of real time, and only while shown.</summary>
    public void UpdateItems()
    {
        var now = (float)Time.realtimeSinceStartup;
        if (now - oldTime <= RefreshSeconds)
            return;
        oldTime = now;
        if (SceneObject.ActiveInHierarchy)
            InitUnitPanel();
    }

    private void Resize(float height)
    {
        if (sizePanel is not null)
            sizePanel.SizeDelta = new System.Numerics.Vector2(Width, height);
    }
}
