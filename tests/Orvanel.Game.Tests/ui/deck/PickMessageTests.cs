using Orvanel.Engine.Hosting;
using Orvanel.Game.cards;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.ui.deck;

/// <summary>What the pick panel tells the player, on the message line of the loaded main scene, when a pick cannot be shown or paid.</summary>
public sealed class PickMessageTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-pickmessages-");

    public void Dispose() => _main.Dispose();

    [Fact]
    public void AChestCardThatPaysNothingIsToldOnTheMessageLine()
    {
        CardManager.instance!.SelectRewardCard("NoSuchCard", 0, 1);
        _main.Host.RunFrames(1);

        var said = Application.Localization.GetText("ChestStaysClosed");
        Assert.Contains(UIMessage.instance!.shown, t => t.Text == said);
    }
}
