using System.Numerics;

namespace Orvanel.Game.core;

/// <summary>The display texts of amounts shown recently, so that a fight's floating numbers are not formatted anew at every hit.</summary>
/// <remarks>Units of one kind deal the same few amounts over and over; a full cache is emptied and fills again.</remarks>
public static class HighNumberTexts
{
    /// <summary>Most amounts remembered at once.</summary>
    public const int Capacity = 1024;

    private static readonly Dictionary<BigInteger, string> _texts = new(Capacity);

    /// <summary>The <see cref="HighNumber"/> text of <paramref name="amount"/>.</summary>
    public static string Of(BigInteger amount)
    {
        // The battle runs on the game loop's thread alone; a lock keeps a stray caller elsewhere from tearing the map.
        lock (_texts)
        {
            if (_texts.TryGetValue(amount, out var text))
                return text;
            if (_texts.Count >= Capacity)
                _texts.Clear();
            text = new HighNumber(amount).ToString();
            _texts[amount] = text;
            return text;
        }
    }
}
