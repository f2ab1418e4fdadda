namespace Orvanel.Game.core;

/// <summary>A lock of the interface that opens at a player level; the save manager's <see cref="SaveManager.lockList"/> holds them.</summary>
public interface ILevelLock
{
    /// <summary>Locks or frees what it guards by the player's level now.</summary>
    void UpdateLock();
}
