using Orvanel.Engine.Hosting;
using Orvanel.Engine.UI;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.modes;
using Orvanel.Game.Tests.core.save;
using Orvanel.Game.ui.deck;

namespace Orvanel.Game.Tests.cards.picks;

/// <summary>A save host's scene with the real tables, the card, game and dungeon managers and the pick panel on a canvas.</summary>
/// <remarks>The card manager draws from <see cref="Random"/>; <see cref="Restart"/> saves, quits and loads the same data folder.</remarks>
internal sealed class PickScene : IDisposable
{
    private static readonly Lazy<GameTables> Shipped = new(() => TableLoader.Load(ContentFolder.Find()!).Tables);

    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-picks-").FullName;
    private readonly Card? _cards;

    public PickScene(Card? cards = null, IRandomSource? random = null)
    {
        _cards = cards;
        Random = random ?? new SeededRandom(7);
        Game = Boot();
    }

    public SaveHost Game { get; private set; }

    public IRandomSource Random { get; set; }

    public CardManager Cards => CardManager.instance!;

    public SaveManager Save => Game.Save;

    public DungeonModeManager Run => DungeonModeManager.instance!;

    /// <summary>The names the panel offers now, left to right.</summary>
    public List<string> Offered => [.. Cards.OfferSlots.Select(s => s.stringKey)];

    public bool PanelShown => Cards.selectPanel!.ActiveSelf;

    public ZRGameManager.GAME_MODE Mode
    {
        set => ZRGameManager.instance!.curGameMode = value;
    }

    /// <summary>The shipped card table with the rows of one group replaced by <paramref name="rows"/>.</summary>
    public static Card Replacing(string group, params CardData[] rows) => new()
    {
        dataArray = [.. Shipped.Value.Card.dataArray.Where(r => r.Cardgroup != group), .. rows],
    };

    /// <summary>Taps the offer at <paramref name="index"/> as the player would.</summary>
    public void Tap(int index) => Cards.OfferSlots[index].button!.Invoke();

    public void Restart()
    {
        Save.TestSave();
        Game.Dispose();
        Game = Boot();
    }

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private SaveHost Boot()
    {
        var host = new SaveHost(_folder, addToScene: scene =>
        {
            scene.CreateObject("Data").AddComponent<GoogleDataManager>().UseTables(TablesWithCards());
            scene.CreateObject("Game").AddComponent<ZRGameManager>();
            scene.CreateObject("Cards").AddComponent<CardManager>().cardDB = _cards ?? GameStartup.Data.Tables.Card;
            scene.CreateObject("Dungeon").AddComponent<DungeonModeManager>();
            scene.CreateObject("Back").AddComponent<Game.ui.shell.BackBtnManager>();
        });
        var canvas = Canvas.Create(host.Loaded, "Ui").SceneObject.GetComponent<RectTransform>()!;
        CardSelectPanel.Build(canvas, CardManager.instance!);
        CardManager.instance!.random = new Redirect(this);
        host.Host.RunFrames(1);
        return host;
    }

    // The data set the load checks the saved cards against holds the same card table as the card manager.
    private GameTables TablesWithCards()
    {
        if (_cards is null)
            return GameStartup.Data.Tables;
        var tables = new GameTables();
        foreach (var table in typeof(GameTables).GetProperties())
            table.SetValue(tables, table.GetValue(GameStartup.Data.Tables));
        tables.Card = _cards;
        return tables;
    }

    // Reads the scene's current source at each draw, so a test may swap it after the scene started.
    private sealed class Redirect(PickScene scene) : IRandomSource
    {
        public int Range(int minInclusive, int maxExclusive) => scene.Random.Range(minInclusive, maxExclusive);

        public float Range(float min, float max) => scene.Random.Range(min, max);

        public float NextFloat() => scene.Random.NextFloat();
    }
}
