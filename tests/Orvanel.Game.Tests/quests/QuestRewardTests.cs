using System.Numerics;
using Orvanel.Game.data;
using Orvanel.Game.quests;

namespace Orvanel.Game.Tests.quests;

// A row pays one currency: an event row gold first, a polled row gems first; shown and paid alike.
[Collection(NoSharedState.Name)]
public sealed class QuestRewardTests
{
    // Columns: quest type, gem, gold and diamond factors, the kind paid, its amount (stage: 1000 gold, 7 gems).
    public static TheoryData<string, float, float, float, QuestRewardKind, int> Cases => new()
    {
        { "Event", 2f, 1.5f, 30f, QuestRewardKind.Gold, 1500 },
        { "Event", 2f, 0f, 30f, QuestRewardKind.Ruby, 14 },
        { "Event", 0f, 0f, 30.9f, QuestRewardKind.Dia, 30 },
        { "Value", 2f, 1.5f, 30f, QuestRewardKind.Ruby, 14 },
        { "Value", 0f, 1.5f, 30f, QuestRewardKind.Dia, 30 },
        { "Value", 0f, 1.5f, 0f, QuestRewardKind.Gold, 1500 },
        // Gems truncate: 1.5 × 7 is 10.5.
        { "Value", 1.5f, 0f, 0f, QuestRewardKind.Ruby, 10 },
        { "Event", 0f, 0f, 0f, QuestRewardKind.None, 0 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheRowPaysOneCurrencyInItsTypesOrder(string type, float ruby, float gold, float dia, QuestRewardKind kind, int amount)
    {
        var row = new QuestData { Questtype = type, Rewardruby = ruby, Rewardgold = gold, Rewarddia = dia };

        var reward = QuestReward.Of(row, new BigInteger(1000), 7);

        Assert.Equal(new QuestReward(kind, new BigInteger(amount)), reward);
    }
}
