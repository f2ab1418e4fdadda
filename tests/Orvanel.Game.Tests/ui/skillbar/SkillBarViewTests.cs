using Orvanel.Engine.Input;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.skills;
using Orvanel.Game.Tests.skills;
using Orvanel.Game.ui.skillbar;

namespace Orvanel.Game.Tests.ui.skillbar;

/// <summary>The bar built on a canvas over the skill bar scene, with the auto panel's switches.</summary>
public sealed class SkillBarViewTests : IDisposable
{
    private readonly SkillBarScene _scene = new();

    public SkillBarViewTests()
    {
        var canvas = Canvas.Create(_scene.Shots.Stats.Game.Loaded, "Ui").SceneObject.GetComponent<RectTransform>()!;
        var auto = _scene.Shots.Stats.Game.Loaded.CreateObject("AutoManager").AddComponent<AutoManager>();
        AutoPanel.Build(canvas, auto);
        SkillBar.Build(canvas, _scene.Bar, auto, 3);
        _scene.Host.RunFrames(1);
    }

    public void Dispose() => _scene.Dispose();

    // the key, the card it casts
    [Theory]
    [InlineData(Key.Digit2, "SkillB")]
    [InlineData(Key.E, "Big")]
    public void AKeyPressesItsReadyButton(Key key, string cast)
    {
        _scene.Equip([SkillBarScene.Skill("SkillA", 5f), SkillBarScene.Skill("SkillB", 5f)], SkillBarScene.Skill("Big", 50f, "Ultimate"));
        _scene.Shots.Foe(0f);
        _scene.Bar.ResetAllCoolDown();
        _scene.Host.RunFrames(2);

        _scene.Host.PressKey(key);
        _scene.Host.RunFrames(2);

        Assert.Equal([cast], _scene.Caster.Casts);
    }

    [Fact]
    public void AUsedSlotSweepsItsCooldownAndCountsTheSecondsDown()
    {
        _scene.EquipActives(SkillBarScene.Skill("SkillA", 4f));
        Game.Tests.battle.UnitScene.Set(_scene.Shots.Sheet, Game.cards.UnitStatsType.CoolDown, 0f);
        _scene.Bar.skillUseTimeDic["SkillA"] = _scene.Now;
        _scene.Host.RunFor(1.5);
        var view = _scene.Bar.activeBtnList[0].activeBtn!.SceneObject.Parent!.GetComponent<SkillButton>()!;

        Assert.InRange(view.sweep!.FillAmount, 0.6f, 0.65f);
        Assert.Equal("3", view.seconds!.Text);
    }

    [Fact]
    public void AChipFlipsItsAutoToggleAndFollowsItWhenThePanelFlipsIt()
    {
        var chip = _scene.Bar.potion.panel!.FindChild("Auto")!.GetComponent<Toggle>()!;
        var auto = AutoManager.instance!;

        chip.OnPointerClick(null!);
        var afterChip = auto.IsPotionToggle();
        auto.potionToggle!.IsOn = false;
        _scene.Host.RunFrames(1);

        Assert.True(afterChip);
        Assert.False(chip.IsOn);
    }
}
