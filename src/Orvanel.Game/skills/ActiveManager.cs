using Orvanel.Engine.Scenes;

namespace Orvanel.Game.skills;

/// <summary>The player's skill bar.</summary>
/// <remarks>The buttons arrive with the skills; until then a rebuild is announced through <see cref="buttonsRebuilt"/>.</remarks>
public sealed class ActiveManager : Component
{
    public static ActiveManager? instance;

    /// <summary>Potions left to drink; a drink takes one, a potion drop or the recharge gives one back.</summary>
    public int curPotionCount = 3;

    public int maxPotionCount = 3;

    /// <summary>Raised whenever the skill buttons are to be rebuilt from the equipped cards.</summary>
    public event Action? buttonsRebuilt;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    /// <summary>Re-initialises the skill buttons; the name is not used.</summary>
    public void CheckActive(string name) => buttonsRebuilt?.Invoke();

    /// <summary>Makes every filled active slot and the ultimate ready.</summary>
    public void ResetAllCoolDown()
    {
    }

    /// <summary>Adds <paramref name="i"/> charges to the class skill of <paramref name="cardName"/>; a negative count spends.</summary>
    public void AddClassCount(string cardName, int i, bool force)
    {
    }
}
