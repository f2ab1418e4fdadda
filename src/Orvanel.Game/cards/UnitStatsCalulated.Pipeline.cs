namespace Orvanel.Game.cards;

public partial struct UnitStatsCalulated
{
    /// <summary>The base damage, HP and magic damage from attributes and upgrade levels, plus the item, owned-item and roster stats.</summary>
    public void CalculateStats(UpgradeValue upgradeValue, UnitStateBase unitState, Dictionary<string, float>? valueList,
        Dictionary<string, float>? haveList, Dictionary<string, float>? cHaveList, bool isPlayer) => throw new NotImplementedException();

    /// <summary>The account upgrade levels of the secondary stats.</summary>
    public void AddSkillPointStats(UpgradeValue upgradeValue) => throw new NotImplementedException();

    /// <summary>The class bonus to damage and magic damage.</summary>
    public void ClassTypeAddStats(UpgradeValue upgradeValue, UnitStateBase unitState, string classType) => throw new NotImplementedException();
}
