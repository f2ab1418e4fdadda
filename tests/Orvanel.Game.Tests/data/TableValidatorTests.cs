/*
 * Runs TableValidator against the shipped tables with one deliberate change per case. A case pairs
 * a delegate that makes the change with the table, row and column of the fault it should cause;
 * the test loads a new set of tables, applies the delegate, validates, and compares. Expected row
 * numbers are looked up by key in a separate, unchanged set, so they follow the shipped sheets
 * when rows are moved. The cases depend on the shipped data having no faults itself, since any
 * fault already there would be counted along with the planted one.
 */
using Orvanel.Game.data;

namespace Orvanel.Game.Tests.data;

/// <summary>Each rule, shown by breaking one thing in the shipped data set and finding exactly that one fault.</summary>
[Collection(NoSharedState.Name)]
public sealed class TableValidatorTests
{
    /// <summary>
    /// Must stay above Shipped: static fields are initialised in the order they are written, and
    /// Shipped loads from this path.
    /// </summary>
    private static readonly string Content = ContentFolder.Find()!;
    /// <summary>
    /// The unchanged reference from which the index helpers take expected rows. No case may edit
    /// it, because a changed key or a moved row here would shift what other cases expect.
    /// </summary>
    private static readonly GameTables Shipped = TableLoader.Load(Content).Tables;

    // Columns: what breaks, how, and the table, row and column the one fault must name.
    public static TheoryData<string, Action<GameTables>, string, int?, string?> Breaks => new()
    {
        { "a General key goes missing", t => Drop(t.General, r => r.Name == "ChestCount"), "General", null, "Name" },
        { "a General list is too short", t => Row(t.General, "ItemGradeTable").Value_Float_List = [0, 1, 2], "General", Key("ItemGradeTable"), "Value_Float_List" },
        { "a merge threshold is 0", t => Row(t.General, "HeroUpgradeCount").Value_Int_List[2] = 0, "General", Key("HeroUpgradeCount"), "Value_Int_List" },
        { "a price names no currency", t => Row(t.General, "RandomHeroCost").Value_String = "Gems", "General", Key("RandomHeroCost"), "Value_String" },
        { "a General text is empty", t => Row(t.General, "RandomSkillCost").Value_String = "", "General", Key("RandomSkillCost"), "Value_String" },
        { "no chest bonus can be drawn", t => Row(t.General, "ChestUpgradeValue").Value_Float_List = [0, 0], "General", Key("ChestUpgradeValue"), "Value_Float_List" },
        { "no item grade can be drawn", t => Row(t.General, "ItemUpgradeCount").Value_Float_List = new float[10], "General", Key("ItemUpgradeCount"), "Value_Float_List" },
        { "the upgrade price is 0 at level 0", t => Row(t.General, "LevelUpgoldValue").Value_Int_List[0] = 0, "General", Key("LevelUpgoldValue"), "Value_Int_List" },
        { "slot unlock levels go down", t => Row(t.General, "ActiveSkillCount").Value_Int_List = [3, 40, 15], "General", Key("ActiveSkillCount"), "Value_Int_List" },
        { "the level table stops before MaxLevel", t => t.PlayerCardType.dataArray = t.PlayerCardType.dataArray[..150], "PlayerCardType", null, null },
        { "a level's need is not a number", t => t.PlayerCardType.dataArray[12].Exp = "12a", "PlayerCardType", 12, "Exp" },
        { "a level's need is 0", t => t.PlayerCardType.dataArray[150].Exp = "0", "PlayerCardType", 150, "Exp" },
        { "a level reward names no reward", t => t.PlayerCardType.dataArray[4].Valuestringlist = ["HeroExp", "Gold"], "PlayerCardType", 4, "Valuestringlist" },
        { "the stat table loses its last stat", t => t.Stats.dataArray = t.Stats.dataArray[..^1], "Stats", null, null },
        { "a stat row moves", t => t.Stats.dataArray[40].UNITSTATSTYPE = Orvanel.Game.stats.UnitStatsType.KillPer, "Stats", 40, "UNITSTATSTYPE" },
        { "the fallback skin is missing", t => Rename(t, "NormalUndead1", "NormalUndead2"), "CharactorHero", null, "KEY" },
        { "an upgrade card names no stat card", t => Hero(t, "NormalHuman1").Upgradelist[3] = "Strength", "CharactorHero", HeroAt("NormalHuman1"), "Upgradelist" },
        { "a hero's race card is missing", t => Hero(t, "RareOrc1").Cardlist[2] = "RAO9", "CharactorHero", HeroAt("RareOrc1"), "Cardlist" },
        { "a foe has a grade a merge could draw", t => Hero(t, "EnemyGoblin1").UNITGRADETYPE = UnitGradeType.Rare, "CharactorHero", HeroAt("EnemyGoblin1"), "UNITGRADETYPE" },
        { "a boss key has no number", t => Rename(t, "BossMode3", "BossModeThree"), "CharactorHero", HeroAt("BossMode3"), "KEY" },
        { "a boss number is past the saved levels", t => Rename(t, "BossMode3", "BossMode33"), "CharactorHero", HeroAt("BossMode3"), "KEY" },
        { "one boss unit is left for a roster of two", t => Retribe(t, TRIBE.BossMode, "BossMode1"), "CharactorHero", null, "TRIBE" },
        { "no raid unit is left", t => Retribe(t, TRIBE.RaidMode, null), "CharactorHero", null, "TRIBE" },
        { "a raid key has no number", t => Rename(t, "BossMode31", "RaidThirtyOne"), "CharactorHero", HeroAt("BossMode31"), "KEY" },
        { "a hero has no unit template", t => Drop(t.UnitTemplate, u => u.Key == "EpicOrc1"), "UnitTemplate", null, "Key" },
        { "a template names no formation", t => Template(t, "EnemyZombie1").Formation = "Column", "UnitTemplate", TemplateAt("EnemyZombie1"), "Formation" },
        { "a formation has too few places for its group", t => Template(t, "EnemyZombie1").Formation = "Single", "UnitTemplate", TemplateAt("EnemyZombie1"), "Formation" },
        { "a flyer has no height", t => Template(t, "EnemyCraw1").Flyheight = 0, "UnitTemplate", TemplateAt("EnemyCraw1"), "Flyheight" },
        { "a template names no weapon class", t => Template(t, "BossWolf1").Classattacktype = "Wolf", "UnitTemplate", TemplateAt("BossWolf1"), "Classattacktype" },
        { "a template names no special enemy", t => Template(t, "GoldGoblin1").Special = "Goldgoblin", "UnitTemplate", TemplateAt("GoldGoblin1"), "Special" },
        { "formation places skip a number", t => t.Formation.dataArray[3].Index = 7, "Formation", 3, "Index" },
        { "an item key leaves its position", t => t.Item.dataArray[5].Key = "ITEM50", "Item", 5, "Key" },
        { "a grade of rings can no longer be drawn", t => t.Item.dataArray.Last(i => i.ITEMSLOTTYPE == ItemSlotType.Ring).Weight = 0, "Item", null, "Weight" },
        { "a grade of armour that a merge lands on can no longer be drawn", t => t.Item.dataArray.Last(i => i.ITEMSLOTTYPE == ItemSlotType.Back).Weight = 0, "Item", null, "Weight" },
        { "the dungeon's armour reward finds no head piece", t => Array.ForEach(t.Item.dataArray, i => i.ITEMSLOTTYPE = i.ITEMSLOTTYPE == ItemSlotType.Head ? ItemSlotType.Back : i.ITEMSLOTTYPE), "Item", null, "Weight" },
        { "an item option type has no cards", t => t.Item.dataArray[9].Cardtypelist[1] = "ItemCardType9", "Item", 9, "Cardtypelist" },
        { "an item option names no stat", t => t.ItemOpt.dataArray[3].Opt5 = "Luck", "ItemOpt", 3, "Opt5" },
        { "an item lists fewer option types than it may hold", t => t.Item.dataArray[16].Cardtypelist = t.Item.dataArray[16].Cardtypelist[..4], "Item", 16, "Cardtypelist" },
        { "an item's owned bonus names no stat", t => t.Item.dataArray[3].Haveoption = "Critical", "Item", 3, "Haveoption" },
        { "a weapon's multiplier is none of the three", t => t.Item.dataArray[4].Upgradetype = "Damage", "Item", 4, "Upgradetype" },
        { "an item's unique option names no card", t => t.Item.dataArray[24].Uniqueopt = "BossDamage", "Item", 24, "Uniqueopt" },
        { "a card number leaves its group's block", t => Card(t, "PCE3").Key = "Card99", "Card", CardAt("PCE3"), "Key" },
        { "a general stat card names no stat", t => Card(t, "MAG2_1").Valuestring = "Magic", "Card", CardAt("MAG2_1"), "Valuestring" },
        { "a wisdom-scaled card names no stat second", t => Card(t, "TH4").Valuestring2 = "ManaGain", "Card", CardAt("TH4"), "Valuestring2" },
        { "a card names neither a stat nor one to scale with WIS", t => Card(t, "TH5").Valuestring2 = "", "Card", CardAt("TH5"), "Valuestring" },
        { "an attribute card has a name the folding does not know", t => Card(t, "CardWIS_DEX").Cardname = "CardWIS_STR", "Card", CardAt("CardWIS_DEX"), "Cardname" },
        { "a job card names no class", t => Append(t.Card, new CardData { Key = "Card3103", Cardname = "Paladin", Cardgroup = "JobCard", Cardgroup2 = "Warrior", Valueway = "Job" }), "Card", Shipped.Card.dataArray.Length, "Cardname" },
        { "a timed buff card has no timed buff", t => Card(t, "MSWM7").Cardname = "MSWM8", "Card", CardAt("MSWM7"), "Cardname" },
        { "a timed buff has no period", t => Card(t, "PCL3").Value1 = 0, "Card", CardAt("PCL3"), "Value1" },
        { "a chest card grants nothing", t => Card(t, "SelectDia_3").Cardname = "SelectGold_3", "Card", CardAt("SelectDia_3"), "Cardname" },
        { "a chest tier offers one name", t => Only(t, "SelectCard", 2, "SelectRuby_2"), "Card", null, "Cardname" },
        { "a skill card's grade has no upgrade count", t => Row(t.General, "SkillUpgradeCount").Value_Int_List = [2, 3, 4, 5], "Card", CardAt("PCDH10"), "Cardgrade" },
        { "a stage has no epic enemy", t => t.SingleStageReward.dataArray[3].Epicunitlist = [], "SingleStageReward", 3, "Epicunitlist" },
        { "a stage sends an unknown foe", t => t.SingleStageReward.dataArray[7].Normalunitlist[0] = "EnemyGhost1", "SingleStageReward", 7, "Normalunitlist" },
        { "a band's grade curve is short", t => t.SingleMode.dataArray[6].Gradefactor2 = [0, 0.01f, 0.5f], "SingleMode", 6, "Gradefactor2" },
        { "the raid row lists no chest", t => t.BossMode.dataArray[1].Clearrewardlist = ["Ruby", "HeroExp", "Gem", "Gold", "Exp"], "BossMode", 1, "Clearrewardlist" },
        { "the dungeon ends on a king", t => t.ArenaStageReward.dataArray[^1].Bossvalue = "BossKing", "ArenaStageReward", 9, "Bossvalue" },
        { "a king stands right before the final boss", t => t.ArenaStageReward.dataArray[8].Bossvalue = "BossKing", "ArenaStageReward", 8, "Bossvalue" },
        { "the dungeon experience stops before the last dungeon level", t => Row(t.General, "DungeonModeExpValue").Value_Float_List = [2, 3, 5, 8, 12, 17, 24, 33, 45, 60], "General", Key("DungeonModeExpValue"), "Value_Float_List" },
        { "a dungeon boss row offers no pick", t => t.ArenaStageReward.dataArray[3].Cardtype = [], "ArenaStageReward", 3, "Cardtype" },
        { "the daily cycle has no day", t => t.Daily.dataArray = [], "Daily", null, null },
        { "a mission's first target is 0", t => t.Mission.dataArray[4].Value1 = 0, "Mission", 4, "Value1" },
        { "a mission's ceiling is 0", t => t.Mission.dataArray[2].Valuemax = 0, "Mission", 2, "Value1" },
        { "a mission's target falls each level", t => t.Mission.dataArray[1].Valuelevel = -5, "Mission", 1, "Valuelevel" },
        { "a mission pays in a kind no claim grants", t => t.Mission.dataArray[3].Rewardtype = "Gold", "Mission", 3, "Rewardtype" },
        { "the mission table runs past the saved counters", t => t.Mission.dataArray = [.. Enumerable.Range(0, 21).Select(i => t.Mission.dataArray[i % 8])], "Mission", 20, null },
        { "an event quest needs no event", t => t.Quest.dataArray[0].Count = 0, "Quest", 0, "Count" },
        { "a value quest polls nothing known", t => t.GuideQuest.dataArray[9].Questdesc = "Open Chest", "GuideQuest", 9, "Questdesc" },
        { "no quest repeats", t => Array.ForEach(t.Quest.dataArray, q => q.Repeat = 0), "Quest", null, "Repeat" },
        { "a pre-reward's skill card is missing", t => Card(t, "PCE11").Cardname = "PCE11b", "Quest", QuestOf("Set Active Skill"), "Prerewardtype" },
        { "a good grants an unknown item", t => t.Shop.dataArray[8].Itemlist = ["ITEM7", "ITEM999"], "Shop", 8, "Itemlist" },
        { "an animation names an unknown effect", t => t.AnimStruct.dataArray[0].Hiteffect = "HitSlahs", "AnimStruct", 0, "Hiteffect" },
        { "an effect's offset is short", t => t.Effect.dataArray[0].Offeset = [0, 1], "Effect", 0, "Offeset" },
        { "an attack names no weapon class", t => t.AnimStruct.dataArray[0].Classattacktype = "Swrod", "AnimStruct", 0, "Classattacktype" },
    };

    /// <summary>
    /// A null row means the fault belongs to the table as a whole, as when PlayerCardType is cut to
    /// its first 150 rows; a number is the 0-based index of the row at fault. The fault may lie in
    /// another table than the change: renaming the card PCE11 is reported on the quest whose
    /// pre-reward needs it. The breaks text serves only the failure message, as a delegate has no
    /// readable form there.
    /// </summary>
    [Theory]
    [MemberData(nameof(Breaks))]
    public void OneBrokenThingGivesExactlyTheFaultThatNamesIt(string breaks, Action<GameTables> @break, string table, int? row, string? column)
    {
        // Loaded anew for each case because the changes are made in place, down to single list
        // elements such as Value_Int_List[2]. With one shared set, the second case would already
        // meet the fault of the first.
        var tables = TableLoader.Load(Content).Tables;
        // The @ lets the keyword break be used as a name. A delegate may edit a row or replace a
        // whole dataArray; both reach the validator because it is given this same GameTables
        // object.
        @break(tables);

        // The validator works on loaded objects, not on CSV text, so a case can set a value
        // directly without going through the parsing of cells.
        var errors = TableValidator.Validate(tables);

        // Checked before errors[0] is read, which would throw on an empty list. The message lists
        // each fault found, so a change that breaks two rules shows what the second one was.
        Assert.True(errors.Count == 1, $"{breaks}: {string.Join(" | ", errors)}");
        // The fault's message text is left out of the comparison, so rewording a message does not
        // break these cases, while moving a fault to another column does.
        Assert.Equal((table, row, column), (errors[0].Table, errors[0].Row, errors[0].Column));
    }

    /// <summary>
    /// Position of a General row in the shipped table. It equals the position in the case's tables
    /// only while the change keeps the rows in place, as editing a field does. An unknown key gives
    /// -1, so the case then fails on its row number.
    /// </summary>
    private static int Key(string key) => Array.FindIndex(Shipped.General.dataArray, r => r.Name == key);

    /// <summary>
    /// Searches the unchanged table, so a case that renames a hero still passes the old key: after
    /// BossMode3 becomes BossMode33, HeroAt("BossMode3") gives the row where the renamed hero
    /// stands.
    /// </summary>
    private static int HeroAt(string key) => Array.FindIndex(Shipped.CharactorHero.dataArray, r => r.KEY == key);

    /// <summary>
    /// Templates need their own lookup, because a fault in UnitTemplate is numbered by that table's
    /// rows and not by those of CharactorHero.
    /// </summary>
    private static int TemplateAt(string key) => Array.FindIndex(Shipped.UnitTemplate.dataArray, r => r.Key == key);

    /// <summary>
    /// Returns the row object of the tables under test, so setting a property on the result is the
    /// change itself. Single throws when the key is missing or doubled, which keeps a case from
    /// silently changing nothing.
    /// </summary>
    private static UnitTemplateData Template(GameTables t, string key) => t.UnitTemplate.dataArray.Single(r => r.Key == key);

    /// <summary>
    /// Cards are found by Cardname and not by Key, which lets a case change the Key and still name
    /// the row, as the one that sets PCE3 to Card99 does. Cases that change the Cardname pass the
    /// old one, as it is still present in Shipped.
    /// </summary>
    private static int CardAt(string name) => Array.FindIndex(Shipped.Card.dataArray, r => r.Cardname == name);

    /// <summary>
    /// Finds a quest by its Questdesc, for the case where a change to a card shows up as a fault of
    /// the quest. If several quests share the text, the first one's index is given.
    /// </summary>
    private static int QuestOf(string polled) => Array.FindIndex(Shipped.Quest.dataArray, r => r.Questdesc == polled);

    /// <summary>Renames a hero and every collection that counts it, so that only the hero table misses the old key.</summary>
    private static void Rename(GameTables t, string key, string to)
    {
        // Only the key changes and the row keeps its place, so HeroAt with the old key still gives
        // the right index.
        Hero(t, key).KEY = to;
        // A hero and its unit template go together: renaming one alone is a second fault.
        t.UnitTemplate.dataArray.Single(u => u.Key == key).Key = to;
        // A collection that kept the old key would name a hero that no longer exists and could add
        // a fault beside the expected one.
        foreach (var c in t.Collection.dataArray)
        {
            // Each of the three places is compared on its own, since the hero may stand in any of
            // them; a place holding another key gets its own value back.
            c.Unit1 = c.Unit1 == key ? to : c.Unit1;
            c.Unit2 = c.Unit2 == key ? to : c.Unit2;
            c.Unit3 = c.Unit3 == key ? to : c.Unit3;
        }
    }

    // Every unit of the tribe but the one kept becomes an ordinary foe.
    private static void Retribe(GameTables t, TRIBE tribe, string? kept)
    {
        // With kept null no key is spared and the tribe ends up empty; with "BossMode1" exactly
        // that unit stays. The rows remain and keep their keys, so templates and collections still
        // find them and the shortage in the tribe is the one thing that changes. Setting TRIBE
        // while the filter runs is fine, because each row is tested before it is changed and the
        // array itself is not altered.
        foreach (var row in t.CharactorHero.dataArray.Where(r => r.TRIBE == tribe && r.KEY != kept))
            row.TRIBE = TRIBE.Enemy;
    }

    /// <summary>
    /// Puts a new, shorter array in place, so rows after a dropped one move up and no longer match
    /// the indexes taken from Shipped. The cases that use it therefore expect a fault without a row
    /// number.
    /// </summary>
    private static void Drop<TRow>(DataTable<TRow> table, Func<TRow, bool> test) where TRow : class =>
        table.dataArray = [.. table.dataArray.Where(r => !test(r))];

    /// <summary>
    /// The new row goes last, so its index is the old length and no other row moves. The job card
    /// case relies on this when it expects Shipped.Card.dataArray.Length as its row.
    /// </summary>
    private static void Append<TRow>(DataTable<TRow> table, TRow row) where TRow : class => table.dataArray = [.. table.dataArray, row];

    /// <summary>
    /// Gives the live row, so a case can replace a whole list or overwrite one element of it. A key
    /// that is missing or doubled throws here, before anything is validated.
    /// </summary>
    private static GeneralData Row(General general, string key) => general.dataArray.Single(r => r.Name == key);

    /// <summary>
    /// Used by the cases that edit one hero and by Rename, which must find the hero under its old
    /// key before it sets the new one.
    /// </summary>
    private static CharactorHeroData Hero(GameTables t, string key) => t.CharactorHero.dataArray.Single(r => r.KEY == key);

    /// <summary>
    /// Needs the Cardname to occur just once, unlike CardAt, which takes the first match; when both
    /// are given the same name they therefore mean the same row.
    /// </summary>
    private static CardData Card(GameTables t, string name) => t.Card.dataArray.Single(r => r.Cardname == name);

    /// <summary>
    /// Thins one grade of one card group down to a single name: for SelectCard at grade 2 it
    /// removes each card but SelectRuby_2, and leaves other groups and grades alone. As it goes
    /// through Drop, later cards change their index, so the fault is expected with a null row.
    /// </summary>
    private static void Only(GameTables t, string group, int grade, string keep) =>
        Drop(t.Card, r => r.Cardgroup == group && r.Cardgrade == grade && r.Cardname != keep);
}
