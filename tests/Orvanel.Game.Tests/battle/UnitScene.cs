using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.skills;
using Orvanel.Game.stats;

namespace Orvanel.Game.Tests.battle;

/// <summary>A headless host with an empty loaded scene, for units built by hand with their stats set directly.</summary>
/// <remarks>No frame is run, so no unit starts: the tests call what they need.</remarks>
internal sealed class UnitScene : IDisposable
{
    public UnitScene()
    {
        Host = new HeadlessHost();
        Host.Loop.Scenes.Register("Units", _ => { });
        Loaded = Host.Loop.Scenes.LoadScene("Units");
    }

    public HeadlessHost Host { get; }

    /// <summary>The empty scene the units are made in.</summary>
    public Scene Loaded { get; }

    /// <summary>A unit with a state controller, template info and stat sheet, rolling on <paramref name="random"/>.</summary>
    public HeroAbillity Unit(bool isPlayer = false, bool isBigBoss = false, IRandomSource? random = null)
    {
        var unit = Loaded.CreateObject(isPlayer ? "Player" : "Enemy");
        var state = unit.AddComponent<HeroStateControl>();
        state.isPlayer = isPlayer;
        state.isBigBoss = isBigBoss;
        unit.AddComponent<HeroInfo>();
        var sheet = unit.AddComponent<HeroAbillity>();
        sheet.random = random;
        return sheet;
    }

    /// <summary>Gives the unit a buff manager, as its battle start would.</summary>
    public static BuffManager Buffs(HeroAbillity sheet)
    {
        var buffs = sheet.SceneObject.AddComponent<BuffManager>();
        buffs.Init();
        sheet.heroStateControl!.buffManager = buffs;
        return buffs;
    }

    /// <summary>A charge entry of <paramref name="count"/> charges worth <paramref name="value"/> each.</summary>
    public static void Charge(BuffManager buffs, string name, int count, float value) =>
        buffs.AddCountBuff(name, 10f, value, 0f, count, false, "");

    public static void Set(HeroAbillity sheet, UnitStatsType type, float value) =>
        sheet.stateCalulated.statsDic[UnitStatsNames.All[(int)type]] = value;

    public static void Health(HeroAbillity sheet, int max, int current)
    {
        sheet.maxHP = new BigInteger(max);
        sheet.curHP = new BigInteger(current);
    }

    public void Dispose() => Host.Dispose();
}
