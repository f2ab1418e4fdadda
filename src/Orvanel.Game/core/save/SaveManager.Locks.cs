namespace Orvanel.Game.core;

public sealed partial class SaveManager
{
    /// <summary>Every level lock of the interface; each joins when it starts.</summary>
    public List<ILevelLock> lockList = [];

    /// <summary>Has every level lock follow the player's level: after a level-up, and at every stage start once stages exist.</summary>
    public void UpdateLocks()
    {
        foreach (var levelLock in lockList)
        {
            if (StillShown(levelLock))
                levelLock.UpdateLock();
        }
    }
}
