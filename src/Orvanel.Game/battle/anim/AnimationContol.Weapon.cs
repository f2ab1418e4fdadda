using System.Numerics;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.battle.anim;

public partial class AnimationContol
{
    /// <summary>Hangs <paramref name="model"/> at the weapon point, at its local origin and unturned; false without a model or a place to hang it.</summary>
    /// <remarks>A rig without a weapon point holds a bow in the left hand and every other weapon in the right.</remarks>
    public bool ChangeWeaponModel(SceneObject? model, ClassAttackType type)
    {
        if (!model.IsAlive())
            return false;
        var anchor = FindInChildren(SceneObject, WeaponPointName) ?? (type == ClassAttackType.Bow ? handPosl : handPosr);
        if (anchor is null)
            return false;
        model!.SetParent(anchor.SceneObject);
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalRotation = Quaternion.Identity;
        return true;
    }
}
