/*
 * Fixes the JSON form that Utility.ToJson and FromJson give to lists, with Purse as a sample type
 * that mixes fields and a BigInteger property, and checks which texts are read as empty and which
 * are refused.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.stats;

namespace Orvanel.Game.Tests.core;

[Collection(NoSharedState.Name)]
public sealed class JsonListTests
{
    private const string FortyDigits = "1234567890123456789012345678901234567890";

    [Fact]
    public void BigIntegersAreWrittenAsBareNumbersAndReadBackExactly()
    {
        var gold = BigInteger.Parse(FortyDigits, CultureInfo.InvariantCulture);
        var list = new List<Purse> { new() { owner = "Ärn <3", Gold = gold, level = 3 }, new() { owner = "", Gold = -gold } };

        var json = Utility.ToJson(list);

        // Fields and properties come out in declaration order, names as declared, without spaces.
        Assert.Equal($$"""[{"owner":"Ärn <3","Gold":{{FortyDigits}},"level":3},{"owner":"","Gold":-{{FortyDigits}},"level":0}]""", json);
        // Purse is a record struct, so the lists are compared by the value of each member.
        Assert.Equal(list, Utility.FromJson<Purse>(json));
    }

    [Fact]
    public void AQuotedBigIntegerIsReadToo() =>
        Assert.Equal(BigInteger.Parse(FortyDigits, CultureInfo.InvariantCulture),
            Utility.FromJson<Purse>($$"""[{"Gold":"{{FortyDigits}}"}]""")[0].Gold);

    [Theory]
    [InlineData("\"[]\"")]
    [InlineData("[]")]
    [InlineData(" [ ] ")]
    public void EmptyListTextsReadAsANewEmptyList(string text) => Assert.Empty(Utility.FromJson<CardInfo>(text));

    [Fact]
    public void AnEmptyListIsWrittenAsTwoBrackets() => Assert.Equal("[]", Utility.ToJson(new List<CardInfo>()));

    [Theory]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData("[{\"Gold\":1.5}]")]
    [InlineData("[{\"Gold\":true}]")]
    [InlineData("[")]
    public void TextThatIsNotAnArrayOfTheTypeIsAJsonError(string text) =>
        Assert.Throws<JsonException>(() => Utility.FromJson<Purse>(text));

    [Fact]
    public void TextListsRoundTrip()
    {
        // The word "null" as an entry must stay text and not come back as a null reference.
        List<string> names = ["Sword1", "", "null"];
        Assert.Equal("""["Sword1","","null"]""", Utility.ToJson(names));
        Assert.Equal(names, Utility.FromJson<string>(Utility.ToJson(names)));
    }

    [Fact]
    public void UpgradeLevelsAreAnObjectWithTheOneListMember()
    {
        var levels = new UpgradeValue();
        levels.Init();

        var json = JsonSerializer.Serialize(levels, Utility.JsonOptions);

        Assert.StartsWith("""{"upgradeList":[1,1,0,1,0,0""", json);
        Assert.Equal(levels.upgradeList, JsonSerializer.Deserialize<UpgradeValue>(json, Utility.JsonOptions).upgradeList);
    }

    private record struct Purse
    {
        public string owner = "";

        public BigInteger Gold { get; set; }

        public int level;

        /// <summary>
        /// C# demands a declared constructor in a struct with field initializers. It also makes
        /// new() set owner to an empty text, where default would leave it null.
        /// </summary>
        public Purse()
        {
        }
    }
}
