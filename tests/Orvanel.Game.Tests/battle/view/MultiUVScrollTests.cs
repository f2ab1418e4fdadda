/*
 * Scrolls two textures for a second, one whose name is applied and one whose name is not, and
 * compares each running offset with the applied one.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Game.battle.view;

namespace Orvanel.Game.Tests.battle.view;

public sealed class MultiUVScrollTests
{
    [Fact]
    public void OffsetsRunWithTheirSpeedsAndOnlyKnownTexturesAreSet()
    {
        using var field = new Battlefield();
        var effect = field.Loaded.CreateObject("Effect");
        effect.AddComponent<SpriteRenderer>();
        var scroll = effect.AddComponent<MultiUVScroll>();
        var main = new MultiUVScroll.TextureInfo { propName = "_MainTex", speed = new Vector2(1f, -2f), tile = new Vector2(2f, 1f) };
        var unknown = new MultiUVScroll.TextureInfo { propName = "_Noise", speed = Vector2.One };
        scroll.textureInfo = [main, unknown];

        // One second makes each offset equal its speed, here (1, -2); two decimals leave room for
        // summed frame times.
        field.Host.RunFor(1);

        Assert.Equal(1f, main.offset.X, 2);
        Assert.Equal(-2f, main.offset.Y, 2);
        Assert.Equal(main.offset, main.AppliedOffset);
        Assert.Equal(new Vector2(2f, 1f), main.AppliedTile);
        // An unknown name still advances its own offset, but nothing is applied from it.
        Assert.Equal(1f, unknown.offset.X, 2);
        Assert.Equal(Vector2.Zero, unknown.AppliedOffset);

        // Switching the object off returns the applied offset to zero without another frame.
        effect.SetActive(false);
        Assert.Equal(Vector2.Zero, main.AppliedOffset);
    }
}
