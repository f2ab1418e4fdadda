/*
 * Sets up the damage meter with its real panels on a canvas inside a core scene, so that tests can
 * credit groups and read what the panels show. Groups come from Group, damage goes in through
 * Meter, and Rows reads the result back from the live, active rows. Rows finds the label and the
 * bar by their child positions, so a change to the row's layout must be followed there.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.battle;
using Orvanel.Game.battle.meter;
using Orvanel.Game.Tests.core;
using Orvanel.Game.ui.meter;

namespace Orvanel.Game.Tests.battle.meter;

/// <summary>The damage meter with its two panels on a canvas, and unit groups to credit.</summary>
internal sealed class MeterScene : IDisposable
{
    private readonly CoreScene _scene = new();

    public MeterScene()
    {
        // The canvas has to exist first, since the panels are built under its rectangle.
        var canvas = Canvas.Create(_scene.Game.Loaded, "Ui", 10).SceneObject.GetComponent<RectTransform>()!;
        Meter = MeterPanels.Build(_scene.Game.Loaded, canvas);
    }

    public MeterManager Meter { get; }

    public PanelMeter Player => Meter.playerMeter!;

    public PanelMeter Enemy => Meter.enemyMeter!;

    public void RunFrames(int frames) => _scene.Game.Host.RunFrames(frames);

    /// <summary>
    /// Makes a group without any units. The meter needs nothing more than the group itself and
    /// isPlayer, which picks the table and the panel.
    /// </summary>
    public UnitSet Group(string name, bool isPlayer)
    {
        var group = _scene.Game.Loaded.CreateObject(name).AddComponent<UnitSet>();
        group.isPlayer = isPlayer;
        return group;
    }

    /// <summary>Each row's figures and bar, top to bottom.</summary>
    public static List<(string Figures, float Bar)> Rows(PanelMeter panel) =>
        panel.slotPanel!.Children
            .Where(row => row.IsAlive() && row.ActiveSelf)
            .Select(row => (row.GetChild(2).GetChild(4).GetComponent<Label>()!.Text, MathF.Round(row.GetChild(2).GetChild(0).GetComponent<Slider>()!.Value, 4)))
            .ToList();

    public void Dispose() => _scene.Dispose();
}
