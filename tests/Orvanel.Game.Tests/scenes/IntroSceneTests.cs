/*
 * Checks the boot screen by what it draws: each test runs frames on a headless host and searches
 * the draw list for texts, shapes and sprites. The constructor loads the texts, registers the
 * scenes, loads the intro and runs one frame, so a test starts with the curtains still closed.
 * Tests that need the login buttons run 1.1 seconds further.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Game.art;
using Orvanel.Game.scenes;

namespace Orvanel.Game.Tests.scenes;

public sealed class IntroSceneTests : IDisposable
{
    /// <summary>
    /// Preferences are not persisted, so the administrator setting of one test can't reach the
    /// next.
    /// </summary>
    private readonly HeadlessHost _host = new(new HostOptions
    {
        DataDirectory = Path.Combine(Path.GetTempPath(), "orvanel-intro-tests"),
        Seed = 1,
        Version = "0.1.0",
        PersistPreferences = false,
    });

    public IntroSceneTests()
    {
        // The game reads its texts before the boot screen shows.
        GameTexts.Load(_host.Localization);
        GameScenes.RegisterAll(_host.Loop.Scenes);
        _host.Loop.Scenes.LoadScene(GameScenes.Intro);
        _host.RunFrames(1);
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheNameStandsLargeAndBoldAboveItsShadow()
    {
        var names = Drawn(DrawKind.Text).Where(c => c.Text == "Orvanel").ToArray();

        Assert.Equal(2, names.Length);
        Assert.All(names, c => Assert.True(c.Bold && c.FontSize >= 150f));
        // Later commands draw on top, so the last of the two is the name itself and the first its
        // shadow.
        Assert.Equal(Palette.Parchment, names[^1].Fill);
    }

    [Fact]
    public void TheVersionLabelReadsVersionDotAndTheVersionAtTheFoot()
    {
        var label = Assert.Single(Drawn(DrawKind.Text), c => c.Text!.StartsWith(VersionLabel.Prefix, StringComparison.Ordinal));

        Assert.Equal("Version.0.1.0", label.Text);
        Assert.InRange(label.Position.Y, 950f, 1080f);
    }

    [Fact]
    public void EachTribeHasAnEmblemInItsColour()
    {
        var fills = Drawn(DrawKind.Rectangle).Concat(Drawn(DrawKind.Ellipse)).Select(c => c.Fill).ToHashSet();

        // Assert.Subset takes the larger set first: the five tribe colours must be among the fills
        // drawn, whatever else is there.
        Assert.Subset(fills, new HashSet<Color> { Palette.Human, Palette.Orc, Palette.Elf, Palette.Undead, Palette.UnderGround });
    }

    [Fact]
    public void TheCurtainsMeetOverTheNameThenDrawBackToTheEdgesUnderTheLoginButtons()
    {
        var closed = Curtains();
        // Position is a sprite's centre, so half the width is added or taken off to get the inner
        // edge. Both edges pass 960, the middle of the screen, when the curtains overlap.
        Assert.True(closed[0].Position.X + closed[0].Size.X / 2f > 960f && closed[1].Position.X - closed[1].Size.X / 2f < 960f);

        _host.RunFor(1.1);

        var open = Curtains();
        Assert.True(open[0].Position.X + open[0].Size.X / 2f < 200f && open[1].Position.X - open[1].Size.X / 2f > 1720f);
        var commands = _host.DrawList.Commands.ToArray();
        var lastCurtain = Array.FindLastIndex(commands, c => c.Sprite?.Path == "intro/curtain");
        var guest = Array.FindIndex(commands, c => c.Text == IntroLogin.Guest);
        // A button that isn't drawn gives −1 and fails here as well.
        Assert.True(guest > lastCurtain, "The guest button draws under the curtains.");
    }

    [Fact]
    public void LoadingTheIntroAgainReusesItsSprites()
    {
        var first = Drawn(DrawKind.Sprite).Select(c => c.Sprite).ToArray();

        _host.Loop.Scenes.LoadScene(GameScenes.Intro);
        _host.RunFrames(1);

        Assert.NotEmpty(first);
        // Compared by reference, since an equal but newly made sprite would mean the picture was
        // built again.
        Assert.Equal(first, Drawn(DrawKind.Sprite).Select(c => c.Sprite), ReferenceEqualityComparer.Instance);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void OnlyTheDeveloperSettingShowsTheAdministratorsLogin(int setting, bool shown)
    {
        _host.Preferences.SetInt(IntroLogin.AdminLoginSetting, setting);
        // The constructor has already loaded the intro once, so it is loaded again with the
        // setting in place.
        _host.Loop.Scenes.LoadScene(GameScenes.Intro);
        _host.RunFor(1.1);

        Assert.Equal(shown, Drawn(DrawKind.Text).Any(c => c.Text == IntroLogin.Admin));
        Assert.Contains(Drawn(DrawKind.Text), c => c.Text == IntroLogin.Guest);
    }

    // Left, then right.
    private DrawCommand[] Curtains() => Drawn(DrawKind.Sprite).Where(c => c.Sprite?.Path == "intro/curtain").OrderBy(c => c.Position.X).ToArray();

    private DrawCommand[] Drawn(DrawKind kind) => _host.DrawList.Commands.ToArray().Where(c => c.Kind == kind).ToArray();
}
