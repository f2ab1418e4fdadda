using Orvanel.Engine.Hosting;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.quests;

namespace Orvanel.Game.skills;

public sealed partial class AutoManager
{
    /// <summary>The preference key of each toggle (its field's name) and whether it starts on, in field order.</summary>
    public static readonly (string Key, bool Default)[] ToggleKeys =
    [
        ("potionToggle", false), ("skillToggle", false), ("skillToggle1", false), ("skillToggle2", false),
        ("skillToggle3", false), ("skillToggle4", false), ("skillToggleClass", false), ("weaponToggle", false),
        ("attackToggle", false), ("moveToggle", true), ("backDashToggle", false), ("raceToggle", false),
        ("ultimateToggle", false), ("dashToggle", false), ("forwardToggle", false),
    ];

    /// <summary>The toggle saved under <paramref name="key"/>; null for a key of no toggle.</summary>
    public Toggle? ToggleOf(string key) => Array.FindIndex(ToggleKeys, t => t.Key == key) is var i and >= 0 ? Toggles()[i] : null;

    /// <summary>Hands over the control of the toggle saved under <paramref name="key"/>, before the manager starts.</summary>
    public void SetToggle(string key, Toggle toggle) => Assign(Array.FindIndex(ToggleKeys, t => t.Key == key), toggle);

    /// <summary>Any toggle changed: the quest hears of it, and every toggle is saved, 1 for on and 0 for off.</summary>
    public void OnToggleValueChange()
    {
        QuestManager.Send(QuestKeys.AutoBtn);
        var toggles = Toggles();
        for (var i = 0; i < ToggleKeys.Length; i++)
            Application.Preferences.SetInt(ToggleKeys[i].Key, toggles[i] is { IsOn: true } ? 1 : 0);
    }

    // The one handler of every toggle; the HUD's own listeners (a knob that slides) stay.
    private Action<bool> _changed => _onChanged ??= _ => OnToggleValueChange();

    private Action<bool>? _onChanged;

    // Shows the saved states before the change handler is attached, so restoring saves nothing and tells no quest;
    // "All skills" then shows whether the restored skill switches are all on.
    private void RestoreToggles()
    {
        var toggles = Toggles();
        for (var i = 0; i < ToggleKeys.Length; i++)
        {
            var toggle = toggles[i] ?? MakeBare(i);
            toggle.onValueChanged.RemoveListener(_changed);
            var (key, on) = ToggleKeys[i];
            toggle.IsOn = Application.Preferences.GetInt(key, on ? 1 : 0) == 1;
        }
        LinkAllSkills();
        ShowAllSkills();
        foreach (var toggle in Toggles())
            toggle!.onValueChanged.AddListener(_changed);
    }

    // A toggle the HUD did not hand over still holds its state for the rules.
    private Toggle MakeBare(int index)
    {
        var toggle = SceneObject.CreateChild(ToggleKeys[index].Key).AddComponent<Toggle>();
        Assign(index, toggle);
        return toggle;
    }

    private void Assign(int index, Toggle toggle)
    {
        switch (index)
        {
            case 0: potionToggle = toggle; break;
            case 1: skillToggle = toggle; break;
            case 2: skillToggle1 = toggle; break;
            case 3: skillToggle2 = toggle; break;
            case 4: skillToggle3 = toggle; break;
            case 5: skillToggle4 = toggle; break;
            case 6: skillToggleClass = toggle; break;
            case 7: weaponToggle = toggle; break;
            case 8: attackToggle = toggle; break;
            case 9: moveToggle = toggle; break;
            case 10: backDashToggle = toggle; break;
            case 11: raceToggle = toggle; break;
            case 12: ultimateToggle = toggle; break;
            case 13: dashToggle = toggle; break;
            case 14: forwardToggle = toggle; break;
            default: throw new ArgumentOutOfRangeException(nameof(index), index, "No auto-battle toggle has this place.");
        }
    }

    private Toggle?[] Toggles() =>
    [
        potionToggle, skillToggle, skillToggle1, skillToggle2, skillToggle3, skillToggle4, skillToggleClass, weaponToggle,
        attackToggle, moveToggle, backDashToggle, raceToggle, ultimateToggle, dashToggle, forwardToggle,
    ];
}
