using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;

namespace Orvanel.Game.battle;

/// <summary>The player's hero: its object, stat sheet and state controller, and its weapon class.</summary>
public sealed class PlayerManager : Component
{
    public static PlayerManager? instance;

    public SceneObject? curPlayer;
    public HeroAbillity? curPlayerHeroAbillity;
    public HeroStateControl? curPlayerSC;
    public ClassAttackType curAttackType;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    /// <summary>The mana maximum of the current weapon class.</summary>
    public float GetCurManaMax() => throw new NotImplementedException();

    /// <summary>The current player hero's stat sheet, when the scene has a player hero.</summary>
    public static HeroAbillity? CurrentSheet => instance.IsAlive() && instance!.curPlayerHeroAbillity.IsAlive() ? instance.curPlayerHeroAbillity : null;
}
