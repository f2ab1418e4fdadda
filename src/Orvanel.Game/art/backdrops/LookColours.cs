/*
 * Turns a land's day colours into the paints of one stage look. Of fetches the colours, Light
 * gives the mood's sky, tint and strength, and the local functions Tinted and Row blend them.
 */
using Orvanel.Engine.Rendering;

namespace Orvanel.Game.art.backdrops;

/// <summary>A land's colours under a light: the mood tints everything, and distance fades the far rows into the sky.</summary>
public sealed record LookColours(Paint Sky, Color Horizon, Paint Far, Paint Mid, Paint Near, Color Accent, Paint Ground, Color GroundTop, Color GroundDetail)
{
    public static LookColours Of(StageLook look)
    {
        var day = BiomeColours.Of(look.Biome);
        var (skyTop, skyBottom, tint, share) = Light(look.Mood, day);
        // The clamp matters by day, where a share of 0 and an extra of -0.1 would fall below zero.
        // At night the ground is tinted by 0.45 against 0.55 for the rows.
        Color Tinted(Color c, float extra = 0f) => Color.Lerp(c, tint, Math.Clamp(share + extra, 0f, 1f));
        // The row's top takes the full haze and its bottom 40% of it: the far row blends 42% and
        // 16.8% into the sky's lower colour.
        Paint Row(Color c, float haze) => new(Color.Lerp(Tinted(c), skyBottom, haze), Color.Lerp(Tinted(c), skyBottom, haze * 0.4f).Darken(0.18f));
        return new LookColours(
            new Paint(skyTop, skyBottom), skyBottom,
            Row(day.Far, 0.42f), Row(day.Mid, 0.2f), Row(day.Near, 0.04f),
            // The accent glows: it keeps most of its colour under any light.
            Color.Lerp(day.Accent, tint, share * 0.35f),
            new Paint(Tinted(day.GroundBody, -0.1f), Tinted(day.GroundBody, -0.1f).Darken(0.35f)),
            Tinted(day.GroundTop, -0.1f), Tinted(day.GroundDetail, -0.1f));
    }

    /// <summary>
    /// A mood not listed counts as day: the land's own sky and a share of 0, which leaves the tint
    /// without effect.
    /// </summary>
    private static (Color Top, Color Bottom, Color Tint, float Share) Light(Mood mood, BiomeColours day) => mood switch
    {
        Mood.Night => (Palette.SkyTop, Palette.SkyBottom, Palette.HillFar, 0.55f),
        Mood.Storm => (Color.FromHex("#2C323E"), Color.FromHex("#7A8494"), Color.FromHex("#4A5566"), 0.4f),
        Mood.Hell => (Color.FromHex("#2A0A10"), Color.FromHex("#C24A2A"), Color.FromHex("#5A1A1A"), 0.42f),
        Mood.HellNight => (Color.FromHex("#12060C"), Color.FromHex("#6A1E24"), Color.FromHex("#2A0A14"), 0.58f),
        _ => (day.SkyTop, day.SkyBottom, day.SkyBottom, 0f),
    };
}
