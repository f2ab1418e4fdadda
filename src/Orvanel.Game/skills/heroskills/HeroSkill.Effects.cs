using System.Numerics;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.ui;

namespace Orvanel.Game.skills.heroskills;

public partial class HeroSkill
{
    /// <summary>A copy of <paramref name="template"/> on <paramref name="parent"/>, gone after <paramref name="seconds"/>; none without a template.</summary>
    protected static SceneObject? SpawnOn(SceneObject? template, SceneObject parent, Vector3 localPosition, float scale, float seconds)
    {
        if (template is null)
            return null;
        var copy = SceneObjects.Instantiate(template, parent);
        copy.Transform.LocalPosition = localPosition;
        // A unit turns about its height to face its foe; its effects keep facing the camera.
        copy.Transform.Rotation = Quaternion.Identity;
        copy.Transform.LocalScale = new Vector3(scale, scale, scale);
        copy.SetActive(true);
        SceneObjects.Destroy(copy, seconds);
        return copy;
    }

    protected void Play(AudioClip? clip) => AudioManager.PlaySound(clip, Transform.Position, 0);

    /// <summary>A strike of the skill itself on <paramref name="target"/>, taken through its ordinary damage intake.</summary>
    /// <remarks>It counts as an area strike that triggers no on-hit cards, so a rain of small blows neither shakes the foe nor fires a card per blow.</remarks>
    protected void Strike(HeroStateControl target, BigInteger damage)
    {
        var info = new AttackInfo(damage, BigInteger.Zero, 0f, 0f, 0f, 0f)
        {
            srcUnit = heroStateControl,
            tgtUnit = target.SceneObject,
            isArea = true,
            isOnHit = false,
            originHeroSkill = this,
        };
        target.GetDamage(info);
    }
}
