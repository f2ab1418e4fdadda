using Orvanel.Game.stats;

namespace Orvanel.Game.core;

public sealed partial class LocalSaveFile
{
    /// <summary>The whole local load into the records, whose hero list holds the roster's seeds.</summary>
    /// <remarks>Every key that is read is read once, into its field, with its default when missing or damaged.</remarks>
    /// <param name="now">The default of the last pause time, so a first run earns no offline reward.</param>
    /// <param name="defaultUserName">The display name when none is saved.</param>
    public void LoadLocal(SaveRecords records, DateTime now, string defaultUserName) =>
        Load(records, new LoadContext(now, defaultUserName), guestOnly: false);

    /// <summary>Reads the player keys, the advert buffs, the mission list and the two save times into the records.</summary>
    /// <param name="records">Filled field by field; every missing or damaged key gives its default.</param>
    /// <param name="now">The default of the last pause time, so a first run earns no offline reward.</param>
    /// <param name="defaultUserName">The display name when none is saved.</param>
    public void LoadGuestData(SaveRecords records, DateTime now, string defaultUserName) =>
        Load(records, new LoadContext(now, defaultUserName), guestOnly: true);

    /// <summary>The saved stat-upgrade levels, or fresh ones when none are saved or the text cannot be read.</summary>
    public UpgradeValue LoadUpgradeValue() => LocalSaveKeys.UpgradeLevelsKey.ReadValue(this, default);

    private void Load(SaveRecords records, LoadContext context, bool guestOnly)
    {
        foreach (var key in LocalSaveKeys.All)
        {
            if (key.Reader == SaveKeyReader.Guest || (key.Reader == SaveKeyReader.Local && !guestOnly))
                key.Read(this, records, context);
        }
        // Missing, empty, short or long lists all come out at the length the game indexes them by.
        records.FitFixedLengthLists();
    }
}
