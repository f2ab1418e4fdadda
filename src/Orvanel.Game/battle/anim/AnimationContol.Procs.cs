namespace Orvanel.Game.battle.anim;

// The card procs every blow runs, in their fixed order; the procs decide themselves whether the card is owned.
public partial class AnimationContol
{
    /// <summary>The procs of a normal blow, an extra strike that is not a finish, and a card's light arrow.</summary>
    public void OnHit() { }

    /// <summary>The procs of a finishing blow and of its extra strikes.</summary>
    public void OnHitFinish() { }

    /// <summary>The procs at the start of every skill strike.</summary>
    public void OnSkillHit() { }
}
