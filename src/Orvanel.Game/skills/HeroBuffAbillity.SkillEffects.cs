namespace Orvanel.Game.skills;

public sealed partial class HeroBuffAbillity
{
    /// <summary>The card-keyed skill effect of <paramref name="type"/>: 1 when its entry went ahead, else 0.</summary>
    /// <remarks>The effect table comes with the skills; until then no entry goes ahead.</remarks>
    public float GenSkillEffect(string type) => 0f;
}
