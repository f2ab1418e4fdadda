using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.Tests.scenes;

namespace Orvanel.Game.Tests.battle.stage;

/// <summary>A long session of the ladder from a fresh save, then the game closed or killed and started again.</summary>
public sealed class LadderSessionTests : IDisposable
{
    private const int Stages = 20;

    private readonly MainSceneHost _main = new("orvanel-session-");
    private object? _strengthened;

    public void Dispose() => _main.Dispose();

    private static SaveManager.UserDataPlayer Player => SaveManager.instance!.userDataPlayer;

    [Fact]
    public void TwentyStagesAreWonAndTheGameComesBackWhereItWasAfterAQuitOrACrash()
    {
        PlayUntilCleared(Stages);
        _main.Host.RunUntil(() => Started(Stages + 1), ZRGameManager.ResultSteps + 2);
        Assert.Equal((Stages, Stages), (Player.curStage, Player.maxStage));
        Assert.Empty(_main.Host.Logged.Errors);

        // A crash keeps what the last autosave held: wins 15, 16 and 19 saved, each before its stage moved on.
        _main.Restart(quitFirst: false);
        Assert.InRange(Player.maxStage, Stages - 2, Stages);
        Assert.Equal(Player.maxStage, Player.curStage);
        _main.Host.RunUntil(() => Started(Player.curStage + 1), 2);

        // Closing the game saves everything: the next start is at the next stage to fight.
        PlayUntilCleared(Stages);
        _main.Host.RunUntil(() => Started(Stages + 1), ZRGameManager.ResultSteps + 2);
        _main.Restart(quitFirst: true);
        Assert.Equal((Stages, Stages), (Player.curStage, Player.maxStage));
        _main.Host.RunUntil(() => Started(Stages + 1), 2);
        Assert.Empty(_main.Host.Logged.Errors);
    }

    // The hero is made a hundred times stronger each battle: what is looked at here is the loop and its saves.
    private void PlayUntilCleared(int stage)
    {
        _main.Host.RunUntil(() =>
        {
            Strengthen();
            return Player.maxStage >= stage;
        }, timeoutSeconds: stage * 240);
    }

    private void Strengthen()
    {
        if (PlayerManager.instance?.curPlayerSC?.heroAbillity is not { } sheet || ReferenceEquals(sheet, _strengthened))
            return;
        _strengthened = sheet;
        (sheet.maxHP, sheet.curHP, sheet.stateCalulated.damage) = (sheet.maxHP * 100, sheet.maxHP * 100, sheet.stateCalulated.damage * 100);
    }

    private bool Started(int stage) =>
        _main.Host.Logged.Entries.Any(e => e.Message == $"Battle started: stage {stage} of the ladder.");
}
