/*
 * Checks the slide of the stage banner's band against its resting place, using the banner found in
 * the running main scene.
 */
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.ui;

/// <summary>The stage banner of the loaded main scene: its band slides in each time it shows.</summary>
public sealed class StageBannerTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-stagebanner-");

    public void Dispose() => _main.Dispose();

    [Fact]
    public void TheBandSlidesInFromTheLeftAndAgainWhenTheBannerShowsAgain()
    {
        var banner = _main.Host.Loop.Scenes.ActiveScene!.FindComponent<StageBanner>(includeInactive: true)!;
        // Hiding first clears any banner the scene's start has put up.
        banner.Hide();
        var rest = banner.slide!.ori;

        banner.ShowNow("", "Forest 1 - 1");
        Assert.Equal(rest.X + banner.slide.movePos.X, banner.band!.AnchoredPosition.X, 1);
        // The extra 0.05 seconds carries the run past the slide's end.
        _main.Host.RunFor(StageBanner.SlideSeconds + 0.05);
        Assert.Equal(rest, banner.band.AnchoredPosition);

        // Shown again without hiding, the band must still jump back to its offset start.
        banner.ShowNow("", "Forest 1 - 2");
        Assert.Equal(rest.X + banner.slide.movePos.X, banner.band.AnchoredPosition.X, 1);
    }
}
