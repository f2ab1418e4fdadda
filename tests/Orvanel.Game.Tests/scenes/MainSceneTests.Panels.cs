/*
 * Clicks the speed and rebirth buttons and grants experience on the loaded main scene, then reads
 * labels, panels and managers to see what followed. The tests share the fixture of the class's
 * other part: Host drives the loop, Save is the live save manager and Line is the status bar. Find
 * turns an object name into the widget to click. Save fields are set before the click that opens
 * the popup, since the popup takes its amounts from them. Checks that follow a click with no frame
 * run in between also prove that the effect is immediate.
 */
using Orvanel.Engine.Input;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.scenes;

// The speed buttons, the player's experience bar and the rebirth popup of the loaded main scene.
public sealed partial class MainSceneTests
{
    // Columns: the button's caption, the time scale it chooses.
    public static TheoryData<string, float> SpeedButtonCases => new() { { "x1.8", 1.8f }, { "x1.3", 1.3f }, { "x1", 1f } };

    [Theory]
    [MemberData(nameof(SpeedButtonCases))]
    public void ClickingASpeedButtonSetsTheTimeScaleAndHighlightsOnlyThatButton(string caption, float timeScale)
    {
        // None of the three buttons chooses 0.5, so even the x1 case has to write the scale to
        // pass. The scale is static; disposing the host sets it back to 1 for later tests.
        var speed = SpeedManager.instance!;
        Time.timeScale = 0.5f;

        Find<Button>("Speed" + caption).Invoke();

        Assert.Equal(timeScale, Time.timeScale);
        Button[] buttons = [speed.speedBtn1!, speed.speedBtn2!, speed.speedBtn3!];
        // The expected alphas are built in the order of SpeedButtons.Captions, so speedBtn1 to
        // speedBtn3 must follow that order. The clicked caption maps to 1 and the other two to
        // 0.5.
        Assert.Equal(SpeedButtons.Captions.Select(c => c == caption ? 1f : 0.5f), buttons.Select(b => b.GetComponent<Image>()!.Color.a));
        Assert.False(speed.speedBuffPanel!.ActiveSelf);
    }

    [Fact]
    public void ExperienceGrantedThroughThePlayerUpdaterRaisesTheShownLevelAndShowsTheNotice()
    {
        var player = PlayerInfoUpdater.instance!;
        var need = PlayerLevels.ExpToPass(GameStartup.Data.Tables.PlayerCardType, 1);
        Assert.Equal("Exp. 0%", player.playerExpText!.Text);

        player.AddExp(need / 2);
        Assert.Equal("Lv.1", Line.levelText!.Text);
        Assert.Equal("Exp. 50%", player.playerExpText.Text);
        Assert.Equal(50f, player.playerEXP!.Value);

        // The second grant is the remainder and not another half, so the two add up to exactly
        // what level 1 needs even when the halving rounds down.
        player.AddExp(need - need / 2);
        // Read before the battle goes on: its kills bring experience of their own.
        Assert.Equal("Exp. 0%", player.playerExpText.Text);
        Host.RunFrames(1);
        // The notice takes its turn after the stage's banner of the battle's start.
        Host.RunUntil(() => player.levelUpPanel!.ActiveSelf, timeoutSeconds: 10);

        // The updater and the status bar hold the same label object, so a level written by one is
        // what the other shows.
        Assert.Same(Line.levelText, player.userLevel);
        Assert.Equal("Lv.2", Line.levelText.Text);
        Assert.True(player.levelUpPanel!.ActiveSelf);
        Assert.StartsWith("Lv. 2", player.lvText!.Children[0].GetComponent<Label>()!.Text);
    }

    [Fact]
    public void TheRebirthButtonOpensThePopupWithTheAmountsOfTheHighestStage()
    {
        // Set before the click: the popup's amounts are compared with RebirthReward.For of this
        // same stage.
        Save.userDataPlayer.maxStage = 441;
        var reset = Host.Loop.Scenes.ActiveScene!.FindComponent<ResetManager>()!;
        Assert.False(reset.rebirthPanel!.ActiveSelf);
        Assert.False(reset.ResetPanel!.ActiveSelf);

        Find<Button>("Rebirth").Invoke();

        var reward = RebirthReward.For(441);
        Assert.True(reset.rebirthPanel.ActiveInHierarchy);
        Assert.True(reset.btn!.IsInteractable);
        Label[] counts = [reset.rewardCount!, reset.rewardCount1!, reset.rewardCount2!, reset.rewardCount3!, reset.rewardCount4!, reset.rewardCount5!];
        // The labels follow the popup's order, with experience fifth. Its amount is expected to be
        // "x0" although its row, the label's parent, is hidden.
        Assert.Equal(new[] { reward.Diamond, reward.Gem, reward.Stone, reward.StatPoint, 0, reward.ArenaTicket }.Select(n => $"x{n}"),
            counts.Select(label => label.Text));
        // The scene pays no experience, so its row hides rather than promising "x0".
        Assert.Equal([true, true, true, true, false, true], counts.Select(label => label.SceneObject.Parent!.ActiveSelf));
    }

    [Fact]
    public void EscapeClosesTheRebirthPopup()
    {
        var reset = Host.Loop.Scenes.ActiveScene!.FindComponent<ResetManager>()!;
        Find<Button>("Rebirth").Invoke();
        Host.RunFrames(1);

        // The popup has had a frame on screen before the key arrives, and another frame runs
        // before the panel is read, so the loop has a turn to handle the press.
        Host.PressKey(Key.Escape);
        Host.RunFrames(1);

        Assert.False(reset.rebirthPanel!.ActiveSelf);
    }

    [Fact]
    public void EveryRebirthRewardRowShowsTheStatusBarsPictureOfItsCurrencyBesideItsAmount()
    {
        // A stage high enough for the gem amount to reach four digits, which the separator check
        // at the end needs.
        Save.userDataPlayer.maxStage = 6300;
        var reset = Host.Loop.Scenes.ActiveScene!.FindComponent<ResetManager>()!;

        Find<Button>("Rebirth").Invoke();

        // The label's parent is its row and the row's parent holds all the rows, so a change in
        // the nesting of the popup breaks this step.
        var rows = reset.rewardCount!.SceneObject.Parent!.Parent!;
        foreach (var (caption, currency) in RebirthPopup.Rows)
        {
            // Rows are found by caption as object name; Single throws if a caption is missing or
            // used twice.
            var row = rows.Children.Single(c => c.Name == caption);
            Assert.Same(Game.art.icons.CurrencyIcons.Get(currency), row.Children.Single(c => c.Name == "Icon").GetComponent<Image>()!.Sprite);
        }
        // Gems past a thousand read as one plain number, with no group separator.
        Assert.Equal("x3540", reset.rewardCount1!.Text);
    }

    [Fact]
    public void ConfirmingTheRebirthShowsTheGrantedRewardsAndClosesThePopup()
    {
        Save.userDataPlayer.maxStage = 441;
        var reset = Host.Loop.Scenes.ActiveScene!.FindComponent<ResetManager>()!;
        Find<Button>("Rebirth").Invoke();

        reset.btn!.Invoke();
        // Game time for the granted rewards to be shown; the check below counts active children,
        // so hidden slots in the list do not matter.
        Host.RunFor(5f);

        Assert.False(reset.rebirthPanel!.ActiveSelf);
        Assert.True(reset.ResetPanel!.ActiveInHierarchy);
        // Diamonds, gems, arena scrolls, stat points and stone; the scene grants no extra gold.
        Assert.Equal(5, reset.slotList!.SceneObject.Children.Count(icon => icon.ActiveSelf));
        Assert.Equal("Lv.1", Line.levelText!.Text);
        Assert.Empty(Host.Logged.Errors);
    }

    [Fact]
    public void ARebirthShowsTheFirstStageAtOnceWhileTheBattleOfTheOldStageGoesOn()
    {
        (Save.userDataPlayer.curStage, Save.userDataPlayer.maxStage) = (441, 441);
        // The label runs one ahead of curStage: with 441 saved, the stage being fought reads as
        // 442. After the rebirth curStage is 0 and the label is that of stage 1.
        ZRGameManager.instance!.StartStageGen(ZRGameManager.GAME_MODE.GAME_STATE_SINGLE, 0);
        var stage = Game.battle.StageManager.instance!;
        Assert.Equal(stage.GetStageText(442), stage.StageLabel);
        var reset = Host.Loop.Scenes.ActiveScene!.FindComponent<ResetManager>()!;
        Find<Button>("Rebirth").Invoke();

        reset.btn!.Invoke();

        // No frame has run since the confirming click, so both values must change within the click
        // itself.
        Assert.Equal((0, stage.GetStageText(1)), (stage.curStage, stage.StageLabel));
    }

    /// <summary>
    /// Looks through inactive objects too, so a widget in a closed panel is found. Single makes the
    /// name a contract: no match, or two components of type T with one name, throws.
    /// </summary>
    private T Find<T>(string name) where T : Component
    {
        var all = new List<T>();
        Host.Loop.Scenes.ActiveScene!.FindComponents(all, includeInactive: true);
        return all.Single(c => c.Name == name);
    }
}
