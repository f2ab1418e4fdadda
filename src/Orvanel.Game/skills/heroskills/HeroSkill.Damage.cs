using System.Globalization;
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Game.cards;
using Orvanel.Game.core;

namespace Orvanel.Game.skills.heroskills;

public partial class HeroSkill
{
    public const string AttackColor = "#FF2700";
    public const string PowerColor = "#F6CF55";
    public const string TimeColor = "#668DFD";

    /// <summary>The flat value plus the unit's attack and ability power times their factors.</summary>
    /// <remarks>The factors count with their fractions: a skill of 0.7 times the attack is worth 0.7 of it, not nothing.</remarks>
    public BigInteger GetSkillDamage()
    {
        if (heroAbillity is not { } sheet)
            return BigInteger.Zero;
        var damage = sheet.skillValue;
        if (sheet.ADFactor > 0f)
            damage += Utility.MultiWithFloat(sheet.GetDamage(), sheet.ADFactor);
        if (sheet.APFactor > 0f)
            damage += Utility.MultiWithFloat(sheet.GetAbilPower(), sheet.APFactor);
        return damage;
    }

    /// <summary>The skill's description in the current language with its numbers in colour; empty when it has none.</summary>
    /// <remarks>It reads the sheet's calculated stats as they are and changes nothing: a card describing the fighting hero must not heal it.</remarks>
    public virtual string GetDesc()
    {
        heroAbillity ??= GetComponent<HeroAbillity>();
        if (heroAbillity is not { } sheet)
            return "";
        var attack = sheet.ADFactor > 0f ? Colored(AttackColor, NumberText.Amount(Utility.MultiWithFloat(sheet.GetDamage(), sheet.ADFactor))) : "";
        var power = sheet.APFactor > 0f ? Colored(PowerColor, NumberText.Amount(Utility.MultiWithFloat(sheet.GetAbilPower(), sheet.APFactor))) : "";
        var time = sheet.skillCooldown > 0f ? Colored(TimeColor, NumberText.Decimal(GetSkillTime())) : "";
        if (Translation(sheet) is not { } text)
            return "";
        return FillDesc(text, sheet.ADFactor, sheet.APFactor, sheet.skillCooldown > 0f, attack, power, time, sheet.skillValue);
    }

    /// <summary>Fills a description by which of its factors are set; a negative factor leaves the text as it is.</summary>
    public static string FillDesc(string text, float adFactor, float apFactor, bool timed, string attack, string power, string time, BigInteger value)
    {
        object[]? args = (adFactor, apFactor) switch
        {
            ( > 0f, 0f) => timed ? [time, attack] : [attack],
            (0f, > 0f) => timed ? [time, power] : [power],
            ( > 0f, > 0f) => timed ? [time, attack, power] : [attack, power],
            (0f, 0f) => [NumberText.Amount(value)],
            _ => null,
        };
        return args is null ? text : string.Format(CultureInfo.InvariantCulture, text, args);
    }

    /// <summary>The term of a unit's skill description.</summary>
    public static string DescTerm(string unitKey) => "SkillDesc" + unitKey;

    protected static string Colored(string color, string text) => $"<color={color}>{text}</color>";

    // A missing translation leaves the description empty rather than showing the term's name.
    protected string? Translation(HeroAbillity sheet)
    {
        var term = DescTerm(sheet.unitKeyString);
        var texts = Application.Localization;
        if (!texts.HasTerm(term))
            return null;
        skillDesc = texts.GetText(term);
        return skillDesc;
    }
}
