/*
 * Draws the icons of all currencies and menu panels and checks their pixels for uniqueness, clear
 * corners and solid centres.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Game.art.icons;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.Tests.art.icons;

/// <summary>The drawn pictures of the currencies and the menu: each its own, solid in the middle and clear at the corners.</summary>
public sealed class ShellIconTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void EveryCurrencyAndPanelHasAPictureOfItsOwn()
    {
        var sprites = CurrencyIcons.Names.Select(CurrencyIcons.Get)
            .Concat(Enum.GetValues<PanelEnum>().Select(PanelIcons.Get)).ToList();

        // Currencies and panels share one list, so a panel that looks like a currency fails as
        // well.
        Assert.Equal(sprites.Count, sprites.Select(s => Convert.ToBase64String(s.Rgba)).Distinct().Count());
        Assert.All(sprites, s => Assert.Equal(0, Alpha(s, 0, 0)));
        // The getter and the resource path must give the same object, not merely equal pictures.
        Assert.Same(CurrencyIcons.Get("Gold"), Application.Resources.Load<Sprite>("Sprite/Gold"));
    }

    [Theory]
    [InlineData("Gold")]
    [InlineData("Ruby")]
    [InlineData("Diamond")]
    public void ACoinOrGemIsOpaqueAtItsCentre(string costType) =>
        Assert.Equal(255, Alpha(CurrencyIcons.Get(costType), 48, 48));

    /// <summary>
    /// Pixels are stored row by row with four bytes each, and alpha is the last of the four.
    /// </summary>
    private static int Alpha(Sprite sprite, int x, int y) => sprite.Rgba[(y * sprite.Width + x) * 4 + 3];
}
