using System.Globalization;
using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.data;
using Orvanel.Game.items;
using Orvanel.Game.rewards;
using Orvanel.Game.stats;
using Orvanel.Game.ui;

namespace Orvanel.Game.cards;

public sealed partial class CardManager
{
    /// <summary>The best grade a chest item can reach.</summary>
    public const ItemGrade ChestGradeCap = ItemGrade.Myth2;

    /// <summary>Grants one chest item of the slot type at the base grade or above, as a special enemy's drop does.</summary>
    public bool GetChestItem(ItemSlotType itemType, ItemGrade grade) => HandleItemReward([itemType], grade);

    /// <summary>The grade bonus: index i of the weights stands once per whole unit its weight rounds up to.</summary>
    /// <remarks>A weight of 0.5 so gives one chance, as 1 does; no positive weight gives no bonus.</remarks>
    public static int ChestBonus(IReadOnlyList<float> weights, IRandomSource random)
    {
        var chances = new List<int>();
        for (var i = 0; i < weights.Count; i++)
            chances.AddRange(Enumerable.Repeat(i, weights[i] > 0f ? (int)MathF.Ceiling(weights[i]) : 0));
        return chances.Count == 0 ? 0 : chances[random.Range(0, chances.Count)];
    }

    public static ItemGrade ChestGrade(ItemGrade baseGrade, int bonus) => (ItemGrade)Math.Min((int)baseGrade + bonus, (int)ChestGradeCap);

    /// <summary>Copies granted: 1 ≤ n &lt; the grade's bound, and exactly 1 for a bound of 1 or less or a grade the list lacks.</summary>
    public static int ChestAmount(IReadOnlyList<int> bounds, ItemGrade grade, IRandomSource random)
    {
        var bound = (int)grade < bounds.Count ? bounds[(int)grade] : 1;
        return bound <= 1 ? 1 : random.Range(1, bound);
    }

    // False when no item of the drawn grade exists for the slot types: nothing is granted then.
    private bool HandleItemReward(List<ItemSlotType> itemTypes, ItemGrade baseGrade)
    {
        var messages = StatsMassegeManager.instance.IsAlive() ? StatsMassegeManager.instance : null;
        messages?.CasheOriginStats();
        var data = GoogleDataManager.instance!;
        var grade = ChestGrade(baseGrade, ChestBonus(data.GetGeneralValue<List<float>>("ChestUpgradeValue"), Random));
        var amount = ChestAmount(data.GetGeneralValue<List<int>>("ChestUpgradeValue"), grade, Random);
        var items = ItemManager.instance!;
        string key;
        try
        {
            key = items.AddRandomItem(itemTypes, amount, true, grade);
        }
        catch (InvalidOperationException missing)
        {
            // The item table has no item of that grade for these slots; the message names which.
            Log.Warning(missing.Message);
            return false;
        }
        if (UIMessage.instance.IsAlive())
        {
            var text = Application.Localization.GetText(grade.ToString()) + " " + Application.Localization.GetText(key)
                + " x" + amount.ToString(CultureInfo.InvariantCulture);
            UIMessage.instance!.StartMainText(text, 3f, items.GetItemImg(key), amount);
        }
        messages?.DisplayStatMessage();
        return true;
    }

    // Value1 truncated toward zero; gems are that many stage clears' worth of the best stage reached.
    private static bool HandleGemOrDiamond(string cardName, int _, CardData row)
    {
        var save = Saves();
        var value = (int)row.Value1;
        if (cardName.StartsWith("SelectRuby_", StringComparison.Ordinal))
        {
            var perStage = RewardManager.instance!.GetSingleStateRewardRuby(save.userDataPlayer.maxStage, true);
            save.UseGem(-value * perStage);
        }
        else if (cardName.StartsWith("SelectDia_", StringComparison.Ordinal))
            save.UseDiamond(-value);
        else if (cardName.StartsWith("SelectSkill_", StringComparison.Ordinal))
            save.UseStone(-value);
        else if (cardName.StartsWith("SelectChar_", StringComparison.Ordinal))
            save.UseContact(-value);
        else
            return false;
        return true;
    }
}
