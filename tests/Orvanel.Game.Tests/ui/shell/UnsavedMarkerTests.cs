using Orvanel.Game.core;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.Tests.ui.shell;

/// <summary>The status bar's mark of a failed save: it outlasts the notice while saves fail and goes with the first save that writes.</summary>
public sealed class UnsavedMarkerTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-unsaved-");

    public void Dispose() => _main.Dispose();

    private UnsavedMarker Marker => _main.Host.Loop.Scenes.ActiveScene!.FindComponent<UnsavedMarker>()!;

    private static SaveManager Save => SaveManager.instance!;

    // A folder where the save's temp copy goes: every save fails, for root as for anyone, and the last file stays whole.
    private string BlockingFolder => Path.Combine(_main.Host.Options.DataDirectory, LocalSaveFile.FileName + ".tmp");

    [Fact]
    public void TheMarkStaysWhileSavesFailAndGoesAtTheNextSaveThatWrites()
    {
        Assert.False(Marker.mark.ActiveSelf);

        Directory.CreateDirectory(BlockingFolder);
        Save.SaveServer(Save.SAVEALL);
        Assert.True(Marker.mark.ActiveInHierarchy);
        Assert.Equal(_main.Host.Localization.GetText(UnsavedMarker.CaptionTerm), Marker.caption.Text);

        // Long after the failure's notice has come and gone, while the fault lasts.
        var notice = _main.Host.Localization.GetText(SaveManager.SaveFailedNotice);
        _main.Host.RunFor(NoticeQueue.SecondsFor(notice) + 5);
        Save.SaveServer(Save.SAVEALL);
        Assert.True(Marker.mark.ActiveInHierarchy);

        Directory.Delete(BlockingFolder);
        Save.SaveServer(Save.SAVEALL);
        Assert.False(Marker.mark.ActiveSelf);
    }

    [Fact]
    public void WithEveryCurrencyShownTheMarkKeepsOnlyItsBadge()
    {
        Directory.CreateDirectory(BlockingFolder);
        Save.SaveServer(Save.SAVEALL);
        var bar = PlayController.CurrentPanels!.statusBar!;

        bar.SetScroll(true);
        Assert.False(Marker.caption.SceneObject.ActiveSelf);

        bar.SetScroll(false);
        Assert.True(Marker.caption.SceneObject.ActiveSelf);
    }
}
