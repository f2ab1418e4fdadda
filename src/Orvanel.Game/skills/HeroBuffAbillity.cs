using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;

namespace Orvanel.Game.skills;

/// <summary>The card-effect component of a unit: the player's owned cards turned into procs, buffs, shots, shields and markers.</summary>
/// <remarks>
/// Every unit carries one, but the cards are the player's: almost every operation acts only for the player's hero and
/// answers its neutral value elsewhere. Counters, buffs and damage over time live in the buff tables, this unit's or the target's.
/// </remarks>
public sealed partial class HeroBuffAbillity : Component
{
    /// <summary>Place the stun marker at <see cref="stunEffectPos"/> instead of over the head.</summary>
    public bool stunEffectPosCustom;

    public Vector3 stunEffectPos;

    /// <summary>Flat bonus added to the unit's move speed; the battle start sets it to 0.</summary>
    public float moveSpeed;

    public HeroStateControl? stateControl;
    public HeroAbillity? heroAbillity;

    /// <summary>The icon of the plain "Fire" burn.</summary>
    public Sprite? fireIcon;

    /// <summary>The stun marker shown now, if any.</summary>
    public SceneObject? stunObjectInstance;

    /// <summary>The last frozen marker shown; earlier ones end by their own timers.</summary>
    public SceneObject? frozenObjectInstance;

    protected override void Awake()
    {
        Control();
        fireIcon = Resource<Sprite>(FireIconPath);
    }

    /// <summary>Readies the component for a battle; the unit's battle start calls it.</summary>
    public void Init()
    {
        Control();
        moveSpeed = 0f;
    }

    /// <summary>The picture resource of the plain burn's icon.</summary>
    public const string FireIconPath = "FireIcon";

    // The unit's components, looked up again when the first look found none (a component added after this one).
    private HeroStateControl? Control()
    {
        if (!stateControl.IsAlive())
            stateControl = GetComponent<HeroStateControl>();
        if (!heroAbillity.IsAlive())
            heroAbillity = GetComponent<HeroAbillity>();
        return stateControl;
    }

    private BuffManager? OwnBuffs() => Control()?.buffManager is { } buffs && buffs.IsAlive() ? buffs : null;

    private static BuffManager? BuffsOf(SceneObject? target) =>
        target.IsAlive() && target!.GetComponent<HeroStateControl>()?.buffManager is { } buffs && buffs.IsAlive() ? buffs : null;

    private static T? Resource<T>(string path) where T : class =>
        Orvanel.Engine.Hosting.Application.Resources.Contains(path) ? Orvanel.Engine.Hosting.Application.Resources.Load<T>(path) : null;
}
