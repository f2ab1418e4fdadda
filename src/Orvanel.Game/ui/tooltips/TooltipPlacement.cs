using System.Numerics;
using Orvanel.Engine.UI;

namespace Orvanel.Game.ui.tooltips;

/// <summary>Where each tooltip window sits: beside the pointer or the hovered tile, flipped away from the canvas's edges.</summary>
/// <remarks>
/// Everything is in canvas units (1920 × 1080, y up), pointer included, and the result is the window's lower left
/// corner, held inside the canvas. Mixing in screen pixels put the windows off the screen on any window not 1920 wide.
/// </remarks>
public static class TooltipPlacement
{
    public const float CharacterScale = 1.2f;
    public const float RewardScale = 0.9f;
    public const float SynergyScale = 1.2f;

    /// <summary>The room left between a button and the skill window beside it.</summary>
    public const float SkillGap = 16f;

    /// <summary>Room between a tile and the window beside it.</summary>
    public const float TileGap = 12f;

    private const float W = Canvas.ReferenceWidth;
    private const float H = Canvas.ReferenceHeight;

    /// <summary>The character window's corner, and the skill window's plain form.</summary>
    public static Vector2 Character(Vector2 pointer, Vector2 size)
    {
        var x = pointer.X + 800f > W ? 1320f : pointer.X + 20f;
        return Clamp(new Vector2(x, pointer.Y - 800f), size * CharacterScale);
    }

    /// <summary>The reward window's corner beside the hovered <paramref name="tile"/>: to its right, or to its left where the right has no room, tops level.</summary>
    public static Vector2 Reward(UiRect tile, Vector2 size)
    {
        var drawn = size * RewardScale;
        var x = tile.XMax + TileGap + drawn.X <= W ? tile.XMax + TileGap : tile.X - TileGap - drawn.X;
        return Clamp(new Vector2(x, tile.YMax - drawn.Y), drawn);
    }

    public static Vector2 Synergy(Vector2 pointer, Vector2 size)
    {
        var x = pointer.X + 630f > W ? pointer.X - 700f : pointer.X + 20f;
        var y = pointer.Y + 500f > H ? pointer.Y - 700f : pointer.Y;
        return Clamp(new Vector2(x, y), size * SynergyScale);
    }

    /// <summary>The skill window's corner: centred above the button it explains, below it when there is no room above.</summary>
    public static Vector2 Beside(UiRect button, Vector2 size)
    {
        var y = button.YMax + SkillGap + size.Y <= H ? button.YMax + SkillGap : button.Y - SkillGap - size.Y;
        return Clamp(new Vector2(button.Center.X - size.X / 2f, y), size);
    }

    /// <summary>Moves a window of the drawn <paramref name="size"/> at <paramref name="corner"/> fully inside the canvas.</summary>
    public static Vector2 Clamp(Vector2 corner, Vector2 size) =>
        new(Math.Clamp(corner.X, 0f, MathF.Max(0f, W - size.X)), Math.Clamp(corner.Y, 0f, MathF.Max(0f, H - size.Y)));
}
