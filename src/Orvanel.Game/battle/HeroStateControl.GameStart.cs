using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Game.cards;
using Orvanel.Game.skills;

namespace Orvanel.Game.battle;

public sealed partial class HeroStateControl
{
    public float hpGenLastTime;
    public float potionStartTime;

    /// <summary>Prepares the unit for a battle: item fold, health and mana, range jitter, a fresh buff manager, its controller and boss cards.</summary>
    /// <remarks>The health bar and the unit skill's hooks join here with the fight.</remarks>
    public void GameStart()
    {
        if (!heroAbillity.IsAlive())
            heroAbillity = GetComponent<HeroAbillity>();
        var sheet = heroAbillity;
        if (sheet is null)
            return;
        if (sheet.heroItem.IsAlive())
            sheet.heroItem!.CalculateWeaponStat();
        sheet.InitHealth();
        // Ordinary soldiers spread out a little; big units and the boss keep their exact reach.
        if (!isPlayer && !isBig && !isBigBoss)
            sheet.stateCalulated.attackRange *= (sheet.random ?? Application.Random).Range(0.7f, 1.3f);
        overLay = ui.overlays.OverlayHPManager.instance?.MakeOverLayHP(SceneObject);
        MakeFreshBuffManager();
        isDying = false;
        StartSkill();
        // A flyer leaves the ground of its slot to the walkers; it keeps the air.
        if (heroMoveControl is { IsFlying: true, curGridSlot: { } slot } && ReferenceEquals(slot.curUnit, SceneObject))
            slot.curUnit = null;
        heroOffsetLast = Vector3.Zero;
        hpGenLastTime = Time.time;
        animationContol?.StartGame();
        TakeHitEffects();
        if (!bossControll.IsAlive())
            bossControll = GetComponent<BossControll>();
        bossControll?.StartGame();
        GenMana();
        potionStartTime = Time.time;
        curMaxPosPlayer = 0f;
    }

    /// <summary>The unit skill's stage-start moment; the game manager gives it to the heroes of a starting stage.</summary>
    public void InitBuff() => heroSkill?.ActiveBuff();

    private void StartSkill()
    {
        if (!heroSkill.IsAlive())
            heroSkill = GetComponent<skills.heroskills.HeroSkill>();
        heroSkill?.InitSkill();
        heroSkill?.StartMove();
    }

    // Each battle starts from an empty table; the previous manager goes, so that its charges do not carry over.
    private void MakeFreshBuffManager()
    {
        if (buffManager.IsAlive())
            SceneObjects.Destroy(buffManager);
        buffManager = SceneObject.AddComponent<BuffManager>();
        buffManager.Init();
    }
}
