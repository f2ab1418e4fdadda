using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Game.ui.tooltips;

namespace Orvanel.Game.Tests.ui.tooltips;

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

    // window width and height in pixels, the pointer in window pixels (y down), expected corner of the reward window
    public static TheoryData<int, int, Vector2, Vector2> RewardCases => new()
    {
        { 1920, 1080, new Vector2(400f, 780f), new Vector2(420f, 300f) },
        { 1280, 720, new Vector2(400f / 1.5f, 520f), new Vector2(420f, 300f) },
        // At the right edge the shift is the same in canvas units at every window size.
        { 1920, 1080, new Vector2(1800f, 780f), new Vector2(320f, 300f) },
        { 1280, 720, new Vector2(1200f, 520f), new Vector2(320f, 300f) },
        // Near the top it drops to just above the middle.
        { 1280, 720, new Vector2(200f, 100f), new Vector2(320f, 690f) },
    };

    [Theory]
    [MemberData(nameof(RewardCases))]
    public void TheRewardWindowIsPlacedInCanvasUnitsAtEveryWindowSize(int width, int height, Vector2 pixel, Vector2 expected)
    {
        var pointer = Canvas.WindowToCanvas(pixel, width, height);

        var corner = TooltipPlacement.Reward(pointer, Window);

        Assert.Equal(expected.X, corner.X, 2);
        Assert.Equal(expected.Y, corner.Y, 2);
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
            "Reward" => (TooltipPlacement.Reward(pointer, Window), TooltipPlacement.RewardScale),
            _ => (TooltipPlacement.Synergy(pointer, Window), TooltipPlacement.SynergyScale),
        };

        var far = corner + Window * scale;
        Assert.True(corner.X >= 0f && corner.Y >= 0f && far.X <= Canvas.ReferenceWidth + 0.01f && far.Y <= Canvas.ReferenceHeight + 0.01f,
            $"{window} window at {corner}..{far}");
    }
}
