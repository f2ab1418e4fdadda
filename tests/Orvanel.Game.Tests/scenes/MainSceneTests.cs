/*
 * Holds the fixture shared by the class's parts and checks the main scene's loading and its status
 * bar. The test framework makes a new instance for each test, so each one boots its own headless
 * game on a fresh folder and disposes it at the end. Host, Save and Line are looked up at each use
 * because LoadMain replaces the scene and its managers. Values reads the bar's amounts as text,
 * and Shifted computes the text expected after a grant or a spend.
 */
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.rewards;
using Orvanel.Game.scenes;
using Orvanel.Game.ui;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.Tests.scenes;

public sealed partial class MainSceneTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-main-");

    public void Dispose() => _main.Dispose();

    private HeadlessHost Host => _main.Host;

    private static SaveManager Save => SaveManager.instance!;

    private StatusBar Line => Host.Loop.Scenes.ActiveScene!.FindComponent<StatusBar>()!;

    [Fact]
    public void LoadingTheMainSceneCreatesEveryManagerOnItAndLogsNoError()
    {
        var scene = Host.Loop.Scenes.ActiveScene!;

        Assert.Equal(GameScenes.Orvanel, scene.Name);
        Assert.All(new Component?[] { UIMessage.instance, RewardManager.instance, GoogleDataManager.instance, SaveManager.instance },
            manager => Assert.Same(scene, manager!.SceneObject.Scene));
        Assert.Same(GameStartup.Data.Tables.PlayerCardType, GoogleDataManager.instance!.playerCardType);
        Assert.True(Save.isLoaded);
        Assert.NotEmpty(Save.heroSaveDataDB);
        Assert.Empty(Host.Logged.Errors);
    }

    [Fact]
    public void AFreshSaveShowsLevelOneNoExperienceAndWhatTheFirstLevelNeeds()
    {
        var needed = PlayerLevels.ExpToPass(GameStartup.Data.Tables.PlayerCardType, 1);

        Assert.Equal("Lv.1", Line.levelText!.Text);
        Assert.Equal($"0 / {new HighNumber(needed)}", Line.expText!.Text);
    }

    [Fact]
    public void TheStatusBarShowsTheNumbersOfTheSaveOnDisk()
    {
        var player = Save.userDataPlayer;
        player.userLv = 3;
        player.userExp = 50;
        player.gold = 2_500_000;
        (player.diamond, player.gem, player.stone, player.contact, player.heroExp, player.remainScroll) = (7, 30, 4, 2, 90, 3);
        // Writes the edited record to disk; without it the reload below would bring back the old
        // numbers.
        Save.SaveServer(Save.SAVEALL);

        LoadMain();

        var needed = PlayerLevels.ExpToPass(GameStartup.Data.Tables.PlayerCardType, 3);
        // A different record object shows that the numbers came from the save and were not carried
        // over in memory.
        Assert.NotSame(player, Save.userDataPlayer);
        Assert.Equal("Lv.3", Line.levelText!.Text);
        Assert.Equal($"50 / {new HighNumber(needed)}", Line.expText!.Text);
        Assert.Equal(["2.500M", "7", "30", "4", "2", "90", "3"], Values());
    }

    [Fact]
    public void TheStatusBarFollowsGrantsAndSpendsThroughTheSaveManager()
    {
        var before = Values();

        // The Use methods subtract, so a negative amount is a grant: gold rises by 250 and
        // diamonds by 7, while gems fall by 5.
        Save.UseGold(-250);
        Save.UseDiamond(-7);
        Save.UseGem(5);
        Save.AddScroll(2);

        var after = Values();
        Assert.Equal(Shifted(before[0], 250), after[0]);
        Assert.Equal(Shifted(before[1], 7), after[1]);
        Assert.Equal(Shifted(before[2], -5), after[2]);
        Assert.Equal(Shifted(before[6], 2), after[6]);
        // The range end is exclusive: indexes 3 to 5, which are stone, contact and hero
        // experience, must stay as they were.
        Assert.Equal(before[3..6], after[3..6]);
    }

    [Fact]
    public void AHiddenStatusBarStopsListeningAndCatchesUpWhenShownAgain()
    {
        // Kept in a local because Line searches without asking for inactive objects, and the bar
        // is about to be hidden.
        var line = Line;
        var gold = Values()[0];
        line.SceneObject.SetActive(false);

        Save.UseGold(-100);

        Assert.Equal(gold, line.goldText!.Text);
        // Showing the bar refreshes it at once; no frame runs before the label is read.
        line.SceneObject.SetActive(true);
        Assert.Equal(Shifted(gold, 100), line.goldText!.Text);
    }

    [Fact]
    public void AtTheLastLevelOfTheTableTheExperienceShowsTheAmountAlone()
    {
        var levels = GameStartup.Data.Tables.PlayerCardType;
        var player = new SaveManager.UserDataPlayer { userExp = 1234 };

        // Levels count from 1, so a level equal to the row count is the last. One below it still
        // shows "amount / needed".
        player.userLv = levels.dataArray.Length - 1;
        Assert.Contains(" / ", StatusBar.ExpText(player, levels));
        player.userLv = levels.dataArray.Length;
        Assert.Equal("1234", StatusBar.ExpText(player, levels));
    }

    private void LoadMain() => _main.LoadMain();

    // The amounts in the order gold, diamond, gem, stone, contact, hero experience, stat points.
    private string[] Values() =>
        [.. new[] { Line.goldText, Line.diamondText, Line.gemText, Line.stoneText, Line.weaponText, Line.heroExpText, Line.scrollText }.Select(label => label!.Text)];

    /// <summary>
    /// Works on plain digits: "30" shifted by -5 gives "25". A shortened amount such as "2.500M"
    /// would make the parse throw, so use it with small balances.
    /// </summary>
    private static string Shifted(string shown, int by) => (BigInteger.Parse(shown) + by).ToString();
}
