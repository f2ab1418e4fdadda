using System.Globalization;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.heroes;

namespace Orvanel.Game.ui.legion;

/// <summary>The legion tab: every legion unit in a list, the selected one's card, placing it, and its level, grade and stat points.</summary>
/// <remarks>It opens and closes with its tab page: showing the page rebuilds the list, hiding it puts the portrait away.</remarks>
public sealed partial class PanelHero : Component, tutorial.IHeroRoster
{
    public RectTransform heroPanel = null!;
    public Dictionary<int, LegionSlot> heroDic = [];

    /// <summary>The selected hero number; -1 while the legion is empty.</summary>
    public int curHeroIdx = -1;

    public UnitDetailView detail = null!;
    public Button btnInsert = null!;
    public Button btnInfo = null!;
    public Button lvBtn = null!;
    public Button gradeBtn = null!;
    public Button stateBtn = null!;
    public Label unitLvCost = null!;
    public Label unitGradeCost = null!;
    public SceneObject stateBadge = null!;
    public SceneObject emptyNote = null!;
    public Button slotBtn = null!;
    public Label slotCost = null!;
    public Label placedText = null!;
    public StatePopup? statePopup;
    public PanelHeroPopup? heroPopup;

    /// <summary>The legion's step tutorial; it runs once the legion holds a unit to place.</summary>
    public tutorial.UITutorial? uiTutorial;

    /// <summary>Sort record of the list: grade first, then level, both descending.</summary>
    public readonly record struct sortHero(int dkey, int lv, int grade);

    private static LegionManager Legion => LegionManager.instance!;

    protected override void OnEnable()
    {
        if (LegionManager.instance.IsAlive())
        {
            Legion.UnitChanged += OnUnitChanged;
            Legion.UnitRemoved += RemoveHero;
            // The roster's stages are made with the managers, after the panels are built.
            detail.Portrait = Legion.cameraRender?.Target;
            Legion.playerRocateText = placedText;
            InitPanel();
        }
    }

    protected override void OnDisable()
    {
        if (!LegionManager.instance.IsAlive())
            return;
        Legion.UnitChanged -= OnUnitChanged;
        Legion.UnitRemoved -= RemoveHero;
        Legion.ClearCamara();
    }

    /// <summary>Rebuilds the list, sorted by grade then level, and selects the first unit.</summary>
    public void InitPanel()
    {
        heroDic = [];
        for (var i = heroPanel.SceneObject.ChildCount - 1; i >= 0; i--)
            SceneObjects.Destroy(heroPanel.SceneObject.GetChild(i));
        curHeroIdx = -1;
        foreach (var record in Sorted(Legion.unitDBKeyHeroInfo))
        {
            if (curHeroIdx < 0)
                curHeroIdx = record.dkey;
            var slot = LegionSlot.Build(heroPanel, "Unit" + record.dkey.ToString(CultureInfo.InvariantCulture));
            slot.Show(Legion.unitDBKeyHeroInfo[record.dkey]);
            var number = record.dkey;
            slot.button.onClick.AddListener(() => OnHeroBtnClick(number, false, false));
            slot.select.SetActive(false);
            RegisterArrow(heroDic.Count, slot);
            heroDic[number] = slot;
        }
        emptyNote.SetActive(heroDic.Count == 0);
        uiTutorial?.SceneObject.SetActive(heroDic.Count > 0);
        OnHeroBtnClick(curHeroIdx, true, false);
        UpdateHeroSlot();
        UpdateSlotButton();
    }

    /// <summary>The list order: grade descending, then level descending.</summary>
    public static List<sortHero> Sorted(Dictionary<int, SceneObject> units) =>
        [.. units.Select(p => p.Value.GetComponent<battle.HeroInfo>() is { } info ? new sortHero(p.Key, info.unitLv, info.heroEnhGrade) : new sortHero(p.Key, 0, 0))
            .OrderByDescending(s => s.grade).ThenByDescending(s => s.lv)];

    /// <summary>Selects unit <paramref name="key"/>; a second tap on the selected unit places or removes it.</summary>
    public void OnHeroBtnClick(int key, bool isfirst, bool isJustinfo)
    {
        if (!isfirst && heroDic.TryGetValue(curHeroIdx, out var previous))
        {
            previous.select.SetActive(false);
            if (key == curHeroIdx && key >= 0)
            {
                previous.select.SetActive(true);
                if (!isJustinfo)
                    TogglePlacement(key);
                return;
            }
        }
        curHeroIdx = key;
        if (!Legion.unitDBKeyHeroInfo.TryGetValue(key, out var unit))
        {
            // An empty legion: no selection, an empty card and nothing to act on.
            curHeroIdx = -1;
            detail.Fill(null);
            Legion.UpdateHeroCamera("");
            SetActions(false);
            return;
        }
        if (heroDic.TryGetValue(key, out var slot))
            slot.select.SetActive(true);
        SetActions(true);
        FillDetail(unit, key);
        UpdateHeroSlot();
    }

    int tutorial.IHeroRoster.curHeroIdx => curHeroIdx;

    void tutorial.IHeroRoster.LevelUpHero(int heroIdx) => OnLevelUp(heroIdx);

    // The second and third slots in list order carry the arrows of the tutorial's later placements. A rebuild while
    // one shows shows it again on the new slot, so refreshing the list does not lose the player's pointer.
    private static void RegisterArrow(int position, LegionSlot slot)
    {
        var name = position switch
        {
            1 => "tutorialSecondHero",
            2 => "tutorialThirdHero",
            _ => null,
        };
        if (name is null || !tutorial.TutorialManager.instance.IsAlive())
            return;
        var manager = tutorial.TutorialManager.instance!;
        var shown = manager.dic?.GetValueOrDefault(name) is { } before && before.IsAlive() && before.ActiveSelf;
        manager.SetArrow(name, slot.arrow);
        slot.arrow.SetActive(shown);
    }

    private void TogglePlacement(int key)
    {
        if (Legion.IsHeroRocated(key))
            OnRemoveRocate(key);
        else
            OnInsert(key);
    }

    private void SetActions(bool shown)
    {
        foreach (var button in (Button[])[btnInsert, btnInfo, lvBtn, gradeBtn, stateBtn])
            button.SceneObject.SetActive(shown);
    }

    private static string Term(string term) => Application.Localization.GetText(term);
}
