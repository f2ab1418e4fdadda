using Orvanel.Engine.Scenes;

namespace Orvanel.Game.modes;

/// <summary>The boss and raid modes' choice: which boss is fought, by its level index and its unit key.</summary>
/// <remarks>For now what a battle's end reads; the boss list and its panel arrive with the game modes.</remarks>
public sealed class BossModeManager : Component
{
    public static BossModeManager? instance;

    /// <summary>The level index of the boss or raid chosen.</summary>
    public int curBossIdx;

    /// <summary>The chosen boss's unit key, also its translation term.</summary>
    public string curBossName = "";

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }
}
