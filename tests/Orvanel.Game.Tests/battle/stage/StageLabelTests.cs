using Orvanel.Engine.Hosting;
using Orvanel.Game.art.backdrops;
using Orvanel.Game.battle;
using Orvanel.Game.Tests.battle.spawn;
using static Orvanel.Game.Tests.battle.spawn.BattleField;

namespace Orvanel.Game.Tests.battle.stage;

/// <summary>The ladder's stage labels and mode look-ups over the shipped modes: 20 stages a mode, 10 a round, 10 rounds.</summary>
public sealed class StageLabelTests : IDisposable
{
    private readonly BattleField _field = new();

    public StageLabelTests()
    {
        if (!Application.Localization.HasTerm("HellText"))
            GameTexts.Load(Application.Localization);
    }

    public void Dispose() => _field.Dispose();

    // Columns: the 1-based stage number, its label.
    public static TheoryData<int, string> LabelCases => new()
    {
        { 1, "Forest 1 - 1" },
        { 10, "Forest 1 - 10" },
        { 11, "Forest 2 - 1" },
        // A mode's last stage still carries its own mode's name.
        { 20, "Forest 2 - 10" },
        { 21, "Swamp 3 - 1" },
        { 23, "Swamp 3 - 3" },
        { 100, "Volcano 10 - 10" },
        { 101, "Crypt 1 - 1" },
        { 161, "Hell Forest 7 - 1" },
        { 500, "Hell Forest Night 10 - 10" },
        { 800, "Abyss Storm 10 - 10" },
        // Past the last mode row the last mode goes on, the rounds still counting.
        { 801, "Abyss Storm 1 - 1" },
        { 5000, "Abyss Storm 10 - 10" },
    };

    [Theory]
    [MemberData(nameof(LabelCases))]
    public void AStageIsLabelledWithItsModeRoundAndPlace(int number, string label) =>
        Assert.Equal(label, Stage.GetStageText(number));

    // Columns: the 1-based stage number, its mode row.
    [Theory]
    [InlineData(1, 0)]
    [InlineData(20, 0)]
    [InlineData(21, 1)]
    [InlineData(800, 39)]
    [InlineData(801, 39)]
    [InlineData(100000, 39)]
    public void AModeEndsOnItsOwnLastStageAndTheLastModeGoesOn(int number, int mode)
    {
        Assert.Equal(mode, Stage.GetStageMode(number));
        Assert.Equal(mode, Stage.GetStageModeIdx(number));
        Assert.Same(Tables.SingleMode.dataArray[mode], Stage.GetStageModeData(number));
    }

    [Fact]
    public void ModePicturesAreTheLooksOfTheirModes()
    {
        Assert.Equal(new StageLook(Biome.Forest, Mood.Day), Stage.GetStageModeImage(20));
        Assert.Equal(new StageLook(Biome.Forest, Mood.Hell), Stage.GetStageModeBg(161));
        Assert.Equal(new StageLook(Biome.Abyss, Mood.Storm), Stage.GetStageModeImage(9000));
        Assert.Equal(Stage.bossModeImage, Stage.GetBossModeImage(3));
    }

    [Theory]
    [InlineData("StageTundraNight", "Tundra Night")]
    // The land of a hell mode reads through the plain mode's term...
    [InlineData("HellSwampNight", "Hell Swamp Night")]
    // ...and one without any term is split into its words.
    [InlineData("HellMoonGarden", "Hell Moon Garden")]
    public void ModeNamesReadAsWords(string stagemode, string name) =>
        Assert.Equal(name, StageManager.StageModeName(stagemode));

    [Fact]
    public void EveryShippedModeAndTheHellWordHaveAnEnglishText()
    {
        var texts = Application.Localization;
        Assert.All(Tables.SingleMode.dataArray, row => Assert.True(texts.HasTerm(row.Stagemode), row.Stagemode));
        Assert.True(texts.HasTerm("HellText"));
    }

    // Columns: the stage index, its backdrop round.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(99, 9)]
    [InlineData(100, 0)]
    public void TheBackdropRoundRepeatsAfterTheLastRound(int stage, int round) => Assert.Equal(round, Stage.GetStageInx(stage));
}
