using Orvanel.Engine.Hosting;
using Orvanel.Game.art.sounds;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.ui;

namespace Orvanel.Game;

/// <summary>What the game prepares once before its first scene: the checked data set and the sounds.</summary>
public static class GameStartup
{
    public const string DataPath = "Data/Check";

    /// <summary>The data set as loaded and checked at start-up, loaded on first use.</summary>
    public static DataCheckResult Data
    {
        get
        {
            var resources = Application.Resources;
            if (resources.Contains(DataPath) && resources.Load<DataCheckResult>(DataPath) is { } known)
                return known;
            var result = GameData.Load();
            resources.Register(DataPath, result);
            return result;
        }
    }

    /// <summary>Loads and checks the tables, the texts and the sounds, so the first scene starts without a pause.</summary>
    /// <remarks>Damaged settings found as the host opened them wait in the notice queue for the first scene's strip.</remarks>
    public static DataCheckResult Prepare(GameHost host)
    {
        var data = Data;
        GameTexts.Load(host.Localization);
        GameSounds.RegisterAll(host.Resources);
        if (PreferencesNotice.For(host.Preferences) is { } notice)
            NoticeQueue.Current.Post(notice);
        return data;
    }
}
