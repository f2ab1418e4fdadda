/*
 * Checks what a press on the skill bar sets off: a cast or a dash, a quest event and a recorded
 * use time, and also how the bar shows potions and mana. The presses are called directly on the
 * bar. The scene's recording caster and quest list show what was asked for, and skillUseTimeDic
 * shows whether a cooldown began.
 */
using Orvanel.Game.skills;

namespace Orvanel.Game.Tests.skills;

public sealed class SkillBarPressTests : IDisposable
{
    private readonly SkillBarScene _scene = new();

    public void Dispose() => _scene.Dispose();

    [Fact]
    public void AnActivePressWithAutoMoveOnDashesToAFarTargetAndRecordsNoUse()
    {
        _scene.EquipActives(SkillBarScene.Skill("SkillA", 3f));
        _scene.Shots.Foe(60f);
        // Equipping has already stored a time for the card, so the proof that no use was recorded
        // is that this time stays the same, not that the key is missing.
        var shown = _scene.Bar.skillUseTimeDic["SkillA"];
        // Time moves on before the press, so a use recorded by it would differ from the stored
        // time.
        _scene.Host.RunFrames(3);

        _scene.Bar.ActiveSkill(_scene.Bar.activeBtnList[0].cardData, _scene.Bar.activeBtnList[0].cardInfo, 0);

        Assert.True(_scene.Shots.Hero.animationContol!.isDash);
        Assert.Contains("Use Dash", _scene.Quests);
        Assert.Empty(_scene.Caster.Casts);
        Assert.Equal(shown, _scene.Bar.skillUseTimeDic["SkillA"]);
    }

    [Fact]
    public void AnActivePressAtATargetInReachCastsAndStartsTheCooldown()
    {
        _scene.EquipActives(SkillBarScene.Skill("SkillA", 3f));
        // The foe stands at the origin, within reach, where the test above puts it at 60 and gets
        // a dash.
        _scene.Shots.Foe(0f);
        _scene.Host.RunFrames(3);

        _scene.Bar.ActiveSkill(_scene.Bar.activeBtnList[0].cardData, _scene.Bar.activeBtnList[0].cardInfo, 0);

        Assert.Equal(["SkillA"], _scene.Caster.Casts);
        Assert.Contains("Use Active Skill", _scene.Quests);
        // No frame runs between the press and this line, so the recorded time must equal the
        // current one exactly.
        Assert.Equal(_scene.Now, _scene.Bar.skillUseTimeDic["SkillA"]);
    }

    // whether the cast succeeds
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheRacePressTellsTheQuestFirstAndRecordsAUseOnlyForACastThatCounts(bool succeeds)
    {
        _scene.Caster.Succeeds = succeeds;
        // The card is put straight on the race slot without a rebuild. It has no use time yet, so
        // finding its key afterwards means that the press recorded one.
        _scene.Bar.rage.cardInfo = new Game.cards.CardInfo("Race1", "HeroCard", 1);

        _scene.Bar.PressRace();

        // The quest event is sent even when the cast fails; only the use time depends on success.
        Assert.Equal(["Use Race Skill"], _scene.Quests);
        Assert.Equal(succeeds, _scene.Bar.skillUseTimeDic.ContainsKey("Race1"));
    }

    [Fact]
    public void ADrunkPotionComesBackAtTheFirstRefreshAfterItsPeriod()
    {
        var bar = _scene.Bar;
        _scene.RunUntilTime(100f);
        _scene.Shots.Hero.Potion();
        var drunk = bar.curPotionCount;

        // The potion is drunk just after 100 and its period is 30 s. The count is still 2 shortly
        // before 130 and back at 3 shortly after.
        _scene.RunUntilTime(129.95f);
        var before = bar.curPotionCount;
        _scene.RunUntilTime(130.05f);

        Assert.Equal(30f, _scene.Shots.Hero.GetPotionTime().period);
        Assert.Equal(2, drunk);
        Assert.Equal(2, before);
        Assert.Equal(3, bar.curPotionCount);
    }

    // current mana, maximum mana, the weapon slider
    [Theory]
    [InlineData(47f, 100f, 0.47f)]
    [InlineData(99.9f, 100f, 0.99f)]
    [InlineData(100f, 100f, 1f)]
    [InlineData(3.7f, 5f, 0.6f)]
    [InlineData(4f, 0f, 0f)]
    public void TheWeaponSliderShowsWholeManaOverWholeCapacityAsAFraction(float current, float maximum, float shown)
    {
        var sheet = _scene.Shots.Sheet;
        (sheet.curMP, sheet.maxMP) = (current, maximum);

        // Both numbers are cut to whole ones before dividing: 3.7 of 5 shows 3 / 5 = 0.6, and 99.9
        // of 100 shows 0.99, so the slider is not full too early. A maximum of 0 shows 0 instead
        // of dividing by it.
        _scene.Bar.UpdateBtn();

        Assert.Equal(shown, _scene.Bar.active.SliderValue, 4);
        Assert.Equal(1f, _scene.Bar.active.SliderMax);
        Assert.Equal(shown, ActiveManager.WeaponGauge(current, maximum), 4);
    }
}
