using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.quests;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui.items;
using Orvanel.Game.ui.legion;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.Tests.ui.legion;

/// <summary>The game events of the legion's units: a level bought, a grade raised, a summon's result card marked as an upgrade.</summary>
public sealed class LegionEventTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-legion-events-");
    private readonly List<string> _heard = [];

    public LegionEventTests() =>
        QuestManager.instance!.questEvent += k =>
        {
            // The battle behind the panel sends its own events; only the units' are kept.
            if (k is QuestKeys.UnitLevelUp or QuestKeys.RaiseUnitRank)
                _heard.Add(k);
        };

    public void Dispose() => _main.Dispose();

    private HeadlessHost Host => _main.Host;

    private Scene Scene => Host.Loop.Scenes.ActiveScene!;

    private static LegionManager Legion => LegionManager.instance!;

    private static SaveManager.UserDataPlayer Player => SaveManager.instance!.userDataPlayer;

    private static string FirstPlayable => GameStartup.Data.Tables.CharactorHero.dataArray.First(r => HeroRows.IsPlayable(r.TRIBE)).KEY;

    // Columns: what the summon gave, the events its result card sends.
    [Theory]
    [InlineData(UnitGetType.Upgrade, new[] { QuestKeys.RaiseUnitRank })]
    [InlineData(UnitGetType.New, new string[0])]
    [InlineData(UnitGetType.Add, new string[0])]
    [InlineData(UnitGetType.None, new string[0])]
    public void OnlyAResultCardMarkedAsAnUpgradeTellsOfARaisedRank(UnitGetType kind, string[] events)
    {
        var number = Legion.AddUnit(FirstPlayable);
        var popup = Scene.FindComponent<PanelHeroPopup>(includeInactive: true)!;

        popup.OpenWithHero(number, false, kind);

        Assert.Equal(events, _heard);
    }

    // Columns: the button, whether the player can pay, the event it sends.
    [Theory]
    [InlineData("level", true, QuestKeys.UnitLevelUp)]
    [InlineData("grade", true, QuestKeys.RaiseUnitRank)]
    [InlineData("grade", false, null)]
    public void TheLegionTabsLevelAndGradeButtonsTellWhatTheyBought(string button, bool affords, string? key)
    {
        var number = Legion.AddUnit(FirstPlayable);
        var panel = _main.OpenLegionTab();
        (Player.gold, Player.gem) = (1_000_000, affords ? 1_000_000 : 0);

        if (button == "level")
            panel.OnLevelUp(number);
        else
            panel.OnGradeUp(number);

        Assert.Equal(key is null ? [] : [key], _heard);
    }
}
