using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.anim;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.items;
using Orvanel.Game.skills;

namespace Orvanel.Game.battle;

public sealed partial class PlayerManager
{
    /// <summary>Refreshes the hero's cards and active card, hangs the equipped weapon's model in its hand, and rebuilds the skill bar.</summary>
    /// <remarks>A weapon whose model is missing keeps the old model in the hand; no weapon takes it away.</remarks>
    public void ChangeWeaponModel()
    {
        LegionManager.instance!.SetCurCardList();
        curActive = CardManager.instance!.GetCurrentActive();
        var weapon = ItemManager.instance!.GetCurWeapon(ItemSlotType.Weapon);
        if (weapon.itemData is { } row)
            HangWeapon(row.Model);
        else if (curWeaponModel.IsAlive())
            SceneObjects.Destroy(curWeaponModel);
        RebuildSkillBar();
    }

    /// <summary>Takes the hero's weapon class from the equipped weapon: a type that names no class makes a sword hero; no weapon changes nothing.</summary>
    /// <remarks>A new class starts with an empty mana bar.</remarks>
    public void UpdateCurAttackType()
    {
        var items = ItemManager.instance;
        var key = items?.GetCurItemSlot(ItemSlotType.Weapon) ?? "";
        if (key.Length == 0)
            return;
        var text = ItemRows.ByKey(items!.itemDB, key)?.Weapontype;
        if (Utility.TryParseEnumName(text, out ClassAttackType parsed))
        {
            if (parsed != curAttackType && curPlayerHeroAbillity.IsAlive())
                curPlayerHeroAbillity!.InitMP();
            curAttackType = parsed;
        }
        else
        {
            curAttackType = ClassAttackType.Sword;
        }
        CurrentClassAttack()?.SetType(curAttackType);
    }

    private void HangWeapon(string model)
    {
        var resources = Application.Resources;
        var path = WeaponResourcePrefix + model;
        if (!resources.Contains(path) || resources.Load<SceneObject>(path) is not { } template || !curPlayer.IsAlive())
            return;
        var controller = curPlayer!.GetComponentInChildren<AnimationContol>(includeInactive: true);
        var weapon = SceneObjects.Instantiate(template, controller?.SceneObject ?? curPlayer);
        if (curWeaponModel.IsAlive())
            SceneObjects.Destroy(curWeaponModel);
        curWeaponModel = weapon;
        controller?.ChangeWeaponModel(weapon, curAttackType);
    }

    private ClassAttack? CurrentClassAttack() =>
        curPlayer.IsAlive() ? curPlayer!.GetComponentInChildren<ClassAttack>(includeInactive: true) : null;

    private void RebuildSkillBar()
    {
        var bar = activeManager ?? ActiveManager.instance;
        if (bar.IsAlive())
            bar!.InitBtn();
    }

    private void FollowWithCamera(SceneObject hero) => mainCamera?.SetPlayer(hero);

    private void ResetCamera() => mainCamera?.SetCameraInit();
}
