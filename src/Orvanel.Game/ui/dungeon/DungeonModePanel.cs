using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.items;
using Orvanel.Game.modes;
using Orvanel.Game.ui.items;
using Orvanel.Game.ui.skills;

namespace Orvanel.Game.ui.dungeon;

/// <summary>The side panel of a dungeon run: the run's skill cards, its mastery cards, the items it wears and the hero's stats.</summary>
/// <remarks>Every page reads the run's own lists, never the saved ones: a run starts with no skill and builds its deck from its picks.</remarks>
public sealed partial class DungeonModePanel : Component
{
    public static DungeonModePanel? instance;

    /// <summary>The four pages, in tab order.</summary>
    public SceneObject CardPanel = null!;
    public SceneObject CardOriginPanel = null!;
    public SceneObject InvenPanel = null!;
    public SceneObject StatsPanel = null!;

    /// <summary>The tab buttons, in the pages' order.</summary>
    public List<Engine.UI.Widgets.Button> tabButtons = [];

    public RectTransform CardPanelTrans = null!;
    public RectTransform CardOriginPanelTrans = null!;
    public RectTransform InvenPanelTrans = null!;

    /// <summary>Shown on a card or item page that lists nothing.</summary>
    public Label emptyCards = null!;
    public Label emptyOrigin = null!;
    public Label emptyInven = null!;

    public heroes.HeroPortrait heroImg = null!;
    public RectTransform heroGradeStar = null!;
    public PopupItem? popupItem;

    /// <summary>The short view (the key stats, then the attributes) and the detailed view of every stat.</summary>
    public SceneObject statsObj1 = null!;
    public SceneObject statsObj2 = null!;
    public SceneObject statsObj3 = null!;
    public Label keyStatNames = null!;
    public Label keyStatValues = null!;
    public Label attributeNames = null!;
    public Label attributeValues = null!;
    public StatList detailList = null!;

    /// <summary>The button that switches the views; it names the view it opens.</summary>
    public Label detailCaption = null!;

    public DungeonSelectMenu curSelect = DungeonSelectMenu.Stats;
    public bool statsDetail;
    public string _stringKey = "";

    /// <summary>Term of the detail button while the short view shows, and while the detailed one does.</summary>
    public const string DetailTerm = "DungeonStatsDetail";
    public const string SummaryTerm = "DungeonStatsSummary";

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    protected override void OnEnable()
    {
        if (DungeonModeManager.instance is { } run)
            run.pickTaken += OnPickTaken;
        SelectPanel((int)curSelect);
    }

    protected override void OnDisable()
    {
        if (DungeonModeManager.instance is { } run)
            run.pickTaken -= OnPickTaken;
    }

    /// <summary>Opens the tab <paramref name="selectMenu"/> (a <see cref="DungeonSelectMenu"/>), built afresh from the run.</summary>
    public void SelectPanel(int selectMenu)
    {
        curSelect = (DungeonSelectMenu)selectMenu;
        switch (curSelect)
        {
            case DungeonSelectMenu.Card: MakeCardPanel(CardPanelTrans, Run?.cardListSkill, emptyCards); break;
            case DungeonSelectMenu.CardOrigin: MakeCardPanel(CardOriginPanelTrans, Run?.cardListMastery, emptyOrigin); break;
            case DungeonSelectMenu.Inven: MakeEquippedPanel(); break;
            case DungeonSelectMenu.Stats: InitStatsPanel(); break;
        }
        SceneObject[] pages = [CardPanel, CardOriginPanel, InvenPanel, StatsPanel];
        for (var i = 0; i < pages.Length; i++)
        {
            pages[i].SetActive(i == selectMenu);
            if (i < tabButtons.Count)
                TabLook.Mark(tabButtons[i], i == selectMenu);
        }
    }

    /// <summary>Switches between the short and the detailed stats view.</summary>
    public void OnStatsDetail()
    {
        statsDetail = !statsDetail;
        InitStatsPanel();
    }

    /// <summary>Opens the card's information, as the collection shows it, with nothing to reset or equip.</summary>
    public void OnClickCardIcon(CardInfo key)
    {
        if (CardManager.instance.IsAlive())
            CardManager.instance!.OpenCardIcon(key, false, false, false);
    }

    private static DungeonModeManager? Run => DungeonModeManager.instance.IsAlive() ? DungeonModeManager.instance : null;

    // A pick changes the run's cards: the card page open shows the new one.
    private void OnPickTaken(CardInfo card)
    {
        if (curSelect is DungeonSelectMenu.Card or DungeonSelectMenu.CardOrigin)
            SelectPanel((int)curSelect);
    }

    /// <summary>Builds the stats page from the hero of the battle: portrait and stars, then the view asked for.</summary>
    /// <remarks>A hero without a template keeps the portrait and stars it had; only the view switches.</remarks>
    public void InitStatsPanel()
    {
        var sheet = PlayerManager.CurrentSheet;
        _stringKey = sheet?.GetComponent<HeroInfo>()?.unitStringKey ?? _stringKey;
        if (Game.heroes.LegionManager.instance is { } legion && legion.unitDB.TryGetValue(_stringKey, out var template)
            && template.GetComponent<HeroInfo>() is not null && template.GetComponent<HeroAbillity>() is not null)
        {
            heroImg.Show(_stringKey, true);
            ItemTile.FillStars(heroGradeStar, Math.Max(0, SaveManager.instance!.GetHeroSaveStruct(_stringKey).enhanceGrade), StarSize);
        }
        statsObj1.SetActive(!statsDetail);
        statsObj2.SetActive(!statsDetail);
        statsObj3.SetActive(statsDetail);
        Utility.SetLocalizeTerm(statsDetail ? SummaryTerm : DetailTerm, detailCaption);
        if (sheet is not null)
            ShowStats(sheet);
    }
}
