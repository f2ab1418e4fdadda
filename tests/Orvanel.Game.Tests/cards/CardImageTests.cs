/*
 * Checks how a card name leads to a picture or a school icon. A fresh CardManager gets the table
 * from Pictures, GetImage is asked by card name, and the result is compared by reference with an
 * entry of one of the manager's sprite lists. CardTableEdits.With turns chosen rows into ones that
 * take their value through another card, which sets up both the valid detour and the broken
 * chains. The log sink joins the log before a test runs, so warnings raised by a lookup can be
 * counted afterwards.
 */
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Game.cards;
using Orvanel.Game.data;
using static Orvanel.Game.Tests.cards.CardTestTable;

namespace Orvanel.Game.Tests.cards;

/// <summary>Which picture a card shows: its number less its group's offset picks the entry of its group's list.</summary>
public sealed class CardImageTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly RecordingLogSink _log = new();
    private readonly CardManager _cards = new() { cardDB = Pictures() };

    public CardImageTests() => Log.AddSink(_log);

    public void Dispose()
    {
        // Log is static, so a sink left registered would go on recording what later tests write.
        Log.RemoveSink(_log);
        _host.Dispose();
    }

    /// <summary>
    /// The key carries the number and the name is what the tests ask for. Card35 in GeneralStats is
    /// entry 5 and Card1002 in Race is entry 2, so those offsets are 30 and 1000. Card5 stands
    /// twice: valid as S5 in Stats, but as LowRace in Race, where 5 - 1000 falls below zero. The
    /// rows are made anew on each call, so the edits by With stay within one test instance.
    /// </summary>
    private static Card Pictures() => new Card
    {
        dataArray =
        [
            Row("Card5", "S5", "Stats"), Row("Card7", "S7", "Stats"), Row("Card35", "G35", "GeneralStats"),
            Row("Card301", "ByValue", "WeaponCard"), Row("Card1002", "R2", "Race"), Row("Card1203", "P3", "PlayerCard", group2: "PCDH"),
            Row("Card4001", "M1", "Mastery2"), Row("Card5002", "B2", "BossCard"), Row("Card1805", "Reward5", "SelectCard"),
            Row("Card310", "LoopA", "WeaponCard"), Row("Card311", "LoopB", "WeaponCard"), Row("Card312", "Self", "WeaponCard"),
            Row("Card5", "LowRace", "Race"), Row("Card300", "FarGeneral", "GeneralStats"), Row("CardX", "NoNumber", "Stats"),
            Row("Card9", "NoGroup", "Nowhere"), Row("Card313", "ToNothing", "WeaponCard"),
        ],
    }.With(r => r.Cardname == "ByValue", "S7").With(r => r.Cardname == "LoopA", "LoopB").With(r => r.Cardname == "LoopB", "LoopA")
        .With(r => r.Cardname == "Self", "Self").With(r => r.Cardname == "ToNothing", "Missing");

    // card name, list it shows from, entry
    public static TheoryData<string, string, int> Entries => new()
    {
        { "S5", nameof(CardManager.listCardStatsImg), 5 },
        { "G35", nameof(CardManager.listCardGeneralImg), 5 },
        { "ByValue", nameof(CardManager.listCardStatsImg), 7 },
        { "R2", nameof(CardManager.listCardRaceImg), 2 },
        { "P3", nameof(CardManager.listCardPlayerCardImg), 3 },
        { "M1", nameof(CardManager.listCardMastery2Img), 1 },
        { "B2", nameof(CardManager.listCardBossImg), 2 },
        { "Reward5", nameof(CardManager.listCardRewardImg), 5 },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void ACardShowsTheEntryOfItsNumberLessItsGroupsOffset(string card, string list, int entry)
    {
        // The list is read after the lookup, so the entry comes from the list the manager holds by
        // then. GetField finds public fields only: a list turned into a property would give null
        // here.
        var picture = _cards.GetImage(card);
        var sprites = (IReadOnlyList<Sprite>)typeof(CardManager).GetField(list)!.GetValue(_cards)!;
        Assert.Same(sprites[entry], picture);
    }

    // case, card name, whether it is told as a data fault
    public static TheoryData<string, string, bool> NoPicture => new()
    {
        { "two cards valued through each other", "LoopA", true },
        { "a card valued through itself", "Self", true },
        { "a key below its group's numbers", "LowRace", true },
        { "a key in the next group's numbers", "FarGeneral", true },
        { "a key without a number", "NoNumber", true },
        { "a card valued through a name without a row", "ToNothing", false },
        { "a group without pictures", "NoGroup", false },
        { "a name without a row", "Unknown", false },
    };

    [Theory]
    [MemberData(nameof(NoPicture))]
    public void ACardThatCannotBePlacedShowsNoneAndABrokenOneIsToldOnce(string _, string card, bool told)
    {
        // Asked twice because a told fault must leave one warning over both calls, not one per
        // lookup. The quotes in the searched text keep a name from matching inside a longer one.
        Assert.Null(_cards.GetImage(card));
        Assert.Null(_cards.GetImage(card));
        Assert.Equal(told ? 1 : 0, _log.Entries.Count(e => e.Level == LogLevel.Warning && e.Message.Contains("'" + card + "'", StringComparison.Ordinal)));
    }

    // school of the row, entry of the school icons (-1: none)
    [Theory]
    [InlineData("PCL", 0)]
    [InlineData("PCD", 1)]
    [InlineData("PCDH", 2)]
    [InlineData("PCLF", 3)]
    [InlineData("PCE", 4)]
    [InlineData("PHI", -1)]
    [InlineData("", -1)]
    public void ASkillCardGetsTheIconOfItsSchool(string school, int entry)
    {
        var icon = _cards.GetCardEleImg(Row("Card1200", "Any", "PlayerCard", group2: school));
        Assert.Same(entry < 0 ? null : _cards.listCardEleImg[entry], icon);
    }

    [Fact]
    public void NoRowGetsNoSchoolIcon() => Assert.Null(_cards.GetCardEleImg(null));

    [Fact]
    public void AReplacedTableGetsPictureListsOfItsOwn()
    {
        // Puts the first table to use before it is replaced, so pictures or names kept from it
        // would show below. The new table's only row is a Stats row, which is why the general list
        // must end up empty.
        _cards.GetImage("S5");
        _cards.cardDB = new Card { dataArray = [Row("Card12", "S12", "Stats")] };

        var picture = _cards.GetImage("S12");
        Assert.Same(_cards.listCardStatsImg[12], picture);
        Assert.Null(_cards.GetImage("S5"));
        Assert.Empty(_cards.listCardGeneralImg);
    }
}

/// <summary>
/// Changes rows in place and hands back the same table, which lets the calls chain. A filter that
/// matches no row leaves the table as it was, without an error.
/// </summary>
internal static class CardTableEdits
{
    /// <summary>Makes the rows matching <paramref name="which"/> take their value through the card named <paramref name="through"/>.</summary>
    public static Card With(this Card table, Func<CardData, bool> which, string through)
    {
        foreach (var row in table.dataArray.Where(which))
            (row.Valueway, row.Valuestring) = ("GeneralStatsValue", through);
        return table;
    }
}
