using System.Globalization;
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using Orvanel.Game.core;
using Orvanel.Game.data;
using static Orvanel.Game.core.SaveManager;

namespace Orvanel.Game.Tests.core.save;

public sealed class LocalSaveRoundTripTests : IDisposable
{
    private static readonly BigInteger Huge = BigInteger.Parse("987654321098765432109876543210", CultureInfo.InvariantCulture);
    private readonly SaveFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void EveryRecordComesBackAsSaved()
    {
        var (_, records) = _folder.Load();
        FillEveryPlayerField(records.userDataPlayer);
        FillLists(records);

        _folder.Save(records, new SaveManager().SAVEALL);
        var (file, loaded) = _folder.Load();

        Assert.Empty(file.DamagedKeys);
        Assert.Equal(Json(records), Json(loaded));
        Assert.Equal(Huge, loaded.userDataPlayer.gold);
        Assert.Equal(DateTimeKind.Utc, loaded.userDataPlayer.lastDailyRewardTime.Kind);
    }

    [Fact]
    public void GoldBeyondSixtyFourBitsIsStoredAsItsDecimalDigits()
    {
        var (_, records) = _folder.Load();
        records.userDataPlayer.gold = Huge;

        _folder.Save(records, Mask(SaveFlag.UserData));

        Assert.Equal($"\"{Huge}\"", _folder.StoredValue("es_goldString"));
        Assert.Equal(Huge, _folder.Load().Records.userDataPlayer.gold);
    }

    [Fact]
    public void TheLoginIdStoredIsTheOneOfThisSave()
    {
        var (_, records) = _folder.Load();

        _folder.Save(records, Mask(SaveFlag.UserData), loginId: "player-42");

        Assert.Equal("player-42", _folder.Load().Records.userDataPlayer.curLoginID);
    }

    [Fact]
    public void EmptyItemAndHeroListsReplaceTheStaleOnes()
    {
        var (_, records) = _folder.Load();
        records.itemSaveDB.Add(new ItemSaveStruct { itemKey = "Sword1" });
        records.heroSaveDataDB[1] = records.heroSaveDataDB[1] with { lv = 30 };
        _folder.Save(records, new SaveManager().SAVEALL);

        records.itemSaveDB.Clear();
        records.heroSaveDataDB.Clear();
        _folder.Save(records, new SaveManager().SAVEALL);
        var loaded = _folder.Load().Records;

        Assert.Equal("[]", JsonSerializer.Deserialize<string>(_folder.StoredValue("esJsonList_HeroSaveList")!));
        Assert.Empty(loaded.itemSaveDB);
        Assert.All(loaded.heroSaveDataDB, hero => Assert.Equal(1, hero.lv));
    }

    [Fact]
    public void SavedHeroesReplaceTheRostersSeedsAndUnknownOnesAreDropped()
    {
        var (_, records) = _folder.Load();
        records.heroSaveDataDB = [new() { unitStringKey = "RareElf1", lv = 12, statsLvList = [1, 2, 3] }, new() { unitStringKey = "Retired9", lv = 50 }];
        _folder.Save(records, Mask(SaveFlag.Hero));

        var heroes = _folder.Load().Records.heroSaveDataDB;

        Assert.Equal(SaveFolder.Roster, heroes.Select(h => h.unitStringKey));
        Assert.Equal([1, 1, 12], heroes.Select(h => h.lv));
        Assert.Equal([1, 2, 3, 0, 0, 0, 0, 0, 0, 0], heroes[2].statsLvList);
    }

    // Distinct values in every field, so a key read into the wrong field shows.
    private static void FillEveryPlayerField(UserDataPlayer p)
    {
        var n = 7;
        foreach (var field in typeof(UserDataPlayer).GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType == typeof(int))
                field.SetValue(p, n++);
            else if (field.FieldType == typeof(bool))
                field.SetValue(p, true);
            else if (field.FieldType == typeof(DateTime))
                field.SetValue(p, new DateTime(2025, 1, 1, 0, 0, 0, DateTimeKind.Utc).AddHours(n++));
            else if (field.FieldType == typeof(string) && field.Name is not "dateTimeString")
                field.SetValue(p, $"{field.Name} «{n++}»");
        }
        p.gold = Huge;
        p.userExp = -Huge;
        p.curCardPoint = new RandomReward { rewardCount = 3, rewardList = [new("Damage", "Stat", 2, id: 5)] };
        p.levelPassRewardIdx = [.. Enumerable.Range(0, UserDataPlayer.LevelPassSlots).Select(i => i % 3 == 1)];
        p.curBossModeList = ["Boss1", "Boss2"];
        p.curBossModeListLv = [.. Enumerable.Range(0, UserDataPlayer.BossModeBosses).Select(i => i * 7 % 11)];
        p.tutorialReward = [.. Enumerable.Range(0, UserDataPlayer.TutorialRewards).Select(i => i % 2 == 1)];
    }

    private static void FillLists(SaveRecords records)
    {
        records.speedTime = new DateTime(2026, 2, 2, 8, 30, 0, DateTimeKind.Utc);
        records.userDataPlayInfo.buffAd[0] = new BuffStruct { buffTime = records.speedTime, buffName = "Speed", buffLv = 1.5f };
        records.itemSaveDB = [new ItemSaveStruct
        {
            itemKey = "Ring3", itemSlotType = ItemSlotType.Ring, lv = 2, grade = 3, star = 1, count = 4, awakeLv = 1, isEquiped = true,
            cardList = [new("Fire", "Item", 1)], statsList = ["HpPer"], statsRandomList = [0.75f],
        }];
        records.heroSaveDataDB[0] = records.heroSaveDataDB[0] with { lv = 8, count = 2, enhanceGrade = 1, exp = 40, statsLvList = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10] };
        records.upgradeValue.upgradeList[3] = 11;
        var loadout = records.equippedInfo;
        loadout.equipedItemList = ["Ring3"];
        loadout.equipedPassiveList = ["Thorns"];
        loadout.equipedActiveList = ["Meteor"];
        loadout.equipedUltimateList = ["Storm"];
        loadout.playerCardListPlayer = [new("Damage", "Stat", 2, id: 1)];
        loadout.skillCardList = [new("Meteor", "Active", 3, count: 2)];
        loadout.masteryCardList = [new("Might", "Mastery", 1)];
        loadout.masteryCardList2 = [new("Guard", "Mastery2", 2)];
        loadout.questList[4].count = 17;
        loadout.questList[4].lv = 2;
        loadout.chestReward[2].rewardCount = 6;
        loadout.chestReward[2].rewardList = [new("SelectRing_1", "Chest", 1)];
    }

    private static string Json(SaveRecords records) => JsonSerializer.Serialize(records, Utility.JsonOptions);
}
