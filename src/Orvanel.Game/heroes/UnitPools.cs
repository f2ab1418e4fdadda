using Orvanel.Engine.Hosting;
using Orvanel.Game.data;

namespace Orvanel.Game.heroes;

/// <summary>Which summon pools a playable unit joins, and the bounded draw every pool is drawn through.</summary>
public static class UnitPools
{
    /// <summary>A draw gives up after this many picks that the caller refused, so a pool of unusable keys cannot hang it.</summary>
    public const int MaxDrawAttempts = 64;

    public static UnitPurchaseSeed SeedOf(TRIBE tribe) => tribe switch
    {
        TRIBE.Human => UnitPurchaseSeed.HumanAndDragon,
        TRIBE.Orc => UnitPurchaseSeed.OrcAndOger,
        TRIBE.Elf => UnitPurchaseSeed.ElfAndGolem,
        TRIBE.Undead => UnitPurchaseSeed.UndeadAndDarkElf,
        _ => UnitPurchaseSeed.RandomAll,
    };

    public static UnitPurchaseSeedType RoleOf(UNIYTYPE type) => type switch
    {
        UNIYTYPE.ASSASIN => UnitPurchaseSeedType.BufferSlayer,
        UNIYTYPE.KEEPER or UNIYTYPE.TANK => UnitPurchaseSeedType.ShieldWarrior,
        UNIYTYPE.MAGIC => UnitPurchaseSeedType.FireFrostMage,
        UNIYTYPE.GIANT or UNIYTYPE.RIDER => UnitPurchaseSeedType.HammerKnight,
        _ => UnitPurchaseSeedType.ArcherMachine,
    };

    /// <summary>A uniform pick of <paramref name="pool"/> that <paramref name="accept"/> takes, or null after <see cref="MaxDrawAttempts"/> refusals or from an empty pool.</summary>
    public static string? Draw(IReadOnlyList<string> pool, IRandomSource random, Func<string, bool> accept)
    {
        if (pool.Count == 0)
            return null;
        for (var attempt = 0; attempt < MaxDrawAttempts; attempt++)
        {
            var key = pool[random.Range(0, pool.Count)];
            if (accept(key))
                return key;
        }
        return null;
    }

    /// <summary>One swap per element between two uniform positions: the roster's shuffle, kept as it is.</summary>
    public static void ShuffleList<T>(List<T> list, IRandomSource random)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var a = random.Range(0, list.Count);
            var b = random.Range(0, list.Count);
            (list[a], list[b]) = (list[b], list[a]);
        }
    }
}
