/*
 * Drives the mission panel through a real MissionScene and checks what a player would read and
 * press. Each test opens the panel through MissionManager, changes counters through the save, then
 * looks up the slot again by the row's name and reads its labels, bar and buttons. The scene is
 * created anew for each test case and disposed after it, so counters never carry over.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.online;
using Orvanel.Game.quests;

namespace Orvanel.Game.Tests.quests;

/// <summary>The mission panel's slots as the player reads and presses them.</summary>
public sealed class MissionPanelTests : IDisposable
{
    private readonly MissionScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private MissionManager Missions => _scene.Missions;

    /// <summary>
    /// The enum value doubles as the index into Rows, so the order of that table has to follow
    /// MissionNumber.
    /// </summary>
    private SceneObject Slot(MissionNumber number) => Missions.slots[MissionScene.Rows[(int)number].Name];

    private static T Part<T>(SceneObject slot, string name) where T : Component => slot.FindChild(name)!.GetComponent<T>()!;

    /// <summary>
    /// The count label and the bar are found by child position under "Slider" (4 and 0), so
    /// reordering the slot's children breaks these tests even when the panel looks right.
    /// </summary>
    private static Label Count(SceneObject slot) => slot.FindChild("Slider")!.GetChild(4).GetComponent<Label>()!;

    private static Slider Bar(SceneObject slot) => slot.FindChild("Slider")!.GetChild(0).GetComponent<Slider>()!;

    [Fact]
    public void OpeningSendsItsEventAndMakesOneSlotPerRowThatASecondOpenReuses()
    {
        Missions.Open();
        var first = Slot(MissionNumber.Equip);
        Missions.ClosePanel();
        Missions.Open();

        Assert.Equal(["Mission Panel", "Mission Panel"], _scene.Events);
        Assert.Equal(MissionScene.Rows.Length, Missions.slotList!.Children.Count);
        Assert.Same(first, Slot(MissionNumber.Equip));
        Assert.Equal("Draw 10 items", Part<Label>(first, "Desc").Text);
    }

    [Fact]
    public void ACountArrivingWhileOpenShowsAtOnceAndUnlocksTheClaimAtTheTarget()
    {
        Missions.Open();
        var slot = Slot(MissionNumber.Equip);
        _scene.Save.AddMission(MissionNumber.Equip, 4);

        // 4 of 10 fills the bar to 0.4 and leaves the claim shut.
        Assert.Equal(("4/ 10", 0.4f, false), (Count(slot).Text, Bar(slot).Value, Part<Button>(slot, "Button").Interactable));

        _scene.Save.AddMission(MissionNumber.Equip, 8);

        // AddMission adds to the counter: 4 + 8 = 12. The text shows the surplus, while the bar
        // stops at 1.
        Assert.Equal(("12/ 10", 1f, true), (Count(slot).Text, Bar(slot).Value, Part<Button>(slot, "Button").Interactable));
    }

    [Fact]
    public void PressingClaimPaysAndTheSlotShowsTheNextTarget()
    {
        _scene.Save.AddMission(MissionNumber.Equip, 12);
        Missions.Open();
        var slot = Slot(MissionNumber.Equip);

        Part<Button>(slot, "Button").onClick.Invoke();

        // Claiming takes off the old target, 12 - 10 = 2, and raises the next one by the row's
        // step, 10 + 5 = 15.
        Assert.Equal(("2/ 15", "Draw 15 items", false), (Count(slot).Text, Part<Label>(slot, "Desc").Text, Part<Button>(slot, "Button").Interactable));
    }

    // Columns: mission, whether its slot offers the advert's doubled claim.
    [Theory]
    [InlineData(MissionNumber.AdBuff, true)]
    [InlineData(MissionNumber.SkillLevelUp, true)]
    [InlineData(MissionNumber.EquipMerge, false)]
    [InlineData(MissionNumber.Equip, false)]
    public void OnlyTheLowChestTiersOfferTheDoubledClaim(MissionNumber mission, bool offered)
    {
        Missions.Open();

        Assert.Equal(offered, Slot(mission).FindChild("ButtonAD")!.ActiveSelf);
    }

    [Fact]
    public void WithNoAdvertLoadedTheDoubledClaimStaysShutAndItsPressOnlyAsksTheAdvert()
    {
        _scene.Save.AddMission(MissionNumber.AdBuff, 10);
        Missions.Open();
        _scene.Game.Host.RunFrames(2);
        var advert = Part<Button>(Slot(MissionNumber.AdBuff), "ButtonAD");

        // Invoke runs the handler even though the button is not interactable, which is how the
        // press can be tested at all.
        advert.onClick.Invoke();

        Assert.False(advert.Interactable);
        Assert.Equal([(int)MissionNumber.AdBuff], AdManager.rewardRequests);
        // The count of 10 is still whole, so nothing was claimed.
        Assert.Equal(10, _scene.Counter(MissionNumber.AdBuff).count);
    }
}
