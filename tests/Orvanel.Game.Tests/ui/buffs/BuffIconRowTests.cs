/*
 * Checks which row a BuffManager puts its icons in and what an icon shows while its entry is
 * added, changed and removed. Hero() and Enemy() prepare the two kinds of holder: each puts the
 * row in place first and then calls Buffs, which adds the manager and runs Init. The tests add
 * entries through the manager and read the icons back from its buffIconRoot. Icon templates come
 * from the application's shared resources, so the constructor registers them before any test adds
 * an entry.
 */
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.skills;
using Orvanel.Game.Tests.ui.overlays;
using Orvanel.Game.ui.buffs;
using Orvanel.Game.ui.tooltips;

namespace Orvanel.Game.Tests.ui.buffs;

/// <summary>Entries with icons show in their holder's row: the HUD's for the hero, the overlay's debuff row for an enemy.</summary>
public sealed class BuffIconRowTests : IDisposable
{
    private readonly OverlayScene _scene = new();

    public BuffIconRowTests() => BuffIconTemplate.Register(Application.Resources);

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void AnEnemysIconsGoToTheDebuffRowOfItsOverlay()
    {
        var (buffs, overlay) = Enemy();

        Assert.Same(overlay.SceneObject.FindChild(BuffManager.DebuffRowName), buffs.buffIconRoot);
        buffs.AddDotBuff("Slow", 5f, 0, 20f, 0f, true, false, true, null);

        var icon = Assert.Single(Icons(buffs));
        // The icon object carries its template's path as its name, which is how the test tells
        // that the small template was used.
        Assert.Equal(("Slow", BuffIcon.SmallTemplatePath), (icon.key, icon.SceneObject.Name));
    }

    [Fact]
    public void AnIconNamesItsCardAndShowsItsCountAsItChangesAndGoesWithItsEntry()
    {
        var buffs = Hero();

        buffs.AddCountBuff("PCE6", 10f, 1f, 5f, 2, true, "");
        var icon = Assert.Single(Icons(buffs));
        Assert.Equal(("PCE6", true, "2"), (icon.tooltip!.key, icon.badge!.ActiveSelf, icon.countText!.Text));
        Assert.NotNull(icon.image!.Sprite);

        // Adding the same key again raises the existing entry's count, 2 + 1 = 3, and must not
        // make a second icon.
        buffs.AddCountBuff("PCE6", 10f, 1f, 5f, 1, true, "");
        Assert.Equal("3", icon.countText.Text);
        Assert.Single(Icons(buffs));

        buffs.RemoveBuff("PCE6");
        // A frame is run after the removal so that the icon is gone before the row is read.
        _scene.Host.RunFrames(1);
        Assert.Empty(Icons(buffs));
    }

    [Fact]
    public void AStatBuffsIconHidesItsBadge()
    {
        var buffs = Hero();

        buffs.AddStatsBuff("PCE1", 10f, Game.stats.UnitStatsType.AttackSpeed, 10f, 0f, true, false);

        Assert.False(Assert.Single(Icons(buffs)).badge!.ActiveSelf);
    }

    [Fact]
    public void TheHerosIconsLineUpLeftToRightInTheHudRow()
    {
        var buffs = Hero();
        var info = PlayerInfoUpdater.instance!;

        // Three different keys, because a repeated key could share one icon and leave nothing to
        // line up.
        foreach (var card in (string[])["PCE1", "MSWM2", "DGWM3"])
            buffs.AddStatsBuff(card, 10f, Game.stats.UnitStatsType.AttackSpeed, 1f, 0f, true, false);
        // The layout needs a frame to place the icons before their X positions mean anything.
        _scene.Host.RunFrames(1);

        Assert.Same(info.buffList, buffs.buffIconRoot);
        var xs = Icons(buffs).Select(i => i.GetComponent<RectTransform>()!.AnchoredPosition.X).ToList();
        Assert.Equal(3, xs.Count);
        Assert.True(xs[0] < xs[1] && xs[1] < xs[2], string.Join(", ", xs));
    }

    // The hero, with the HUD's row to show its icons in.
    private BuffManager Hero()
    {
        var canvas = Canvas.Create(_scene.Loaded, "Hud").SceneObject.GetComponent<RectTransform>()!;
        var info = _scene.Loaded.CreateObject("PlayerInfoUpdater").AddComponent<PlayerInfoUpdater>();
        // The row has to be assigned before Buffs runs Init, since the test expects the manager to
        // end up with this same row as its root.
        info.buffList = BuffRows.BuildHud(canvas, _ => new Vector2(600f, 120f));
        return Buffs(_scene.Unit(Vector3.Zero, isPlayer: true));
    }

    private (BuffManager Buffs, Game.ui.overlays.OverlayHP Overlay) Enemy()
    {
        var unit = _scene.Unit(new Vector3(2f, 0f, 0f));
        var overlay = _scene.Layers.Bars.MakeOverLayHP(unit.SceneObject);
        // Linked before Init, so that the manager can find the overlay's debuff row when it
        // chooses its root.
        unit.GetComponent<HeroStateControl>()!.overLay = overlay;
        return (Buffs(unit), overlay);
    }

    /// <summary>
    /// Adds the manager to a unit, links it to the unit's state control and only then initialises
    /// it. Callers must have the HUD row or the overlay ready by this point.
    /// </summary>
    private static BuffManager Buffs(Game.cards.HeroAbillity unit)
    {
        var buffs = unit.SceneObject.AddComponent<BuffManager>();
        unit.GetComponent<HeroStateControl>()!.buffManager = buffs;
        buffs.Init();
        return buffs;
    }

    /// <summary>
    /// Destroyed children are skipped, and the order is that of the row's children, on which the
    /// left-to-right check relies.
    /// </summary>
    private static List<BuffIcon> Icons(BuffManager buffs) =>
        [.. buffs.buffIconRoot!.Children.Where(c => c.IsAlive()).Select(c => c.GetComponent<BuffIcon>()!)];
}
