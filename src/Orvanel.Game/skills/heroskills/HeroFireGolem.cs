using System.Numerics;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Physics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.Tweening;
using Orvanel.Game.battle;

namespace Orvanel.Game.skills.heroskills;

/// <summary>Every skill time or more, a five-second phase in which a hammer falls on a random foe near the golem every 0.2 s.</summary>
/// <remarks>The foes are those near when the phase began. A hammer that lands strikes its foe for the skill damage.</remarks>
public sealed class HeroFireGolem : HeroSkill
{
    public const float SearchRadius = 20f;
    public const float PhaseSeconds = 5f;
    public const float DropEvery = 0.2f;
    public const float FallSeconds = 1f;
    public const float DropHeight = 15f;

    private bool isPlayer;
    private bool isImol;
    private Collider[] list = [];
    private List<HeroStateControl> randomList = [];

    /// <summary>Played with each hammer.</summary>
    public AudioClip? skillSound3;

    /// <summary>Game time at which the last phase ended.</summary>
    public float lastTime;

    /// <summary>A phase is running.</summary>
    public bool IsImmolating => isImol;

    /// <summary>How many hammers have started falling since the golem was made.</summary>
    public int HammersDropped { get; private set; }

    public override void InitSkill()
    {
        randomList = [];
        isImol = false;
        isPlayer = GetComponent<HeroStateControl>()?.isPlayer ?? false;
        base.InitSkill();
    }

    public override void ActiveBuff() => StartTask(StartImol(GetSkillTime()));

    private IEnumerable<Wait> StartImol(float d)
    {
        yield return Wait.Seconds(Random.Range(0.4f * d, 0.6f * d));
        yield return Wait.Seconds(DropEvery);
        while (true)
        {
            ImolStep(d);
            yield return Wait.Seconds(DropEvery);
        }
    }

    private void ImolStep(float d)
    {
        if (!isImol)
        {
            if (Time.time - lastTime > d)
                StartTask(AttackSpeedBuff(SceneObject, PhaseSeconds));
            Search();
            if (!isImol)
                return;
        }
        if (randomList.Count == 0)
            return;
        Play(skillSound3);
        StartEffect(randomList[Random.Range(0, randomList.Count)]);
    }

    private void Search()
    {
        var mask = isPlayer ? BattleLayers.EnemyMask : BattleLayers.PlayerMask;
        list = [.. GameLoop.Require().Physics.OverlapSphere(Transform.Position, SearchRadius, mask)];
        randomList = [.. list.Select(c => c.GetComponent<HeroStateControl>())
            .OfType<HeroStateControl>()
            .Where(u => u.IsAlive() && !u.isDying && u.isPlayer != isPlayer && !ReferenceEquals(u.SceneObject, SceneObject))];
    }

    // Named for the buff the phase once was; it grants no stat, it only times the phase.
    private IEnumerable<Wait> AttackSpeedBuff(SceneObject target, float time)
    {
        _ = target;
        isImol = true;
        Play(skillSound);
        yield return Wait.Seconds(time);
        lastTime = Time.time;
        isImol = false;
    }

    private void StartEffect(HeroStateControl target)
    {
        if (!target.IsAlive() || target.isDying)
            return;
        HammersDropped++;
        if (SpawnOn(popupEffect.ElementAtOrDefault(0), target.SceneObject, new Vector3(0f, DropHeight, 0f), 1f, FallSeconds) is { } hammer)
        {
            var fall = hammer.Transform;
            Tween.To(() => fall.Position.Y, y => fall.Position = fall.Position with { Y = y }, 0f, FallSeconds)
                .SetEase(Ease.InCubic).SetUpdate(true).SetTarget(fall);
        }
        StartTask(HitHammerGen(target.SceneObject));
    }

    private IEnumerable<Wait> HitHammerGen(SceneObject target)
    {
        yield return Wait.Seconds(FallSeconds);
        if (!target.IsAlive())
            yield break;
        SpawnOn(popupEffect.ElementAtOrDefault(1), target, Vector3.Zero, 2f, 2f);
        Play(skillSound2);
        if (target.GetComponent<HeroStateControl>() is { isDying: false } struck)
            Strike(struck, GetSkillDamage());
    }
}
