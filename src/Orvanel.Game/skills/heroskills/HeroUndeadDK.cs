using System.Globalization;
using Orvanel.Game.cards;
using Orvanel.Game.core;

namespace Orvanel.Game.skills.heroskills;

/// <summary>The death knight: its description shows only its skill time; its shield is not raised yet.</summary>
/// <remarks>Its skill time follows the base rule, so a higher CoolDown stat shortens it as it does every other skill's.</remarks>
public sealed class HeroUndeadDK : HeroSkill
{
    public float lastTime;
    public float skillPercent;
    private bool isShield;

    /// <summary>The shield presentation runs.</summary>
    public bool IsShielding => isShield;

    public override void InitSkill()
    {
        isShield = false;
        base.InitSkill();
    }

    public override string GetDesc()
    {
        heroAbillity ??= GetComponent<HeroAbillity>();
        if (heroAbillity is not { } sheet || Translation(sheet) is not { } text)
            return "";
        return string.Format(CultureInfo.InvariantCulture, text, Colored(TimeColor, NumberText.Decimal(GetSkillTime())));
    }
}
