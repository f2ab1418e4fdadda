/*
 * Checks what the boot screen does when an online login cannot succeed. Each test boots the intro
 * scene through BootHost with chosen preferences, advances game time until the buttons or the
 * automatic login are due, and then reads the report, the panels and the stored login kind. Timing
 * matters: with a remembered kind the buttons are still hidden after 0.9 seconds and shown by 1.1.
 * The last test boots twice on one host to see how the login object is replaced.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.online;
using Orvanel.Game.scenes;

namespace Orvanel.Game.Tests.core;

public sealed class BackendLoginTests : IDisposable
{
    /// <summary>
    /// Only the path is made here, with a fresh GUID so that runs do not share a folder.
    /// </summary>
    private readonly string _data = Path.Combine(Path.GetTempPath(), "orvanel-login-" + Guid.NewGuid().ToString("N"));
    private readonly BootHost _boot;

    public BackendLoginTests() => _boot = new BootHost(_data);

    // button chosen, administrator identifier in the preferences, report shown, "LoginType" afterwards
    public static TheoryData<string, string, string, string> ChosenLogins => new()
    {
        { IntroLogin.Google, "", BackendLogin.Unavailable, "" },
        { IntroLogin.Admin, "", BackendLogin.NoAdminId, LoginType.Admin },
        { IntroLogin.Admin, "ops-7", BackendLogin.Unavailable, LoginType.Admin },
    };

    [Theory]
    [MemberData(nameof(ChosenLogins))]
    public void AnOnlineLoginFailsWithItsReportAndTheLoginAreaComesBackWithoutLoading(string button, string adminId, string report, string stored)
    {
        // The administrator's button is a developer's: it is on the boot screen only with the developer setting.
        _boot.Host.Preferences.SetInt(IntroLogin.AdminLoginSetting, button == IntroLogin.Admin ? 1 : 0);
        // The developer setting has to be stored before this call, because the boot screen is
        // built from the preferences.
        _boot.Boot(adminId: adminId);
        // Lets the opening run past the point where the buttons appear, so that the click lands on
        // a visible button.
        _boot.Host.RunFor(1.1);

        _boot.Click(button);

        Assert.Equal(adminId, _boot.Backend.customId);
        // Unavailable is a localization key and is compared in translated form, while NoAdminId is
        // shown as it stands.
        Assert.Equal(report == BackendLogin.Unavailable ? _boot.Host.Localization.GetText(report) : report, _boot.Backend.text!.Text);
        Assert.True(_boot.LoginAreaShown && _boot.ButtonsShown);
        // Pressing the administrator's button stores its kind even though the login fails;
        // pressing Google stores nothing.
        Assert.Equal(stored, _boot.StoredLogin);
        // Two more seconds would expose a scene load that starts late.
        _boot.Host.RunFor(2);
        Assert.Null(_boot.Intro.Loading);
        Assert.False(_boot.EmblemShown);
    }

    // The remembered kind hid the buttons at the start; without them back the player would be stuck.
    [Theory]
    [InlineData(LoginType.Google)]
    [InlineData(LoginType.Admin)]
    public void ARememberedOnlineLoginThatFailsShowsTheButtonsAndKeepsItsKindForTheNextBoot(string kind)
    {
        _boot.Boot(kind);
        _boot.Host.RunFor(0.9);
        Assert.False(_boot.ButtonsShown);

        _boot.Host.RunFor(0.2);

        Assert.True(_boot.LoginAreaShown && _boot.ButtonsShown);
        Assert.NotEqual("", _boot.Backend.text!.Text);
        Assert.Equal(kind, _boot.StoredLogin);
    }

    [Fact]
    public void TheLoginSurvivesIntoTheMainSceneAndABootAfterALogoutWiresAFreshOneToItsOwnLoginArea()
    {
        _boot.Boot(LoginType.Guest);
        _boot.Host.RunUntil(() => _boot.ActiveScene == GameScenes.Orvanel, 2);
        var first = _boot.Backend;
        Assert.True(first.IsAlive());
        // A guest reaches the main scene without counting as logged in to the backend.
        Assert.False(first.IsLoggin());

        // Passing None overwrites the stored guest kind; with null it would remain and the guest
        // would be logged in again.
        _boot.Boot(LoginType.None);
        _boot.Host.RunFor(1.1);
        _boot.Click(IntroLogin.Google);

        Assert.False(first.IsAlive());
        Assert.Single(_boot.Host.Loop.Scenes.LoadedScenes[0].RootObjects, r => r.GetComponent<BackendLogin>() is not null);
        Assert.Equal(_boot.Host.Localization.GetText(BackendLogin.Unavailable), _boot.Backend.text!.Text);
        // The report label must belong to the new boot scene, not to the one that was unloaded.
        Assert.True(_boot.Backend.text.IsAlive());
    }

    public void Dispose()
    {
        _boot.Dispose();
        // The constructor creates no folder, and Directory.Delete throws on a missing one.
        if (Directory.Exists(_data))
            Directory.Delete(_data, recursive: true);
    }
}
