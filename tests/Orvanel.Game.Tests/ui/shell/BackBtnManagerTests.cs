/*
 * Presses Escape on a scene that holds nothing but a BackBtnManager and checks which entries of
 * its panel stack close, and in what order. Popup creates an object and pushes it with a callback
 * to Close, which writes the name to _closed and switches the object off. Press sends the key and
 * runs two frames. An entry that is no longer visible is dropped without its callback, and the
 * same press goes on to the one below.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Input;
using Orvanel.Engine.Scenes;
using Orvanel.Game.ui.panels;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.Tests.ui.shell;

/// <summary>The back key on a bare scene: what one press of Escape closes, and what it forgets.</summary>
public sealed class BackBtnManagerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly Scene _scene;
    private readonly List<string> _closed = [];

    public BackBtnManagerTests()
    {
        _host.Loop.Scenes.Register("Back", scene => scene.CreateObject("Back").AddComponent<BackBtnManager>());
        _scene = _host.Loop.Scenes.LoadScene("Back");
        _host.RunFrames(1);
        // Back reads the static instance, so it has to point at the manager of this test's scene.
        BackBtnManager.instance = _scene.FindComponent<BackBtnManager>();
    }

    public void Dispose() => _host.Dispose();

    private static BackBtnManager Back => BackBtnManager.instance!;

    [Fact]
    public void WithNothingOpenThePressDoesNothing()
    {
        Press();
        Assert.Empty(_closed);
        Assert.Empty(Back.panelStatck);
    }

    [Fact]
    public void APopupClosedByItsOwnButtonIsForgottenAndTheOneBelowCloses()
    {
        var (a, b) = (Popup("A"), Popup("B"));
        // Switched off directly and not through its callback, so B is still on the stack when the
        // key is pressed.
        b.SetActive(false);

        Press();

        Assert.Equal(["A"], _closed);
        Assert.Empty(Back.panelStatck);
    }

    [Fact]
    public void APopupStillSwitchedOnUnderAHiddenParentCountsAsClosed()
    {
        var a = Popup("A");
        var parent = _scene.CreateObject("Parent");
        var inner = Popup("Inner", parent);
        parent.SetActive(false);

        Press();

        Assert.Equal(["A"], _closed);
        // Inner keeps its own switch on and was never closed by callback, so the manager must
        // judge by visibility in the hierarchy and not by ActiveSelf.
        Assert.True(inner.ActiveSelf);
        Assert.False(a.ActiveSelf);
    }

    [Fact]
    public void TwoPressesCloseTheLastOpenedFirst()
    {
        Popup("A");
        Popup("B");

        Press();
        Press();

        Assert.Equal(["B", "A"], _closed);
    }

    [Fact]
    public void APanelPushedTwiceClosesOnceAndTheSecondPressReachesBelow()
    {
        Popup("A");
        var twice = Popup("Twice");
        // The stack is now A, Twice, Twice. The first press closes one entry and hides the object,
        // so the second finds the other entry hidden, drops it and closes A.
        Back.AddPanel(twice, () => Close(twice));

        Press();
        Assert.Equal(["Twice"], _closed);
        Press();

        Assert.Equal(["Twice", "A"], _closed);
        Assert.Empty(Back.panelStatck);
    }

    [Fact]
    public void WithoutCallbackAPanelBaseClosesThroughItsOwnCloseAndAnythingElseIsSwitchedOff()
    {
        var plain = _scene.CreateObject("Plain");
        var panel = _scene.CreateObject("Panel").AddComponent<RecordingPanel>();
        panel.closed = _closed;
        Back.AddPanel(plain);
        // Pushed last, so it closes first, through the overridden Close that records its name. The
        // plain object has no such method and is just switched off, which leaves no entry in
        // _closed.
        Back.AddPanel(panel.SceneObject);

        Press();
        Press();

        Assert.Equal(["Panel"], _closed);
        Assert.False(plain.ActiveSelf);
    }

    [Fact]
    public void AStackOfClosedPanelsIsEmptiedByOnePressThatClosesNothing()
    {
        Popup("A").SetActive(false);
        Popup("B").SetActive(false);

        // One press must clear both hidden entries; otherwise the player would have to press again
        // for panels already gone.
        Press();

        Assert.Empty(_closed);
        Assert.Empty(Back.panelStatck);
    }

    private SceneObject Popup(string name, SceneObject? parent = null)
    {
        var popup = parent?.CreateChild(name) ?? _scene.CreateObject(name);
        Back.AddPanel(popup, () => Close(popup));
        return popup;
    }

    private void Close(SceneObject popup)
    {
        _closed.Add(popup.Name);
        popup.SetActive(false);
    }

    private void Press()
    {
        _host.PressKey(Key.Escape);
        _host.RunFrames(2);
    }

    private sealed class RecordingPanel : PanelBase
    {
        public List<string> closed = [];

        public override void Close()
        {
            closed.Add(SceneObject.Name);
            // The override replaces the base class's Close, so it calls ClosePopup itself after
            // recording the name.
            ClosePopup();
        }
    }
}
