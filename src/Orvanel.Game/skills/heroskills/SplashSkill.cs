using System.Numerics;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;

namespace Orvanel.Game.skills.heroskills;

/// <summary>A script whose hits splash: each blow or shot that lands strikes the struck foe's neighbours for the skill damage.</summary>
/// <remarks>
/// Foes march free of the grid, so "the cells around the hit" are measured as ground distance from the struck foe, a
/// cell being the width of a rank in a formation. Only foes that move as the struck one does are caught: a flyer's
/// splash stays in the air, a walker's on the ground. The struck foe takes its blow and not the splash besides.
/// </remarks>
public abstract class SplashSkill : HeroSkill
{
    /// <summary>The ground width of one cell around a hit.</summary>
    public const float CellSize = 2f;

    /// <summary>How many cells around the hit the splash reaches.</summary>
    protected abstract int Cells { get; }

    /// <summary>How many foes the splash has struck since the script was made.</summary>
    public int Splashed { get; private set; }

    /// <summary>How far from the struck foe the splash reaches, on the ground.</summary>
    public float Reach => Cells * CellSize + CellSize / 2f;

    public override void GenHitEffect(AttackInfo info)
    {
        if (!ZRGameManager.IsPlaying || info.tgtUnit is not { } struck || !struck.IsAlive())
            return;
        var centre = struck.Transform.Position;
        Burst(centre);
        var damage = GetSkillDamage();
        if (damage <= BigInteger.Zero)
            return;
        foreach (var foe in Around(struck, centre))
        {
            Strike(foe, damage);
            Splashed++;
        }
    }

    private List<HeroStateControl> Around(SceneObject struck, Vector3 centre)
    {
        var side = heroStateControl?.isPlayer ?? false;
        var air = Flies(struck);
        var found = new List<HeroStateControl>();
        foreach (var collider in GameLoop.Require().Physics.OverlapSphere(centre, Reach, BattleLayers.OpponentMask(side)))
        {
            if (collider.GetComponent<HeroStateControl>() is { isDying: false } foe && foe.isPlayer != side && !ReferenceEquals(foe.SceneObject, struck)
                && Flies(foe.SceneObject) == air && MathManager.Distance2D(foe.Transform.Position, centre) <= Reach && !found.Contains(foe))
                found.Add(foe);
        }
        return found;
    }

    private void Burst(Vector3 at)
    {
        Play(skillSound);
        if (skillHitEffect is null || SceneObject.Scene is not { } scene)
            return;
        var burst = SceneObjects.Instantiate(skillHitEffect, scene);
        burst.Transform.Position = at;
        burst.Transform.LocalScale = new Vector3(Reach / CellSize);
        burst.SetActive(true);
        SceneObjects.Destroy(burst, 1.5f);
    }

    private static bool Flies(SceneObject unit) => unit.GetComponent<HeroMoveControl>() is { IsFlying: true };
}
