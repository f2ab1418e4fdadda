using Orvanel.Engine.Scenes;
using Orvanel.Game.data;

namespace Orvanel.Game.art.effects;

/// <summary>The glow at a hero's weapon point while it swings: shown only during the attack and finishing steps.</summary>
/// <remarks>The steps are named by their place in a chain, so the names cover the longest chain of every weapon class: the hero keeps its glow when it changes weapon.</remarks>
public static class SwingGlow
{
    public const string Name = "SwingGlow";

    /// <summary>The state names of every attack and finishing step some weapon class has.</summary>
    public static List<string> States(AnimStruct table)
    {
        var rows = AnimationRows.Build(table);
        var attacks = rows.Attacks.Values.Select(chain => chain.Count).DefaultIfEmpty(0).Max();
        var finishes = rows.Finishes.Values.Select(chain => chain.Count).DefaultIfEmpty(0).Max();
        return [.. Enumerable.Range(0, attacks).Select(i => "Attack" + i), .. Enumerable.Range(0, finishes).Select(i => "Finish" + i)];
    }

    /// <summary>A hidden glow under <paramref name="weaponPoint"/>, for the attack controller to show while the unit swings.</summary>
    public static SceneObject Build(SceneObject weaponPoint)
    {
        var glow = weaponPoint.CreateChild(Name);
        EffectShapes.Blob(glow, System.Numerics.Vector2.Zero, 0.9f, Palette.Glow.WithAlpha(0.35f));
        EffectShapes.Blob(glow, System.Numerics.Vector2.Zero, 0.4f, Palette.Glow.WithAlpha(0.6f));
        glow.SetActive(false);
        return glow;
    }
}
