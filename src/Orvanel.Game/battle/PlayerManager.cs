using Orvanel.Game.items;
using Orvanel.Game.battle.anim;
using Orvanel.Game.core;
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.view;
using Orvanel.Game.cards;
using Orvanel.Game.heroes;
using Orvanel.Game.skills;
using Orvanel.Game.stats;

namespace Orvanel.Game.battle;

/// <summary>The player's hero on the field: made from the selected skin at every battle, with its weapon class, weapon model and mana.</summary>
[Requires(typeof(LegionManager), typeof(CardManager), typeof(ItemManager), typeof(PlayerInfoUpdater))]
public sealed partial class PlayerManager : Component
{
    /// <summary>Where weapon models are found: this prefix and the item's model name.</summary>
    public const string WeaponResourcePrefix = "Weapon/";

    public static PlayerManager? instance;

    /// <summary>The battle camera, which follows the hero.</summary>
    public TargetCamera_Platform? mainCamera;

    /// <summary>The template last given to <see cref="ChangeCurCharacter"/>.</summary>
    public SceneObject? playerCharactor;

    public SceneObject? curPlayer;
    public HeroStateControl? curPlayerSC;
    public HeroAbillity? curPlayerHeroAbillity;

    /// <summary>Parent of the hero object.</summary>
    public SceneObject? playerTran;

    public ActiveManager? activeManager;

    /// <summary>The skill being cast costs no mana; the skill strike reads and clears it.</summary>
    public bool noneUseMana;

    public ClassAttackType curAttackType;
    public CardInfo curActive = new();
    public SceneObject? curWeaponModel;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    /// <summary>The current player hero's stat sheet, when the scene has a player hero.</summary>
    public static HeroAbillity? CurrentSheet => instance.IsAlive() && instance!.curPlayerHeroAbillity.IsAlive() ? instance.curPlayerHeroAbillity : null;

    /// <summary>Replaces the hero with a fresh one of the selected skin at the origin, and points the camera at it.</summary>
    /// <exception cref="InvalidOperationException">The scene has no roster to make the hero from.</exception>
    public void GenPlayerAtStart()
    {
        var roster = LegionManager.instance!;
        Spawn(roster.GetCurCharacter());
    }

    /// <summary>As <see cref="GenPlayerAtStart"/>, with <paramref name="template"/> instead of the selected skin; the camera goes back to its start.</summary>
    public void ChangeCurCharacter(SceneObject template)
    {
        playerCharactor = template;
        Spawn(template);
        ResetCamera();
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

    /// <summary>Mana for a blow of weapon class <paramref name="type"/>; callers pass the gain as a negative <paramref name="val"/>.</summary>
    /// <remarks>The few-point classes turn the fraction of a point into an occasional extra whole point, on top of the fraction.</remarks>
    public bool AddMana(float val, ClassAttackType type)
    {
        if (type != curAttackType || !curPlayerHeroAbillity.IsAlive())
            return false;
        var sheet = curPlayerHeroAbillity!;
        var gain = val * sheet.GetPercentValue(UnitStatsType.ManaGen);
        switch (curAttackType)
        {
            case ClassAttackType.Sword or ClassAttackType.Staff or ClassAttackType.Axe or ClassAttackType.MagicSword:
                sheet.UseMane(gain);
                return true;
            case ClassAttackType.Bow or ClassAttackType.Dagger:
                sheet.UseMane(gain);
                var fraction = -gain - MathF.Truncate(-gain);
                if (fraction > 0f && (sheet.random ?? Application.Random).Range(0f, 1f) < fraction)
                    sheet.UseMane(-1f);
                return true;
            default:
                return false;
        }
    }

    /// <summary>The mana cost of the current weapon active card: its fourth value.</summary>
    public float GetSkillCost() => CardManager.instance!.GetCardValue(curActive.cardName).Item4;

    private void Spawn(SceneObject template)
    {
        if (curPlayer.IsAlive())
            SceneObjects.Destroy(curPlayer);
        var hero = playerTran is { } parent ? SceneObjects.Instantiate(template, parent) : SceneObjects.Instantiate(template, SceneObject.Scene!);
        hero.Tag = BattleLayers.PlayerTag;
        hero.Layer = BattleLayers.Player;
        hero.Transform.Position = Vector3.Zero;
        hero.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f);
        curPlayer = hero;
        curPlayerSC = hero.GetComponent<HeroStateControl>();
        curPlayerHeroAbillity = hero.GetComponent<HeroAbillity>();
        // The hero often fights alone: a flyer out of its reach would hold the wave, and the ladder, for ever.
        if (curPlayerHeroAbillity is not null)
            curPlayerHeroAbillity.canAirAttack = true;
        if (curPlayerSC is not null)
        {
            curPlayerSC.isPlayer = true;
            curPlayerSC.StartInit();
        }
        hero.SetActive(true);
        FollowWithCamera(hero);
    }
}
