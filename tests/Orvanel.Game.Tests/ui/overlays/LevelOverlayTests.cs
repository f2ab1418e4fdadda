/*
 * Checks the layer of level plates against sets that carry a key, level and grade. Set builds such
 * an object, MakeOverLayHP gives it a plate, and the tests then change the game state, the set or
 * its data and let the host run so that the layer can react. Plates are looked up by the set's
 * key, while UpdateInfo is what brings changed data to a plate's texts.
 */
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.ui.overlays;

namespace Orvanel.Game.Tests.ui.overlays;

/// <summary>Level plates stand over placed sets out of play, hide in play and come back after it.</summary>
public sealed class LevelOverlayTests : IDisposable
{
    private readonly OverlayScene _scene = new();
    private readonly ZRGameManager _game;

    public LevelOverlayTests()
    {
        // The plates hide and return with this component's gameState, so it is in the scene, and a
        // frame has passed, before a test makes a plate.
        _game = _scene.Loaded.CreateObject("Game").AddComponent<ZRGameManager>();
        _scene.Host.RunFrames(1);
    }

    public void Dispose() => _scene.Dispose();

    private UIOverlayLv Layer => _scene.Layers.Levels;

    [Fact]
    public void APlateHidesDuringPlayAndComesBackWhenPlayEnds()
    {
        var plate = Layer.MakeOverLayHP(Set(key: 3, lv: 4, grade: 2, new Vector3(-2f, 0f, 1f)));
        _scene.Host.RunFor(0.1f);
        Assert.True(plate.SceneObject.ActiveInHierarchy);

        _game.gameState = ZRGameManager.GAME_STATE.GAME_STATE_PLAY;
        _scene.Host.RunFor(0.1f);
        Assert.False(plate.SceneObject.ActiveInHierarchy);

        _game.gameState = ZRGameManager.GAME_STATE.GAME_STATE_MENU;
        _scene.Host.RunFor(0.1f);
        Assert.True(plate.SceneObject.ActiveInHierarchy);
        Assert.Equal(_scene.OnLayer(new Vector3(-2f, 0f, 1f)), plate.rectT!.AnchoredPosition);
        Assert.Equal(("Lv. 4", "2"), (plate.textLv!.Text, plate.textGrade!.Text));
    }

    [Fact]
    public void APlateWhoseSetIsGoneIsFreedWithItsEntryEvenWhileHiddenInPlay()
    {
        var set = Set(key: 5, lv: 1, grade: 1, Vector3.Zero);
        var plate = Layer.MakeOverLayHP(set);
        _game.gameState = ZRGameManager.GAME_STATE.GAME_STATE_PLAY;
        _scene.Host.RunFor(0.1f);

        // The plate is already inactive in the hierarchy because of play, so this covers clean-up
        // of a plate that is hidden at the time.
        SceneObjects.Destroy(set);
        _scene.Host.RunFor(0.1f);

        Assert.False(plate.IsAlive());
        Assert.Null(Layer.GetOverlayLv(5));
    }

    [Fact]
    public void APlateShowsItsChildrenOnlyWhileItsSetIsActive()
    {
        var set = Set(key: 1, lv: 1, grade: 1, Vector3.Zero);
        var plate = Layer.MakeOverLayHP(set);

        set.SetActive(false);
        _scene.Host.RunFor(0.1f);
        // An inactive set shows in the plate's children, not in the plate object, so their own
        // flags are read. Assert.All also passes on an empty collection.
        Assert.All(plate.SceneObject.Children, child => Assert.False(child.ActiveSelf));

        set.SetActive(true);
        _scene.Host.RunFor(0.1f);
        Assert.All(plate.SceneObject.Children, child => Assert.True(child.ActiveSelf));
    }

    [Fact]
    public void ASecondPlateForAKeyReplacesTheEntryAndUpdateInfoSkipsMinusOne()
    {
        var moved = Set(key: 2, lv: 1, grade: 1, Vector3.Zero);
        var first = Layer.MakeOverLayHP(moved);
        // The second plate takes over key 2 in the lookup, but the first one stays alive on the
        // layer and is no longer updated.
        var second = Layer.MakeOverLayHP(moved);
        var loose = Set(key: -1, lv: 1, grade: 1, Vector3.Zero);
        var unkeyed = Layer.MakeOverLayHP(loose);

        Raise(moved, 9);
        Raise(loose, 9);
        // Only the entry for key 2 may change. Key -1 is ignored even though a plate was made for
        // such a set, and 42 has no entry, so that call must do nothing.
        Layer.UpdateInfo(2);
        Layer.UpdateInfo(-1);
        Layer.UpdateInfo(42);

        Assert.Same(second, Layer.GetOverlayLv(2));
        Assert.Equal("Lv. 9", second.textLv!.Text);
        Assert.Equal("Lv. 1", first.textLv!.Text);
        Assert.Equal("Lv. 1", unkeyed.textLv!.Text);
        // The three children are the first, the second and the unkeyed plate; replacing an entry
        // destroys nothing.
        Assert.Equal(3, Layer.SceneObject.ChildCount);
    }

    [Fact]
    public void ClearingTheLayerForgetsAndDestroysEveryPlate()
    {
        // ToList forces the plates to be made here; a lazy sequence would create them only after
        // the layer was cleared.
        var plates = Enumerable.Range(0, 3).Select(k => Layer.MakeOverLayHP(Set(k, 1, 1, Vector3.Zero))).ToList();

        Layer.InitOverLay();
        // Destroyed objects are checked after a frame, so the test does not depend on destruction
        // being immediate.
        _scene.Host.RunFrames(1);

        Assert.All(plates, plate => Assert.False(plate.IsAlive()));
        Assert.Empty(Layer.overlayDic);
    }

    private SceneObject Set(int key, int lv, int grade, Vector3 position)
    {
        var set = _scene.Loaded.CreateObject("Set");
        set.Transform.Position = position;
        var unitSet = set.AddComponent<UnitSet>();
        // Key and texts are filled in before the object is returned, since the plate made from it
        // is filed under this key.
        unitSet.cur.unitKeynum = key;
        unitSet.cur.lv = lv;
        unitSet.cur.grade = grade;
        return set;
    }

    private static void Raise(SceneObject set, int lv) => set.GetComponent<UnitSet>()!.cur.lv = lv;
}
