using Orvanel.Game.battle.events;

namespace Orvanel.Game.Tests.battle.events;

/// <summary>The battle's news reaches its hearers by their places, and a fall told while one is heard is heard whole first.</summary>
public sealed class BattleEventTests
{
    private readonly BattleEvent<string> _news = new();
    private readonly List<string> _heard = [];

    [Fact]
    public void HearersHearByTheirPlacesAndEqualPlacesInTheOrderTheyListened()
    {
        Listen("clear", 5);
        Listen("pay", 0);
        Listen("quest", 4);
        Listen("second payer", 0);

        _news.Raise("kill");

        Assert.Equal(["pay kill", "second payer kill", "quest kill", "clear kill"], _heard);
    }

    // The stage boss's clear check fells every other enemy: each of those falls is heard by all before the boss's ends.
    [Fact]
    public void AFallToldWhileAnotherIsHeardIsHeardWholeBeforeTheFirstGoesOn()
    {
        Listen("pay", 0);
        _news.Listen(news =>
        {
            _heard.Add("check " + news);
            if (news == "boss")
                _news.Raise("soldier");
        }, 1);
        Listen("quest", 2);

        _news.Raise("boss");

        Assert.Equal(["pay boss", "check boss", "pay soldier", "check soldier", "quest soldier", "quest boss"], _heard);
    }

    [Fact]
    public void AHearerForgottenWhileTheNewsIsHeardStillHearsItButNoMoreAfter()
    {
        Action<string> late = news => _heard.Add("late " + news);
        _news.Listen(_ => _news.Forget(late), 0);
        _news.Listen(late, 1);

        _news.Raise("first");
        _news.Raise("second");

        Assert.Equal(["late first"], _heard);
        Assert.Equal(1, _news.Count);
    }

    [Fact]
    public void ForgettingAHearerThatNeverListenedChangesNothing()
    {
        Listen("pay", 0);

        _news.Forget(_ => { });
        _news.Raise("kill");

        Assert.Equal(["pay kill"], _heard);
    }

    private void Listen(string who, int place) => _news.Listen(news => _heard.Add(who + " " + news), place);
}
