/*
 * Checks how a localization store picks the text for a term: from the current language, else from
 * English, else the term's own name. Each fallback is reported as a warning once, not on every
 * lookup. The constructor gives every test the term 'Stage' in English and Korean and a recording
 * sink on the static log, which disposal removes.
 */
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
        // Setting the language already in use raises no event, so the count stays at 1.
        _store.CurrentLanguage = "Korean";
        Assert.Equal(1, changes);
        Assert.Throws<ArgumentException>(() => _store.CurrentLanguage = "Klingon");
    }

    [Fact]
    public void ATermNoLanguageHasShowsAsItsNameAndIsReportedOnce()
    {
        // Asked twice, so that a report on each lookup would show as two warnings.
        Assert.Equal("Boss Mode", _store.GetText("Boss Mode"));
        Assert.Equal("Boss Mode", _store.GetText("Boss Mode"));
        Assert.False(_store.HasTerm("Boss Mode"));
        Assert.Single(_log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("'Boss Mode'"));
    }

    [Fact]
    public void ATermTheLanguageLacksShowsInEnglishAndIsReportedOncePerLanguage()
    {
        _store.AddTerm("English", "Repeat", "Repeat {0}");
        _store.AddTerm("Japanese", "Stage", "ステージ {0}");
        _store.CurrentLanguage = "Korean";
        Assert.Equal("Repeat 3", _store.Format("Repeat", 3));
        Assert.Equal("Repeat 4", _store.Format("Repeat", 4));
        // The term counts as present although the current language, Korean, lacks it.
        Assert.True(_store.HasTerm("Repeat"));
        _store.CurrentLanguage = "Japanese";
        Assert.Equal("Repeat 5", _store.Format("Repeat", 5));
        Assert.Equal("ステージ 1", _store.Format("Stage", 1));
        var reports = _log.Entries.Where(e => e.Level == LogLevel.Warning && e.Message.Contains("'Repeat'")).ToList();
        // Three lookups fell back to English, two in Korean and one in Japanese, which makes one
        // report per language.
        Assert.Equal(2, reports.Count);
        Assert.Contains("Korean", reports[0].Message);
        Assert.Contains("Japanese", reports[1].Message);
        Assert.All(reports, e => Assert.Contains("English", e.Message));
    }

    public void Dispose() => Log.RemoveSink(_log);
}
