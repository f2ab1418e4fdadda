using Orvanel.Game.battle.events;
using Orvanel.Engine.Scenes;
using Orvanel.Game.quests;

namespace Orvanel.Game.core;

public sealed partial class SaveManager
{
    protected override void OnEnable() => ListenToBattle();

    protected override void OnDisable() => ForgetBattle();

    /// <summary>Starts hearing the battle's falls; the scene's enable does it.</summary>
    internal void ListenToBattle() => BattleEvents.UnitFell.Listen(CountKill, (int)FallHearing.Missions);

    internal void ForgetBattle() => BattleEvents.UnitFell.Forget(CountKill);

    /// <summary>Adds <paramref name="count"/> to the counter of mission number <paramref name="mission"/>.</summary>
    /// <remarks>The mission panel, when open, shows the new count at once.</remarks>
    public void AddMission(int mission, int count)
    {
        var missions = equippedInfo.questList;
        if ((uint)mission >= (uint)missions.Count)
            throw new ArgumentOutOfRangeException(nameof(mission), mission, $"The loadout holds missions 0 to {missions.Count - 1}.");
        missions[mission].count += count;
        if (MissionManager.instance.IsAlive())
            MissionManager.instance!.CheckReward((MissionNumber)mission);
    }

    public void AddMission(MissionNumber mission, int count) => AddMission((int)mission, count);

    // A paid kill counts for both kill missions.
    private void CountKill(UnitFell fell)
    {
        if (!ReferenceEquals(instance, this) || !fell.Mode.PaysKills)
            return;
        AddMission(MissionNumber.KillEnemy, 1);
        AddMission(MissionNumber.KillEnemy2, 1);
    }
}
