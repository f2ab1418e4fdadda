/*
 * Measures merging seven card lists into one dictionary, and reading single card values back.
 * Setup fills a bare CardManager, with no scene or host: the card table first, then the lists,
 * then one merge, so the queries start from merged cards. Rebuild repeats that merge on the same
 * lists.
 */
using BenchmarkDotNet.Attributes;
using Orvanel.Game.cards;
using Orvanel.Game.data;

namespace Orvanel.Bench.Game;

/// <summary>Rebuilding the merged cards from 60 cards over the seven sources, and the per-hit card value queries.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class CardMergeBenchmark
{
    private static readonly string[] Schools = ["PCL", "PCD", "PCE", "PCDH", "PCLF"];
    private static readonly string[] SchoolStats = ["HolyMagicDmg", "DarkMagicDmg", "EleMagicDmg", "DeathMagicDmg", "JungleMagicDmg"];

    private readonly CardManager _cards = new();

    [GlobalSetup]
    public void Setup()
    {
        var rows = new List<CardData>();
        for (var i = 0; i < 80; i++)
            rows.Add(Row("Stat" + i, "Stats", ""));
        rows.AddRange(SchoolStats.Select(s => Row(s, "Stats", "")));
        // The five groups repeat, so Skill2 and Skill7 share "PCE". Skill8 and Skill9 get a row
        // but no card below.
        for (var i = 0; i < 10; i++)
            rows.Add(Row("Skill" + i, "PlayerCard", Schools[i % Schools.Length]));
        _cards.cardDB = new Card { dataArray = [.. rows] };

        // 60 cards: stat names overlap between sources, so about a third of them merge into an existing entry.
        _cards.cardListItem = Cards(0, 12, "GeneralStats");
        _cards.cardListCharacter = Cards(8, 6, "Race");
        _cards.cardListPlayer = Cards(4, 14, "Stats");
        _cards.cardListCharacterUpgrade = Cards(20, 6, "GeneralStats");
        _cards.cardListMastery = [.. Cards(24, 5, "Mastery"), .. SchoolStats.Take(3).Select(s => new CardInfo(s, "Stats", 2))];
        _cards.cardListMastery2 = Cards(28, 6, "Mastery2");
        _cards.cardListSkill = [.. Enumerable.Range(0, 8).Select(i => new CardInfo("Skill" + i, "PlayerCard", 1 + i % 3))];
        _cards.UpdateTotalCardList();
        // Counted by name, the 60 cards come to 43: Stat0 to Stat17 and Stat20 to Stat33 make 32,
        // then three school stats and eight skills.
        if (_cards.curCardDic.Count < 40)
            throw new InvalidOperationException("The benchmark's card set merged to too few names.");
    }

    [Benchmark(Baseline = true)]
    public int Rebuild()
    {
        _cards.UpdateTotalCardList();
        return _cards.curCardDic.Count;
    }

    [Benchmark]
    public float ValueByWayOwnedSkill() => _cards.GetEquipedCardDataByWay("Skill2").value;

    /// <summary>
    /// Stat79 has a table row, but the lists stop at Stat33.
    /// </summary>
    [Benchmark]
    public float ValueByWayNotOwned() => _cards.GetEquipedCardDataByWay("Stat79").value;

    /// <summary>
    /// Stat10 comes from three sources: the item, character and player lists.
    /// </summary>
    [Benchmark]
    public float SkillValueOwnedStat() => _cards.GetCardSkillValue("Stat10");

    /// <summary>
    /// The level follows the number, 1 for even and 2 for odd, so a stat has the same level in each
    /// list made here.
    /// </summary>
    private static List<CardInfo> Cards(int first, int count, string type) =>
        [.. Enumerable.Range(first, count).Select(i => new CardInfo("Stat" + i, type, 1 + i % 2))];

    private static CardData Row(string name, string group, string group2) => new()
    {
        Key = "Card" + name, Cardname = name, Cardgroup = group, Cardgroup2 = group2,
        Value1 = 5f, Perlevel1 = 0.5f, Perlevel2 = 0.25f, Perlevel3 = 0.1f, Perlevel4 = 0.1f, Adfactor = 1f, Apfactor = 1f,
    };
}
