using System.Globalization;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.skills;

namespace Orvanel.Game.ui.skillbar;

/// <summary>Shows one slot of the skill bar: a dark sweep over a cooling card, or a ring filling with mana, stamina, a potion's refill or the class charges.</summary>
/// <remarks>It reads the slot the bar refreshed and writes only when what it shows has changed.</remarks>
public sealed class SkillButton : Component
{
    /// <summary>How the slot shows its progress.</summary>
    public enum Kind
    {
        /// <summary>A cooldown swept away clockwise, with the seconds left.</summary>
        Cooldown,

        /// <summary>A ring that fills towards the next use.</summary>
        Gauge,
    }

    public ActiveManager.ActiveSkillInfo? slot;
    public Kind kind;
    public Image? sweep;
    public Image? ring;
    public Label? seconds;

    /// <summary>The plate under the count, shown while the bar shows the count.</summary>
    public SceneObject? countPlate;

    private float _sweep = -1f;
    private float _ring = -1f;
    private int _seconds = -2;

    protected override void Update()
    {
        if (slot is null)
            return;
        if (countPlate is not null && slot.cost is not null && countPlate.ActiveSelf != slot.cost.SceneObject.ActiveSelf)
            countPlate.SetActive(slot.cost.SceneObject.ActiveSelf);
        var gauge = kind == Kind.Gauge || slot.cardData.Cardgroup3 == "ActiveCount";
        var share = slot.SliderMax > 0f ? Math.Clamp(slot.SliderValue / slot.SliderMax, 0f, 1f) : 0f;
        var cooling = !gauge && slot.HasCard && !slot.Interactable;
        Show(ref _sweep, cooling ? share : 0f, sweep);
        Show(ref _ring, gauge ? share : slot.HasCard ? 1f : 0f, ring);
        var left = cooling ? (int)MathF.Ceiling(slot.SliderValue) : -1;
        if (left == _seconds || seconds is null)
            return;
        _seconds = left;
        seconds.Text = left > 0 ? left.ToString(CultureInfo.InvariantCulture) : "";
    }

    private static void Show(ref float shown, float value, Image? image)
    {
        if (image is null || MathF.Abs(shown - value) < 0.002f)
            return;
        shown = value;
        image.FillAmount = value;
    }
}
