/*
 * Starts a SaveHost on a temporary folder and checks what the save manager has prepared by the
 * time the constructor returns. The addToScene callback lets a test put its own objects in the
 * scene first. The tests cover the hero roster, which comes from the holder's hero table, and the
 * ItemManager, which is made only if the scene has none. Both depend on the static instances of
 * the current scene.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.items;
using Orvanel.Game.Tests.core.save;

namespace Orvanel.Game.Tests.data;

/// <summary>The preparation step the save manager runs through the table holder before it loads.</summary>
public sealed class ReadGoogleDataTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-prepare-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void TheRosterIsSeededFromTheHoldersHeroTableAndTheSaveLoadsOntoIt()
    {
        var heroes = new CharactorHero
        {
            dataArray =
            [
                new() { KEY = "NormalHuman1", TRIBE = TRIBE.Human, UNITGRADETYPE = 0 },
                new() { KEY = "Goblin", TRIBE = TRIBE.Enemy },
                new() { KEY = "RareElf1", TRIBE = TRIBE.Elf, UNITGRADETYPE = (UnitGradeType)1 },
            ],
        };
        using (var first = new SaveHost(_folder, addToScene: scene => Holder(scene).charactorHero = heroes))
        {
            // Index 1 is RareElf1, the third row of the table, because the Enemy row Goblin gets
            // no place in the roster.
            first.Save.heroSaveDataDB[1] = first.Save.heroSaveDataDB[1] with { lv = 7 };
            first.Save.SaveServer(first.Save.SAVEALL);
        }

        // The first host is disposed by now, so level 7 can only come from what it saved in the
        // folder.
        using var second = new SaveHost(_folder, addToScene: scene => Holder(scene).charactorHero = heroes);

        Assert.Equal(["NormalHuman1", "RareElf1"], second.Save.heroSaveDataDB.Select(h => h.unitStringKey));
        Assert.Equal([1, 7], second.Save.heroSaveDataDB.Select(h => h.lv));
    }

    [Fact]
    public void ASceneWithoutAnItemManagerGetsOneOverTheHoldersItemTableThatGoesWithTheScene()
    {
        using var game = new SaveHost(_folder);
        var holder = GoogleDataManager.instance!;

        // This test adds no ItemManager to the scene, so the instance found here was made during
        // preparation.
        var made = ItemManager.instance!;

        Assert.Same(holder.itemData, made.itemDB);
        // The load built its records, so the first save writes every item instead of an empty list.
        Assert.Equal(holder.itemData.dataArray.Length, made.dicItem.Count);
        game.Save.SaveServer(game.Save.SAVEALL);
        Assert.Equal(holder.itemData.dataArray.Length, game.StoredRecords().itemSaveDB.Count);

        // The made manager belongs to the scene, so loading another must clear the instance;
        // otherwise the next scene would find the old one.
        game.Host.Loop.Scenes.LoadScene(SaveManager.IntroScene);
        Assert.Null(ItemManager.instance);
    }

    [Fact]
    public void AnItemManagerTheSceneAlreadyHasStaysTheInstance()
    {
        ItemManager? own = null;
        // The callback has run when the constructor returns, so own is set before it is compared.
        using var game = new SaveHost(_folder, addToScene: scene => own = scene.CreateObject("Items").AddComponent<ItemManager>());

        Assert.Same(own, ItemManager.instance);
        game.Host.Loop.Scenes.LoadScene(SaveManager.IntroScene);
        // The check is that the manager is no longer alive, not that the instance is null as in
        // the test above.
        Assert.False(ItemManager.instance.IsAlive());
    }

    /// <summary>
    /// Fills the holder from the startup tables first; the caller then replaces the hero table, so
    /// that is the one table that differs.
    /// </summary>
    private static GoogleDataManager Holder(Scene scene)
    {
        var holder = scene.CreateObject("Data").AddComponent<GoogleDataManager>();
        holder.UseTables(GameStartup.Data.Tables);
        return holder;
    }
}
