using Orvanel.Engine.Animation;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Hosting;
using Orvanel.Game.art.figures;
using Orvanel.Game.art.sounds;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.ui;

namespace Orvanel.Game;

/// <summary>What the game prepares before its first scene: the checked data set, the texts, the sounds and the clips.</summary>
/// <remarks>
/// <see cref="BeginLoading"/> starts them all on worker threads while the window opens. The texts, sounds and clips are
/// there before the first scene is built; the tables may still be on their way as the boot scene shows, which
/// waits for them before it leaves (<see cref="IsDataPending"/>).
/// </remarks>
public static class GameStartup
{
    public const string DataPath = "Data/Check";

    private static Task<DataCheckResult>? _data;
    private static Task<IReadOnlyList<GameTexts.Term>>? _texts;
    private static Task<AudioClip[]>? _sounds;
    private static Task<ClipLibrary?>? _clips;

    /// <summary>True while the tables begun by <see cref="BeginLoading"/> are still being read or checked.</summary>
    public static bool IsDataPending =>
        _data is { IsCompleted: false } && !Application.Resources.Contains(DataPath);

    /// <summary>The data set as loaded and checked at start-up; waits for a load still running, or loads it on first use.</summary>
    /// <remarks>The load begun at start-up serves the first host that asks; a later host reads the tables afresh.</remarks>
    public static DataCheckResult Data
    {
        get
        {
            var resources = Application.Resources;
            if (resources.Contains(DataPath) && resources.Load<DataCheckResult>(DataPath) is { } known)
                return known;
            var result = Interlocked.Exchange(ref _data, null)?.GetAwaiter().GetResult() ?? GameData.Load();
            resources.Register(DataPath, result);
            return result;
        }
    }

    /// <summary>Starts reading and checking the tables, reading the texts and clips and rendering the sounds on worker threads.</summary>
    /// <remarks>Call it once the log is set up, so what they report is kept.</remarks>
    public static void BeginLoading()
    {
        LoadDataFrom(Task.Run(GameData.Load));
        _texts = Task.Run(GameTexts.Read);
        _sounds = Task.Run(GameSounds.RenderAll);
        _clips = Task.Run(ReadClips);
    }

    /// <summary>Makes <paramref name="data"/> the tables on their way, as <see cref="BeginLoading"/> does; null for none.</summary>
    internal static void LoadDataFrom(Task<DataCheckResult>? data) => _data = data;

    /// <summary>Adds the texts, the sounds and the clips to the host, as loaded by <see cref="BeginLoading"/>; without it texts and sounds load here and clips on first use.</summary>
    /// <remarks>Damaged settings found as the host opened them wait in the notice queue for the first scene's strip.</remarks>
    public static void Prepare(GameHost host)
    {
        GameTexts.Add(host.Localization, Take(ref _texts) ?? GameTexts.Read());
        GameLanguage.Restore(host.Localization, host.Preferences);
        GameSounds.Register(host.Resources, Take(ref _sounds) ?? GameSounds.RenderAll());
        if (Interlocked.Exchange(ref _clips, null)?.GetAwaiter().GetResult() is { } clips)
            host.Resources.Register(GameClips.ResourcePath, clips);
        if (PreferencesNotice.For(host.Preferences) is { } notice)
            NoticeQueue.Current.Post(host.Localization.GetText(notice));
    }

    // Broken clip files are left for the first figure to read again, which reports them where it always has.
    private static ClipLibrary? ReadClips()
    {
        try { return GameClips.Read(); }
        catch (Exception) { return null; }
    }

    private static T? Take<T>(ref Task<T>? loading) where T : class =>
        Interlocked.Exchange(ref loading, null)?.GetAwaiter().GetResult();
}
