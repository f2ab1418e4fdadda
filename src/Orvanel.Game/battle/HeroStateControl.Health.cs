using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Game.core;
using Orvanel.Game.stats;

namespace Orvanel.Game.battle;

public sealed partial class HeroStateControl
{
    /// <summary>Seconds between two regeneration ticks.</summary>
    public const float HpGenPeriod = 1f;

    private readonly List<TaskHandle> _shieldTasks = [];

    /// <summary>Heals at least 1, grown by HealAddPer and cut by a heal-ban, up to maximum health; a dying unit is not healed.</summary>
    public void Heal(BigInteger heal)
    {
        if (isDying || heroAbillity is not { } sheet)
            return;
        var amount = Utility.MultiWithFloat(BigInteger.Max(BigInteger.One, heal), sheet.GetPercentValue(UnitStatsType.HealAddPer));
        var ban = buffManager.IsAlive() ? buffManager!.IsHealBan() : 0f;
        // A ban past 100 would turn the heal into damage; it cancels the heal instead.
        if (ban > 0f)
            amount = Utility.MultiWithFloat(amount, MathF.Max(0f, 100f - ban) / 100f);
        sheet.curHP = BigInteger.Min(sheet.curHP + amount, sheet.maxHP);
        RefreshHealth();
    }

    /// <summary>The regeneration tick of the player hero and the big boss: a thousandth of maximum health per HpGen point, once a second.</summary>
    public void HpGen()
    {
        if ((!isPlayer && !isBigBoss) || heroAbillity is not { } sheet)
            return;
        var now = Time.time;
        var rate = sheet.GetHpGen();
        if (now - hpGenLastTime <= HpGenPeriod || rate <= 0f)
            return;
        hpGenLastTime = now;
        Heal(Utility.MultiWithFloat(sheet.maxHP, rate * 0.001f));
    }

    /// <summary>Adds a shield grown by the Barrior stat (a negative one removes, down to 0), never above twice maximum health.</summary>
    public void Shield(BigInteger shield) => AddShield(shield);

    /// <summary>A shield that lasts <paramref name="time"/> seconds plus the sheet's shield bonus time.</summary>
    public void ShieldTime(BigInteger shield, float time)
    {
        _shieldTasks.RemoveAll(task => !task.IsRunning);
        _shieldTasks.Add(StartTask(SubShield(shield, time)));
    }

    /// <summary>Empties the shield and ends every timed shield still running.</summary>
    public void BreakShield()
    {
        foreach (var task in _shieldTasks)
            StopTask(task);
        _shieldTasks.Clear();
        if (heroAbillity is { } sheet)
            sheet.curSH = BigInteger.Zero;
        RefreshHealth();
    }

    /// <summary>Starts the player hero's mana task: a point a second for staves and magic swords, the first at once.</summary>
    public void GenMana()
    {
        if (!isPlayer)
            return;
        StopTask(_manaTask);
        _manaTask = StartTask(ManaTask());
    }

    /// <summary>Starts the same task as <see cref="GenMana"/>.</summary>
    public void GenHealth() => GenMana();

    // Answers what the shield really grew or shrank by, which the cap and the floor can make less than asked.
    private BigInteger AddShield(BigInteger shield)
    {
        if (heroAbillity is not { } sheet)
            return BigInteger.Zero;
        var before = sheet.curSH;
        var scaled = Utility.MultiWithFloat(shield, sheet.GetPercentValue(UnitStatsType.Barrior));
        var next = BigInteger.Max(BigInteger.Zero, before + scaled);
        sheet.curSH = BigInteger.Min(next, 2 * sheet.maxHP);
        RefreshHealth();
        return sheet.curSH - before;
    }

    // The removal takes back what the shield gained, not the amount re-scaled by a Barrior stat that changed meanwhile.
    private IEnumerable<Wait> SubShield(BigInteger shield, float time)
    {
        var added = AddShield(shield);
        yield return Wait.Seconds(time + (heroAbillity?.GetShieldTimeInc() ?? 0f));
        if (heroAbillity is not { } sheet)
            yield break;
        sheet.curSH = BigInteger.Max(BigInteger.Zero, sheet.curSH - added);
        RefreshHealth();
    }

    private IEnumerable<Wait> ManaTask()
    {
        while (true)
        {
            var weapon = animationContol?.classAttack?.type ?? SceneObject.GetComponentInChildren<ClassAttack>()?.type;
            if (weapon is ClassAttackType.Staff or ClassAttackType.MagicSword && heroAbillity.IsAlive())
                heroAbillity!.AddMane(1f);
            yield return Wait.Seconds(1f);
        }
    }

    private void RefreshHealth()
    {
        if (heroAbillity is { } sheet)
            overLay?.UpdateSH(sheet.curHP, sheet.maxHP, sheet.curSH);
        if (isPlayer && PlayerInfoUpdater.instance.IsAlive())
            PlayerInfoUpdater.instance!.UpdateState();
    }
}
