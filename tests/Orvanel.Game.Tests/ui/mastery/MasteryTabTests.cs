/*
 * Drives the mastery tabs inside the loaded main scene on a headless host. A test goes through the
 * scene's PointMenu, runs a few frames so the UI settles, and then reads the outcome from the
 * CardManager singleton. Where a tap matters, Click turns a canvas position into window pixels and
 * sends it through the input queue instead of calling the card's handler. Every test gets its own
 * MainSceneHost, released in Dispose.
 */
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Input;
using Orvanel.Engine.UI;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui.mastery;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.Tests.ui.mastery;

/// <summary>The mastery tabs in the loaded main scene, reached as a player reaches them.</summary>
public sealed class MasteryTabTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-masterytab-");

    public void Dispose() => _main.Dispose();

    private HeadlessHost Host => _main.Host;

    private static CardManager Cards => CardManager.instance!;

    [Fact]
    public void ClickingATreeCardOpensTheCardPopupInFrontWithAPointToAdd()
    {
        // The point has to be there before the tab opens, because the last check expects the
        // second child of masteryBtn to show, which depends on a point left to spend.
        SaveManager.instance!.userDataPlayer.curMastery = 1;
        Host.Loop.Scenes.ActiveScene!.FindComponent<PointMenu>(includeInactive: true)!.OnMastery();
        Host.RunFrames(3);
        var job = Cards.masteryControl!.rogue!.Rows().First().childMastery.Single();

        Click(job.GetComponent<RectTransform>()!.Rect.Center);

        var popup = Cards.cardPanel!;
        Assert.True(popup.ActiveInHierarchy);
        // Count - 1 is the last sibling, which is what "in front" means among the children of one
        // parent.
        Assert.Equal(popup.Parent!.Children.Count - 1, popup.SiblingIndex);
        Assert.Equal("Rogue", Cards.cardInfo!.stringKey);
        Assert.True(Cards.masteryBtn!.Children[1].ActiveSelf);
    }

    [Fact]
    public void ThePointMenuOpensEachTreeOnItsOwnTab()
    {
        var menu = Host.Loop.Scenes.ActiveScene!.FindComponent<PointMenu>(includeInactive: true)!;

        menu.OnMastery2();
        Host.RunFrames(2);

        Assert.True(Cards.masteryControl2!.SceneObject.ActiveInHierarchy);
        Assert.False(Cards.masteryControl!.SceneObject.ActiveInHierarchy);
        Assert.Equal("Conqueror Point 0", Cards.masteryCount2!.Children[2].GetComponent<Engine.UI.Label>()!.Text);
    }

    // The headless window is 1280×720: 1.5 canvas units a pixel, y down.
    private void Click(Vector2 canvas)
    {
        // Canvas y grows upward and window y downward, hence the subtraction. The reference height
        // is 720 × 1.5 = 1080, so canvas (960, 540) becomes pixel (640, 360).
        var window = new Vector2(canvas.X / 1.5f, (Canvas.ReferenceHeight - canvas.Y) / 1.5f);
        Host.Headless.Enqueue(input => input.SetPointer(window));
        Host.RunFrames(1);
        // Move, press and release are queued for separate frames, so the button is seen down in
        // one frame and up in a later one.
        Host.Headless.Enqueue(input => input.SetButton(PointerButton.Left, true));
        Host.RunFrames(1);
        Host.Headless.Enqueue(input => input.SetButton(PointerButton.Left, false));
        Host.RunFrames(2);
    }
}
