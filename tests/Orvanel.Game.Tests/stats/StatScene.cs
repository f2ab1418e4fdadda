using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.heroes;
using Orvanel.Game.scenes;
using Orvanel.Game.skills;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.core.save;
using Orvanel.Game.Tests.stats;

namespace Orvanel.Game.Tests.stats;

/// <summary>
/// The save host's scene with the real tables, the main scene's card, roster, item and player managers, and a player
/// hero "Player" registered with the player manager.
/// </summary>
/// <remarks>Each test makes its own and disposes it: the managers are statics.</remarks>
internal sealed partial class StatScene : IDisposable
{
    /// <summary>The skin a fresh save selects.</summary>
    public const string PlayerSkin = "NormalHuman1";

    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-stats-").FullName;

    /// <summary>The scene after its first frame: the player hero, made from the "NormalHuman1" row, has had its first start.</summary>
    public StatScene()
    {
        Game = new SaveHost(_folder, addToScene: scene =>
        {
            var tables = GameStartup.Data.Tables;
            scene.CreateObject("Data").AddComponent<GoogleDataManager>().UseTables(tables);
            var players = StatManagers.Build(scene, tables);
            var hero = MakePlayer(scene, HeroRows.ByKey(tables.CharactorHero, PlayerSkin)!);
            (players.curPlayer, players.curPlayerHeroAbillity, players.curPlayerSC) =
                (hero, hero.GetComponent<HeroAbillity>(), hero.GetComponent<HeroStateControl>());
        });
    }

    public SaveHost Game { get; }

    public SaveManager Save => Game.Save;

    public CardManager Cards => CardManager.instance!;

    public LegionManager Legion => LegionManager.instance!;

    /// <summary>The player hero's stat sheet.</summary>
    public HeroAbillity Player => PlayerManager.instance!.curPlayerHeroAbillity!;

    public HeroCard PlayerCard => Player.heroCard!;

    /// <summary>Switches the game mode.</summary>
    public void SetMode(ZRGameManager.GAME_MODE mode) => ZRGameManager.instance!.curGameMode = mode;

    /// <summary>Replaces the saved player card list (the picks of the saved-progress modes).</summary>
    public void SetOwnedCards(params CardInfo[] cards) => Save.equippedInfo.playerCardListPlayer = [.. cards];

    /// <summary>A card of the given kind at the given level.</summary>
    public static CardInfo Card(string name, string type, int lv = 1) => new() { cardName = name, cardType = type, cardLv = lv };

    /// <summary>An enemy unit with its template info and stat sheet; the caller sets its base attributes.</summary>
    public HeroAbillity MakeEnemy(int unitLv, int heroEnhGrade, float enemyScaleFactor = 1f, bool isBigBoss = false)
    {
        var unit = Game.Loaded.CreateObject("Enemy");
        unit.AddComponent<HeroStateControl>().isBigBoss = isBigBoss;
        var info = unit.AddComponent<HeroInfo>();
        info.unitLv = unitLv;
        info.heroEnhGrade = heroEnhGrade;
        info.enemyScaleFactor = enemyScaleFactor;
        return unit.AddComponent<HeroAbillity>();
    }

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    private static SceneObject MakePlayer(Scene scene, CharactorHeroData row)
    {
        var hero = scene.CreateObject("Player");
        hero.AddComponent<HeroStateControl>().isPlayer = true;
        hero.AddComponent<HeroInfo>().unitStringKey = row.KEY;
        var sheet = hero.AddComponent<HeroAbillity>();
        hero.AddComponent<HeroCard>();
        hero.AddComponent<HeroItem>();
        hero.AddComponent<HeroBuffAbillity>();
        hero.AddComponent<ClassAttack>();
        LegionManager.InitUnitData(sheet, row);
        return hero;
    }
}
