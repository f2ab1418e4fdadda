/*
 * Supplies the card tests with a manager, a hand-written table and short builders for rows and
 * owned cards. The constructor joins the manager to a scripted random source and registers a game
 * manager as the static instance, through which the mode is later changed. Each call to Table
 * builds new rows, so a test may edit them freely. Tests also pick rows by index, so new rows
 * belong at the end.
 */
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Mode = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.Tests.cards;

/// <summary>A card manager over a small in-code Card table, with no scene; the game mode is set through a bare game manager.</summary>
/// <remarks>Dispose clears the statics it set, so a later scene registers its own managers.</remarks>
internal sealed class CardTestTable : IDisposable
{
    public CardTestTable(Mode mode = Mode.GAME_STATE_SINGLE)
    {
        // Random has its value already, since property initializers run before the constructor
        // body.
        Cards = new CardManager { cardDB = Table(), random = Random };
        ZRGameManager.instance = new ZRGameManager { curGameMode = mode };
    }

    public CardManager Cards { get; }

    /// <summary>
    /// This is the very object the manager draws from, so a test can script its draws here.
    /// </summary>
    public ScriptedRandom Random { get; } = new();

    public Mode Mode
    {
        // Works only between construction and Dispose, because Dispose sets the instance to null.
        set => ZRGameManager.instance!.curGameMode = value;
    }

    /// <summary>Stat, school, skill, weapon, race and item-option cards; "Twin" stands twice and the first row is the card.</summary>
    public static Card Table() => new()
    {
        dataArray =
        [
            Row("Card1", "AtkPer", "Stats", p1: 1.5f),
            Row("Card2", "HolyMagicDmg", "Stats", p1: 2f),
            Row("Card3", "PCL2", "PlayerCard", group2: "PCL", v1: 10f, p1: 0.25f, p2: 0.5f, p3: 0.1f, p4: 0.2f, ad: 1.2f, ap: 0.8f),
            Row("Card4", "PCE1", "PlayerCard", group2: "PCE", v1: 4f, p1: 1f, p2: 3f),
            Row("Card5", "Twin", "Stats", v1: 1f, p1: 1f),
            Row("Card6", "Twin", "Mastery2", v1: 99f, p1: 99f),
            Row("Card7", "SwordStart", "WeaponStartBase", p1: 1f),
            Row("Card8", "FireBolt", "WeaponBasicSelect", p1: 1f),
            Row("Card9", "Knight", "ClassCard", p1: 1f),
            Row("Card10", "HumanRally", "Race", group3: "RaceActive", p1: 1f),
            Row("Card11", "HumanSkin", "Race", p1: 1f),
            Row("Card12", "OptAtk", "GeneralStats", group2: "ItemCardType1", p1: 1f),
            Row("Card13", "OptHp", "GeneralStats", group2: "ItemCardType1", p1: 1f),
            Row("Card14", "OptCrit", "GeneralStats", group2: "ItemCardType1", p1: 1f),
            Row("Card15", "OptGold", "GeneralStats", group2: "ItemUnique", p1: 1f),
            Row("Card16", "OptExp", "GeneralStats", group2: "ItemUnique", p1: 1f),
        ],
    };

    /// <summary>
    /// Value2 to Value4 follow from v1, so v1 of 10 gives 10, 11, 12 and 13, while a row without v1
    /// still gets 0, 1, 2 and 3. The distinct numbers show when a look-up returns the wrong column.
    /// </summary>
    public static CardData Row(string key, string name, string group, string group2 = "", string group3 = "",
        float v1 = 0f, float p1 = 0f, float p2 = 0f, float p3 = 0f, float p4 = 0f, float ad = 0f, float ap = 0f) => new()
        {
            Key = key, Cardname = name, Cardgroup = group, Cardgroup2 = group2, Cardgroup3 = group3, Weight = 1,
            Value1 = v1, Value2 = v1 + 1, Value3 = v1 + 2, Value4 = v1 + 3,
            Perlevel1 = p1, Perlevel2 = p2, Perlevel3 = p3, Perlevel4 = p4, Adfactor = ad, Apfactor = ap,
        };

    public static CardInfo Card(string name, string type, int lv, int id = 0, int count = 0) => new(name, type, lv, id, count);

    public void Dispose() => ZRGameManager.instance = null;
}
