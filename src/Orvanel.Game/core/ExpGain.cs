using Orvanel.Engine.Hosting;
using Orvanel.Engine.Localization;
using System.Globalization;
using System.Numerics;

namespace Orvanel.Game.core;

/// <summary>The win panel's experience, as shares of the current level's need: before the reward, the reward's own, and after it.</summary>
/// <remarks>The shares keep the panel's steps: ten-thousandths before and for the reward, hundredths after it.</remarks>
public readonly record struct ExpGain(float Now, float Gain, float After)
{
    /// <summary>The shares of <paramref name="exp"/> held and <paramref name="reward"/> pending, of the level's <paramref name="need"/>.</summary>
    public static ExpGain Of(BigInteger exp, BigInteger reward, BigInteger need)
    {
        // A need of 0 (a level with no next one, or a broken row) reads as a full bar with nothing left to gain.
        if (need.Sign <= 0)
            return new ExpGain(1f, 0f, 1f);
        var now = (float)(Utility.MultiWithFloat(exp, 10000f) / need) * 0.0001f;
        var gain = (float)(Utility.MultiWithFloat(reward, 10000f) / need) * 0.0001f;
        var after = (float)(Utility.MultiWithFloat(exp + reward, 100f) / need) * 0.01f;
        return new ExpGain(now, gain, after);
    }

    /// <summary>The green of the gain: a light shade of the Orc green, since the web "green" is too dark to read on the panel.</summary>
    public const string GainColour = "#7BD86A";

    /// <summary>"Exp. 18.00% +(30.00%)" in the player's language, the gain in green.</summary>
    public string ExpText => ExpTextIn(Application.Localization);

    /// <summary><see cref="ExpText"/> in the current language of <paramref name="texts"/>.</summary>
    public string ExpTextIn(LocalizationStore texts) => texts.Format("HudExpGain", Now * 100f, Gain * 100f, GainColour);

    /// <summary>The level line beside the experience bar.</summary>
    public static string LevelText(int userLv) => "Lv. " + userLv.ToString(CultureInfo.InvariantCulture);
}
