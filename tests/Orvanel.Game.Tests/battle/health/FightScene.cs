using System.Numerics;
using Orvanel.Game.battle;
using Orvanel.Game.battle.anim;
using Orvanel.Game.cards;
using Orvanel.Game.quests;
using Orvanel.Game.skills;
using Orvanel.Game.Tests.battle.anim;

namespace Orvanel.Game.Tests.battle.health;

/// <summary>Units in the battlefield's shape with their companions linked, a skill bar and a quest chain that records its events.</summary>
internal sealed class FightScene : IDisposable
{
    private readonly AnimScene _scene = new();

    public FightScene()
    {
        var managers = _scene.Loaded.CreateObject("Managers");
        Potions = managers.AddComponent<ActiveManager>();
        managers.AddComponent<QuestManager>().questEvent += Quests.Add;
    }

    public ActiveManager Potions { get; }

    public List<string> Quests { get; } = [];

    public Orvanel.Engine.Hosting.HeadlessHost Host => _scene.Host;

    /// <summary>A unit with <paramref name="maxHP"/> health, its state controller linked to its sheet, controller and buff manager.</summary>
    public HeroStateControl Unit(int maxHP = 1000, int curHP = 1000, bool isPlayer = true, bool isBigBoss = false, Vector3 position = default)
    {
        var control = _scene.Unit(position, isPlayer);
        var state = control.stateControl!;
        state.isBigBoss = isBigBoss;
        state.heroAbillity = state.GetComponent<HeroAbillity>();
        state.animationContol = control;
        state.heroBuffAbillity = control.heroBuffAbillity;
        UnitScene.Health(state.heroAbillity!, maxHP, curHP);
        UnitScene.Buffs(state.heroAbillity!);
        return state;
    }

    public static HeroAbillity Sheet(HeroStateControl unit) => unit.heroAbillity!;

    public void Dispose() => _scene.Dispose();
}
