using Orvanel.Game.art.icons;

namespace Orvanel.Game.Tests.art.icons;

[Collection(NoSharedState.Name)]
public sealed class GameIconTests
{
    // The window system takes the picture as it is: a square of whole pixels, its rounded corners see-through.
    [Fact]
    public void TheWindowIconIsASolidBadgeWithClearCorners()
    {
        var icon = GameIcon.Draw();

        Assert.Equal((GameIcon.Size, GameIcon.Size), (icon.Width, icon.Height));
        Assert.Equal(GameIcon.Size * GameIcon.Size * 4, icon.Rgba.Length);
        Assert.Equal(0, Alpha(0, 0));
        Assert.Equal(0, Alpha(GameIcon.Size - 1, GameIcon.Size - 1));
        Assert.Equal(255, Alpha(GameIcon.Size / 2, GameIcon.Size / 2));
        Assert.Equal(255, Alpha(GameIcon.Size / 8, GameIcon.Size / 2));

        int Alpha(int x, int y) => icon.Rgba[(y * icon.Width + x) * 4 + 3];
    }
}
