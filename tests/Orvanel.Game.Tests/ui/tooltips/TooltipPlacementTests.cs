using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Game.ui.tooltips;

namespace Orvanel.Game.Tests.ui.tooltips;

[Collection(NoSharedState.Name)]
public sealed class TooltipPlacementTests
{
    private static readonly Vector2 Window = new(400f, 200f);

    // pointer x in canvas units, expected corner x: beside the pointer, or flipped away from the right edge
    [Theory]
    [InlineData(1000f, 1020f)]
    [InlineData(1200f, 1320f)]
    public void TheCharacterWindowFlipsNearTheRightEdge(float x, float expected) =>
        Assert.Equal(expected, TooltipPlacement.Character(new Vector2(x, 900f), Window).X);

    [Theory]
    [InlineData(1100f, 1120f)]
    [InlineData(1300f, 600f)]
    public void TheSynergyWindowFlipsNearTheRightEdge(float x, float expected) =>
        Assert.Equal(expected, TooltipPlacement.Synergy(new Vector2(x, 300f), Window).X);

    // The hovered tile (canvas units, y up), the reward window's expected corner; the window is drawn 360 x 180.
    public static TheoryData<UiRect, Vector2> RewardCases => new()
    {
        // Beside the tile on its right, tops level.
        { new UiRect(400f, 500f, 120f, 120f), new Vector2(532f, 440f) },
        // No room on the right: beside it on its left.
        { new UiRect(1700f, 500f, 120f, 120f), new Vector2(1328f, 440f) },
        // A tile low on the screen: the window rises to stay on it.
        { new UiRect(400f, 20f, 120f, 100f), new Vector2(532f, 0f) },
        // A tile in the top right corner: on its left, tops level with the screen's.
        { new UiRect(1560f, 960f, 120f, 120f), new Vector2(1188f, 900f) },
    };

    [Theory]
    [MemberData(nameof(RewardCases))]
    public void TheRewardWindowSitsBesideTheHoveredTileAndOnTheScreen(UiRect tile, Vector2 expected)
    {
        var corner = TooltipPlacement.Reward(tile, Window);

        Assert.Equal(expected.X, corner.X, 2);
        Assert.Equal(expected.Y, corner.Y, 2);
    }

    [Theory]
    [InlineData(200f)]
    [InlineData(900f)]
    [InlineData(1500f)]
    public void TheRewardWindowNeverCoversTheTileItExplains(float x)
    {
        var tile = new UiRect(x, 400f, 130f, 130f);

        var corner = TooltipPlacement.Reward(tile, Window);

        var far = corner + Window * TooltipPlacement.RewardScale;
        Assert.True(far.X <= tile.X || corner.X >= tile.XMax, $"window {corner.X}..{far.X} over the tile {tile.X}..{tile.XMax}");
    }

    public static TheoryData<string, Vector2> Pointers => new()
    {
        { "Character", new Vector2(5f, 5f) }, { "Character", new Vector2(1915f, 1075f) }, { "Character", new Vector2(1500f, 500f) },
        { "Reward", new Vector2(1915f, 5f) }, { "Reward", new Vector2(1700f, 1075f) }, { "Reward", new Vector2(5f, 1075f) },
        { "Synergy", new Vector2(1915f, 5f) }, { "Synergy", new Vector2(1915f, 1075f) }, { "Synergy", new Vector2(5f, 1075f) },
    };

    [Theory]
    [MemberData(nameof(Pointers))]
    public void EveryWindowStaysInsideTheCanvasWhereverThePointerIs(string window, Vector2 pointer)
    {
        var (corner, scale) = window switch
        {
            "Character" => (TooltipPlacement.Character(pointer, Window), TooltipPlacement.CharacterScale),
            "Reward" => (TooltipPlacement.Reward(new UiRect(pointer.X, pointer.Y, 0f, 0f), Window), TooltipPlacement.RewardScale),
            _ => (TooltipPlacement.Synergy(pointer, Window), TooltipPlacement.SynergyScale),
        };

        var far = corner + Window * scale;
        Assert.True(corner.X >= 0f && corner.Y >= 0f && far.X <= Canvas.ReferenceWidth + 0.01f && far.Y <= Canvas.ReferenceHeight + 0.01f,
            $"{window} window at {corner}..{far}");
    }
}
