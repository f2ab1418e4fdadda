using System.Numerics;
using Orvanel.Engine.Animation;
using Orvanel.Engine.Physics;
using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.battle.shots;
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.scenes;
using Orvanel.Game.skills;
using Orvanel.Game.stats;
using Orvanel.Game.Tests.battle;
using Orvanel.Game.Tests.cards;
using Orvanel.Game.Tests.stats;

namespace Orvanel.Game.Tests.skills;

/// <summary>
/// The card scene's player hero made ready to shoot: on the player's layer with a body, an attack controller, a buff
/// table and the shipped effect rows, rolling on a fixed random source; foes are added where a test wants them.
/// </summary>
internal sealed class ShotScene : IDisposable
{
    public const int MaxHealth = 1000;

    public ShotScene(float roll = 50f)
    {
        Stats = new StatScene();
        Random = new FixedRandom(roll);
        Stats.Game.Loaded.CreateObject("AnimManager").AddComponent<AnimManager>().UseTables(GameStartup.Data.Tables);
        var hero = Sheet.SceneObject;
        hero.Layer = BattleLayers.Player;
        hero.AddComponent<SphereCollider>().Center = new Vector3(0f, 1.5f, 0f);
        var model = hero.CreateChild("Model");
        model.AddComponent<Animator>();
        var attacks = model.AddComponent<AnimationContol>();
        attacks.Init();
        Hero.animationContol = attacks;
        Sheet.random = Random;
        UnitScene.Health(Sheet, MaxHealth, MaxHealth);
        Buffs = UnitScene.Buffs(Sheet);
    }

    /// <summary>A hero of 1000 attack and 2000 ability power that lands no critical or lucky hit.</summary>
    public static ShotScene Armed()
    {
        var scene = new ShotScene(roll: 50f);
        scene.Sheet.stateCalulated.damage = new BigInteger(1000);
        scene.Sheet.stateCalulated.maginDmg = new BigInteger(2000);
        foreach (var stat in new[] { UnitStatsType.CriticalPer, UnitStatsType.LuckyPer })
            UnitScene.Set(scene.Sheet, stat, 0f);
        return scene;
    }

    public StatScene Stats { get; }

    public FixedRandom Random { get; }

    public HeroAbillity Sheet => Stats.Player;

    public HeroStateControl Hero => Sheet.heroStateControl!;

    public HeroBuffAbillity Cards => Sheet.buffAbillity!;

    public BuffManager Buffs { get; }

    /// <summary>A standing foe at <paramref name="x"/> on the enemy layer.</summary>
    public HeroStateControl Foe(float x)
    {
        var foe = Stats.MakeEnemy(1, 0);
        foe.SceneObject.Layer = BattleLayers.Enemy;
        foe.SceneObject.Transform.Position = new Vector3(x, 0f, 0f);
        foe.SceneObject.AddComponent<SphereCollider>().Center = new Vector3(0f, 1.5f, 0f);
        var state = foe.SceneObject.GetComponent<HeroStateControl>()!;
        (state.heroAbillity, state.isInit, state.Enabled) = (foe, true, false);
        return state;
    }

    /// <summary>Owns a player card at level 2: its level value is <paramref name="value1"/> + <paramref name="perlevel1"/>.</summary>
    public CardData Own(string card, float value1, float perlevel1 = 0f)
    {
        var row = StatScene.CardRow(card, "PlayerCard");
        (row.Value1, row.Perlevel1) = (value1, perlevel1);
        Stats.AddCards(row);
        Stats.Cards.curCardDic[card] = StatScene.Card(card, "PlayerCard", 2);
        return row;
    }

    /// <summary>Owns a second-mastery card at level <paramref name="level"/> with the given per-level step.</summary>
    public void OwnMastery(string card, int level, float perlevel1, float value1 = 0f)
    {
        Own(card, value1, perlevel1);
        Stats.Cards.SetMastery2Info(card, level);
    }

    /// <summary>The shots in flight now whose record carries <paramref name="tag"/>.</summary>
    public List<HeroShootObj> Flying(string tag)
    {
        var shots = new List<HeroShootObj>();
        Stats.Game.Loaded.FindComponents(shots);
        return [.. shots.Where(shot => shot.IsFlying && shot.attackInfo?.damageType.Contains(tag) == true)];
    }

    public void Dispose() => Stats.Dispose();
}
