/*
 * Plays one game session, saves it, and starts a second session on the same folder to see what the
 * legion restores. Start builds a SaveHost with the stat managers in its scene, and
 * LegionManager.instance is read again after each start because it belongs to the running session.
 * The first session must be disposed before the second begins, so the save folder is all that
 * carries state between them.
 */
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.scenes;
using Orvanel.Game.Tests.core.save;

namespace Orvanel.Game.Tests.heroes;

/// <summary>The legion across a restart: every unit comes back with its number, level, grade, points and slot.</summary>
public sealed class LegionSaveTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-legionsave-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private static string[] Playable => [.. GameStartup.Data.Tables.CharactorHero.dataArray.Where(r => HeroRows.IsPlayable(r.TRIBE)).Select(r => r.KEY).Distinct()];

    /// <summary>
    /// Both calls use the same _folder, which is what makes the second one a restart and not a new
    /// game.
    /// </summary>
    private SaveHost Start() => new(_folder, addToScene: scene => StatManagers.Build(scene, GameStartup.Data.Tables));

    [Fact]
    public void TheLegionAndItsPlacementsOutliveARestart()
    {
        int placed, waiting, next;
        using (var game = Start())
        {
            var legion = LegionManager.instance!;
            placed = legion.AddUnit(Playable[0]);
            waiting = legion.AddUnit(Playable[1]);
            game.Save.userDataPlayer.gold = 1000;
            legion.LevelUpHero(waiting);
            // The unit starts at grade 1, where one point is enough to rise. The first call takes
            // it to grade 2 with no points left, and the second stays as one point held, which
            // gives the (2, 2, 1) of level, grade and points expected after the restart.
            legion.AddGradePoint(waiting, 1);
            legion.AddGradePoint(waiting, 1);
            legion.unitDBKeyHeroInfo[waiting].GetComponent<HeroAbillity>()!.upgradeStat = [1, 0, 0, 0, 0, 0, 0, 1];
            legion.GenerateUnitRandomPos(placed, false);
            // Read after both units are added, so the restored counter must continue past their
            // numbers and not hand them out again.
            next = game.Save.userDataPlayer.curHeroNum;
            game.Save.SaveData(game.Save.SAVEALL);
        }

        using (var game = Start())
        {
            var legion = LegionManager.instance!;
            Assert.Equal([placed, waiting], legion.unitDBKeyHeroInfo.Keys.Order());
            var info = legion.UnitInfo(waiting)!;
            Assert.Equal((2, 2, 1), (info.unitLv, info.heroEnhGrade, info.Count));
            Assert.Equal([1, 0, 0, 0, 0, 0, 0, 1], legion.unitDBKeyHeroInfo[waiting].GetComponent<HeroAbillity>()!.upgradeStat);
            Assert.Equal(0, legion.PlacedSlots[placed]);
            Assert.Equal(next, game.Save.userDataPlayer.curHeroNum);
            // A restored key still holds its one unit.
            legion.AddUnit(Playable[0]);
            Assert.Equal(2, legion.unitDBKeyHeroInfo.Count);
        }
    }
}
