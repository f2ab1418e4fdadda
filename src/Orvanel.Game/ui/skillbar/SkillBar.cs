using System.Numerics;
using Orvanel.Engine.Input;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art;
using Orvanel.Game.art.icons;
using Orvanel.Game.skills;

namespace Orvanel.Game.ui.skillbar;

/// <summary>The skill bar along the bottom of the battle, between the rebirth button and the repeat switch; a key presses each button.</summary>
/// <remarks>The buttons are the <see cref="ActiveManager"/>'s slots; this only lays them out and hears the keys.</remarks>
public sealed partial class SkillBar : Component
{
    private const float Gap = 12f;
    private const float GroupGap = 30f;

    /// <summary>Where the row starts: right of the rebirth button.</summary>
    private const float Left = 24f + 200f + 56f;

    private const float Bottom = 20f;

    /// <summary>The keys of the weapon, race, ultimate, class, dodge and potion buttons; the active slots take 1, 2, 3….</summary>
    public static readonly Key[] ButtonKeys = [Key.Q, Key.W, Key.E, Key.R, Key.D, Key.F];

    private readonly List<(ActiveManager.ActiveSkillInfo Slot, Key Key)> _keys = [];

    // Each button with the group it sits in: the card skills, the dodge and potion, the active slots.
    private readonly List<(RectTransform Button, int Group)> _buttons = [];
    private RectTransform? _row;
    private bool[] _laidOut = [];

    /// <summary>Builds the bar on <paramref name="field"/> and hands its buttons to <paramref name="bar"/>; the chips show <paramref name="auto"/>'s toggles.</summary>
    public static SkillBar Build(RectTransform field, ActiveManager bar, AutoManager auto, int activeSlots)
    {
        var row = RectTransform.Create("SkillBar", field.SceneObject);
        row.Place(Vector2.Zero, new Vector2(Width(activeSlots), Diameter), new Vector2(Left, Bottom), Vector2.Zero);
        var view = row.SceneObject.AddComponent<SkillBar>();
        view._row = row;
        (ActiveManager.ActiveSkillInfo Info, SkillButton View) Next(string name, Color rim, SkillButton.Kind kind, Key key, Toggle? toggle, int group)
        {
            var made = MakeButton(row, name, 0f, rim, kind, KeyCaption(key), toggle);
            view._keys.Add((made.Info, key));
            view._buttons.Add((made.View.SceneObject.GetComponent<RectTransform>()!, group));
            return made;
        }
        bar.active = Next("Weapon", Palette.Human, SkillButton.Kind.Gauge, Key.Q, auto.weaponToggle, 0).Info;
        bar.rage = Next("Race", Palette.Elf, SkillButton.Kind.Cooldown, Key.W, auto.raceToggle, 0).Info;
        bar.ultimate = Next("Ultimate", UiTheme.Accent, SkillButton.Kind.Cooldown, Key.E, auto.ultimateToggle, 0).Info;
        bar.classSkill = Next("Class", Palette.Epic, SkillButton.Kind.Cooldown, Key.R, auto.skillToggleClass, 0).Info;
        bar.dodge = Next("Dodge", Palette.Orc, SkillButton.Kind.Gauge, Key.D, auto.backDashToggle, 1).Info;
        bar.potion = Next("Potion", Palette.Myth, SkillButton.Kind.Gauge, Key.F, auto.potionToggle, 1).Info;
        bar.active.SetClick(bar.PressWeapon);
        bar.dodge.SetIcon(SkillBarIcons.Dodge());
        bar.potion.SetIcon(SkillBarIcons.Potion());
        bar.potionText = bar.potion.cost;
        bar.potionText?.SceneObject.SetActive(true);
        bar.defaultSprite = SkillBarIcons.Empty();
        bar.activeBtnList.Clear();
        Toggle?[] slotToggles = [auto.skillToggle1, auto.skillToggle2, auto.skillToggle3, auto.skillToggle4];
        for (var i = 0; i < activeSlots; i++)
        {
            var slot = Next("Active" + (i + 1), Palette.Rare, SkillButton.Kind.Cooldown, Key.Digit1 + i, i < slotToggles.Length ? slotToggles[i] : null, 2).Info;
            slot.SetIcon(bar.defaultSprite);
            bar.activeBtnList.Add(slot);
        }
        foreach (var slot in new[] { bar.active, bar.rage, bar.ultimate, bar.classSkill })
            slot.SetIcon(bar.defaultSprite);
        view.LayOut();
        return view;
    }

    /// <summary>The breadth of the row with <paramref name="activeSlots"/> active slots.</summary>
    public static float Width(int activeSlots)
    {
        var buttons = ButtonKeys.Length + activeSlots;
        return buttons * Diameter + (buttons - 3) * Gap + 2f * GroupGap;
    }

    protected override void Update()
    {
        LayOut();
        var input = GameLoop.Require().Input;
        foreach (var (slot, key) in _keys)
        {
            if (input.WasPressed(key) && slot.activeBtn is { } button && slot.activeBtn.SceneObject.ActiveInHierarchy)
                button.Invoke();
        }
    }

    private bool Unchanged()
    {
        if (_laidOut.Length != _buttons.Count)
            return false;
        for (var i = 0; i < _buttons.Count; i++)
        {
            if (_laidOut[i] != _buttons[i].Button.SceneObject.ActiveSelf)
                return false;
        }
        return true;
    }

    /// <summary>Puts the shown buttons side by side, a small gap within a group and a wide one between groups, so a hidden button leaves no hole.</summary>
    /// <remarks>Only a change of which buttons show moves anything; the class button shows once a class is picked.</remarks>
    private void LayOut()
    {
        if (_row is null || _buttons.Count == 0)
            return;
        // Asked every frame: compared in place, so a quiet frame makes no garbage.
        if (Unchanged())
            return;
        _laidOut = _buttons.Select(b => b.Button.SceneObject.ActiveSelf).ToArray();
        var x = 0f;
        var previous = -1;
        for (var i = 0; i < _buttons.Count; i++)
        {
            var (button, group) = _buttons[i];
            if (!_laidOut[i])
                continue;
            if (previous >= 0)
                x += previous == group ? Gap : GroupGap;
            button.AnchoredPosition = new Vector2(x, 0f);
            x += Diameter;
            previous = group;
        }
        _row.SizeDelta = new Vector2(x, Diameter);
    }

    private static string KeyCaption(Key key) => key >= Key.Digit0 && key <= Key.Digit9 ? ((int)(key - Key.Digit0)).ToString(System.Globalization.CultureInfo.InvariantCulture) : key.ToString();
}
