/*
 * Checks that a tap is judged against the interface as it is at that moment. The tests share a
 * pattern: build the interface, rest the pointer on a spot with MoveTo, change something without
 * running a frame, then Tap the same spot. Buttons add their names to _clicks, so the list shows
 * what the tap reached. Running a frame between the change and the tap would defeat the purpose,
 * since the interface would then have caught up.
 */
using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Engine.Tests.UI;

/// <summary>The pointer meets the interface as it stands when the frame begins, not as the last frame drew it.</summary>
public sealed class CurrentStateTests : UiTest
{
    private static readonly Vector2 Spot = new(500, 500);
    private static readonly Vector2 RowSpot = new(500, 450);

    private readonly List<string> _clicks = [];

    // whether the group is locked while the pointer rests on its button, whether it is locked just before the tap
    public static TheoryData<bool, bool> GroupChanges => new()
    {
        { false, true },
        { true, false },
    };

    [Theory]
    [MemberData(nameof(GroupChanges))]
    public void AGroupLockedOrUnlockedJustBeforeATapDecidesAtOnce(bool lockedWhileResting, bool lockedAtTap)
    {
        var group = Panel("Shop", Root, Spot, new(600, 400)).SceneObject.AddComponent<CanvasGroup>();
        group.Interactable = !lockedWhileResting;
        // (300, 200) is the middle of the 600 × 400 panel, so the button lies right under Spot.
        var button = ButtonAt("Buy", new(300, 200), _clicks, group.SceneObject.GetComponent<RectTransform>());
        MoveTo(Spot);

        // The rows always flip the lock here, so using the state left from MoveTo would give the
        // opposite result.
        group.Interactable = !lockedAtTap;
        Tap(Spot);

        Assert.Equal(lockedAtTap ? [] : ["Buy"], _clicks);
        Assert.Equal(!lockedAtTap, button.IsInteractable);
        // An unlocked button shows the highlight because the pointer is still over it.
        Assert.Equal(lockedAtTap ? button.DisabledTint : button.HighlightedTint, button.TargetGraphic!.Tint);
    }

    [Fact]
    public void AGroupLockedOnAnotherBranchLeavesTheButtonAlone()
    {
        // The locked group sits beside the button under Root, not above it, so its lock must not
        // reach the button.
        Panel("Other", Root, new(1500, 500), new(200, 200)).SceneObject.AddComponent<CanvasGroup>().Interactable = false;
        var button = ButtonAt("Buy", Spot, _clicks);
        MoveTo(Spot);

        Tap(Spot);

        Assert.Equal(["Buy"], _clicks);
        Assert.True(button.IsInteractable);
    }

    // what changed between the last frame drawn and the tap, and what the tap hits
    public static TheoryData<string, string[]> LayoutChanges => new()
    {
        { "moved under the pointer", ["Target"] },
        { "pushed under the pointer by a row added to its list", ["Target"] },
        { "shown under the pointer", ["Target"] },
        { "covered by a panel shown over it", [] },
        { "moved away from the pointer", [] },
    };

    [Theory]
    [MemberData(nameof(LayoutChanges))]
    public void TheTapHitsTheLayoutAsItStandsThisFrame(string change, string[] expected)
    {
        // A column whose top is 600 high: its first row spans 500 to 600, its second the spot at 450.
        var list = RectTransform.Create("List", Root.SceneObject).Place(Vector2.Zero, new(200, 400), new(500, 600), new(0.5f, 1f));
        var column = list.SceneObject.AddComponent<VerticalLayoutGroup>();
        var firstRow = Panel("First row", list, default, new(200, 100));
        // Hidden, the first row takes no space and Target moves up into its place, clear of
        // RowSpot.
        firstRow.SceneObject.SetActive(false);
        var target = ButtonAt("Target", default, _clicks, list);
        var cover = Panel("Cover", Root, RowSpot, new(300, 300));
        cover.SceneObject.SetActive(false);
        // These two cases need Target under the pointer from the start, so the first row is shown
        // to push it down.
        var startsAtSpot = change is "covered by a panel shown over it" or "moved away from the pointer";
        if (startsAtSpot)
            firstRow.SceneObject.SetActive(true);
        if (change == "shown under the pointer")
        {
            firstRow.SceneObject.SetActive(true);
            target.SceneObject.SetActive(false);
        }
        MoveTo(RowSpot);
        Assert.Empty(_clicks);

        switch (change)
        {
            case "moved under the pointer":
                // Switched off first, because an active column would place Target itself and undo
                // the move.
                column.Enabled = false;
                target.RectTransform.AnchoredPosition -= new Vector2(0, 100);
                break;
            case "pushed under the pointer by a row added to its list": firstRow.SceneObject.SetActive(true); break;
            case "shown under the pointer": target.SceneObject.SetActive(true); break;
            // The cover has no click handler, yet it takes the tap because it lies on top.
            case "covered by a panel shown over it": cover.SceneObject.SetActive(true); break;
            // Without the first row Target slides up, so RowSpot no longer touches it.
            default: firstRow.SceneObject.SetActive(false); break;
        }
        Tap(RowSpot);

        Assert.Equal(expected, _clicks);
    }
}
