using Orvanel.Engine.Hosting;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.quests;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.heroes;

public sealed partial class LegionManager
{
    /// <summary>The hero draw: each playable hero once per unit of its grade's weight, so an even pick is a weighted one.</summary>
    public List<string> randomList = [];

    /// <summary>The roll source of hero draws and merges; the game host's when unset.</summary>
    public IRandomSource? skinRandom;

    /// <summary>The heroes of a draw, a merge or a merge-all, for the reward popup to show in one go.</summary>
    public event Action<IReadOnlyList<Rewards>>? rewardsShown;

    /// <summary>The heroes each draw button draws, by button; the price is "RandomHeroCost" times the matching entry of <see cref="DrawPriceFactors"/>.</summary>
    public static readonly int[] DrawCounts = [1, 10, 100];

    public static readonly int[] DrawPriceFactors = [1, 9, 90];

    /// <summary>Rebuilds <see cref="randomList"/> from the playable templates and the General list "RandomHeroPer".</summary>
    /// <remarks>A weight of 2.5 gives three places, 0 or less none.</remarks>
    public void MakeRandomList()
    {
        randomList = [];
        var weights = GoogleDataManager.instance!.GetGeneralValue<List<float>>("RandomHeroPer");
        foreach (var (key, template) in unitDB)
        {
            if (template.GetComponent<HeroAbillity>() is not { } sheet || !HeroRows.IsPlayable(sheet.trube))
                continue;
            var grade = (int)sheet.heroTypeGrade;
            var weight = grade < weights.Count ? weights[grade] : 0f;
            for (var i = 0; i < weight; i++)
                randomList.Add(key);
        }
    }

    /// <summary>Grants <paramref name="number"/> drawn heroes, unpaid, and shows them; the result is always "".</summary>
    /// <remarks>An empty draw pool grants nothing: the draw buttons stay dimmed then.</remarks>
    public string GetRandomHero(int number)
    {
        var rewards = DrawHeroes(number);
        if (rewards.Count > 0)
            rewardsShown?.Invoke(rewards);
        return "";
    }

    /// <summary>Pays a draw button's price, then draws <paramref name="number"/> heroes and shows them.</summary>
    /// <returns>The drawn heroes, or null when nothing can be drawn or the price could not be paid: then nothing changes.</returns>
    public List<Rewards>? BuyRandomHeroes(int number, ButtonCost price)
    {
        // Paying comes first, so no draw hands out heroes that were never paid for.
        if (number <= 0 || randomList.Count == 0 || !price.UseCost())
            return null;
        var rewards = DrawHeroes(number);
        rewardsShown?.Invoke(rewards);
        return rewards;
    }

    /// <summary>The price of the draw button at <paramref name="button"/>: "RandomHeroCost" times its factor, in the row's currency.</summary>
    public static (int Cost, string Currency) DrawPrice(int button)
    {
        var data = GoogleDataManager.instance!;
        var factor = button >= 0 && button < DrawPriceFactors.Length ? DrawPriceFactors[button] : 1;
        return (data.GetGeneralValue<int>("RandomHeroCost") * factor, data.GetGeneralValue<string>("RandomHeroCost"));
    }

    private List<Rewards> DrawHeroes(int number)
    {
        var rewards = new List<Rewards>(Math.Max(0, number));
        if (randomList.Count == 0)
            return rewards;
        var random = SkinRandom;
        for (var i = 0; i < number; i++)
        {
            var key = AddHero(randomList[random.Range(0, randomList.Count)], 1);
            if (key.Length == 0)
                continue;
            rewards.Add(HeroReward(key));
            QuestManager.Send(QuestKeys.GetUnit);
        }
        return rewards;
    }

    private IRandomSource SkinRandom => skinRandom ?? GameHostRandom;

    private static Rewards HeroReward(string key) => new() { rewardType = "Character", rewardName = key, count = 1 };
}
