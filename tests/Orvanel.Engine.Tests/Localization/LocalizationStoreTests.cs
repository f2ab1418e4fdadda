using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Localization;

namespace Orvanel.Engine.Tests.Localization;

public sealed class LocalizationStoreTests : IDisposable
{
    private readonly RecordingLogSink _log = new();
    private readonly LocalizationStore _store = new();

    public LocalizationStoreTests()
    {
        Log.AddSink(_log);
        _store.AddTerm("English", "Stage", "Stage {0}");
        _store.AddTerm("Korean", "Stage", "스테이지 {0}");
    }

    [Fact]
    public void TemplatesFillInTheCurrentLanguage()
    {
        var changes = 0;
        _store.LanguageChanged += () => changes++;
        Assert.Equal("Stage 12", _store.Format("Stage", 12));
        _store.CurrentLanguage = "Korean";
        Assert.Equal("스테이지 12", _store.Format("Stage", 12));
        _store.CurrentLanguage = "Korean";
        Assert.Equal(1, changes);
        Assert.Throws<ArgumentException>(() => _store.CurrentLanguage = "Klingon");
    }

    [Fact]
    public void AMissingTermShowsAsItselfAndIsReportedOnce()
    {
        Assert.Equal("Boss Mode", _store.GetText("Boss Mode"));
        Assert.Equal("Boss Mode", _store.GetText("Boss Mode"));
        Assert.Single(_log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("'Boss Mode'"));
    }

    public void Dispose() => Log.RemoveSink(_log);
}
