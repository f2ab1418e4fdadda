namespace Orvanel.Game.data;

/// <summary>The animation and effect tables: every named effect and weapon class exists, every effect has its offset.</summary>
internal static class AnimationRules
{
    private static readonly HashSet<string> WeaponClasses = [.. Enum.GetNames<battle.ClassAttackType>()];

    public static void Check(Checks checks)
    {
        var animations = checks.Tables.AnimStruct.dataArray;
        for (var i = 0; i < animations.Length; i++)
        {
            var row = animations[i];
            if (row.Animclip.Length == 0)
                checks.Error("AnimStruct", i, "Animclip", "an animation needs its clip");
            if (row.Animtype is AnimationRows.NormalKind or AnimationRows.FinishKind)
            {
                // A misspelt class would build a chain that no weapon class ever binds.
                if (row.Classattacktype.Length == 0)
                    checks.Error("AnimStruct", i, "Classattacktype", "an attack or finishing animation needs the class whose chain it joins");
                else
                    checks.Known("AnimStruct", i, "Classattacktype", row.Classattacktype, WeaponClasses, "a weapon class");
            }
            // A name without an Effect row shows nothing: allowed by the game, but in the sheet it is a slip.
            foreach (var (column, name) in EffectColumns(row))
            {
                if (name.Length > 0)
                    checks.Known("AnimStruct", i, column, name, checks.EffectNames, "an effect name");
            }
        }
        var effects = checks.Tables.Effect.dataArray;
        for (var i = 0; i < effects.Length; i++)
        {
            if (effects[i].Offeset.Length < 3)
                checks.Error("Effect", i, "Offeset", $"an effect's offset is three numbers (x;y;z); it has {effects[i].Offeset.Length}");
        }
    }

    private static IEnumerable<(string Column, string Name)> EffectColumns(AnimStructData row) =>
    [
        ("Shootobject", row.Shootobject), ("Shooteffect", row.Shooteffect), ("Hiteffect", row.Hiteffect), ("Aoeeffect", row.Aoeeffect),
        ("Buffeffect", row.Buffeffect), ("Slasheffect", row.Slasheffect), ("Killeffect", row.Killeffect), ("Bodyeffect", row.Bodyeffect),
        ("Weaponeffect", row.Weaponeffect),
    ];
}
