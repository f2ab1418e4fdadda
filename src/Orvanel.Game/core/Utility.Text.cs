using System.Globalization;
using System.Text;
using Orvanel.Engine.Hosting;
using Orvanel.Game.stats;

namespace Orvanel.Game.core;

public static partial class Utility
{
    /// <summary>The amount with group separators and no decimals: 1234567 gives "1,234,567".</summary>
    public static string ChangeMoneyString(int money) => string.Format(CultureInfo.InvariantCulture, "{0:n0}", money);

    public static void AppendLineIfNotEmpty(StringBuilder builder)
    {
        if (builder.Length > 0)
            builder.Append('\n');
    }

    /// <summary>A line "name +value" when the value is positive, the value written as every stat is.</summary>
    public static void AppendStatString(StringBuilder builder, string name, float value)
    {
        if (value <= 0f)
            return;
        AppendLineIfNotEmpty(builder);
        builder.Append(name).Append(' ').Append(NumberText.Signed(value));
    }

    /// <summary>A coloured line with the stat's translated name, the value with its sign and the unit; nothing for "None".</summary>
    /// <remarks>The stat's term is "Stats" and its number (Stats0 for Damage); a key that names no stat is a parse error.</remarks>
    public static void AppendAbilityString(StringBuilder builder, string key, float value, string unit, string colorTag)
    {
        if (key == "None")
            return;
        var number = (int)ParseEnum<UnitStatsType>(key);
        var name = Application.Localization.GetText("Stats" + number.ToString(CultureInfo.InvariantCulture));
        AppendLineIfNotEmpty(builder);
        builder.Append(colorTag).Append(name).Append(' ').Append(NumberText.Signed(value)).Append(unit).Append("</color>");
    }
}
