/*
 * Checks the health bars that follow units across the battlefield. OverlayScene.Unit builds a
 * soldier, MakeOverLayHP attaches an overlay to it, and the tests then move, hurt or remove the
 * unit and advance the host before reading the overlay. Expected positions go through OnLayer,
 * which uses the scene's own camera, so they follow its framing. The layer files overlays in
 * overlayDic by the unit's scene object.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.ui.overlays;

namespace Orvanel.Game.Tests.ui.overlays;

/// <summary>Health bars ride over their units, show health and shield, and go when their unit dies or goes.</summary>
public sealed class OverlayHPTests : IDisposable
{
    private readonly OverlayScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private OverlayHPManager Layer => _scene.Layers.Bars;

    [Fact]
    public void TheBarsRideOverTheUnitsHeadAsItWalksAndStepsIntoDepth()
    {
        var unit = _scene.Unit(new Vector3(-3f, 0f, 0f));
        var overlay = Layer.MakeOverLayHP(unit.SceneObject);

        // The unit walks along x first and then changes z alone, so sideways movement and depth
        // are checked separately.
        foreach (var position in new[] { new Vector3(-3f, 0f, 0f), new Vector3(4f, 0f, 0f), new Vector3(4f, 0f, 2f) })
        {
            unit.Transform.Position = position;
            _scene.Host.RunFor(0.1f);
            // Two sphere radii above the feet, then the head room.
            var head = position + new Vector3(0f, 2f * 0.8f + OverlayHP.HeadRoom, 0f);
            AssertNear(_scene.OnLayer(head), overlay.rectT!.AnchoredPosition);
        }
    }

    [Fact]
    public void ABodyTwiceAsTallHasItsBarsTwiceAsHigh()
    {
        var unit = _scene.Unit(Vector3.Zero, radius: 1.6f);
        var overlay = Layer.MakeOverLayHP(unit.SceneObject);

        _scene.Host.RunFor(0.1f);

        // A radius of 1.6 is twice the default 0.8, and the head room doubles with it: 2 * (1.6 +
        // HeadRoom) is twice the default 1.6 + HeadRoom.
        AssertNear(_scene.OnLayer(new Vector3(0f, 2f * (1.6f + OverlayHP.HeadRoom), 0f)), overlay.rectT!.AnchoredPosition);
    }

    [Fact]
    public void AUnitWithoutColliderKeepsItsBarsWhereTheyWereAndItsLevelText()
    {
        var unit = _scene.Unit(new Vector3(1f, 0f, 0f), collider: false);
        var overlay = Layer.MakeOverLayHP(unit.SceneObject);
        // These are marker values that no placement or level update would produce, so any write by
        // the overlay shows up after the unit has moved.
        overlay.rectT!.AnchoredPosition = new Vector2(7f, 9f);
        overlay.lvText!.Text = "kept";

        unit.Transform.Position = new Vector3(6f, 2f, 0f);
        _scene.Host.RunFor(0.2f);

        Assert.Equal(new Vector2(7f, 9f), overlay.rectT.AnchoredPosition);
        Assert.Equal("kept", overlay.lvText.Text);
    }

    // max HP, HP, shield, health bar, shield bar
    public static TheoryData<int, int, int, float, float> Shields => new()
    {
        { 100, 50, 30, 0.5f, 0.8f },
        { 100, 90, 30, 90f / 130f, 1f },
        { 100, 50, 0, 0.5f, 0f },
        { 100, 100, 0, 1f, 0f },
        { 100, 0, 40, 0f, 0.4f },
    };

    /// <summary>
    /// While health plus shield fits within the maximum, both bars are measured against it: 50 of
    /// 100 with shield 30 gives 0.5 and (50 + 30) / 100 = 0.8. When they exceed it, as 90 + 30 =
    /// 120 does, health is measured against maximum plus shield, 90 / 130, and the shield bar is
    /// full. Without a shield its bar is 0 instead of matching health.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shields))]
    public void TheBarsShowHealthAndShieldFractions(int max, int hp, int shield, float health, float shieldBar)
    {
        var overlay = Layer.MakeOverLayHP(_scene.Unit(Vector3.Zero).SceneObject);

        overlay.UpdateSH(hp, max, shield);
        // The sliders hold the exact fractions; the wait is for the trailing progress bar, which
        // needs time to reach the health value.
        _scene.Host.RunFor(2f);

        Assert.Equal(health, overlay.sliderHP!.Value, 4);
        Assert.Equal(shieldBar, overlay.sliderSH!.Value, 4);
        Assert.Equal(health, overlay.progressHP!.Shown, 2);
    }

    [Fact]
    public void AHitDropsTheHealthBarAtOnceAndTheTrailDrainsAfterIt()
    {
        var overlay = Layer.MakeOverLayHP(_scene.Unit(Vector3.Zero).SceneObject);
        overlay.UpdateSH(100, 100, 20);

        // UpdateHP takes a fraction, not points, and also empties the shield bar that the call
        // before it had filled.
        overlay.UpdateHP(0.25f);
        _scene.Host.RunFrames(1);

        Assert.Equal(0.25f, overlay.sliderHP!.Value);
        Assert.Equal(0f, overlay.sliderSH!.Value);
        // After a single frame the trail must still lag well behind the 0.25 of the health bar.
        Assert.True(overlay.progressHP!.Shown > 0.5f);
        _scene.Host.RunFor(2f);
        Assert.Equal(0.25f, overlay.progressHP.Shown, 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheOverlayAndItsEntryAreFreedWhenTheUnitDiesOrIsDestroyed(bool dies)
    {
        var units = Enumerable.Range(0, 3).Select(i => _scene.Unit(new Vector3(i, 0f, 0f)).SceneObject).ToList();
        var overlays = units.Select(Layer.MakeOverLayHP).ToList();

        if (dies)
        {
            // A death is reported to the overlay by the caller, and the unit stays in the scene;
            // in the other case nobody tells the overlay and it has to go because its unit did.
            overlays[1].UpdateHP(0f);
            overlays[1].Hide();
        }
        else
        {
            SceneObjects.Destroy(units[1]);
        }
        _scene.Host.RunFor(0.1f);

        Assert.False(overlays[1].IsAlive());
        // The middle unit was removed, so both neighbours must remain. The keys are sorted by x
        // because a dictionary promises no order.
        Assert.Equal([units[0], units[2]], Layer.overlayDic.Keys.OrderBy(u => u.Transform.Position.X));
        Assert.Equal(2, Layer.SceneObject.ChildCount);
    }

    [Fact]
    public void AUnitStartingANewFightCarriesOneOverlayNotTwo()
    {
        var unit = _scene.Unit(Vector3.Zero).SceneObject;
        var first = Layer.MakeOverLayHP(unit);

        // Here a second overlay for the same unit destroys the first, so a repeated call cannot
        // leave two sets of bars on it.
        var second = Layer.MakeOverLayHP(unit);
        _scene.Host.RunFrames(1);

        Assert.False(first.IsAlive());
        Assert.Same(second, Layer.overlayDic[unit]);
        Assert.Equal(1, Layer.SceneObject.ChildCount);
    }

    [Fact]
    public void ThePlayersHeroShowsTheSideColourAndThePlayersLevelAndAnEnemyItsOwnLevel()
    {
        var hero = _scene.Unit(Vector3.Zero, isPlayer: true);
        var enemy = _scene.Unit(new Vector3(5f, 0f, 0f));
        // Unit adds no HeroInfo, so the enemy gets one by hand to have a level of its own; the
        // hero has none and shows the player's level.
        enemy.heroInfo = enemy.SceneObject.AddComponent<HeroInfo>();
        enemy.heroInfo.unitLv = 7;

        var heroBars = Layer.MakeOverLayHP(hero.SceneObject);
        var enemyBars = Layer.MakeOverLayHP(enemy.SceneObject);
        // The level text is empty until the overlay has been updated, so this must be read before
        // the host runs.
        Assert.Equal("", enemyBars.lvText!.Text);
        _scene.Host.RunFor(0.1f);

        Assert.Equal(Layer.player, heroBars.sliderImg!.Color);
        Assert.Equal(Layer.enemy, enemyBars.sliderImg!.Color);
        Assert.Equal("Lv. 1", heroBars.lvText!.Text);
        Assert.Equal("Lv. 7", enemyBars.lvText.Text);
    }

    /// <summary>
    /// Two decimals absorb the rounding of the camera projection.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual)
    {
        Assert.Equal(expected.X, actual.X, 2);
        Assert.Equal(expected.Y, actual.Y, 2);
    }
}
