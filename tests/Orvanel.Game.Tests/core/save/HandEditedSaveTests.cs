/*
 * Boots the main scene on a save with one entry changed and checks that the game reports it and
 * can still fight. EditSave has the running game write its save and swaps one entry, Boot clears
 * the log and loads the scene again, and AssertTheBattleIsFought plays on until a wave or a stage
 * changes. Repairs holds values of the right kind that make no sense, which are corrected and
 * announced; WrongKinds holds values that cannot be read, which fall back to defaults and are
 * logged as errors. The helpers at the end build entries in the save's type-and-value form.
 */
using System.Text.Json.Nodes;
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Hosting;
using Orvanel.Game.core;
using Orvanel.Game.quests;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui;

namespace Orvanel.Game.Tests.core.save;

/// <summary>A save the game wrote, changed by hand in one value, and the game booted on it: the battle must still be fought.</summary>
public sealed class HandEditedSaveTests : IDisposable
{
    // Long enough for the first wave to be cleared, or lost at a stage far beyond the hero.
    private const double FightSeconds = 90;

    private readonly MainSceneHost _main = new("orvanel-hand-edit-");

    public void Dispose() => _main.Dispose();

    /// <summary>
    /// The notice in the language now loaded, so it can be compared with the toast's text as shown.
    /// </summary>
    private static string RepairNotice => Application.Localization.GetText(SaveManager.SaveRepairedNotice);

    private string SavePath => Path.Combine(_main.Host.Options.DataDirectory, LocalSaveFile.FileName);

    // key, its new entry, the repair the log names. The legion's units wait off the field (slot -1), so the fight is the
    // hero's alone: a placed unit's wave is not cleared in time today, save or no save.
    public static TheoryData<string, string, string> Repairs => new()
    {
        { "es_equipedItemList", Text("""["RetiredItem"]"""), "equipedItemList named 'RetiredItem', which the Item table lacks; dropped" },
        { "esJsonList_itemSaveDB", Text("""[{"itemKey":"RetiredItem","lv":3,"grade":1,"isEquiped":true}]"""), "item named 'RetiredItem', which the Item table lacks; dropped" },
        { "esJsonList_itemSaveDB", Text("""[{"itemKey":"ITEM0","itemSlotType":6,"lv":-4,"grade":1}]"""), "item 'ITEM0' lv was -4, now 0" },
        { "esJsonList_itemSaveDB", Text("""[{"itemKey":"ITEM0","itemSlotType":99,"lv":1,"grade":1}]"""), "item 'ITEM0' itemSlotType was 99, the Item table's Weapon" },
        { "esJsonList_HeroSaveList", Text(Hero("RetiredHero", 3)), "hero named 'RetiredHero', which the roster lacks; dropped" },
        { "esJsonList_HeroSaveList", Text(Hero("NormalHuman1", -99999)), "hero 'NormalHuman1' lv was -99999, now 1" },
        { "esJsonList_HeroSaveList", Text(Hero("NormalHuman1", 99999)), "hero 'NormalHuman1' lv was 99999, now 35" },
        { "esJsonList_legionUnits", Text("""[{"heroKeyNum":0,"unitStringKey":"RetiredHero","unitLv":2,"slot":-1}]"""), "legion unit named 'RetiredHero', which the CharactorHero table lacks; dropped" },
        { "esJsonList_legionUnits", Text("""[{"heroKeyNum":0,"unitStringKey":"NormalOrc1","unitLv":-5,"slot":-1,"upgradeStat":[]}]"""), "legion unit 0 'NormalOrc1' unitLv was -5, now 1" },
        { "es_playerCardListPlayer", Text(Card("RetiredCard", 2)), "playerCardListPlayer named 'RetiredCard', which the Card table lacks; dropped" },
        { "es_skillCardList", Text(Card("RetiredSkill", 1)), "skillCardList named 'RetiredSkill', which the Card table lacks; dropped" },
        { "es_masteryCardList", Text(Card("CardSTR", -3)), "masteryCardList 'CardSTR' cardLv was -3, now 0" },
        { "es_equipedActiveList", Text("""["RetiredSkill"]"""), "equipedActiveList named 'RetiredSkill', which the Card table lacks; dropped" },
        { "es_chestReward", Text("""[{"rewardCount":-2,"rewardList":null}]"""), "chestReward[0].rewardCount was -2, now 0" },
        { "es_userLv", Int(-5), "userLv was -5, now 1" },
        { "es_userLv", Int(int.MaxValue), "userLv was 2147483647, now 150" },
        { "es_expString", Text("-70"), "userExp was -70, now 0" },
        { "es_goldString", Text("-500"), "gold was -500, now 0" },
        { "es_gem", Int(-80), "diamond was -80, now 0" },
        { "es_heroExp", Int(-1), "heroExp was -1, now 0" },
        { "es_curStage", Int(-5), "curStage was -5, now 0" },
        { "es_maxStage", Int(int.MaxValue), "maxStage was 2147483647, now 999999" },
        { "es_curSelectSkinKey", Text("RetiredHero"), "curSelectSkinKey named 'RetiredHero', which the CharactorHero table lacks; now NormalHuman1" },
        { "es_curCastle", Text("RetiredCastle"), "curCastle named 'RetiredCastle', which the CASTLE table lacks; now CastleHuman" },
        { "es_unitCount", Int(99), "unitCount was 99, now 8" },
        { "es_speedTime", Entry("datetime", "\"9999-01-01T00:00:00Z\""), "speedTime was 9999-01-01 00:00:00Z, later than now" },
        { "esJsonList_upgradeValue", Text(Upgrades(-5)), "upgradeList[0] was -5, now 0" },
    };

    // key, its new entry: a value of the wrong kind, read as its default and told as damage, not as a repair
    public static TheoryData<string, string> WrongKinds => new()
    {
        { "es_userLv", Entry("string", "\"five\"") },
        { "es_gem", Entry("bool", "true") },
        { "esJsonList_HeroSaveList", Text("""[{"lv":"high","unitStringKey":"NormalHuman1"}]""") },
        { "es_equipedItemList", Text("""[{"itemKey":"ITEM0"}]""") },
        { "es_buffTime", Entry("json", """[{"buffTime":"soon","buffLv":1}]""") },
    };

    /// <summary>
    /// Numbers are brought to the nearest bound: a hero level of -99999 becomes 1 and 99999 becomes
    /// 35, a player level above the range becomes 150, and a unit count of 99 becomes 8. Names
    /// missing from their table are dropped from lists, while a single choice such as the skin or
    /// castle falls back to a default.
    /// </summary>
    [Theory]
    [MemberData(nameof(Repairs))]
    public void AHandEditedValueIsRepairedOnceToldAndTheBattleIsFought(string key, string entry, string repair)
    {
        EditSave(key, entry);

        Boot();

        Assert.Contains(_main.Host.Logged.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains(repair, StringComparison.Ordinal));
        // The same wording has to appear in the log and in LoadRepairs, so changing the text of a
        // repair means changing its row in Repairs.
        Assert.Contains(SaveManager.instance!.LoadRepairs, line => line.Contains(repair, StringComparison.Ordinal));
        // Exactly one toast, however many repairs the load made.
        Assert.Single(Toasts, text => text == RepairNotice);
        AssertTheBattleIsFought();
    }

    [Theory]
    [MemberData(nameof(WrongKinds))]
    public void AValueOfTheWrongKindLoadsAsItsDefaultAndTheBattleIsFought(string key, string entry)
    {
        EditSave(key, entry);

        Boot();

        // The error must name the key in quotes, which is also how the battle check below
        // recognises it.
        Assert.Contains(_main.Host.Logged.Errors, line => line.Contains($"'{key}'", StringComparison.Ordinal) && line.Contains("could not be read", StringComparison.Ordinal));
        Assert.DoesNotContain(RepairNotice, Toasts);
        // The load has already logged an error for this key, so the final check is told to pass
        // over lines that name it.
        AssertTheBattleIsFought(damagedKey: key);
    }

    [Fact]
    public void ARepairedSaveOnceSavedAgainLoadsWithNoNotice()
    {
        EditSave("es_equipedItemList", Text("""["RetiredItem"]"""));
        Boot();
        // The first boot corrects the records in memory; this save puts the corrected ones on
        // disk, and the second boot reads those.
        SaveManager.instance!.SaveServer(SaveManager.instance.SAVEALL);

        Boot();

        Assert.Empty(SaveManager.instance!.LoadRepairs);
        Assert.DoesNotContain(RepairNotice, Toasts);
        Assert.DoesNotContain("RetiredItem", SaveManager.instance.equippedInfo.equipedItemList);
    }

    /// <summary>
    /// The control for the tests above: with no entry edited, a repair reported here would mean the
    /// checks reject the game's own values.
    /// </summary>
    [Fact]
    public void ASaveTheGameWroteNeedsNoRepair()
    {
        Boot();

        Assert.Empty(SaveManager.instance!.LoadRepairs);
        Assert.DoesNotContain(RepairNotice, Toasts);
    }

    private static IEnumerable<string> Toasts => UIMessage.instance!.shown.Select(toast => toast.Text);

    // The save as the game writes it, then one entry replaced as a hand edit would: without the checksum line.
    private void EditSave(string key, string entry)
    {
        // A full save first, so that the file exists and holds the key to be replaced.
        SaveManager.instance!.SaveServer(SaveManager.instance.SAVEALL);
        var text = File.ReadAllText(SavePath);
        // A first line starting with '#' is the checksum and not JSON, so parsing begins after its
        // line break. The edited file is written without it, since the old checksum would no
        // longer match the text.
        var document = JsonNode.Parse(text.StartsWith('#') ? text[(text.IndexOf('\n') + 1)..] : text)!.AsObject();
        // A mistyped or renamed key would otherwise just be added as a new entry, and the test
        // would no longer edit what it claims to.
        Assert.True(document.ContainsKey(key), $"the game's save holds no '{key}'");
        document[key] = JsonNode.Parse(entry);
        File.WriteAllText(SavePath, document.ToJsonString());
    }

    private void Boot()
    {
        // Clearing comes before the load, so the log then holds this boot's lines alone, including
        // those of the load itself.
        _main.Host.Logged.Clear();
        _main.LoadMain();
    }

    // The first wave falls, or the hero does and the ladder takes it back a stage: either way units fought, with no error.
    private void AssertTheBattleIsFought(string? damagedKey = null)
    {
        // Kept from before the fight, because a lost battle is recognised by the saved stage
        // moving away from this value.
        var stage = SaveManager.instance!.userDataPlayer.curStage;
        var waves = 0;
        // Subscribed after Boot, since the quest manager has to be the one of the scene now
        // running. Only the "Wave Next" event counts as a cleared wave.
        QuestManager.instance!.questEvent += key => waves += key == "Wave Next" ? 1 : 0;
        _main.Host.RunUntil(() => waves > 0 || SaveManager.instance.userDataPlayer.curStage != stage, FightSeconds);

        // With no damagedKey any logged error fails the test; with one, only lines that do not
        // name that key do.
        var errors = _main.Host.Logged.Errors.Where(line => damagedKey is null || !line.Contains($"'{damagedKey}'", StringComparison.Ordinal));
        Assert.Empty(errors);
    }

    /// <summary>
    /// valueJson goes in unescaped and must already be JSON, so a string brings its own quotes:
    /// Entry("string", "\"five\"").
    /// </summary>
    private static string Entry(string type, string valueJson) => $$"""{"type":"{{type}}","value":{{valueJson}}}""";

    /// <summary>
    /// The invariant culture keeps the minus sign and digits valid JSON whatever the machine's
    /// language.
    /// </summary>
    private static string Int(int value) => Entry("int", value.ToString(System.Globalization.CultureInfo.InvariantCulture));

    // A value the save keeps as text, JSON lists included.
    private static string Text(string value) => new JsonObject { ["type"] = "string", ["value"] = value }.ToJsonString();

    /// <summary>
    /// Builds the bare list; callers wrap it in Text, which escapes its quotes because the save
    /// keeps this list as a string.
    /// </summary>
    private static string Hero(string key, int lv) =>
        $$"""[{"lv":{{lv}},"unitStringKey":"{{key}}","count":0,"enhanceGrade":1,"exp":0,"statsLvList":[0,0,0,0,0,0,0,0,0,0]}]""";

    private static string Card(string name, int lv) => $$"""[{"cardName":"{{name}}","cardType":"Stats","cardLv":{{lv}},"id":0,"count":0}]""";

    /// <summary>
    /// Gives only the first level, so the repair is expected at upgradeList[0].
    /// </summary>
    private static string Upgrades(int first) => $$"""{"upgradeList":[{{first}}]}""";
}
