using Orvanel.Game.modes;

namespace Orvanel.Game.core;

public sealed partial class SaveManager
{
    /// <summary>Adds <paramref name="count"/> to the counter of mission number <paramref name="mission"/>.</summary>
    /// <remarks>The mission manager checks that mission's reward again here once missions are built.</remarks>
    public void AddMission(int mission, int count)
    {
        var missions = equippedInfo.questList;
        if ((uint)mission >= (uint)missions.Count)
            throw new ArgumentOutOfRangeException(nameof(mission), mission, $"The loadout holds missions 0 to {missions.Count - 1}.");
        missions[mission].count += count;
    }

    public void AddMission(MissionNumber mission, int count) => AddMission((int)mission, count);
}
