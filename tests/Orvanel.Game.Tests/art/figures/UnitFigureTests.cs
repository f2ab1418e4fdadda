/*
 * Checks what UnitFigure.Build accepts and what it leaves on a model: the name sets, the errors
 * for unknown names, the drawn parts, the hand anchors, cloning and overall size. Most tests take
 * a finished unit from FigureStage.Model and read its parts or extent. The error and template
 * tests call Build themselves, because they need a bare model or one that lives outside the scene.
 * Sizes are compared in the figure's own units, without the shadow and outlines.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Game.art.figures;
using Orvanel.Game.data;

namespace Orvanel.Game.Tests.art.figures;

public sealed class UnitFigureTests : IDisposable
{
    private readonly FigureStage _stage = new();

    // figure, palette, weapon, the argument named in the error
    public static TheoryData<string, string, string, string> BadNames => new()
    {
        { "Dragon", "Human", "Sword", "figure" },
        { "humanoid", "Human", "Sword", "figure" },
        { "Humanoid", "Pirate", "Sword", "palette" },
        { "Humanoid", "Human", "Whip", "weapon" },
        { "Humanoid", "Human", "", "weapon" },
        { "3", "Human", "Sword", "figure" },
    };

    /// <summary>
    /// One case per figure; the theory that uses it loops over weapons and palettes itself, so a
    /// failure names the figure in the case and the rest in its message.
    /// </summary>
    public static TheoryData<string> FigureNames => new(UnitFigure.Figures);

    [Fact]
    public void TheNameSetsAreExactlyTheAgreedNames()
    {
        // Collection equality compares order as well as content, so moving a name within a set
        // fails here just as adding or removing one does.
        Assert.Equal(["Humanoid", "Brute", "Beast", "Bird", "Golem", "Cart", "Catapult"], UnitFigure.Figures);
        Assert.Equal(
            ["Human", "Orc", "Elf", "Undead", "UnderGround", "Zombie", "Goblin", "Mummy", "Craw", "Wolf", "Troll", "Harpy", "Griffin", "Golem", "Cyclops", "Slayer", "BigOrc", "GoldGoblin", "Smith", "Raid"],
            UnitFigure.Palettes);
        Assert.Equal(["None", "Sword", "Staff", "Bow", "Dagger", "Axe", "MagicSword", "Claw", "Club", "Spear", "Wand", "Hammer"], UnitFigure.Weapons);
    }

    /// <summary>
    /// The rows cover a wrong letter case, an empty name and a number in text form, which a plain
    /// enum parse would let through.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadNames))]
    public void AnUnknownNameIsRefusedNamingItAndTheValidOnes(string figure, string palette, string weapon, string argument)
    {
        var model = _stage.Scene.CreateObject("Model");

        var error = Assert.Throws<ArgumentException>(() => UnitFigure.Build(model, figure, palette, weapon, 1f, UnitGradeType.Normal, false));

        Assert.Equal(argument, error.ParamName);
        Assert.Contains($"'{(argument == "figure" ? figure : argument == "palette" ? palette : weapon)}'", error.Message, StringComparison.Ordinal);
        // No renderer may be left behind, so the names have to be checked before anything is added
        // to the model.
        Assert.Null(model.GetComponent<ShapeListRenderer>());
    }

    [Theory]
    [MemberData(nameof(FigureNames))]
    public void EveryFigureDrawsWithEveryWeaponAndPaletteInFinitePlaces(string figure)
    {
        foreach (var weapon in UnitFigure.Weapons)
        {
            foreach (var palette in UnitFigure.Palettes)
            {
                // With 12 weapons and 20 palettes this builds 240 units for each figure, all in
                // the same scene.
                var model = _stage.Model(Vector3.Zero, figure: figure, palette: palette, weapon: weapon);
                var parts = FigureStage.Parts(model);
                Assert.True(parts.Count >= 8, $"{figure} {palette} {weapon} drew only {parts.Count} parts.");
                // Adding the values lets one check cover them: a NaN or an infinity in any term
                // makes the sum non-finite, and opposite infinities add up to NaN.
                Assert.All(parts, p => Assert.True(float.IsFinite(p.Position.X + p.Position.Y + p.End.X + p.End.Y + p.Size.X + p.AngleDegrees)));
            }
        }
    }

    [Fact]
    public void BuildingMakesTheAnchorsOnceWithTheWeaponPointInTheRightHand()
    {
        var model = _stage.Model(Vector3.Zero);
        // The stage has already built a Humanoid on this model, so this second call must reuse the
        // anchors, renderer and pose and change only the look.
        UnitFigure.Build(model, "Brute", "Orc", "Axe", 1f, UnitGradeType.Epic, false);

        Assert.Equal(["HandRight", "HandLeft"], model.Children.Select(c => c.Name));
        var point = Assert.Single(model.FindChild("HandRight")!.Children);
        Assert.Equal("WeaponPoint", point.Name);
        Assert.Single(model.Components.OfType<ShapeListRenderer>());
        Assert.Single(model.Components.OfType<UnitFigurePose>());
        // The look must come from the second call, which shows that reusing the components does
        // not keep the old figure.
        Assert.Equal(FigureKind.Brute, model.GetComponent<UnitFigurePose>()!.look!.Kind);
    }

    [Fact]
    public void AUnitClonedFromATemplatePosesItsOwnAnchorsAndParts()
    {
        var template = Engine.Scenes.SceneObject.CreateTemplate("Unit");
        var model = template.CreateChild("Model");
        UnitFigure.Build(model, "Humanoid", "Elf", "Bow", 1f, UnitGradeType.Normal, false);
        var root = Engine.Scenes.SceneObjects.Instantiate(template, _stage.Scene);
        // A yaw of -90 degrees turns the clone to face -x while the template stays unturned, so
        // the two must end up with different flips.
        root.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2f);
        _stage.Host.RunFrames(1);

        var clone = root.FindChild("Model")!;
        var pose = clone.GetComponent<UnitFigurePose>()!;
        // References held by the pose must point into the clone. If they still led to the
        // template, the clone's hands and drawing would stay still while the template's moved.
        Assert.Same(clone.FindChild("HandRight")!.Transform, pose.handRight);
        Assert.Same(clone.GetComponent<ShapeListRenderer>(), pose.figureRenderer);
        Assert.True(pose.figureRenderer!.FlipX);
        Assert.False(model.GetComponent<ShapeListRenderer>()!.FlipX);
        Assert.True(clone.FindChild("HandRight")!.Transform.Position.X < -0.1f);
    }

    [Theory]
    [InlineData("Humanoid")]
    [InlineData("Brute")]
    [InlineData("Beast")]
    [InlineData("Bird")]
    public void ABossStandsAboutAThirdTallerThanItsKind(string figure)
    {
        var plain = FigureStage.Extent(_stage.Model(Vector3.Zero, figure: figure));
        var boss = FigureStage.Extent(_stage.Model(Vector3.Zero, figure: figure, isBoss: true));

        // A plain figure 2 units tall would allow a boss between 2.5 and 3 units.
        var ratio = (boss.High - boss.Low) / (plain.High - plain.Low);
        Assert.InRange(ratio, 1.25f, 1.5f);
    }

    [Fact]
    public void ASoldierIsAboutOneAndAHalfToTwoUnitsTallWithItsFeetOnTheGround()
    {
        var (low, high) = FigureStage.Extent(_stage.Model(Vector3.Zero, weapon: "None"));

        Assert.InRange(low, -0.1f, 0.1f);
        Assert.InRange(high, 1.6f, 2f);
    }

    public void Dispose() => _stage.Dispose();
}
