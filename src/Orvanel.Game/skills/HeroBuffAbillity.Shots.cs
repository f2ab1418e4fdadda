using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;

namespace Orvanel.Game.skills;

public sealed partial class HeroBuffAbillity
{
    /// <summary>A 15-second "Shield" value entry of <paramref name="value"/>; the time is not used.</summary>
    public void Shield(ref BigInteger value, float time) { }

    /// <summary>The potion's shield card: a shield of the card's value in percent of maximum health.</summary>
    public float Barrior(string type) => 0f;

    /// <summary>The shield cards that act only while the hero has no shield left.</summary>
    public float BarriorNone(string type) => 0f;

    /// <summary>A light arrow at a random foe, after the normal-hit procs run once more.</summary>
    public void ShootLightArrow() { }

    /// <summary>A big light arrow at a random foe, as a skill hit.</summary>
    public void ShootBigLightArrow() { }

    /// <summary>After <paramref name="delay"/>, <paramref name="count"/> light arrows 0.2 s apart.</summary>
    public IEnumerable<Wait> ThreeShot(int count, float delay) { yield break; }

    public IEnumerable<Wait> ShootIceShoot(float a1, float a2, SceneObject hit, SceneObject targets, float delay) { yield break; }

    public IEnumerable<Wait> ShootElectro(float a1, float a2, SceneObject hit, SceneObject targets, float delay) { yield break; }

    public IEnumerable<Wait> ShootAxeShoot(float a1, float a2, SceneObject hit, SceneObject targets, float delay) { yield break; }
}
