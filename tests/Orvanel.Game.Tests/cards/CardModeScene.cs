using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.modes;
using Orvanel.Game.quests;
using Orvanel.Game.Tests.core.save;
using Mode = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.Tests.cards;

/// <summary>The save host's scene with the real tables, the game, quest and dungeon managers and a card manager over a small table.</summary>
/// <remarks>There is no player hero, so rebuilds recompute nothing; the quest events sent are recorded in <see cref="Quests"/>.</remarks>
internal sealed class CardModeScene : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-cards-").FullName;

    public CardModeScene(Card? cards = null)
    {
        Game = new SaveHost(_folder, addToScene: scene =>
        {
            scene.CreateObject("Data").AddComponent<GoogleDataManager>().UseTables(GameStartup.Data.Tables);
            scene.CreateObject("Game").AddComponent<ZRGameManager>();
            scene.CreateObject("Cards").AddComponent<CardManager>().cardDB = cards ?? CardTestTable.Table();
            scene.CreateObject("Quests").AddComponent<QuestManager>().questEvent += Quests.Add;
            scene.CreateObject("Dungeon").AddComponent<DungeonModeManager>();
        });
    }

    public SaveHost Game { get; }

    public CardManager Cards => CardManager.instance!;

    public SaveManager.EquippedInfo Saved => Game.Save.equippedInfo;

    public DungeonModeManager Run => DungeonModeManager.instance!;

    public List<string> Quests { get; } = [];

    public Mode Mode
    {
        set => ZRGameManager.instance!.curGameMode = value;
    }

    /// <summary>The merged cards as (name, level), in dictionary order.</summary>
    public List<(string, int)> Merged => [.. Cards.curCardDic.Values.Select(c => (c.cardName, c.cardLv))];

    /// <summary>The mode's loaders as the game manager runs them when it creates the player hero.</summary>
    public void Reload(Mode mode)
    {
        Mode = mode;
        Cards.UpdateMasteryListToPlayer();
        Cards.UpdateSkillListToPlayer();
    }

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
