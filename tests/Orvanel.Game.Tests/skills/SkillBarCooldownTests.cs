/*
 * Checks how the skill bar counts down, reloads and locks its slots. Each test equips cards
 * through the shared scene, which rebuilds the bar, then lets the headless host move game time on
 * and reads the slots' state. Time is only compared with a moment noted in the same test, so the
 * scene's starting time does not matter.
 */
using Orvanel.Game.stats;
using Orvanel.Game.Tests.battle;

namespace Orvanel.Game.Tests.skills;

public sealed class SkillBarCooldownTests : IDisposable
{
    private readonly SkillBarScene _scene = new();

    public void Dispose() => _scene.Dispose();

    // CoolDown stat, the card's value4, seconds after the last use when the slot becomes ready
    [Theory]
    [InlineData(100f, 10f, 5f)]
    [InlineData(0f, 10f, 10f)]
    [InlineData(-40f, 10f, 10f)]
    public void AnActiveSlotIsReadyOnceItsCooldownShrunkByTheCoolDownStatHasPassed(float coolDown, float value4, float readyAfter)
    {
        // With a stat of 100 the ten seconds become 10 / (1 + 100/100) = 5, while -40 leaves them
        // at 10: a negative stat does not lengthen the wait.
        UnitScene.Set(_scene.Shots.Sheet, UnitStatsType.CoolDown, coolDown);
        _scene.EquipActives(SkillBarScene.Skill("SkillA", value4));
        var used = _scene.Now;
        // Writing the use time directly starts the cooldown from a known moment without a cast.
        _scene.Bar.skillUseTimeDic["SkillA"] = used;
        var slot = _scene.Bar.activeBtnList[0];

        _scene.RunUntilTime(used + readyAfter - 0.1f);
        var earlyReady = slot.Interactable;
        var earlyLeft = slot.SliderValue;
        _scene.RunUntilTime(used + readyAfter + 0.1f);

        Assert.False(earlyReady);
        // The slider holds the seconds left, about 0.1 here, less what the last step overshot.
        Assert.InRange(earlyLeft, 0.01f, 0.2f);
        Assert.True(slot.Interactable);
        Assert.Equal(readyAfter, slot.maxValue, 3);
    }

    [Fact]
    public void ACardShownForTheFirstTimeWaitsItsFullCooldownAndARebuildKeepsWhatIsLeft()
    {
        UnitScene.Set(_scene.Shots.Sheet, UnitStatsType.CoolDown, 0f);
        _scene.EquipActives(SkillBarScene.Skill("SkillA", 3f));
        var shown = _scene.Now;
        var slot = _scene.Bar.activeBtnList[0];

        _scene.RunUntilTime(shown + 2f);
        // Two of three seconds have passed, so about one is left. A rebuild that restarted the
        // wait would show three again and fail the check at 3.1.
        _scene.Bar.InitBtn();
        _scene.Bar.UpdateBtn();
        var leftAfterRebuild = slot.SliderValue;
        var readyAfterRebuild = slot.Interactable;
        _scene.RunUntilTime(shown + 3.1f);

        Assert.False(readyAfterRebuild);
        Assert.InRange(leftAfterRebuild, 0.9f, 1.05f);
        Assert.True(slot.Interactable);
    }

    [Fact]
    public void ResettingAllCooldownsReadiesTheFilledSlotsAndTheUltimateButNotTheEmptyOnes()
    {
        _scene.Equip([SkillBarScene.Skill("SkillA", 30f)], SkillBarScene.Skill("Big", 60f, "Ultimate"));
        _scene.Bar.UpdateBtn();
        var coolingBefore = !_scene.Bar.activeBtnList[0].Interactable && !_scene.Bar.ultimate.Interactable;

        _scene.Bar.ResetAllCoolDown();
        _scene.Host.RunFrames(2);

        Assert.True(coolingBefore);
        Assert.True(_scene.Bar.activeBtnList[0].Interactable);
        Assert.True(_scene.Bar.ultimate.Interactable);
        Assert.False(_scene.Bar.activeBtnList[1].Interactable);
        Assert.DoesNotContain("", _scene.Bar.skillUseTimeDic.Keys);
    }

    [Fact]
    public void SlotsPastTheEquippedCardsShowTheirUnlockLevelUntilTheyOpen()
    {
        // Set before equipping, because the locks are read right after that rebuild with no frame
        // run between. Level 15 opens the first two slots, and the third still asks for 40.
        _scene.Save.userDataPlayer.userLv = 15;
        _scene.EquipActives(SkillBarScene.Skill("SkillA", 3f));
        var slots = _scene.Bar.activeBtnList;

        Assert.Equal([false, false, true], slots.Select(s => s.lockObject!.ActiveSelf));
        Assert.Equal("Lv.40", slots[2].lockLabel!.Text);
        Assert.Equal("", slots[1].cardData.Cardname);
        Assert.False(slots[1].HasClick);
    }
}
