using Orvanel.Engine.Hosting;
using Orvanel.Game.core;
using Orvanel.Game.heroes;
using Orvanel.Game.quests;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.stats;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.Tests.heroes;

/// <summary>A stat scene with seeded hero rolls, the quest events and the hero reward popups recorded.</summary>
internal sealed class HeroSkinScene : IDisposable
{
    public HeroSkinScene()
    {
        Scene = new StatScene();
        Legion.skinRandom = new SeededRandom(11);
        QuestManager.instance!.questEvent += Events.Add;
        Legion.rewardsShown += r => Popups.Add([.. r.Select(e => e.rewardName)]);
    }

    public StatScene Scene { get; }

    public LegionManager Legion => LegionManager.instance!;

    public SaveManager.UserDataPlayer Player => Scene.Save.userDataPlayer;

    public List<string> Events { get; } = [];

    public List<string[]> Popups { get; } = [];

    /// <summary>Replaces one hero's record.</summary>
    public void Set(string key, int lv, int enhanceGrade, int count, List<int>? levels = null)
    {
        Scene.SetHeroRecord(key, lv, enhanceGrade, levels);
        var heroes = Scene.Save.heroSaveDataDB;
        var at = heroes.FindIndex(h => h.unitStringKey == key);
        heroes[at] = heroes[at] with { count = count };
    }

    public HeroSaveStruct Hero(string key) => Scene.Save.GetHeroSaveStruct(key);

    /// <summary>Every spare copy and every star on the roster.</summary>
    public (int Copies, int Stars) Totals => (Scene.Save.heroSaveDataDB.Sum(h => h.count), Scene.Save.heroSaveDataDB.Sum(h => h.enhanceGrade));

    /// <summary>A price object as a draw button carries one.</summary>
    public ButtonCost Price(int cost, string currency)
    {
        var price = Scene.Game.Loaded.CreateObject("Price").AddComponent<ButtonCost>();
        (price.info.cost, price.info.costType, price.info.count) = (cost, currency, 1);
        return price;
    }

    public void Dispose() => Scene.Dispose();
}
