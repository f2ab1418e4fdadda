namespace Orvanel.Game.skills.heroskills;

/// <summary>The fire archer: every arrow that lands bursts into flame over the foes in the cells beside the one it struck.</summary>
public sealed class HeroFireArcher : SplashSkill
{
    protected override int Cells => 1;
}
