/*
 * Plants saves that parse but hold no game and checks which data is loaded, what the player is
 * told and what stays on disk. Sessions on the same folder follow one another: PlayToStageAndQuit
 * leaves a good save and its backup, the test overwrites save.json, and a new SaveHost loads the
 * result. The story test uses the full main scene instead, and the last one works on a bare
 * SaveFolder.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Storage;
using Orvanel.Game.core;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui;
using Orvanel.Game.ui.tutorial;

namespace Orvanel.Game.Tests.core.save;

/// <summary>A save that reads as valid JSON but holds no game: the backup stands in, or the game starts fresh, and the player is told.</summary>
public sealed class EmptySaveTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-empty-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    private string SavePath => Path.Combine(_folder, LocalSaveFile.FileName);

    // what save.json is replaced with
    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "AudioVolume": { "type": "float", "value": 0.3 } }""")]
    public void ASaveWithoutAGameReadsTheBackupTellsThePlayerAndTheBackupOutlivesTheNextSaveAndAQuit(string content)
    {
        PlayToStageAndQuit(60);
        File.WriteAllText(SavePath, content);

        // The block ends the session before the files are read for the last time below.
        using (var game = new SaveHost(_folder, addToScene: _ => LoadTexts()))
        {
            Assert.Equal(60, game.Save.userDataPlayer.maxStage);
            Assert.Equal(Text(game, LocalSaveFile.EmptyRestoredNotice), Assert.Single(game.Toasts).Text);
            Assert.Equal(content, File.ReadAllText(SavePath + ".damaged"));

            game.Save.SaveServer(game.Save.SAVEALL);
            // The file being replaced is the planted one. Were it rotated into the backup as a
            // good save is, the only copy of stage 60 on disk besides the new save would be lost.
            Assert.Equal(60, StoredStage(AtomicFile.BackupPath(SavePath)));
            Quit(game);
        }

        Assert.Equal((60, 60), (StoredStage(SavePath), StoredStage(AtomicFile.BackupPath(SavePath))));
    }

    [Fact]
    public void AnEmptySaveWithoutABackupStartsFreshTellsThePlayerAndIsKeptAside()
    {
        File.WriteAllText(SavePath, "{}");

        using var game = new SaveHost(_folder, addToScene: _ => LoadTexts());

        Assert.Equal((0, 1), (game.Save.userDataPlayer.maxStage, game.Save.userDataPlayer.userLv));
        Assert.Equal(Text(game, LocalSaveFile.EmptyFreshNotice), Assert.Single(game.Toasts).Text);
        Assert.Equal("{}", File.ReadAllText(SavePath + ".damaged"));
    }

    // A fresh start opens with the story, which covers the screen; told beneath it, the player would never read the notice.
    [Fact]
    public void TheNoticeOfAFreshStartWaitsUntilTheStoryHasClosed()
    {
        using var main = new MainSceneHost("orvanel-empty-story-", firstOpenStory: true);
        File.WriteAllText(Path.Combine(main.Host.Options.DataDirectory, LocalSaveFile.FileName), "{}");
        // Restarts without a quit, so nothing runs between planting the file and loading it.
        main.Restart(quitFirst: false);
        var story = ZRGameManager.instance!.prologPanel!;
        var told = main.Host.Localization.GetText(LocalSaveFile.EmptyFreshNotice);

        Assert.True(story.SceneObject.ActiveSelf);
        Assert.DoesNotContain(UIMessage.instance!.shown, toast => toast.Text == told);

        // One press turns one page, so it takes as many presses as there are pages to close the
        // story.
        for (var page = 0; page < story.prologList.Count; page++)
            story.skip!.Invoke();
        main.Host.RunFor(PrologPanel.CloseSeconds + 1f);

        Assert.False(story.SceneObject.ActiveSelf);
        Assert.Contains(UIMessage.instance!.shown, toast => toast.Important && toast.Text == told);
    }

    // A new player's first save may hold another record before the player's own; with no backup to prefer, it stands.
    [Fact]
    public void AFileWithoutThePlayerRecordAndNoBackupLoadsSilently()
    {
        using var folder = new SaveFolder();
        var (_, records) = folder.Load();
        records.itemSaveDB.Add(new ItemSaveStruct { itemKey = "Sword1" });
        // Writes the item record alone, which leaves the file without the player record.
        folder.Save(records, SaveManager.Mask(SaveManager.SaveFlag.Item));

        var (file, loaded) = folder.Load();

        Assert.Equal(LoadStatus.Loaded, file.LoadStatus);
        Assert.Null(file.TakeNotice());
        Assert.Equal("Sword1", Assert.Single(loaded.itemSaveDB).itemKey);
    }

    private void PlayToStageAndQuit(int stage)
    {
        using var game = new SaveHost(_folder);
        game.Save.userDataPlayer.maxStage = stage;
        game.Save.userDataPlayer.userLv = 30;
        game.Save.SaveServer(game.Save.SAVEALL);
        Quit(game);
        // Confirms the starting point: without a backup at this stage, the test that follows would
        // prove nothing about restoring.
        Assert.Equal(stage, StoredStage(AtomicFile.BackupPath(SavePath)));
    }

    /// <summary>
    /// Quits as a player would, through the window's close button, and allows five frames for the
    /// quit to finish.
    /// </summary>
    private static void Quit(SaveHost game)
    {
        game.Host.Headless.PressCloseButton();
        game.Host.RunFrames(5);
        Assert.True(game.Host.HasQuit);
    }

    /// <summary>
    /// Runs while the scene is built, so the texts are there before the load tells its notice and
    /// the tests can compare translated wording.
    /// </summary>
    private static void LoadTexts() => GameTexts.Load(GameHost.Current!.Localization);

    private static string Text(SaveHost game, string term) => game.Host.Localization.GetText(term);

    /// <summary>
    /// Throws if the file or the key is missing, so an absent backup fails the test.
    /// </summary>
    private static int StoredStage(string file) => (int)KeyValueFile.ReadCopy(file)![SaveProgress.MaxStageKey];
}
