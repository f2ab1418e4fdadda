/*
 * Loads the shipped Card table once and asks a bare card manager, under a headless host made for
 * each test, for the picture of each row. Pictures are compared by their pixel bytes, so two
 * separate sprites with the same content count as one look. The badge lists are checked the same
 * way, after the manager has been told to fill them.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Game.cards;
using Orvanel.Game.data;

namespace Orvanel.Game.Tests.cards;

/// <summary>The pictures of the shipped cards: every card has one, and the cards of a group tell apart at a glance.</summary>
public sealed class CardPictureContentTests : IDisposable
{
    private static readonly Card Shipped = TableLoader.Load(ContentFolder.Find()!).Tables.Card;

    private readonly HeadlessHost _host = new();
    private readonly CardManager _cards = new() { cardDB = Shipped };

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EveryShippedCardHasAPicture()
    {
        var without = Shipped.dataArray.Where(r => _cards.GetImage(r.Cardname) is null).Select(r => r.Cardgroup + " " + r.Cardname);
        Assert.Empty(without);
    }

    [Fact]
    public void TwoCardsOfOneGroupNeverLookTheSame()
    {
        foreach (var group in Shipped.dataArray.GroupBy(r => r.Cardgroup))
        {
            // Grouping by pixels leaves a group of two or more names wherever cards look alike;
            // the message lists those names by card group.
            var looks = group.GroupBy(r => Pixels(_cards.GetImage(r.Cardname)!)).Where(g => g.Count() > 1);
            Assert.True(!looks.Any(), group.Key + ": " + string.Join("; ", looks.Select(g => string.Join(", ", g.Select(r => r.Cardname)))));
        }
    }

    [Fact]
    public void EveryGroupSchoolAndGradeHasABadgeOfItsOwn()
    {
        // The badge lists are read directly below, so they have to be filled first.
        _cards.EnsureImageLists();

        Assert.Equal(Enum.GetValues<CardGroup>().Length, _cards.groupImage.Select(Pixels).Distinct().Count());
        Assert.Equal(5, _cards.listCardEleImg.Select(Pixels).Distinct().Count());
        Assert.Equal(_cards.gradeColor.Count, _cards.gradeImage.Select(Pixels).Distinct().Count());
        Assert.Equal(_cards.gradeColor.Count, _cards.gradeColor.Distinct().Count());
        // Ties the colours to the enum, so a new grade without a colour fails here.
        Assert.Equal(Enum.GetValues<SkillGradeType>().Length, _cards.gradeColor.Count);
    }

    /// <summary>
    /// Text compares by content, whereas byte arrays would compare by reference and make every
    /// picture look distinct.
    /// </summary>
    private static string Pixels(Sprite sprite) => Convert.ToBase64String(sprite.Rgba);
}
