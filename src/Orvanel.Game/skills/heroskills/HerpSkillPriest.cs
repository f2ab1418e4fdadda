using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Game.battle;
using Orvanel.Game.cards;

namespace Orvanel.Game.skills.heroskills;

/// <summary>At once and then every skill time, a timed barrier of the skill damage on the ally with the lowest share of health.</summary>
/// <remarks>The priest counts itself among the allies when its side's list lacks it: a hero who fights alone shields itself.</remarks>
public sealed class HerpSkillPriest : HeroSkill
{
    public const float BarrierSeconds = 5f;
    public const float BubbleSeconds = 3f;

    public override void ActiveBuff()
    {
        base.ActiveBuff();
        StartTask(StartTimeBuff(GetSkillTime()));
    }

    /// <summary>The living unit with the lowest share of health; the later one wins a tie, so with nobody hurt it is the last.</summary>
    public static HeroStateControl? Weakest(IEnumerable<SceneObject> heroes)
    {
        HeroStateControl? chosen = null;
        var best = 1.0;
        foreach (var hero in heroes)
        {
            if (!hero.IsAlive() || hero.GetComponent<HeroStateControl>() is not { isDying: false } unit || hero.GetComponent<HeroAbillity>() is not { } sheet)
                continue;
            var share = sheet.maxHP > 0 ? (double)sheet.curHP / (double)sheet.maxHP : 0.0;
            if (share <= best)
                (best, chosen) = (share, unit);
        }
        return chosen;
    }

    private IEnumerable<Wait> StartTimeBuff(float d)
    {
        while (true)
        {
            if (Weakest(Allies()) is { } ally)
                BarriorTarget(ally);
            yield return Wait.Seconds(d);
        }
    }

    private List<SceneObject> Allies()
    {
        var isPlayer = heroStateControl?.isPlayer ?? false;
        List<SceneObject> allies = CharactorManager.instance.IsAlive() ? [.. CharactorManager.instance!.GetHeroList(isPlayer)] : [];
        if (!allies.Contains(SceneObject))
            allies.Add(SceneObject);
        return allies;
    }

    private void BarriorTarget(HeroStateControl target)
    {
        SpawnOn(skillBuffObject, target.SceneObject, Vector3.Zero, 0.2f, BubbleSeconds);
        target.ShieldTime(GetSkillDamage(), BarrierSeconds);
    }
}
