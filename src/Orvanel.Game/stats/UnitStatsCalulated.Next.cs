using System.Globalization;
using Orvanel.Engine.Scenes;
using Orvanel.Game.stats;
using Orvanel.Game.upgrades;

namespace Orvanel.Game.stats;

public partial struct UnitStatsCalulated
{
    /// <summary>The next value an upgrade slot shows for a basic stat: the attribute's whole part, plus 1, plus the saved level.</summary>
    /// <remarks>
    /// Damage, HP and magic damage read as integers, attack speed and cooldown with two decimals; any other stat has
    /// no next value. <paramref name="upgradeValue"/> is not read: the level comes from the upgrade manager.
    /// </remarks>
    public readonly string GetNextStatsString(UpgradeValue upgradeValue, UnitStateBase unitState, UnitStatsType type)
    {
        var attribute = type switch
        {
            UnitStatsType.Damage => unitState.STR,
            UnitStatsType.HP => unitState.CON,
            UnitStatsType.MagicDamage => unitState.INT,
            UnitStatsType.AttackSpeed => unitState.DEX,
            UnitStatsType.CoolDown => unitState.WIS,
            _ => float.NaN,
        };
        if (float.IsNaN(attribute))
            return "";
        if (!UpgradeManager.instance.IsAlive())
            throw new InvalidOperationException("The next upgrade value needs the scene's UpgradeManager.");
        var next = (int)attribute + 1 + UpgradeManager.instance!.GetUpgradeValue((int)type);
        return type is UnitStatsType.AttackSpeed or UnitStatsType.CoolDown
            ? next.ToString("F2", CultureInfo.InvariantCulture)
            : next.ToString(CultureInfo.InvariantCulture);
    }
}
