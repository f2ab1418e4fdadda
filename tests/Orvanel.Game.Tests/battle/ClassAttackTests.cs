/*
 * Checks how a unit's weapon class sets the extra range on its stat sheet, both through SetType
 * and through the class a model already carries when it is activated.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;

namespace Orvanel.Game.Tests.battle;

public sealed class ClassAttackTests
{
    // class set after a staff, extra range
    [Theory]
    [InlineData(ClassAttackType.Staff, 25f)]
    [InlineData(ClassAttackType.Bow, 25f)]
    [InlineData(ClassAttackType.Sword, 0f)]
    [InlineData(ClassAttackType.Dagger, 0f)]
    [InlineData(ClassAttackType.GoblinRange, 0f)]
    public void StavesAndBowsReachTwentyFiveFurther(ClassAttackType type, float addRange)
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit(isPlayer: true);
        var attack = sheet.SceneObject.AddComponent<ClassAttack>();
        // The staff's 25 is in place first, so the Sword row passes only if SetType takes it off
        // again, and the Bow row only if the two do not add up to 50.
        attack.SetType(ClassAttackType.Staff);

        attack.SetType(type);

        Assert.Equal((type, addRange), (attack.type, sheet.addRange));
    }

    // player's hero, extra range once created with a bow template
    [Theory]
    [InlineData(false, 25f)]
    [InlineData(true, 0f)]
    public void OnlyUnitsOtherThanThePlayerTakeTheirTemplatesClassWhenCreated(bool isPlayer, float addRange)
    {
        using var scene = new UnitScene();
        var sheet = scene.Unit(isPlayer: isPlayer);
        var model = sheet.SceneObject.CreateChild("Model");
        // The class is written while the model is inactive, so activation finds Bow already set.
        model.SetActive(false);
        model.AddComponent<ClassAttack>().type = ClassAttackType.Bow;

        model.SetActive(true);

        Assert.Equal(addRange, sheet.addRange);
    }
}
