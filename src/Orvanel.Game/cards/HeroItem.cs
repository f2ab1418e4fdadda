using Orvanel.Engine.Scenes;

namespace Orvanel.Game.cards;

/// <summary>A unit's item component: folds the player's equipped and owned items into the stat pipeline's inputs.</summary>
public sealed class HeroItem : Component
{
    public List<string> curEquipedItemList = [];
    public UnitStateBase stateBase;
    public UnitStatsCalulated stateCalulated = new();
    public List<string> optList = [];
    public string curType = "";

    public void Init() => throw new NotImplementedException();

    /// <summary>Does nothing; kept because the item component has always offered it.</summary>
    public void CopyItemFormDB()
    {
    }

    /// <summary>Folds the equipped items, then hands their cards on, which recomputes the hero.</summary>
    public void CalculateWeaponStat() => throw new NotImplementedException();

    public (bool need, string type) IsNeedChange() => throw new NotImplementedException();

    public bool SetGoodWeapon() => throw new NotImplementedException();
}
