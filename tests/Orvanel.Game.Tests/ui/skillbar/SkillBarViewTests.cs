/*
 * Runs the skill bar and the auto panel headlessly and checks what a player would see of them:
 * casts by key, the cooldown sweep, the auto switches, the back key and the layout. The
 * constructor puts a canvas into the scene that SkillBarScene holds, adds the managers, builds the
 * panel and the bar and runs one frame, so a test starts from a standing UI. Tests then change
 * state through the scene or a widget, run frames to let the views catch up, and read the widgets
 * or the draw list. The current language belongs to the whole application, so the caption test
 * puts English back when it ends.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Input;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.skills;
using Orvanel.Game.Tests.skills;
using Orvanel.Game.ui.shell;
using Orvanel.Game.ui.skillbar;

namespace Orvanel.Game.Tests.ui.skillbar;

/// <summary>The bar built on a canvas over the skill bar scene, with the auto panel's switches.</summary>
public sealed class SkillBarViewTests : IDisposable
{
    private readonly SkillBarScene _scene = new();
    private readonly RectTransform _canvas;
    private readonly Engine.Scenes.SceneObject _autoPanel;

    public SkillBarViewTests()
    {
        var canvas = Canvas.Create(_scene.Shots.Stats.Game.Loaded, "Ui").SceneObject.GetComponent<RectTransform>()!;
        _canvas = canvas;
        _scene.Shots.Stats.Game.Loaded.CreateObject("Back").AddComponent<BackBtnManager>();
        // The auto manager has to exist before the next two builds, since the panel and the bar
        // are both handed it.
        var auto = _scene.Shots.Stats.Game.Loaded.CreateObject("AutoManager").AddComponent<AutoManager>();
        _autoPanel = AutoPanel.Build(canvas, auto);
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
        // SkillA fills the first slot so that a key wired to the wrong slot would cast another
        // card and fail the test.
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
        // With the cooldown stat at zero the card's 4 seconds count in full, which the numbers
        // checked below rely on.
        Game.Tests.battle.UnitScene.Set(_scene.Shots.Sheet, Game.stats.UnitStatsType.CoolDown, 0f);
        // Writing the time of use starts the cooldown without a cast.
        _scene.Bar.skillUseTimeDic["SkillA"] = _scene.Now;
        _scene.Host.RunFor(1.5);
        var view = _scene.Bar.activeBtnList[0].activeBtn!.SceneObject.Parent!.GetComponent<SkillButton>()!;

        // After 1.5 of 4 seconds, 2.5 are left: the sweep stands at 2.5 / 4 = 0.625 and the label
        // reads 3. The range leaves room for the length of a frame.
        Assert.InRange(view.sweep!.FillAmount, 0.6f, 0.65f);
        Assert.Equal("3", view.seconds!.Text);
    }

    [Fact]
    public void AChipFlipsItsAutoToggleAndFollowsItWhenThePanelFlipsIt()
    {
        var chip = _scene.Bar.potion.panel!.FindChild("Auto")!.GetComponent<Toggle>()!;
        var auto = AutoManager.instance!;

        chip.OnPointerClick(null!);
        // Read now, because the next line flips the same toggle back.
        var afterChip = auto.IsPotionToggle();
        auto.potionToggle!.IsOn = false;
        // The chip follows its toggle only once a frame has run.
        _scene.Host.RunFrames(1);

        Assert.True(afterChip);
        Assert.False(chip.IsOn);
    }

    [Fact]
    public void TheBackKeyClosesTheOpenAutoPanelAndTheButtonOpensItAgain()
    {
        var button = _canvas.SceneObject.FindChild("AutoButton")!.GetComponent<Button>()!;
        button.Invoke();
        var opened = _autoPanel.ActiveSelf;

        _scene.Host.PressKey(Key.Escape);
        _scene.Host.RunFrames(1);
        var afterBack = _autoPanel.ActiveSelf;
        // The second press shows the panel again only because the back key really closed it.
        button.Invoke();

        Assert.True(opened);
        Assert.False(afterBack);
        Assert.True(_autoPanel.ActiveSelf);
    }

    [Fact]
    public void TheOpenAutoPanelKeepsToTheSkyAboveTheFighters()
    {
        var rect = _autoPanel.GetComponent<RectTransform>()!;
        // The panel hangs TopOffset below the canvas's top, so with y up its lower edge is the
        // canvas height less that offset and its own height.
        var bottom = Canvas.ReferenceHeight - AutoPanel.TopOffset - rect.SizeDelta.Y;

        // The units' heads and level tags stand lower than a little over half the canvas's height.
        Assert.True(bottom >= Canvas.ReferenceHeight * 0.48f, $"the panel reaches down to {bottom}");
        Assert.True(rect.SizeDelta.X <= Canvas.ReferenceWidth * 0.55f);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryAutoCaptionStaysInsideItsRowAndClearOfItsSwitch(string language)
    {
        if (!Application.Localization.HasTerm(AutoPanel.LabelTerm(AutoManager.ToggleKeys[0].Key)))
            GameTexts.Load(Application.Localization);
        // The language is set before the panel opens and the frame runs, so the draw list read
        // below holds the captions in that language.
        Application.Localization.CurrentLanguage = language;
        try
        {
            _autoPanel.SetActive(true);
            _scene.Host.RunFrames(1);
            var pieces = _scene.Host.DrawList.Commands.ToArray().Where(static c => c.Kind == DrawKind.Text).ToList();

            foreach (var (key, _) in AutoManager.ToggleKeys)
            {
                var row = _autoPanel.FindChild(key)!;
                var band = row.GetComponent<RectTransform>()!.Rect;
                var track = row.FindChild("Switch")!.GetComponent<RectTransform>()!.Rect;
                // Rects count y upwards and draw commands downwards, so the band is turned over:
                // on a canvas 1000 high, a band from 700 to 740 becomes 260 to 300.
                var (top, bottom) = (Canvas.ReferenceHeight - band.YMax, Canvas.ReferenceHeight - band.Y);
                // A text's position is its centre, so a piece belongs to the row that its centre
                // falls in.
                var caption = pieces.Where(c => c.Position.X >= band.X && c.Position.X <= band.XMax && c.Position.Y >= top && c.Position.Y <= bottom).ToList();

                // The checks below would pass on an empty list, so a caption that was not drawn
                // has to fail here.
                Assert.NotEmpty(caption);
                Assert.All(caption, c => Assert.True(c.Position.X + c.Size.X / 2f <= track.X - AutoPanel.CaptionGap + 0.5f,
                    $"{language} '{key}': '{c.Text}' reaches {c.Position.X + c.Size.X / 2f}, the switch starts at {track.X}"));
                Assert.All(caption, c => Assert.True(c.Position.Y - c.Size.Y / 2f >= top - 0.5f && c.Position.Y + c.Size.Y / 2f <= bottom + 0.5f,
                    $"{language} '{key}': '{c.Text}' spills out of its row"));
            }
        }
        finally
        {
            // Restored even when a check fails, so that later tests do not run in another
            // language.
            Application.Localization.CurrentLanguage = GameLanguage.English;
        }
    }

    public static TheoryData<string> Languages => [.. GameLanguage.All];

    // the picked class card's kind ("none" for no class), whether the R button shows
    [Theory]
    [InlineData("none", false)]
    [InlineData("", true)]
    [InlineData("Passive", true)]
    [InlineData("Active", true)]
    public void TheBarShowsTheClassButtonOnceAClassIsPickedAndLeavesNoHoleWithout(string kind, bool shown)
    {
        // An empty kind still picks a class; only "none" leaves the class unset and just sets up
        // the buttons.
        if (kind != "none")
            _scene.SetClass("WarriorSwordBlood1", kind, value4: 20f);
        else
            _scene.Bar.InitBtn();
        _scene.Host.RunFrames(1);

        // The slots are listed from left to right and the hidden ones dropped, so a place left
        // empty for the class button would show up as too wide a gap.
        var xs = new[] { _scene.Bar.active, _scene.Bar.rage, _scene.Bar.ultimate, _scene.Bar.classSkill, _scene.Bar.dodge, _scene.Bar.potion, _scene.Bar.activeBtnList[0] }
            .Where(slot => slot.panel!.ActiveSelf)
            .Select(slot => slot.panel!.GetComponent<RectTransform>()!.AnchoredPosition.X).ToList();
        // Each slot is paired with the next, and the distance between them less one diameter is
        // the free space: slots a diameter and 12 apart give 12.
        var steps = xs.Zip(xs.Skip(1), (a, b) => b - a - SkillBar.Diameter);

        Assert.Equal(shown, _scene.Bar.classSkill.panel!.ActiveSelf);
        // Q W E (R) within a group, a wide gap, D F, a wide gap, the first slot.
        Assert.Equal(shown ? [12f, 12f, 12f, 30f, 12f, 30f] : [12f, 12f, 30f, 12f, 30f], steps);
    }
}
