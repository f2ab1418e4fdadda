using static Orvanel.Game.core.SaveManager;

namespace Orvanel.Game.core;

public sealed partial class LocalSaveFile
{
    /// <summary>Writes the keys that the mask's flag bits select, then stores the file.</summary>
    /// <remarks>Keys this save does not write keep their stored values.</remarks>
    /// <returns>The keys whose records could not be encoded and so keep their last saved values; empty when all were written.</returns>
    public IReadOnlyList<string> SaveData(uint saveflag, SaveRecords records, SaveOccasion occasion)
    {
        _unsavedKeys.Clear();
        var player = records.userDataPlayer;
        player.dateTime = occasion.Now;
        player.isFirstOpen = false;
        player.curVersion = occasion.Version;
        // Taken before the player keys are written, so the file names the login of this save, not the one before.
        if (occasion.LoginId is { } loginId)
            player.curLoginID = loginId;

        foreach (var key in LocalSaveKeys.All)
        {
            // An item list the item manager could not rebuild is not written, so the stored one stays.
            if (key.WrittenBy(saveflag) && (key.Flag != SaveFlag.Item || occasion.ItemsRebuilt))
                key.Write(this, records);
        }
        _file.Store();
        return [.. _unsavedKeys];
    }
}
