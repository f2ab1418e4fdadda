using Orvanel.Engine.Scenes;
using Orvanel.Game.ui.pick;

namespace Orvanel.Game.heroes;

/// <summary>The start mode: the castle choice, then a series of picks that fills an empty legion.</summary>
/// <remarks>The legion is not kept across starts, so the collection panel offers the muster again after every start.</remarks>
public sealed class StartModeManager : Component
{
    public static StartModeManager? instance;

    public TownSelectPopup? townSelectPopup;
    public HeroSelectPopup? heroSelectPopup;
    public int itemRountCount = 3;
    public int unitRountCount = 2;
    public int unitRountCountBonus = 5;
    public string curCastleKey = "";
    public int curHeroNum;
    public int curStage;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    public void InitStage()
    {
        townSelectPopup?.SceneObject.SetActive(false);
        heroSelectPopup?.ClosePanel();
    }

    public void StartCastleStartMode() => townSelectPopup?.OpenStartMode();

    public void StartUnitSetStartMode() => heroSelectPopup?.OpenStartMode();

    public void StartUnitSet() => heroSelectPopup?.Open(curStage);
}
