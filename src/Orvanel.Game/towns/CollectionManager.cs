using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.data;
using Orvanel.Game.heroes;

namespace Orvanel.Game.towns;

/// <summary>The collections: sets of three units whose lowest legion grade, times the row's value, is the bonus on the row's key.</summary>
public sealed class CollectionManager : Component
{
    public static CollectionManager? instance;

    /// <summary>The last computed bonus by bonus key.</summary>
    public Dictionary<string, float> collectionState = new(StringComparer.Ordinal);

    public Collection collectionData = new();

    /// <summary>Finds the legion unit of a unit key, or null; the legion manager's look-up unless a test sets another.</summary>
    public Func<string, HeroInfo?> legionUnit = LegionUnitOf;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    /// <summary>Recomputes every row's bonus from the legion as it stands.</summary>
    public void CalculateCollection()
    {
        foreach (var row in collectionData.dataArray)
            collectionState[row.Keydesc] = Value(row, LowestGrade(row, legionUnit));
    }

    /// <summary>The player's bonus on <paramref name="key"/>; the enemy side has none.</summary>
    public float GetCollectionValue(string key, bool isPlayer) =>
        isPlayer && collectionState.TryGetValue(key, out var value) ? value : 0f;

    /// <summary>The lowest grade among the row's three units in the legion, a unit not in the legion counting 0.</summary>
    public static int LowestGrade(CollectionData row, Func<string, HeroInfo?> legionUnit) =>
        Units(row).Min(key => legionUnit(key)?.heroEnhGrade ?? 0);

    public static float Value(CollectionData row, int lowestGrade) => row.Value1 * lowestGrade;

    /// <summary>The row's three unit keys in their order.</summary>
    public static IEnumerable<string> Units(CollectionData row)
    {
        yield return row.Unit1;
        yield return row.Unit2;
        yield return row.Unit3;
    }

    private static HeroInfo? LegionUnitOf(string key) => LegionManager.instance?.GetHeroInfoFromUnitKey(key);
}
