using System.Reflection;
using Orvanel.Engine.Hosting;
using Orvanel.Game.data;
using Orvanel.Game.items;
using Orvanel.Game.quests;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.items;
using Orvanel.Game.Tests.stats;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.Tests.items;

/// <summary>A stat scene with its item records built, a seeded roll source, and the quest events and reward popups recorded.</summary>
internal sealed class ItemOperationScene : IDisposable
{
    public ItemOperationScene(int gem = 1000)
    {
        Scene = new StatScene();
        Items.random = new SeededRandom(7);
        Items.InitItem();
        Scene.Save.userDataPlayer.gem = gem;
        QuestManager.instance!.questEvent += Events.Add;
        Items.rewardsShown += r => Popups.Add([.. r.Select(e => e.rewardName)]);
    }

    public StatScene Scene { get; }

    public ItemManager Items => ItemManager.instance!;

    public List<string> Events { get; } = [];

    public List<string[]> Popups { get; } = [];

    public int Gem => Scene.Save.userDataPlayer.gem;

    /// <summary>Every copy of every item, the figure no operation may change except by what it grants or uses.</summary>
    public int Copies => Items.dicItem.Values.Sum(i => i.count);

    public int Mission(MissionNumber mission) => Scene.Save.equippedInfo.questList[(int)mission].count;

    /// <summary>Sets an item's level, star grade and copies, and wears it when asked.</summary>
    public void Set(string key, int lv, int grade, int count, bool equipped = false)
    {
        var item = Items.GetItem(key);
        (item.lv, item.grade, item.count, item.isEquiped) = (lv, grade, count, equipped);
        Items.SetItem(item);
        if (equipped)
            Scene.Save.equippedInfo.equipedItemList = [key];
    }

    /// <summary>A draw button priced in gems.</summary>
    public ButtonCost Price(int cost)
    {
        var button = Scene.Game.Loaded.CreateObject("DrawButton").AddComponent<ButtonCost>();
        button.info = new ButtonInfo { cost = cost, costType = "Ruby" };
        return button;
    }

    /// <summary>Gives one item row a draw weight, for this scene only, and builds the records again.</summary>
    public void SetWeight(string key, int weight)
    {
        var rows = Items.itemDB.dataArray.Select(r => r.Key == key ? Copy(r) : r).ToArray();
        rows.First(r => r.Key == key).Weight = weight;
        Items.itemDB = new Item { dataArray = rows };
        Items.InitItem();
    }

    public void Dispose() => Scene.Dispose();

    private static T Copy<T>(T row) where T : class =>
        (T)typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!.Invoke(row, null)!;
}
