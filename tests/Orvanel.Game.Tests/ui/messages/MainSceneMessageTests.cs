using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.ui.messages;

/// <summary>In the main scene the message layer lies over the battle and under the home panels, and the fight's own messages reach its items.</summary>
public sealed class MainSceneMessageTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-messages-");

    public void Dispose() => _main.Dispose();

    private static UIMessage Layer => UIMessage.instance!;

    [Fact]
    public void TheLayerLiesOverTheFieldTheHomePanelsAndBarsWithTheNoticeStripAmongTheBanners()
    {
        var toasts = Layer.SceneObject.Parent!;
        var canvas = toasts.Parent!;
        // FindIndex gives -1 for a missing layer, and -1 would pass as "below PanelLayer". That is
        // why HudLayer is also checked to be at least 0.
        int At(string name) => canvas.Children.ToList().FindIndex(child => child.Name == name);
        var panels = canvas.Children[At("PanelLayer")];

        Assert.Equal(UIMessage.PoolSize, Layer.ToastItems.Count);
        // Later siblings lie over earlier ones, so the toast layer has to be the last child of the
        // canvas.
        Assert.Equal(canvas.ChildCount - 1, toasts.SiblingIndex);
        Assert.True(At("HudLayer") >= 0 && At("HudLayer") < At("PanelLayer"));
        Assert.Equal(["Panels", "HomeMenuBar", "StatusBar"], panels.Children.Select(child => child.Name));
        Assert.NotNull(canvas.Children[At("BannerLayer")].GetComponentInChildren<NoticeStrip>(includeInactive: true));
    }

    [Fact]
    public void AKillsGoldShowsAsAToastMidFight()
    {
        // The condition looks at the hierarchy and not at the item alone, so a toast under a
        // hidden parent does not count.
        _main.Host.RunUntil(() => Layer.ToastItems.Any(item => item.rootObj.ActiveInHierarchy), timeoutSeconds: 60);

        // A soldier and the epic beside it can fall in one blow, so the toast on screen is one of the kills asked for.
        var toast = Layer.ToastItems.First(item => item.rootObj.ActiveInHierarchy);
        Assert.Contains(toast.label.Text, Layer.shown.Select(t => t.Text));
        Assert.True(toast.image.SceneObject.ActiveSelf);
    }

    [Fact]
    public void TheBossAfterTheLastWaveIsAnnouncedOnScreen()
    {
        var spawner = _main.Host.Loop.Scenes.ActiveScene!.FindComponent<SpawnManager>()!;
        // Putting the wave counter at its maximum makes the boss come next, which spares the test
        // from playing through the waves.
        spawner.curWave = spawner.maxWaveCount;
        var label = Layer.MainTextSmall!.GetChild(0).GetChild(1).GetComponent<Label>()!;

        var notice = Application.Localization.GetText(SpawnManager.BossNoticeTerm);
        // The text is compared as well because the small notice can carry other messages. The
        // expected text comes from the localization, so the test holds in whichever language is
        // loaded.
        _main.Host.RunUntil(() => label.SceneObject.ActiveInHierarchy && label.Text == notice, timeoutSeconds: 120);
        // Gives the fade-in time to finish before full alpha is expected.
        _main.Host.RunFor(1.1);
        Assert.Equal(1f, label.Alpha);
    }

    [Fact]
    public void ThePlayerHerosRisingDamageShowsInTheFirstStatSlot()
    {
        // The recommended items put on as the first battle starts bring lines of their own; they go first.
        _main.Host.RunUntil(() => Layer.StatLines.All(line => !line.rootObj.ActiveSelf), timeoutSeconds: 15);
        var stats = StatsMassegeManager.instance!;
        stats.CasheOriginStats();
        var now = stats.damage;
        stats.damage -= 10;

        stats.DisplayStatMessage();

        var line = Layer.StatLines[0];
        Assert.True(line.rootObj.ActiveSelf);
        Assert.Equal(UIMessage.StatChangeText(new StatChange(UnitStatsType.Damage, now - 10, now, true)), line.label.Text);
        Assert.All(Layer.StatLines.Skip(1), other => Assert.False(other.rootObj.ActiveSelf));
    }
}
