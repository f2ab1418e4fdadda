namespace Orvanel.Game.data;

/// <summary>Weapon attack figures; kept with the data set, read by nothing.</summary>
public sealed class WeaponAttack : DataTable<WeaponAttackData>;
