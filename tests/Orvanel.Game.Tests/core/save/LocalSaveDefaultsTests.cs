using Orvanel.Engine.Storage;

namespace Orvanel.Game.Tests.core.save;

public sealed class LocalSaveDefaultsTests : IDisposable
{
    private readonly SaveFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void AnEmptyFileLoadsANewPlayersStart()
    {
        var (file, records) = _folder.Load();
        var p = records.userDataPlayer;

        Assert.Equal(LoadStatus.Fresh, file.LoadStatus);
        Assert.Null(file.TakeNotice());
        Assert.Equal((100, 80, 500, 10, 5), ((int)p.gold, p.diamond, p.gem, p.stone, p.arenaScroll));
        Assert.Equal((1, 3, -1), (p.userLv, p.unitCount, p.chatLadder));
        Assert.Equal(("CastleHuman", "NormalHuman1", "0.0.0", "", "Guest"), (p.curCastle, p.curSelectSkinKey, p.curVersion, p.curLoginID, p.userName));
        Assert.True(p.isFirstOpen);
        Assert.Equal(DateTime.MinValue, p.dateTime);
        Assert.Equal(SaveFolder.Now, p.lastRewardTime);
        Assert.Equal(DateTime.MinValue, records.speedTime);
        Assert.Equal(0, p.curCardPoint.rewardCount);
        Assert.Null(p.curCardPoint.rewardList);

        Assert.Equal(300, p.levelPassRewardIdx.Count(claimed => !claimed));
        Assert.Equal(30, p.curBossModeListLv.Count(lv => lv == 0));
        Assert.Equal(20, p.tutorialReward.Count(taken => !taken));
        Assert.Empty(p.curBossModeList);
        Assert.Equal(5, records.userDataPlayInfo.buffAd.Count);

        var loadout = records.equippedInfo;
        Assert.Equal(20, loadout.questList.Count);
        Assert.Equal(5, loadout.chestReward.Count);
        Assert.All(loadout.chestReward, tier => Assert.Equal((0, null), (tier.rewardCount, tier.rewardList)));
        Assert.All(new[] { loadout.skillCardList, loadout.masteryCardList, loadout.masteryCardList2, loadout.playerCardListPlayer }, Assert.Empty);
        Assert.All(new[] { loadout.equipedItemList, loadout.equipedPassiveList, loadout.equipedActiveList, loadout.equipedUltimateList }, Assert.Empty);

        Assert.Empty(records.itemSaveDB);
        Assert.Equal(SaveFolder.Roster, records.heroSaveDataDB.Select(h => h.unitStringKey));
        Assert.Equal(1, records.upgradeValue.upgradeList[0]);
        Assert.Equal(0.5f, file.LoadAudioVolume());
    }

    [Theory]
    [InlineData("null")]
    [InlineData("\"[]\"")]
    [InlineData("")]
    public void AMissingOrQuotedEmptyCardListReadsAsEmpty(string text)
    {
        _folder.Save(SaveFolder.FreshRecords(), 0);
        _folder.ReplaceEntry("es_masteryCardList", $$"""{"type":"string","value":{{System.Text.Json.JsonSerializer.Serialize(text)}}}""");

        var (file, records) = _folder.Load();

        Assert.Empty(records.equippedInfo.masteryCardList);
        Assert.Empty(file.DamagedKeys);
    }
}
