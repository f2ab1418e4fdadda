/*
 * Tests the boot of the intro scene up to the main scene, in simulated time. Without a remembered
 * login it stops at the login buttons; with a remembered guest it goes on through closing curtains
 * and the emblem to the load. NewHost gives every host of a test the same data folder, which lets
 * a second host play the next start, and Dispose clears up the hosts that are still listed.
 */
using Orvanel.Game.art.sounds;
using Orvanel.Game.core;
using Orvanel.Game.scenes;

namespace Orvanel.Game.Tests.core;

public sealed class IntroTests : IDisposable
{
    /// <summary>
    /// Only the path is made here, not the folder, which is why Dispose checks that it exists
    /// before deleting it.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "orvanel-boot-" + Guid.NewGuid().ToString("N"));
    private readonly List<BootHost> _hosts = [];

    // what "LoginType" holds at boot (null: the key is absent)
    public static TheoryData<string?> NoRememberedLogin => new(null, LoginType.None, "", "guest", "Facebook");

    [Theory]
    [MemberData(nameof(NoRememberedLogin))]
    public void WithoutARememberedLoginTheButtonsAppearAfterOneSecondAndNothingLoadsUntilOneIsUsed(string? stored)
    {
        var boot = NewHost().Boot(stored);

        // Samples at 0.9 and 1.1 seconds bracket the one-second delay without resting on the exact
        // frame.
        boot.Host.RunFor(0.9);
        Assert.False(boot.ButtonsShown);
        boot.Host.RunFor(0.2);
        Assert.True(boot.ButtonsShown && boot.LoginAreaShown);

        // Five more seconds without a click must not start a load, and the stored value, usable or
        // not, must stay as it was.
        boot.Host.RunFor(5);
        Assert.Null(boot.Intro.Loading);
        Assert.Equal(GameScenes.Intro, boot.ActiveScene);
        Assert.False(boot.EmblemShown);
        Assert.Equal(stored ?? "", boot.StoredLogin);
    }

    [Fact]
    public void ARememberedGuestClosesTheCurtainsAndActivatesTheMainSceneOnlyOnceItsLoadReadsNinetyPercent()
    {
        var boot = NewHost().Boot(LoginType.Guest);
        var intro = boot.Intro;

        // Just before the first second ends the curtains are about fully open, at an openness near
        // 1. The emblem is still to come, and its arrival marks the next step.
        boot.Host.RunFor(0.95);
        Assert.All([intro.curtainLeft, intro.curtainRight], c => Assert.InRange(boot.CurtainOpenness(c), 0.95f, 1.05f));
        Assert.False(boot.EmblemShown);

        boot.Host.RunUntil(() => boot.EmblemShown, 0.2);
        Assert.False(boot.LoginAreaShown);
        // The load must still not have begun a quarter of a second after the emblem appears; it
        // has to follow within the next tenth.
        boot.Host.RunFor(0.25);
        Assert.Null(intro.Loading);

        boot.Host.RunUntil(() => intro.Loading is not null, 0.1);
        var loading = intro.Loading!;
        Assert.False(loading.allowSceneActivation);
        // On the frame where progress reads 0.9 the activation is already allowed and the curtains
        // are about closed, yet the intro is still the active scene. The switch takes one more
        // frame, which is run below.
        boot.Host.RunUntil(() => loading.progress == 0.9f, 0.1);
        Assert.Equal(GameScenes.Intro, boot.ActiveScene);
        Assert.True(loading.allowSceneActivation);
        Assert.All([intro.curtainLeft, intro.curtainRight], c => Assert.InRange(boot.CurtainOpenness(c), -0.05f, 0.1f));

        boot.Host.RunFrames(1);
        Assert.Equal(GameScenes.Orvanel, boot.ActiveScene);
        Assert.True(loading.isDone);
        // The backend was never asked: no report, nothing logged.
        Assert.Equal("", boot.Backend.text!.Text);
        Assert.DoesNotContain(boot.Host.Logged.Entries, e => e.Message.Contains("Backend login", StringComparison.Ordinal));
    }

    [Fact]
    public void AGuestWhoQuitsWhileTheMainSceneLoadsBootsAsAGuestNextTime()
    {
        var first = NewHost(persist: true).Boot();
        first.Host.RunFor(1.1);
        first.Click(IntroLogin.Guest);

        // The login is stored by the click itself, before any load exists, so quitting a moment
        // later cannot lose it.
        Assert.Equal(LoginType.Guest, first.StoredLogin);
        Assert.Null(first.Intro.Loading);
        first.Host.RunFor(0.1);
        first.Host.Headless.PressCloseButton();
        first.Host.RunFrames(1);
        Assert.True(first.Host.HasQuit);
        // The first host is taken off the list and disposed here, so that the second opens the
        // folder after it is gone and Dispose does not dispose it again.
        _hosts.Remove(first);
        first.Dispose();

        var next = NewHost(persist: true).Boot();
        // This is the same 1.1 seconds after which the first boot showed its buttons; now the
        // emblem is there instead.
        next.Host.RunFor(1.1);
        Assert.False(next.ButtonsShown);
        Assert.True(next.EmblemShown);
        next.Host.RunUntil(() => next.ActiveScene == GameScenes.Orvanel, 1);
    }

    [Fact]
    public void TheCurtainsSoundAsTheyOpenAndCloseAndTheStartSoundPlaysAsTheLoadBegins()
    {
        var boot = NewHost();
        // The clips are registered before Boot, because the first sound belongs to the curtains
        // opening at the start.
        GameSounds.RegisterAll(boot.Host.Resources);
        boot.Boot(LoginType.Guest);

        boot.Host.RunUntil(() => boot.ActiveScene == GameScenes.Orvanel, 2);

        // A guest's first open goes on into the prologue, which opens with its own sound.
        Assert.Equal(["DoorOpen", "DoorClose", IntroScene.StartSound, "PrologStart"], boot.Host.Headless.RecordedAudio.Played.Select(p => p.Clip));
    }

    private BootHost NewHost(bool persist = false)
    {
        var host = new BootHost(_data, persist);
        _hosts.Add(host);
        return host;
    }

    public void Dispose()
    {
        // Hosts are closed before the folder they use is deleted.
        foreach (var host in _hosts)
            host.Dispose();
        if (Directory.Exists(_data))
            Directory.Delete(_data, recursive: true);
    }
}
