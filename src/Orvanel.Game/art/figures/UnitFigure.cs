using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.weapons;
using Orvanel.Game.data;

namespace Orvanel.Game.art.figures;

/// <summary>Builds a unit's drawn figure on its "Model" object from the names of the units' look columns.</summary>
public static class UnitFigure
{
    public const string HandRight = "HandRight";
    public const string HandLeft = "HandLeft";
    public const string WeaponPoint = "WeaponPoint";

    private static int _built;

    /// <summary>The valid figure names.</summary>
    public static IReadOnlyCollection<string> Figures { get; } = Enum.GetNames<FigureKind>();

    /// <summary>The valid palette names.</summary>
    public static IReadOnlyCollection<string> Palettes { get; } = [.. FigurePalettes.ByName.Keys];

    /// <summary>The valid weapon names; "None" holds nothing.</summary>
    public static IReadOnlyCollection<string> Weapons { get; } = Enum.GetNames<WeaponShape>();

    /// <summary>
    /// Adds the figure's renderer and pose to <paramref name="model"/> and creates the anchors "HandRight", "HandLeft"
    /// and "WeaponPoint" (under the right hand) once; building again replaces the look.
    /// </summary>
    /// <param name="scale">The unit's size against a 1.8-unit soldier; a boss is drawn <see cref="FigureLook.BossGrowth"/> times larger still.</param>
    /// <exception cref="ArgumentException">A name is not among <see cref="Figures"/>, <see cref="Palettes"/> or <see cref="Weapons"/>.</exception>
    public static UnitFigurePose Build(SceneObject model, string figure, string palette, string weapon, float scale, UnitGradeType grade, bool isBoss)
    {
        ArgumentNullException.ThrowIfNull(model);
        var look = Look(figure, palette, weapon, scale, grade, isBoss);
        var renderer = model.GetComponent<ShapeListRenderer>() ?? model.AddComponent<ShapeListRenderer>();
        var pose = model.GetComponent<UnitFigurePose>() ?? model.AddComponent<UnitFigurePose>();
        pose.look = look;
        pose.figureRenderer = renderer;
        var right = model.FindChild(HandRight) ?? model.CreateChild(HandRight);
        var left = model.FindChild(HandLeft) ?? model.CreateChild(HandLeft);
        var point = right.FindChild(WeaponPoint) ?? right.CreateChild(WeaponPoint);
        pose.handRight = right.Transform;
        pose.handLeft = left.Transform;
        pose.weaponPoint = point.Transform;
        pose.phase = _built++ * 0.37f % 5f;
        // Written once now, so the anchors and a first frame are right before the clips start.
        pose.Redraw(0f);
        return pose;
    }

    /// <summary>The look of the names, checked; the message lists what is valid.</summary>
    public static FigureLook Look(string figure, string palette, string weapon, float scale, UnitGradeType grade, bool isBoss)
    {
        // Looked up by name only: the enum parser would also take "3" for the fourth figure.
        if (!ByName<FigureKind>(figure, out var kind))
            throw new ArgumentException($"'{figure}' is not a figure; use one of {string.Join(", ", Figures)}.", nameof(figure));
        if (!FigurePalettes.ByName.TryGetValue(palette, out var colors))
            throw new ArgumentException($"'{palette}' is not a palette; use one of {string.Join(", ", Palettes)}.", nameof(palette));
        if (!ByName<WeaponShape>(weapon, out var shape))
            throw new ArgumentException($"'{weapon}' is not a weapon; use one of {string.Join(", ", Weapons)}.", nameof(weapon));
        if (!(scale > 0f) || !float.IsFinite(scale))
            throw new ArgumentException($"A figure's scale must be above 0, not {scale}.", nameof(scale));
        return new FigureLook(kind, colors, shape, FigurePalettes.Trim(grade), isBoss ? scale * FigureLook.BossGrowth : scale, isBoss);
    }

    /// <summary>The enum value of exactly this name, never of a number written as text.</summary>
    internal static bool ByName<T>(string name, out T value) where T : struct, Enum
    {
        value = default;
        return Enum.GetNames<T>().Contains(name, StringComparer.Ordinal) && Enum.TryParse(name, ignoreCase: false, out value);
    }
}
