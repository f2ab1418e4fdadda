/*
 * Checks that UIOverlayLv keeps a level plate for a placed player group, against a main scene
 * loaded anew for each test. Both tests recruit a unit, place it through LegionManager, run frames
 * so the overlay can react, and then look the plate up by the unit's number. The Legion and Layer
 * helpers read static instances, so the host field has to be built before they are touched.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui.overlays;

namespace Orvanel.Game.Tests.ui.overlays;

/// <summary>The level plates of the legion's placed groups in the loaded main scene, out of play.</summary>
public sealed class PlacedSetOverlayTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-placedplates-");

    public PlacedSetOverlayTests()
    {
        // Between battles, where the plates show.
        ZRGameManager.instance!.gameState = ZRGameManager.GAME_STATE.GAME_STATE_MENU;
        SaveManager.instance!.userDataPlayer.gold = 100000;
    }

    public void Dispose() => _main.Dispose();

    private static LegionManager Legion => LegionManager.instance!;

    private static UIOverlayLv Layer => UIOverlayLv.instance!;

    /// <summary>
    /// Takes the first character row whose tribe is playable. The number AddUnit returns is the key
    /// for both curRocateHeroPlayer and GetOverlayLv.
    /// </summary>
    private static int Recruit() =>
        Legion.AddUnit(GameStartup.Data.Tables.CharactorHero.dataArray.First(r => HeroRows.IsPlayable(r.TRIBE)).KEY);

    [Fact]
    public void APlacedGroupGetsItsPlateAndEachLevelUpBringsThePlateOfTheNewLevel()
    {
        var number = Recruit();
        Legion.GenerateUnitRandomPos(number, false);
        _main.Host.RunFrames(2);
        var first = Layer.GetOverlayLv(number)!;
        Assert.Same(Legion.curRocateHeroPlayer[number], first.unit);
        Assert.Equal(("Lv. 1", "1"), (first.textLv!.Text, first.textGrade!.Text));
        Assert.True(first.SceneObject.ActiveInHierarchy);

        Legion.LevelUpHero(number);
        Legion.AddGradePoint(number, 1);
        _main.Host.RunFrames(3);

        var now = Layer.GetOverlayLv(number)!;
        Assert.Equal(("Lv. 2", "2"), (now.textLv!.Text, now.textGrade!.Text));
        // The plate fetched before the level-up is dead and the dictionary still holds one entry,
        // so the plate was replaced, not updated or doubled. A reference kept across a level-up
        // goes stale.
        Assert.False(first.IsAlive());
        Assert.Single(Layer.overlayDic);
    }

    [Fact]
    public void TheEndOfABattleClearsThePlatesAndTheNextPlacementsBringThemBack()
    {
        var number = Recruit();
        Legion.GenerateUnitRandomPos(number, false);
        _main.Host.RunFrames(2);

        ZRGameManager.instance!.EndGame(false);
        _main.Host.RunFrames(1);
        Assert.Null(Layer.GetOverlayLv(number));

        // The same unit number finds a plate again, and its unit must be the object the legion
        // holds now.
        Legion.ClearAndUpdateCurRocateHero();
        _main.Host.RunFrames(2);
        Assert.Same(Legion.curRocateHeroPlayer[number], Layer.GetOverlayLv(number)!.unit);
    }
}
