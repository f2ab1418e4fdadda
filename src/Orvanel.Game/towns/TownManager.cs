using System.Globalization;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.ui.panels;

namespace Orvanel.Game.towns;

/// <summary>The player's towns: founded one after another with stat points, up to <see cref="maxTownIdx"/>.</summary>
/// <remarks>Town progress is the saved <c>curTownOpenIdx</c>, which only grows; the town picked as the seat is the saved <c>curTown</c>.</remarks>
public sealed class TownManager : Component
{
    public static TownManager? instance;

    public Building? buildingData;
    public int curTownIdx;
    public List<SceneObject> townList = [];
    public List<Transform> townListBtn = [];
    public Dictionary<int, SceneObject> buildingDic = [];
    public PanelBase? panelTown;
    public SceneObject? curActiveTown;
    public int newTownCost = 10;
    public Button? newTownBtn;
    public SceneObject? popUpPanel;
    public int maxTownIdx = 2;
    public SceneObject? addBtn;

    /// <summary>Raised after a town is founded or picked, so the screens showing towns redraw.</summary>
    public event Action? TownsChanged;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    /// <summary>Shows the founding popup; its button founds only while the player has the stat points.</summary>
    public void PopupTownPanel()
    {
        popUpPanel?.SetActive(true);
        if (newTownBtn is null)
            return;
        newTownBtn.onClick.RemoveAllListeners();
        newTownBtn.onClick.AddListener(OpenNextTown);
        newTownBtn.Interactable = CanAfford(Player.remainScroll, newTownCost) && CheckNextTownOpen();
        if (newTownBtn.SceneObject.ChildCount > 2 && newTownBtn.SceneObject.GetChild(2).GetComponent<Label>() is { } price)
            price.Text = "x" + newTownCost.ToString(CultureInfo.InvariantCulture);
    }

    public void ClosseTownPanel() => popUpPanel?.SetActive(false);

    public bool CheckNextTownOpen() => Player.curTownOpenIdx < maxTownIdx;

    /// <summary>Founds the next town for <see cref="newTownCost"/> stat points.</summary>
    /// <remarks>Refuses without the points or past the last town: the button guards it, but a stray call must not drive the points negative.</remarks>
    public void OpenNextTown()
    {
        if (!CheckNextTownOpen() || !CanAfford(Player.remainScroll, newTownCost))
            return;
        Player.curTownOpenIdx += 1;
        SaveManager.instance!.UseScroll(newTownCost);
        TownBtnUpdate();
        ClosseTownPanel();
        panelTown?.Close();
        TownsChanged?.Invoke();
    }

    /// <summary>Shows the buttons of the founded towns, and the founding button while one remains.</summary>
    public void TownBtnUpdate()
    {
        var opened = Player.curTownOpenIdx;
        for (var i = 0; i < townListBtn.Count; i++)
            townListBtn[i].SceneObject.SetActive(IsTownShown(i, opened));
        addBtn?.SetActive(opened < maxTownIdx);
    }

    /// <summary>Makes a founded town the seat of the realm.</summary>
    public void OpenTown(int townIdx)
    {
        if (townIdx < 0 || townIdx > Player.curTownOpenIdx)
            return;
        curTownIdx = townIdx;
        Player.curTown = townIdx;
        TownsChanged?.Invoke();
    }

    // Town contents (buildings and their rewards) are not part of the game yet.
    public void SetTown() { }

    public void Init() { }

    public void UpdateTownBuilding() { }

    public void RewardRestartAll() { }

    public void ResetTownBuilding() { }

    /// <summary>Whether the town at <paramref name="index"/> is founded when the last founded one is <paramref name="openIdx"/>.</summary>
    public static bool IsTownShown(int index, int openIdx) => openIdx >= index;

    public static bool CanAfford(int points, int cost) => points >= cost;

    private static SaveManager.UserDataPlayer Player => SaveManager.instance!.userDataPlayer;
}
