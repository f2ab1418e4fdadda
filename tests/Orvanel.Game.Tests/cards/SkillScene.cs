using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.quests;
using Orvanel.Game.Tests.core.save;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.Tests.cards;

/// <summary>A save host's scene with a card manager over a few skill cards, a scripted random source and General values set per test.</summary>
/// <remarks>The General values are set before the card manager starts, so its draw list is built from them.</remarks>
internal sealed class SkillScene : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-skills-").FullName;

    /// <param name="general">General values by key: an int, a string, or an int or float list.</param>
    /// <param name="skills">The skill rows, in place of the table's own; every other card stays, as item and hero cards need theirs.</param>
    public SkillScene(CardData[] skills, Dictionary<string, object>? general = null)
    {
        Game = new SaveHost(_folder, addToScene: scene =>
        {
            var data = scene.CreateObject("Data").AddComponent<GoogleDataManager>();
            data.UseTables(GameStartup.Data.Tables);
            foreach (var (key, value) in general ?? [])
                SetGeneral(data, key, value);
            scene.CreateObject("Game").AddComponent<ZRGameManager>();
            var cards = scene.CreateObject("Cards").AddComponent<CardManager>();
            var table = new Card { dataArray = [.. skills, .. data.cardData.dataArray.Where(r => r.Cardgroup != "PlayerCard")] };
            (cards.cardDB, cards.random) = (table, Random);
            scene.CreateObject("Quests").AddComponent<QuestManager>().questEvent += Quests.Add;
        });
    }

    public SaveHost Game { get; }

    public CardManager Cards => CardManager.instance!;

    public SaveManager.EquippedInfo Saved => Game.Save.equippedInfo;

    public ScriptedRandom Random { get; } = new();

    public List<string> Quests { get; } = [];

    /// <summary>A skill row: grade, and its kind by <paramref name="kind"/> ("Active", "Passive" or "Ultimate").</summary>
    public static CardData Skill(string name, int grade = 0, string kind = "Passive", string school = "PCE", int weight = 1)
    {
        var row = CardTestTable.Row("Card" + name, name, "PlayerCard", group2: school);
        (row.Cardgrade, row.Weight, row.Isactive, row.Valueway) = (grade, weight, kind == "Active", kind == "Ultimate" ? "Ultimate" : "Proc");
        return row;
    }

    public static int[] Ints(params int[] values) => values;

    public static float[] Floats(params float[] values) => values;

    public static CardData[] Skills(params CardData[] rows) => rows;

    /// <summary>A price button of <paramref name="cost"/> diamonds, in the scene.</summary>
    public ButtonCost Price(int cost)
    {
        var button = Game.Loaded.CreateObject("Price").AddComponent<ButtonCost>();
        (button.info.cost, button.info.costType) = (cost, "Diamond");
        return button;
    }

    /// <summary>Owns the cards, equips the names by kind, and rebuilds the merged cards from them.</summary>
    public void Own(CardInfo[] owned, string[]? active = null, string[]? passive = null, string[]? ultimate = null)
    {
        Saved.skillCardList = [.. owned];
        Saved.equipedActiveList = [.. active ?? []];
        Saved.equipedPassiveList = [.. passive ?? []];
        Saved.equipedUltimateList = [.. ultimate ?? []];
        Cards.SetCurCardDataSkill();
    }

    public int MissionCount(MissionNumber mission) => Saved.questList[(int)mission].count;

    public static CardInfo Card(string name, int lv, int count = 0) => new(name, "PlayerCard", lv, 0, count);

    /// <summary>Gives one General value for the scene of <paramref name="data"/> only; the shared tables stay as loaded.</summary>
    public static void SetGeneral(GoogleDataManager data, string key, object value)
    {
        var rows = data.general.dataArray.Select(r => r.Name != key ? r : new GeneralData
        {
            Name = r.Name, Desc = r.Desc, Value_Float = r.Value_Float, Value_Int = r.Value_Int, Value_String = r.Value_String,
            Value_Float_List = r.Value_Float_List, Value_Int_List = r.Value_Int_List,
        }).ToArray();
        var row = rows.Single(r => r.Name == key);
        switch (value)
        {
            case int i: row.Value_Int = i; break;
            case string s: row.Value_String = s; break;
            case int[] ints: row.Value_Int_List = ints; break;
            case float[] floats: row.Value_Float_List = floats; break;
            default: throw new ArgumentException("A General value is an int, a string, or an int or float list.", nameof(value));
        }
        data.general = new General { dataArray = rows };
    }

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }
}
