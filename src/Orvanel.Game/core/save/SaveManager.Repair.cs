using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.towns;

namespace Orvanel.Game.core;

public sealed partial class SaveManager
{
    /// <summary>The term of the notice that a load repaired part of the save.</summary>
    public const string SaveRepairedNotice = "NoticeSaveRepaired";

    private List<string> _repairs = [];
    private bool _repairsTold;

    /// <summary>The repairs the last load made to what it read, one log line each; empty for a sound save.</summary>
    public IReadOnlyList<string> LoadRepairs => _repairs;

    // Before any manager reads the records. A scene whose data holder was given single tables has nothing to check against.
    private void RepairRecords(DateTime now)
    {
        _repairs = [.. _saveFile?.Repairs ?? []];
        _repairsTold = false;
        if (GoogleDataManager.instance.IsAlive() && GoogleDataManager.instance!.Tables is { } tables)
            _repairs.AddRange(SaveRepair.Run(_records, tables, now, SceneLimits()));
    }

    private static SaveRepair.SceneLimits SceneLimits() => new(
        LegionManager.instance.IsAlive() ? LegionManager.instance!.maxUnitCount : int.MaxValue,
        TownManager.instance.IsAlive() ? TownManager.instance!.maxTownIdx : int.MaxValue);

    // One notice however many repairs were made; the log names each.
    private void TellRepairs()
    {
        if (_repairs.Count == 0 || _repairsTold)
            return;
        _repairsTold = true;
        TellAboutTheSave(Application.Localization.GetText(SaveRepairedNotice));
    }
}
