using System.Globalization;
using System.Text;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.stats;
using Orvanel.Game.ui.panels;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.ui.heroes;

/// <summary>The hero's upgrade cards: the points its levels earned, spent one level at a time, or all given back at once.</summary>
public sealed partial class HeroUpgradePanel : PanelBase
{
    public static HeroUpgradePanel? instance;

    public RectTransform slotListTrans = null!;
    public Label remain = null!;
    public Button resetBtn = null!;
    public string curUnitKey = "";

    /// <summary>The card that opened the panel, refilled after every change.</summary>
    public CharactorInfoSlot? infoSlot;

    /// <summary>The rows shown, by upgrade place.</summary>
    public List<HeroUpgradeRow> rows = [];

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    /// <summary>Opens the panel, if closed, on the upgrade cards of <paramref name="key"/>.</summary>
    public void InitPanel(string key)
    {
        if (!SceneObject.ActiveInHierarchy)
            Open();
        curUnitKey = key;
        foreach (var old in slotListTrans.SceneObject.Children.ToList())
        {
            old.SetActive(false);
            SceneObjects.Destroy(old);
        }
        rows.Clear();
        var legion = LegionManager.instance!;
        var record = SaveManager.instance!.GetHeroSaveStruct(key);
        var names = legion.GetHeroUpgradeList(key);
        var remaining = LegionManager.FreeUpgradePoints(record);
        remain.Text = remaining.ToString(CultureInfo.InvariantCulture);
        resetBtn.onClick.RemoveAllListeners();
        resetBtn.onClick.AddListener(Reset);
        for (var i = 0; i < names.Count && i < HeroSaveStruct.StatCount; i++)
        {
            var place = i;
            var cur = record.statsLvList is { } levels && i < levels.Count ? levels[i] : 0;
            var cap = LegionManager.UpgradeCap(names[i]);
            var row = HeroUpgradeRow.Build(slotListTrans, names[i]);
            row.Show(names[i], cur, cap, Describe(names[i], Math.Max(cur, 1)));
            row.SetLevelUp(record.enhanceGrade > 0 && remaining > 0 && cur < cap ? () => LevelUpSkill(place) : null);
            rows.Add(row);
        }
    }

    /// <summary>Spends one point on the card at <paramref name="idx"/>.</summary>
    public void LevelUpSkill(int idx)
    {
        if (!LegionManager.instance!.LevelUpCharSkill(curUnitKey, idx))
            return;
        InitPanel(curUnitKey);
        AudioManager.OnBuildComplete();
        infoSlot?.UpdateInfo(curUnitKey);
    }

    /// <summary>Gives back every point of the hero.</summary>
    public void Reset()
    {
        LegionManager.instance!.ResetCharSkill(curUnitKey);
        InitPanel(curUnitKey);
        infoSlot?.UpdateInfo(curUnitKey);
    }

    /// <summary>Hides the panel only; the character panel stays open beneath it.</summary>
    public override void Close() => SceneObject.SetActive(false);

    /// <summary>What the upgrade card gives at <paramref name="lv"/>: its stat's card value per level, times the level.</summary>
    public static string Describe(string name, int lv)
    {
        var stats = GoogleDataManager.instance!.statsData;
        if (!StatsRowIndex.For(stats).TryGetValue(name, out var row))
            return "";
        var text = new StringBuilder();
        Utility.AppendAbilityString(text, name, StatsRowIndex.Cap(row, row.Cardupgradevalue * lv), row.Ispercent ? "%" : "", "<color=white>");
        return text.ToString();
    }
}
