using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Game.skills;

public sealed partial class AutoManager
{
    /// <summary>The switches that "All skills" flips together: every button of the bar that casts a card or the weapon's skill.</summary>
    public static readonly string[] AllSkillsKeys =
        ["skillToggle1", "skillToggle2", "skillToggle3", "skillToggle4", "skillToggleClass", "weaponToggle", "raceToggle", "ultimateToggle"];

    private Action<bool>? _allSkillsFlipped;
    private Action<bool>? _oneSkillFlipped;

    // Set while one side writes the other, so neither answers its own change.
    private bool _syncingAllSkills;

    /// <summary>Whether every switch that "All skills" stands for is on.</summary>
    public bool AllSkillsOn() => AllSkillsKeys.All(key => ToggleOf(key) is { IsOn: true });

    // "All skills" sets every skill switch; any skill switch shows on it whether all of them are on now.
    private void LinkAllSkills()
    {
        _allSkillsFlipped ??= SetAllSkills;
        _oneSkillFlipped ??= _ => ShowAllSkills();
        skillToggle!.onValueChanged.RemoveListener(_allSkillsFlipped);
        skillToggle.onValueChanged.AddListener(_allSkillsFlipped);
        foreach (var toggle in SkillToggles())
        {
            toggle.onValueChanged.RemoveListener(_oneSkillFlipped);
            toggle.onValueChanged.AddListener(_oneSkillFlipped);
        }
    }

    private void SetAllSkills(bool on)
    {
        if (_syncingAllSkills)
            return;
        _syncingAllSkills = true;
        foreach (var toggle in SkillToggles())
            toggle.IsOn = on;
        _syncingAllSkills = false;
    }

    /// <summary>Shows "All skills" on exactly when every skill switch is on.</summary>
    private void ShowAllSkills()
    {
        if (_syncingAllSkills || skillToggle is null)
            return;
        _syncingAllSkills = true;
        skillToggle.IsOn = AllSkillsOn();
        _syncingAllSkills = false;
    }

    private IEnumerable<Toggle> SkillToggles() => AllSkillsKeys.Select(key => ToggleOf(key)!);
}
