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
    /// <remarks>Bows and daggers hold a few whole points, the other weapons a hundred; both grow with the Mana stat.</remarks>
    public float GetCurManaMax()
    {
        // Without a hero there is no Mana stat to read: the bare capacity of the class.
        var factor = curPlayerHeroAbillity.IsAlive() ? curPlayerHeroAbillity!.GetPercentValue(UnitStatsType.Mana) : 1f;
        return curAttackType switch
        {
            ClassAttackType.Bow or ClassAttackType.Dagger => factor * 5f,
            ClassAttackType.Sword or ClassAttackType.Staff or ClassAttackType.Axe or ClassAttackType.MagicSword => factor * 100f,
            _ => 1f,
        };
    }

    /// <summary>The current player hero's stat sheet, when the scene has a player hero.</summary>
    public static HeroAbillity? CurrentSheet => instance.IsAlive() && instance!.curPlayerHeroAbillity.IsAlive() ? instance.curPlayerHeroAbillity : null;
}
