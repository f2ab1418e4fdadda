/*
 * Shows a stat or synergy beside the pointer by binding its name and first line as localisation
 * terms, then activating the window.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.ui.tooltips;

/// <summary>A stat or synergy: its translated name and one translated line.</summary>
public sealed class UISynergyTootip : TooltipWindow
{
    public static UISynergyTootip? instance;

    protected override void Register() => instance = this;

    public override void Hide()
    {
        // A caller may hold this window after its object is gone; hiding it then does nothing.
        if (SceneObject.IsAlive())
            base.Hide();
    }

    public void ShowTootip(string desc1, string desc2, string name, string? icon, Vector2 pos)
    {
        Place(TooltipPlacement.SynergyScale, size => TooltipPlacement.Synergy(pos, size));
        Bind(name1, name);
        Bind(text1, desc1);
        SceneObject.SetActive(true);
    }
}
