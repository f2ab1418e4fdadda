/*
 * Each save can turn the file's previous content into the backup, and these tests check when that
 * must not happen. The constructor saves stage 60 twice, so every test starts with both file and
 * backup at 60. Tests then load, change the records and save at least twice where they want to see
 * the backup move, since one save only changes the main file. The rebirth test uses a whole
 * SaveHost in a folder of its own.
 */
using Orvanel.Engine.Storage;
using Orvanel.Game.core;

namespace Orvanel.Game.Tests.core.save;

/// <summary>A save with less progress than its backup never pushes that backup out, unless the player chose the reset.</summary>
public sealed class BackupProgressTests : IDisposable
{
    private readonly SaveFolder _folder = new();

    public BackupProgressTests()
    {
        SaveStage(60);
        // The first save only fills the file; this one makes that content the backup.
        SaveStage(60);
    }

    public void Dispose() => _folder.Dispose();

    // whether the player chose the reset, the highest stage the backup then holds
    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 0)]
    public void ALowerSaveReplacesTheBackupOnlyWhenThePlayerChoseTheReset(bool chosen, int backupStage)
    {
        var (file, records) = _folder.Load();
        records.userDataPlayer.maxStage = 0;
        records.userDataPlayer.userLv = 1;
        if (chosen)
            file.ChooseFreshStart();

        SaveAll(file, records);
        // A volume change writes the file too, so it must not push the backup out either.
        file.SaveAudioVolume(0.3f);
        SaveAll(file, records);

        Assert.Equal(0, _folder.Load().Records.userDataPlayer.maxStage);
        Assert.Equal(backupStage, _folder.LoadBackup().userDataPlayer.maxStage);
    }

    [Fact]
    public void AFileFoundLowerThanItsBackupKeepsTheBackupUntilASaveCatchesUp()
    {
        var (file, records) = _folder.Load();
        records.userDataPlayer.maxStage = 0;
        SaveAll(file, records);
        SaveAll(file, records);

        (file, records) = _folder.Load();
        SaveAll(file, records);
        Assert.Equal(60, _folder.LoadBackup().userDataPlayer.maxStage);

        records.userDataPlayer.maxStage = 61;
        SaveAll(file, records);
        // The first save at 61 still finds stage 0 in the file and leaves the backup alone; this
        // second one finds 61, which is past 60, and moves it over.
        SaveAll(file, records);
        Assert.Equal(61, _folder.LoadBackup().userDataPlayer.maxStage);
    }

    [Fact]
    public void AFileWithADamagedValueNeverBecomesTheBackup()
    {
        // The number is stored under the wrong type, so it loads as the default 10, while the
        // backup must go on holding 33.
        _folder.ReplaceEntry("es_stone", """{"type":"string","value":"33"}""");

        var (file, records) = _folder.Load();
        SaveAll(file, records);

        Assert.Equal(10, _folder.Load().Records.userDataPlayer.stone);
        Assert.Equal(33, _folder.LoadBackup().userDataPlayer.stone);
    }

    // The game's rebirth is the reset the player chooses.
    [Fact]
    public void ARebirthMayReplaceTheBackupWithItsFreshStart()
    {
        var data = Directory.CreateTempSubdirectory("orvanel-rebirth-").FullName;
        try
        {
            // The using declaration ends with the try block, so the game is disposed before the
            // folder is deleted.
            using var game = new SaveHost(data, addToScene: scene => scene.CreateObject("Rebirth").AddComponent<ResetManager>());
            game.Save.userDataPlayer.maxStage = 500;
            game.Save.SaveServer(game.Save.SAVEALL);
            game.Save.SaveServer(game.Save.SAVEALL);

            game.Loaded.FindComponent<ResetManager>()!.Reset();
            // Reset has already saved the fresh start; this further save moves it into the backup,
            // replacing stage 500.
            game.Save.SaveServer(game.Save.SAVEALL);

            var backup = KeyValueFile.ReadCopy(AtomicFile.BackupPath(Path.Combine(data, LocalSaveFile.FileName)))!;
            Assert.Equal(0, backup[SaveProgress.MaxStageKey]);
        }
        finally
        {
            Directory.Delete(data, recursive: true);
        }
    }

    private void SaveStage(int stage)
    {
        var (file, records) = _folder.Load();
        records.userDataPlayer.maxStage = stage;
        records.userDataPlayer.userLv = 30;
        records.userDataPlayer.stone = 33;
        SaveAll(file, records);
    }

    /// <summary>
    /// The SaveManager is created only to read its SAVEALL mask.
    /// </summary>
    private static void SaveAll(LocalSaveFile file, SaveRecords records) =>
        file.SaveData(new SaveManager().SAVEALL, records, new SaveOccasion(SaveFolder.Now, "1.0.0"));
}
