using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.stats;

namespace Orvanel.Game.stats;

/// <summary>Remembers the player hero's damage, ability power and maximum HP, and shows a line for each that changed.</summary>
/// <remarks>
/// Each line goes out as <see cref="statChanged"/>; the message layer listens from its first frame and shows it in the
/// stat's own slot.
/// </remarks>
public sealed class StatsMassegeManager : Component
{
    public static StatsMassegeManager? instance;

    public string damageIcon = "";
    public string magicDamageIcon = "";
    public string hpIcon = "";
    public BigInteger damage;
    public BigInteger magicDamage;
    public BigInteger hp;

    /// <summary>One changed stat, in the order damage, ability power, maximum HP.</summary>
    public event Action<StatChange>? statChanged;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    /// <summary>Takes the snapshot that the next <see cref="DisplayStatMessage"/> compares with; nothing without a player hero.</summary>
    public void CasheOriginStats()
    {
        if (PlayerManager.CurrentSheet is not { } sheet)
            return;
        damage = sheet.GetDamage();
        magicDamage = sheet.GetAbilPower();
        hp = sheet.GetHealth();
    }

    /// <summary>Shows a line for every value that differs from the snapshot; the snapshot stays, so a second call shows the same.</summary>
    public void DisplayStatMessage()
    {
        if (PlayerManager.CurrentSheet is not { } sheet)
            return;
        Show(UnitStatsType.Damage, damage, sheet.GetDamage());
        Show(UnitStatsType.MagicDamage, magicDamage, sheet.GetAbilPower());
        Show(UnitStatsType.HP, hp, sheet.GetHealth());
    }

    /// <summary>The icon of a stat's line.</summary>
    public string IconOf(UnitStatsType stat) => stat switch
    {
        UnitStatsType.Damage => damageIcon,
        UnitStatsType.MagicDamage => magicDamageIcon,
        _ => hpIcon,
    };

    private void Show(UnitStatsType stat, BigInteger snapshot, BigInteger now)
    {
        if (now != snapshot)
            statChanged?.Invoke(new StatChange(stat, snapshot, now, now - snapshot > 0));
    }
}
