using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.anim;
using Orvanel.Game.battle.areas;
using Orvanel.Game.battle.shots;
using Orvanel.Game.data;

namespace Orvanel.Game.skills;

// What the second mastery tree's effects share: a pick's row, level, chance and factor, and the rolls they read them by.
public sealed partial class HeroBuffAbillity
{
    /// <summary>Reach of the foe searches of the mastery shots.</summary>
    public const float MasteryReach = 100f;

    // The row of a pick; the tree's cards are looked up as any owned card.
    private static CardData PickRow(string key) => Owned(key).row;

    private static bool IsPicked(string key) => MasteryLevel(key) >= 1;

    // The pick's chance in percent: its first value and one step for each level above the first; nothing unpicked.
    private static float PickChance(string key)
    {
        var level = MasteryLevel(key);
        if (level < 1)
            return 0f;
        var row = PickRow(key);
        return row.Value1 + row.Perlevel1 * (level - 1);
    }

    // The pick's chance as a multiplier; an unpicked follow-up leaves a figure as it is.
    private static float PickFactor(string key) => IsPicked(key) ? 1f + PickChance(key) / 100f : 1f;

    // The tree's triggers fire when a real roll is at most their chance, so a chance of 100 never fails.
    private bool ReachesRoll(float chance) => Random.Range(0f, 100f) <= chance;

    // Pulses are counted from the template's: a pooled area keeps what an earlier spawn scaled it to.
    private static int TemplateLoops(string key) =>
        AnimManager.instance.IsAlive() && AnimManager.instance!.CreateAttackAnimStructData(key).effect?.GetComponent<AOEDamage>() is { } area
            ? area.loopCount
            : 0;

    // A shot with nobody to fly at goes at once rather than hang beside the hero until its life ends.
    private static void Unused(SceneObject shot) => ShotPool.Release(shot, 0f);
}
