using Orvanel.Engine.Scenes;

namespace Orvanel.Game.skills;

public sealed partial class HeroBuffAbillity
{
    /// <summary>Adds the timed stat buffs that the card <paramref name="cardName"/> gives; a <paramref name="forceTime"/> of 0 keeps the card's own duration.</summary>
    /// <remarks>The card procs join with the skills; until then no card grants a buff here.</remarks>
    public void AddStatsBuff(string cardName, float forceTime) { }

    /// <summary>Runs the card-keyed proc of <paramref name="type"/>; answers what it spent, 0 while no proc is built.</summary>
    public float GenSkillEffect(string type) => 0f;

    /// <summary>The shield proc of the card <paramref name="type"/>; none is built yet.</summary>
    public void Barrior(string type) { }

    /// <summary>Grants the mana of the card <paramref name="type"/>; none until the card effects arrive.</summary>
    public void AddMana(string type)
    {
    }

    /// <summary>The card's burn, poison or damage over time on <paramref name="target"/>; none until the card effects arrive.</summary>
    public float FinishFire(string type, SceneObject target) => 0f;

    /// <summary>The stun seconds of an owned card, else 0; 0 until the card effects arrive.</summary>
    public float StunTime(string type) => 0f;

    /// <summary>The percent of ability power a plain hit adds; 0 until the card effects arrive.</summary>
    public float MagicHit() => 0f;
}
