using System.Numerics;
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.heroes;
using Orvanel.Game.quests;
using Orvanel.Game.ui.pick;
using Orvanel.Game.ui.popups;
using GAME_MODE = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.modes;

/// <summary>The arena run: one ticket buys an entry, a castle and heroes are picked, and each won stage earns points and moves the counter on.</summary>
/// <remarks>Points and stage are not saved: every entry starts them again.</remarks>
[Requires(typeof(SaveManager))]
public sealed partial class ArenaModeManager : Component
{
    public static ArenaModeManager? instance;

    public TownSelectPopup? townSelectPopup;
    public HeroSelectPopup? heroSelectPopup;
    public int unitRountCount = 2;
    public int unitRountCountBonus = 5;
    public string curCastleKey = "";
    public int curHeroNum;
    public int curStage;
    public Label? arenaPointText;
    public int curArenePoint;
    public Label? arenaStageText;

    /// <summary>The entry confirmation, whose confirm button enters.</summary>
    public PopupMsg? entryPanel;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    /// <summary>Whether the player holds a ticket for an entry.</summary>
    public static bool HasTicket => SaveManager.instance is { } save && save.userDataPlayer.arenaScroll >= 1;

    /// <summary>Asks the player to spend a ticket on an entry; the mode choice opens the arena through this.</summary>
    public void OpenEntry() => entryPanel?.OpenArenaMode();

    /// <summary>Enters the arena for one ticket and opens the castle choice; false, with nothing spent, when no ticket is left.</summary>
    /// <remarks>The entry confirmation waits for a ticket too, but a second press or another caller must not take the count below zero.</remarks>
    public bool InitStage()
    {
        if (!HasTicket)
        {
            Log.Warning("The arena entry was asked for with no arena ticket left; nothing is spent.");
            return false;
        }
        curStage = 0;
        curCastleKey = "";
        BeginRun();
        ShowStage();
        townSelectPopup?.SceneObject.SetActive(false);
        heroSelectPopup?.ClosePanel();
        SaveManager.instance!.userDataPlayer.arenaScroll -= 1;
        QuestManager.Send(QuestKeys.PlayArenaMode);
        curArenePoint = ArenaRules.StartPoints;
        ClearRoster();
        GenerateStage();
        curHeroNum = 0;
        townSelectPopup?.Open();
        if (PlayerInfoUpdater.instance.IsAlive())
            PlayerInfoUpdater.instance!.InitGame();
        GenerateStage();
        UpdateArenaPoint();
        return true;
    }

    /// <summary>The run's first series of hero picks; the castle choice calls it as it closes, and the first stage follows the series.</summary>
    /// <remarks>"Continue" without a choice keeps the castle the player holds, as the choice shows it marked.</remarks>
    public void StartUnitSet()
    {
        if (curCastleKey.Length == 0 && SaveManager.instance is { } save)
            curCastleKey = save.userDataPlayer.curCastle;
        AwaitPick();
        heroSelectPopup?.Open(curStage);
    }

    /// <summary>Accounts a finished stage: a win earns its points, moves the counter on and may offer a hero; a loss changes nothing.</summary>
    public void AfterStageClear(bool isClear)
    {
        if (!isClear)
            return;
        curArenePoint += ArenaRules.PointsForWin(curStage);
        UpdateArenaPoint();
        curStage += 1;
        ShowStage();
        GenerateStage();
        if (!ArenaRules.OffersPick(curStage, unitRountCount, unitRountCountBonus))
            return;
        AwaitPick();
        heroSelectPopup?.OpenSelect(curStage);
    }

    public void UseArenaPoint(int cost)
    {
        curArenePoint -= cost;
        UpdateArenaPoint();
    }

    public void UpdateArenaPoint()
    {
        if (arenaPointText is not null)
            arenaPointText.Text = NumberText.Amount(new BigInteger(curArenePoint));
    }

    public void GenerateStage() => StartTask(RerocateUnit());


    public void OpenArenaModeReward() { }

    public void SetCastleHealth() { }

    // Gives the units placed this step one physics step to settle.
    private static IEnumerator<Wait> RerocateUnit()
    {
        yield return Wait.FixedStep;
    }

    private void ShowStage()
    {
        if (arenaStageText is not null)
            Utility.SetLocalizeTerm("HudStageNumber", arenaStageText).Show("HudStageNumber", NumberText.Amount(new BigInteger(curStage + 1)));
    }

    // The last run's heroes go, so the new run's picks start from an empty roster.
    private static void ClearRoster()
    {
        if (LegionManager.instance.IsAlive())
            LegionManager.instance!.ClearArenaRoster();
    }
}
