/*
 * Saves a full set of changed records, then runs only LoadGuestData into fresh ones and compares
 * the two. Values the guest load covers must match the save, and the others must still hold their
 * fresh defaults, which shows they are left for the local load.
 */
using Orvanel.Game.cards;
using Orvanel.Game.core;

namespace Orvanel.Game.Tests.core.save;

/// <summary>The guest load, which every load runs first, reads the player's keys and leaves the rest to the local load.</summary>
public sealed class GuestLoadTests : IDisposable
{
    private readonly SaveFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void TheGuestLoadReadsThePlayerBuffsMissionsAndSaveTimesButNotTheVersionSkinOrLists()
    {
        var (_, saved) = _folder.Load();
        var p = saved.userDataPlayer;
        (p.stone, p.curSelectSkinKey, p.userName) = (33, "RareElf1", "Ada");
        saved.userDataPlayInfo.buffAd[2].buffName = "Speed";
        saved.equippedInfo.questList[3].count = 9;
        saved.speedTime = SaveFolder.Now.AddMinutes(-5);
        saved.equippedInfo.skillCardList = [new CardInfo("Meteor", "Active", 2)];
        saved.itemSaveDB = [new ItemSaveStruct { itemKey = "Ring3" }];
        // Changed to 8 here so that the level of 1 found after the guest load can only be the
        // fresh one; the upgrade level of 11 against 0 works alike.
        saved.heroSaveDataDB[0] = saved.heroSaveDataDB[0] with { lv = 8 };
        saved.upgradeValue.upgradeList[7] = 11;
        _folder.Save(saved, new SaveManager().SAVEALL);

        var records = SaveFolder.FreshRecords();
        // "Guest" is the name handed in, yet the stored name "Ada" must win over it.
        _folder.Open().LoadGuestData(records, SaveFolder.Now, "Guest");

        var loaded = records.userDataPlayer;
        Assert.Equal((33, "Ada"), (loaded.stone, loaded.userName));
        Assert.Equal("Speed", records.userDataPlayInfo.buffAd[2].buffName);
        Assert.Equal(9, records.equippedInfo.questList[3].count);
        Assert.Equal(SaveFolder.Now.AddMinutes(-5), records.speedTime);
        // p still refers to the records that were saved, not to those just loaded.
        Assert.Equal(p.lastRewardTime, loaded.lastRewardTime);
        // The local load's own keys stay as the fresh records hold them.
        Assert.Null(loaded.curVersion);
        Assert.Null(loaded.curSelectSkinKey);
        Assert.Empty(records.equippedInfo.skillCardList);
        Assert.Empty(records.itemSaveDB);
        Assert.Equal(1, records.heroSaveDataDB[0].lv);
        Assert.Equal(0, records.upgradeValue.upgradeList[7]);
    }
}
