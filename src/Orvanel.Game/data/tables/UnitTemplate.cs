namespace Orvanel.Game.data;

/// <summary>How each hero-table unit is built on the field: group, formation, movement, class, clips and look; one row per hero KEY.</summary>
public sealed class UnitTemplate : DataTable<UnitTemplateData>;
