using System.Numerics;

namespace Orvanel.Game.data;

/// <summary>The effect table's look-up by Name.</summary>
public static class EffectRows
{
    /// <summary>The first row named <paramref name="name"/>, or a blank row (no object, no sound, every number 0) for a name that no row has.</summary>
    /// <remarks>So an animation may name an effect that does not exist, or none, and simply shows nothing there.</remarks>
    public static EffectData Find(Effect table, string name) => TableRows.First(table, r => r.Name == name) ?? new EffectData();

    /// <summary>The spawn offset: the first three numbers of Offeset as x, y, z, a missing one read as 0.</summary>
    public static Vector3 Offset(EffectData row)
    {
        var o = row.Offeset;
        return new Vector3(o.Length > 0 ? o[0] : 0f, o.Length > 1 ? o[1] : 0f, o.Length > 2 ? o[2] : 0f);
    }
}
