using System.Numerics;

namespace Orvanel.Game.rewards;

public sealed partial class RewardManager
{
    /// <summary>A pending reward: every amount is a grant, applied to the save in one step by <see cref="GetReward"/>.</summary>
    /// <remarks>
    /// <c>gem</c> holds diamonds and <c>ruby</c> gems, as the reward keys "Gem" and "Ruby" name them. Copies share the
    /// chest list until one of them is cleared, which gives it a fresh one.
    /// </remarks>
    public struct RewardInfo
    {
        public BigInteger gold;
        public int gem;
        public int ruby;
        public int heroExp;
        public BigInteger exp;
        public int scroll;
        public int steel;
        public int mastery;
        public int mastery2;
        public int addMastery;
        public int cardpoint;
        public int contact;

        /// <summary>Unopened chests of tiers 1 to 5.</summary>
        public List<int> chest = [0, 0, 0, 0, 0];

        public RewardInfo()
        {
        }

        /// <summary>Empties every amount and gives the bundle a fresh list of five empty chest tiers.</summary>
        public void Clear()
        {
            (gold, exp) = (BigInteger.Zero, BigInteger.Zero);
            (gem, ruby, heroExp, scroll, steel, mastery, mastery2, addMastery, cardpoint, contact) = (0, 0, 0, 0, 0, 0, 0, 0, 0, 0);
            chest = [0, 0, 0, 0, 0];
        }

        /// <summary>Adds <paramref name="count"/> to the field the reward key names; a key outside the vocabulary, "Chest" (points, not chests) among them, adds nothing.</summary>
        public void Add(string key, int count)
        {
            switch (key)
            {
                case "Gold": gold += count; break;
                case "Gem": gem = Sum(gem, count); break;
                case "Ruby": ruby = Sum(ruby, count); break;
                case "HeroExp": heroExp = Sum(heroExp, count); break;
                case "Exp": exp += count; break;
                case "Contact": contact = Sum(contact, count); break;
                case "Steel": steel = Sum(steel, count); break;
                case "Stats": scroll = Sum(scroll, count); break;
                case "Mastery": mastery = Sum(mastery, count); break;
                case "Mastery2": mastery2 = Sum(mastery2, count); break;
                case "AddMastery": addMastery = Sum(addMastery, count); break;
                case "CardPoint": cardpoint = Sum(cardpoint, count); break;
                case "Chest1" or "Chest2" or "Chest3" or "Chest4" or "Chest5":
                    chest ??= [0, 0, 0, 0, 0];
                    var tier = key[^1] - '1';
                    chest[tier] = Sum(chest[tier], count);
                    break;
            }
        }

        /// <summary>a + b, held at the largest int: many skipped stages far up the ladder must not wrap into a spend.</summary>
        public static int Sum(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);
    }
}
