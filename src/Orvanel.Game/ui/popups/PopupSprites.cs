using Orvanel.Engine.Rendering;
using Orvanel.Game.art;

namespace Orvanel.Game.ui.popups;

/// <summary>The pictures popups draw for themselves.</summary>
public static class PopupSprites
{
    public const string NonePath = "Sprite/PopupNone";

    /// <summary>The picture of a message that names none: a cut gem in the accent colour.</summary>
    public static Sprite None() => GeneratedSprites.GetOrCreate(NonePath, path =>
        MaskSprite.Draw(path, 96, 96, (x, y) => (MathF.Abs(x - 48f) + MathF.Abs(y - 48f) * 0.8f - 40f) * 0.7f, UiTheme.Accent, 5f));
}
