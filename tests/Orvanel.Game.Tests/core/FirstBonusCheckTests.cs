using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.quests;
using Orvanel.Game.scenes;
using Orvanel.Game.Tests.scenes;

namespace Orvanel.Game.Tests.core;

/// <summary>The first-bonus check: past level 9 the quest asking for a first purchase is met after the load, at a battle's start and with experience.</summary>
public sealed class FirstBonusCheckTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-first-bonus-");
    private readonly List<string> _heard = [];

    public FirstBonusCheckTests() => Listen(QuestManager.instance!);

    public void Dispose() => _main.Dispose();

    private static SaveManager.UserDataPlayer Player => SaveManager.instance!.userDataPlayer;

    private int Told => _heard.Count(k => k == QuestKeys.FirstPurchase);

    // Columns: what happens, the player's level before it, how many times the first purchase is told.
    [Theory]
    [InlineData("battle start", 9, 0)]
    [InlineData("battle start", 10, 1)]
    [InlineData("a point of experience", 9, 0)]
    [InlineData("a point of experience", 10, 1)]
    [InlineData("a level's experience", 9, 1)]
    [InlineData("a level's experience", 8, 0)]
    public void TheCheckTellsTheFirstPurchaseOnlyPastLevelNine(string what, int level, int told)
    {
        Player.userLv = level;
        _heard.Clear();

        switch (what)
        {
            case "battle start": ZRGameManager.instance!.StartStageTemp(); break;
            case "a point of experience": PlayerInfoUpdater.instance!.AddExp(1); break;
            case "a level's experience":
                Player.userExp = 0;
                PlayerInfoUpdater.instance!.AddExp(PlayerLevels.ExpToPass(GameStartup.Data.Tables.PlayerCardType, level));
                break;
        }

        Assert.Equal(told, Told);
    }

    // Columns: the saved level, the times told: once by the load's step and once by the battle the scene starts on load.
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 2)]
    public void TheLoadOfASaveTellsItPastLevelNineAsDoesItsFirstBattle(int level, int told)
    {
        Player.userLv = level;
        var save = SaveManager.instance!;
        save.SaveServer(save.SAVEALL);
        _main.Host.RunUntil(() => !save.SaveRunning, 5);

        // The next scene's quest chain is listened to before its managers start, which is when the load's step runs.
        var scene = _main.Host.Loop.Scenes.LoadScene(GameScenes.Orvanel);
        _heard.Clear();
        Listen(scene.FindComponent<QuestManager>()!);
        SaveManager.instance!.userDataPlayer.isFirstOpen = false;
        _main.Host.RunUntil(() => SaveManager.instance.isLoaded, 5);
        _main.Host.RunFrames(1);

        Assert.Equal(level, Player.userLv);
        Assert.Equal(told, Told);
    }

    private void Listen(QuestManager quests) => quests.questEvent += _heard.Add;
}
