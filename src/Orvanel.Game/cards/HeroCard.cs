using Orvanel.Engine.Scenes;
using Orvanel.Game.data;
using Orvanel.Game.stats;

namespace Orvanel.Game.cards;

/// <summary>A unit's card component: the cards that apply to it, folded into its attributes and calculated stats.</summary>
public sealed partial class HeroCard : Component
{
    public HeroAbillity? _heroAbillity;

    /// <summary>The cards that apply; replaced, never copied, by the pipeline and by the boss set-up.</summary>
    public Dictionary<string, CardInfo> curCardDic = new(StringComparer.Ordinal);

    /// <summary>The last job card applied ("Warrior", "Rogue", "Mage"…), empty without one.</summary>
    public string curUnitClass = "";

    public string curWeaponType = "";

    // Each pass walks a snapshot, so a card effect that changes the cards cannot break the walk; reused, not remade.
    private readonly List<CardInfo> _snapshot = [];

    protected override void Awake() => _heroAbillity = GetComponent<HeroAbillity>();

    public void SetDic(Dictionary<string, CardInfo> dictionary) => curCardDic = dictionary;

    /// <summary>Attribute cards and the job card change the five attributes.</summary>
    public void UpdateStatsBase(ref UnitStateBase stats)
    {
        foreach (var card in Snapshot("Stats"))
        {
            if (Row(card) is { } row)
                AddAttributeCard(ref stats, card.cardName, row, card.cardLv);
        }
        curUnitClass = "";
        foreach (var card in Snapshot("JobCard"))
        {
            curUnitClass = card.cardName;
            var row = Row(card);
            var (value1, value2) = row is null ? (0f, 0f) : (row.Value1, row.Value2);
            switch (card.cardName)
            {
                case "Warrior": stats.STR += value1; stats.DEX += value2; break;
                case "Rogue": stats.DEX += value1; stats.CON += value2; break;
                case "Mage": stats.INT += value1; stats.STR += value2; break;
            }
            // A job may trade one attribute for another, but never below 1; wisdom is not part of that trade.
            stats.STR = stats.STR > 0f ? stats.STR : 1f;
            stats.DEX = stats.DEX > 0f ? stats.DEX : 1f;
            stats.INT = stats.INT > 0f ? stats.INT : 1f;
            stats.CON = stats.CON > 0f ? stats.CON : 1f;
        }
    }

    /// <summary>The weapon type or class the owned cards call for, or "None".</summary>
    public string GetMasteryItemType()
    {
        curWeaponType = "None";
        foreach (var card in Snapshot("WeaponStart"))
        {
            curWeaponType = card.cardName switch
            {
                "DaggerSkill" => "Dagger",
                "AxeSkill" => "Axe",
                "BowSkill" => "Bow",
                "MagicSwordSkill" => "MagicSword",
                "StaffSkill" => "Staff",
                _ => "Sword",
            };
        }
        if (curWeaponType == "None")
        {
            foreach (var card in Snapshot("JobCard"))
            {
                if (card.cardName is "Warrior" or "Rogue" or "Mage")
                    curWeaponType = card.cardName;
            }
        }
        return curWeaponType;
    }

    /// <summary>The attribute cards by name: the attribute raised by the card's first value, and the one its second value raises.</summary>
    /// <remarks>A "Stats" card with another name changes nothing; the data check holds the table to these names.</remarks>
    internal static readonly IReadOnlyDictionary<string, (string First, string? Second)> AttributeCards =
        new Dictionary<string, (string, string?)>(StringComparer.Ordinal)
        {
            ["CardSTR"] = ("STR", null), ["CardDEX"] = ("DEX", null), ["CardCON"] = ("CON", null),
            ["CardINT"] = ("INT", null), ["CardWIS"] = ("WIS", null),
            ["CardSTR_INT"] = ("STR", "INT"), ["CardSTR_CON"] = ("STR", "CON"), ["CardCON_STR"] = ("CON", "STR"),
            ["CardCON_INT"] = ("CON", "INT"), ["CardINT_CON"] = ("INT", "CON"), ["CardINT_STR"] = ("INT", "STR"),
            ["CardDEX_WIS"] = ("DEX", "WIS"), ["CardWIS_DEX"] = ("WIS", "DEX"),
        };

    private static void AddAttributeCard(ref UnitStateBase stats, string name, CardData row, int n)
    {
        if (!AttributeCards.TryGetValue(name, out var raised))
            return;
        Raise(ref stats, raised.First, row.Perlevel1 * n + row.Value1);
        if (raised.Second is { } second)
            Raise(ref stats, second, row.Perlevel2 * n + row.Value2);
    }

    private static void Raise(ref UnitStateBase stats, string attribute, float value)
    {
        switch (attribute)
        {
            case "STR": stats.STR += value; break;
            case "DEX": stats.DEX += value; break;
            case "CON": stats.CON += value; break;
            case "INT": stats.INT += value; break;
            case "WIS": stats.WIS += value; break;
        }
    }

    private static CardData? Row(CardInfo card) => CardManager.instance?.GetCardData(card.cardName);

    private List<CardInfo> Snapshot(string cardType)
    {
        _snapshot.Clear();
        foreach (var card in curCardDic.Values)
        {
            if (card.cardType == cardType)
                _snapshot.Add(card);
        }
        return _snapshot;
    }

    /// <summary>The cards whose kind passes <paramref name="isKind"/>, in the dictionary's order, in the reused snapshot list.</summary>
    private List<CardInfo> Snapshot(Func<string, bool> isKind)
    {
        _snapshot.Clear();
        foreach (var card in curCardDic.Values)
        {
            if (isKind(card.cardType))
                _snapshot.Add(card);
        }
        return _snapshot;
    }
}
