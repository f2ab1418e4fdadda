using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Game.ui.mastery;

/// <summary>One row of a mastery tree: open once its parent row is maxed, and in a pick-one row closed to a second card.</summary>
public sealed class MasteryCheck : Component
{
    /// <summary>How a locked row's icons fade: still legible, plainly not yet for the taking.</summary>
    public const float LockedAlpha = 0.5f;

    public int maxMasteryCount = 3;
    public bool isMax;
    public MasteryCheck? parentMateryCheck;
    public MasteryCheck? childMateryCheck;
    public bool masteryEnable;
    public List<MasterySlot> childMastery = [];
    public bool isCanUpgrade = true;
    public bool isOnly;

    /// <summary>The row's band, tinted by whether the row is open; optional.</summary>
    public Image? band;

    /// <summary>The tree's colour, shown on an open row's band.</summary>
    public Color openColor = Color.white;

    /// <summary>A row with one card at its maximum is maxed; then the row opens or locks.</summary>
    public void CheckMastery()
    {
        isMax = childMastery.Exists(slot => slot.IsAlive() && slot.IsMax());
        CheckEnable();
    }

    /// <summary>Opens the row when it has no parent or a maxed one; a locked row still lets its cards be read.</summary>
    public void CheckEnable()
    {
        var open = parentMateryCheck is null || parentMateryCheck.isMax;
        foreach (var slot in childMastery)
            Show(slot, open);
        if (band is not null)
            band.Color = open ? Color.Lerp(UiTheme.SurfaceRaised, openColor, 0.3f) : UiTheme.SurfaceSunken;
        isCanUpgrade = open;
        if (open)
            CheckOnly();
    }

    /// <summary>In a pick-one row, a card at its maximum keeps every other card from taking a point.</summary>
    public void CheckOnly()
    {
        if (!isOnly || !childMastery.Exists(slot => slot.IsAlive() && slot.IsMax()))
            return;
        if (childMastery.Exists(slot => slot.IsAlive() && !slot.IsMax()))
            isCanUpgrade = false;
    }

    private static void Show(MasterySlot slot, bool open)
    {
        if (!slot.IsAlive())
            return;
        if (slot.GetComponent<Button>() is { } button)
            button.Interactable = true;
        var parts = slot.SceneObject.Children;
        if (parts.Count > 0 && parts[0].GetComponent<Image>() is { } icon)
            icon.Color = Color.white.WithAlpha(open ? 1f : LockedAlpha);
        if (parts.Count > 1)
            parts[1].SetActive(!open);
    }
}
