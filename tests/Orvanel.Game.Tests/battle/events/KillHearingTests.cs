using Orvanel.Game.battle;
using Orvanel.Game.battle.events;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.modes;
using Orvanel.Game.quests;
using Orvanel.Game.rewards;
using Mode = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.Tests.battle.events;

/// <summary>A kill as its hearers take it, with no scene: the fall of a bare unit, the managers that pay and count it, and a recorder at every place.</summary>
/// <remarks>The ladder's first stage pays 100 gold a stage, of which a kill pays a fortieth and a big enemy an eighth.</remarks>
public sealed class KillHearingTests : IDisposable
{
    private static readonly GameTables Shipped = TableLoader.Load(ContentFolder.Find()!).Tables;

    private readonly List<string> _heard = [];
    private readonly RewardManager _rewards = new();
    private readonly SaveManager _save = new();
    private readonly QuestManager _quests = new();
    private readonly List<Action<UnitFell>> _recorders = [];

    public KillHearingTests()
    {
        var tables = Shipped;
        var data = new GoogleDataManager();
        data.UseTables(tables);
        GoogleDataManager.instance = data;
        SpawnManager.instance = new SpawnManager { singleStage = tables.SingleStageReward, singleMode = tables.SingleMode };
        (RewardManager.instance, SaveManager.instance, QuestManager.instance) = (_rewards, _save, _quests);
        _save.equippedInfo.Init();
        _save.equippedInfo.questList = [.. Enumerable.Range(0, SaveManager.QuestInfo.Missions).Select(_ => new SaveManager.QuestInfo())];
        // As the scene enables them; the recorders listen after, and backwards, so only the places decide the order.
        _rewards.ListenToBattle();
        _save.ListenToBattle();
        _quests.ListenToBattle();
        _quests.questEvent += key => _heard.Add("quest " + key);
        foreach (var place in Enum.GetValues<FallHearing>().Reverse())
            Record(place);
    }

    public void Dispose()
    {
        _rewards.ForgetBattle();
        _save.ForgetBattle();
        _quests.ForgetBattle();
        foreach (var recorder in _recorders)
            BattleEvents.UnitFell.Forget(recorder);
        (RewardManager.instance, SaveManager.instance, QuestManager.instance) = (null, null, null);
        (GoogleDataManager.instance, SpawnManager.instance) = (null, null);
    }

    // mode, a big enemy → what each place hears, with the gold and gems paid and the kill missions counted by then
    public static TheoryData<Mode, bool, string[]> Kills => new()
    {
        { Mode.GAME_STATE_SINGLE, false, ["Pay 2g 3r 0k", "BossPoint 2g 3r 0k", "RunRecord 2g 3r 0k", "Missions 2g 3r 1k", "quest Kill Enemy", "Quest 2g 3r 1k", "ClearCheck 2g 3r 1k"] },
        { Mode.GAME_STATE_SINGLE, true, ["Pay 12g 3r 0k", "BossPoint 12g 3r 0k", "RunRecord 12g 3r 0k", "Missions 12g 3r 1k", "quest Kill Enemy", "Quest 12g 3r 1k", "ClearCheck 12g 3r 1k"] },
        { Mode.GAME_STATE_BOSS, true, Unpaid },
        { Mode.GAME_STATE_RAID, false, Unpaid },
        { Mode.GAME_STATE_DUNGEON, false, Unpaid },
    };

    private static readonly string[] Unpaid = ["Pay 0g 0r 0k", "BossPoint 0g 0r 0k", "RunRecord 0g 0r 0k", "Missions 0g 0r 0k", "Quest 0g 0r 0k", "ClearCheck 0g 0r 0k"];

    [Theory]
    [MemberData(nameof(Kills))]
    public void AKillIsPaidThenCountedThenCheckedAndOnlyTheLadderPaysAndCountsIt(Mode mode, bool big, string[] heard)
    {
        var fallen = new HeroStateControl { isRuby = 3, isBig = big, enemyType = EnemyType.NORMAL };

        BattleEvents.UnitFell.Raise(new UnitFell(fallen, null, BattleModes.Of(mode)));

        Assert.Equal(heard, _heard);
    }

    [Fact]
    public void TheKillsDropsArePaidAsTheyWereRolled()
    {
        var fallen = new HeroStateControl { isRuby = 4, isDia = 1, isContact = 2, isSkill = 5 };
        var before = _save.userDataPlayer;
        var (gems, diamonds, contacts, stones) = (before.gem, before.diamond, before.contact, before.stone);

        BattleEvents.UnitFell.Raise(new UnitFell(fallen, null, BattleModes.Ladder));

        var after = _save.userDataPlayer;
        Assert.Equal((gems + 4, diamonds + 1, contacts + 2, stones + 5), (after.gem, after.diamond, after.contact, after.stone));
        Assert.Equal(new RewardManager.KillReward(2, 2, 4, 1, 5, 2, -1), _rewards.lastKill);
    }

    private void Record(FallHearing place)
    {
        Action<UnitFell> recorder = _ =>
        {
            var p = _save.userDataPlayer;
            _heard.Add($"{place} {p.gold}g {p.gem}r {_save.equippedInfo.questList[(int)MissionNumber.KillEnemy].count}k");
        };
        _recorders.Add(recorder);
        BattleEvents.UnitFell.Listen(recorder, (int)place);
    }
}
