namespace Orvanel.Game.skills.heroskills;

/// <summary>The catapult: every blow that lands bursts over the foes within two cells of the one it struck.</summary>
public sealed class HeroCata : SplashSkill
{
    protected override int Cells => 2;
}
