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

    /// <summary>Builds the bar on <paramref name="field"/> and hands its buttons to <paramref name="bar"/>; the chips show <paramref name="auto"/>'s toggles.</summary>
    public static SkillBar Build(RectTransform field, ActiveManager bar, AutoManager auto, int activeSlots)
    {
        var row = RectTransform.Create("SkillBar", field.SceneObject);
        row.Place(Vector2.Zero, new Vector2(Width(activeSlots), Diameter), new Vector2(Left, Bottom), Vector2.Zero);
        var view = row.SceneObject.AddComponent<SkillBar>();
        var x = 0f;
        (ActiveManager.ActiveSkillInfo Info, SkillButton View) Next(string name, Color rim, SkillButton.Kind kind, Key key, Toggle? toggle, float after = Gap)
        {
            var made = MakeButton(row, name, x, rim, kind, KeyCaption(key), toggle);
            view._keys.Add((made.Info, key));
            x += Diameter + after;
            return made;
        }
        bar.active = Next("Weapon", Palette.Human, SkillButton.Kind.Gauge, Key.Q, auto.weaponToggle).Info;
        bar.rage = Next("Race", Palette.Elf, SkillButton.Kind.Cooldown, Key.W, auto.raceToggle).Info;
        bar.ultimate = Next("Ultimate", UiTheme.Accent, SkillButton.Kind.Cooldown, Key.E, auto.ultimateToggle).Info;
        bar.classSkill = Next("Class", Palette.Epic, SkillButton.Kind.Cooldown, Key.R, auto.skillToggleClass, GroupGap).Info;
        bar.dodge = Next("Dodge", Palette.Orc, SkillButton.Kind.Gauge, Key.D, auto.backDashToggle).Info;
        bar.potion = Next("Potion", Palette.Myth, SkillButton.Kind.Gauge, Key.F, auto.potionToggle, GroupGap).Info;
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
            var slot = Next("Active" + (i + 1), Palette.Rare, SkillButton.Kind.Cooldown, Key.Digit1 + i, i < slotToggles.Length ? slotToggles[i] : null).Info;
            slot.SetIcon(bar.defaultSprite);
            bar.activeBtnList.Add(slot);
        }
        foreach (var slot in new[] { bar.active, bar.rage, bar.ultimate, bar.classSkill })
            slot.SetIcon(bar.defaultSprite);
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
        var input = GameLoop.Require().Input;
        foreach (var (slot, key) in _keys)
        {
            if (input.WasPressed(key) && slot.activeBtn is { } button && slot.activeBtn.SceneObject.ActiveInHierarchy)
                button.Invoke();
        }
    }

    private static string KeyCaption(Key key) => key >= Key.Digit0 && key <= Key.Digit9 ? ((int)(key - Key.Digit0)).ToString(System.Globalization.CultureInfo.InvariantCulture) : key.ToString();
}
