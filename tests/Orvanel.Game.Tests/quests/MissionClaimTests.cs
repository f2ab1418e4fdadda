/*
 * Checks mission claims by raising a mission's counter in the save, calling OnClaim with the
 * mission's number and an advert flag, and comparing counters, player goods, sounds and notices
 * before and after. A claim spends the current target from the count and raises the level, and
 * with it the next target. The counters live in the save, so the last test also reads them back
 * from the stored record.
 */
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.quests;
using Orvanel.Game.rewards;

namespace Orvanel.Game.Tests.quests;

/// <summary>Claims on the small table of <see cref="MissionScene"/>: what each spends, raises and pays.</summary>
public sealed class MissionClaimTests : IDisposable
{
    private readonly MissionScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private MissionManager Missions => _scene.Missions;

    /// <summary>
    /// Fetched from the scene at each use, so the asserts see the state after the latest claim.
    /// </summary>
    private SaveManager.QuestInfo Equip => _scene.Counter(MissionNumber.Equip);

    [Fact]
    public void ASurplusCarriesOverToTheNextLevelUntilTheCountRunsOut()
    {
        // The targets for Equip grow with its level: 10, then 15, then 20. The first claim leaves
        // 25 - 10 = 15, exactly enough for the second, which leaves 0.
        _scene.Save.AddMission(MissionNumber.Equip, 25);

        Missions.OnClaim((int)MissionNumber.Equip, false);
        Assert.Equal((15, 1, 15), (Equip.count, Equip.lv, Missions.QuestCount(MissionNumber.Equip)));

        Missions.OnClaim((int)MissionNumber.Equip, false);
        Assert.Equal((0, 2, 20), (Equip.count, Equip.lv, Missions.QuestCount(MissionNumber.Equip)));
    }

    [Fact]
    public void ASecondClaimAtOneTargetsWorthPaysNothingButStillSoundsAndRefreshes()
    {
        var diamonds = _scene.Save.userDataPlayer.diamond;
        _scene.Save.AddMission(MissionNumber.Equip, 10);

        Missions.OnClaim((int)MissionNumber.Equip, false);
        // The count is now 0 against a target of 15, so this press must neither raise the level
        // nor pay.
        Missions.OnClaim((int)MissionNumber.Equip, false);

        Assert.Equal((0, 1), (Equip.count, Equip.lv));
        Assert.Equal(diamonds + 10, _scene.Save.userDataPlayer.diamond);
        // The shop-buy sound for each press, the claim's own sound only for the one that paid.
        Assert.Equal(["Coin", "Reward", "Coin"], _scene.Sounds);
        Assert.Single(UIMessage().bigTexts);
    }

    // Columns: mission, advert's claim, then what it pays: diamonds, stone, tier-3, tier-2 and tier-5 chests.
    public static TheoryData<MissionNumber, bool, int, int, int, int, int> Pays => new()
    {
        { MissionNumber.Equip, false, 10, 0, 0, 0, 0 },
        { MissionNumber.Skill, true, 0, 10, 0, 0, 0 },
        { MissionNumber.SkillLevelUp, true, 0, 0, 2, 0, 0 },
        { MissionNumber.AdBuff, false, 0, 0, 0, 1, 0 },
        { MissionNumber.EquipMerge, false, 0, 0, 0, 0, 2 },
    };

    /// <summary>
    /// Skill and SkillLevelUp are claimed with the advert flag, so their 10 stone and 2 chests are
    /// the amounts after doubling.
    /// </summary>
    [Theory]
    [MemberData(nameof(Pays))]
    public void AClaimPaysItsRowsRewardTwiceForAnAdvert(MissionNumber mission, bool isAd, int diamonds, int stone, int chest3, int chest2, int chest5)
    {
        var player = _scene.Save.userDataPlayer;
        // The chest counts come from method calls and get no tuple names, so they are read below
        // as Item3 to Item5, in the order of tiers 3, 2 and 5.
        var before = (player.diamond, player.stone, _scene.Chests(3), _scene.Chests(2), _scene.Chests(5));
        _scene.Save.AddMission(mission, 10);

        Missions.OnClaim((int)mission, isAd);

        // All five goods are compared together, so a reward paid in the wrong kind fails as well
        // as a wrong amount.
        Assert.Equal((diamonds, stone, chest3, chest2, chest5),
            (player.diamond - before.diamond, player.stone - before.stone, _scene.Chests(3) - before.Item3, _scene.Chests(2) - before.Item4, _scene.Chests(5) - before.Item5));
        var notice = Assert.Single(UIMessage().bigTexts);
        Assert.Equal(Engine.Hosting.Application.Localization.GetText("MissionReward"), notice.Text);
    }

    [Fact]
    public void AGemMissionPaysAndShowsItsRewardTimesTheFullGemsOfTheRecordStage()
    {
        // The spawner is given the startup stage tables before the gem reward of stage 40 is asked
        // for.
        var spawner = _scene.Game.Loaded.CreateObject("Spawn").AddComponent<Game.battle.SpawnManager>();
        (spawner.singleMode, spawner.singleStage) = (GameStartup.Data.Tables.SingleMode, GameStartup.Data.Tables.SingleStageReward);
        var player = _scene.Save.userDataPlayer;
        player.maxStage = 40;
        var perStage = RewardManager.instance!.GetSingleStateRewardRuby(40, true);
        // At one gem a stage, a claim that forgot to multiply would still pay 2 and pass.
        Assert.True(perStage > 1, "the fixture needs a stage paying more than one gem");
        var gems = player.gem;
        _scene.Save.AddMission(MissionNumber.KillEnemy, 10);
        Missions.Open();
        // Taken before the claim, which raises the mission's level and refreshes the slots.
        var shown = Missions.slots["MissionKillEnemy"].FindChild("Image")!.GetChild(0).GetComponent<Engine.UI.Label>()!.Text;

        Missions.OnClaim((int)MissionNumber.KillEnemy, false);

        // The row's 2 is multiplied by the stage's gems: at 3 gems a stage the claim would pay 6.
        // The slot shows the same amount with an x in front, the notice without it.
        Assert.Equal(gems + 2 * perStage, player.gem);
        Assert.Equal("x" + NumberText.Amount(new System.Numerics.BigInteger(2 * perStage)), shown);
        Assert.Equal(NumberText.Amount(new System.Numerics.BigInteger(2 * perStage)), UIMessage().bigTexts.Single().Count);
    }

    /// <summary>
    /// The claim still goes through, so the count of 10 is spent and the level rises; only the
    /// grant and the notice are left out.
    /// </summary>
    [Fact]
    public void ARowOfAnUnknownRewardTypeSpendsItsCountAndRisesButGrantsAndShowsNothing()
    {
        var player = _scene.Save.userDataPlayer;
        var before = (player.gold, player.gem, player.diamond, player.stone);
        _scene.Save.AddMission(MissionNumber.KillEnemy2, 10);

        Missions.OnClaim((int)MissionNumber.KillEnemy2, false);

        var counter = _scene.Counter(MissionNumber.KillEnemy2);
        Assert.Equal((0, 1), (counter.count, counter.lv));
        Assert.Equal(before, (player.gold, player.gem, player.diamond, player.stone));
        Assert.Empty(UIMessage().bigTexts);
    }

    [Fact]
    public void CountsAndLevelsComeBackAfterARestart()
    {
        // 23 less the first target of 10 leaves 13 at level 1.
        _scene.Save.AddMission(MissionNumber.Equip, 23);
        Missions.OnClaim((int)MissionNumber.Equip, false);

        // SaveData takes a bit mask of the records to write. The mission counters belong to the
        // Equiped record, and the check reads the stored copy instead of the live counter.
        _scene.Save.SaveData(1u << (int)SaveManager.SaveFlag.Equiped);
        var stored = _scene.Game.StoredRecords().equippedInfo.questList[(int)MissionNumber.Equip];

        Assert.Equal((13, 1), (stored.count, stored.lv));
    }

    private static Game.ui.UIMessage UIMessage() => Game.ui.UIMessage.instance!;
}
