using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.rewards;

namespace Orvanel.Game.core;

public sealed partial class SaveManager
{
    /// <summary>A manager that the save manager's load reaches through its static instance, so the scene creates it first.</summary>
    /// <param name="Name">The manager's type, as the error names it.</param>
    /// <param name="Use">What the load does with it, as the error says.</param>
    /// <param name="Exists">Whether the scene's instance is there.</param>
    /// <param name="LoadNeedsIt">
    /// Whether the save is not loaded without it. Without the roster a load would drop every saved hero and the
    /// next save would write the loss, so it waits; without the others the load only does less.
    /// </param>
    public readonly record struct RequiredManager(string Name, string Use, Func<bool> Exists, bool LoadNeedsIt);

    /// <summary>The managers created before the save manager, in the order the main scene creates them.</summary>
    /// <remarks>The item manager is not among them: the table holder makes one when the scene has none.</remarks>
    public static readonly IReadOnlyList<RequiredManager> RequiredManagers =
    [
        new("UIMessage", "shows what the load tells of a damaged, restored or repaired save", () => PlayerNotices.Current.Heard, LoadNeedsIt: false),
        new(nameof(RewardManager), "checks the offline reward after the load", () => RewardManager.instance.IsAlive(), LoadNeedsIt: false),
        new(nameof(GoogleDataManager), "holds the tables and sets up the roster", () => GoogleDataManager.instance.IsAlive(), LoadNeedsIt: true),
        new(nameof(LegionManager), "holds the roster the saved heroes load onto", () => LegionManager.instance.IsAlive(), LoadNeedsIt: true),
    ];

    /// <summary>Names every required manager the scene lacks in one error; answers whether the load can go on.</summary>
    private bool CheckRequiredManagers()
    {
        var missing = RequiredManagers.Where(m => !m.Exists()).ToList();
        if (missing.Count == 0)
            return true;
        var names = string.Join(", ", missing.Select(m => $"{m.Name} ({m.Use})"));
        var blocking = missing.Where(m => m.LoadNeedsIt).Select(m => m.Name).ToList();
        var outcome = blocking.Count == 0
            ? $"the load goes on without {(missing.Count == 1 ? "it" : "them")}."
            : $"without {string.Join(" and ", blocking)} the save is not loaded, and nothing is saved over it.";
        Log.Error($"{nameof(SaveManager)} on '{SceneObject.Name}' requires managers created before it that the scene lacks: {names}; {outcome}");
        return blocking.Count == 0;
    }
}
