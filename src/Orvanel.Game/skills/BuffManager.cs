using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;

namespace Orvanel.Game.skills;

/// <summary>A unit's table of named, timed effects: counters, values, stat buffs, damage over time and periodic card effects.</summary>
/// <remarks>
/// A tick every half second of game time deals the damage over time and ends what has run out. Entries work whether or not
/// the holder has an icon row (a unit without an overlay, a headless fight); only their icons need one. Nothing is saved.
/// </remarks>
public sealed partial class BuffManager : Component
{
    /// <summary>Seconds of game time between two ticks.</summary>
    public const float TickSeconds = 0.5f;

    public HeroStateControl? heroStateControl;
    public HeroAbillity? heroAbillity;

    /// <summary>The row that receives the entries' icons: the HUD's for the player's hero, the overlay's "Debuff" row for the others.</summary>
    public SceneObject? buffIconRoot;

    /// <summary>The table, by entry name.</summary>
    public readonly Dictionary<string, Buff> buffs = new(StringComparer.Ordinal);

    /// <summary>Raised by one at each lightning strike of the periodic "PCE3_Time"; nothing reads it.</summary>
    public int electStack;

    public int darkStack;

    protected override void Awake() => Cache();

    protected override void Start() => StartTask(UpdateBuffs());

    /// <summary>Links the holder, picks its icon row (clearing what the row held) and rebuilds the holder's stat-buff layer.</summary>
    /// <remarks>The layer is rebuilt from the running stat buffs, so a later re-link (the row had gone) loses none of them.</remarks>
    public void Init()
    {
        Cache();
        Relink();
        ResetBuff();
        foreach (var buff in buffs.Values)
        {
            if (buff.buffType == Buff.BuffType.BuffStats)
                WriteStat(buff.statsType);
        }
    }

    /// <summary>Sets every stat's buff slot of the holder to 0.</summary>
    public void ResetBuff()
    {
        if (heroAbillity.IsAlive())
            heroAbillity!.stateCalulated.RemoveBuff("All");
    }

    // Picks the icon row and empties it: the icons of an earlier fight go with it.
    private void Relink()
    {
        buffIconRoot = IconRow();
        if (buffIconRoot is null)
            return;
        for (var i = buffIconRoot.ChildCount - 1; i >= 0; i--)
            SceneObjects.Destroy(buffIconRoot.GetChild(i));
        foreach (var buff in buffs.Values)
            buff.buffIcon = null;
    }

    private void Cache()
    {
        heroStateControl = GetComponent<HeroStateControl>();
        heroAbillity = GetComponent<HeroAbillity>();
    }

    // The player's hero shows its buffs on the HUD; every other unit under its health bar.
    private SceneObject? IconRow()
    {
        if (heroStateControl is { isPlayer: true } && IsCurrentPlayer())
            return PlayerInfoUpdater.instance.IsAlive() && PlayerInfoUpdater.instance!.buffList.IsAlive() ? PlayerInfoUpdater.instance.buffList : null;
        var overlay = heroStateControl?.overLay;
        return overlay.IsAlive() ? DebuffRow(overlay!.SceneObject) : null;
    }

    // Walked by hand: a unit whose overlay has no row looks again on every add, and a path look-up would allocate each time.
    private static SceneObject? DebuffRow(SceneObject overlay)
    {
        for (var i = 0; i < overlay.ChildCount; i++)
        {
            var child = overlay.GetChild(i);
            if (child.Name == DebuffRowName && child.IsAlive())
                return child;
        }
        return null;
    }

    /// <summary>The child of a health overlay that holds its unit's debuff icons.</summary>
    public const string DebuffRowName = "Debuff";

    private bool IsCurrentPlayer() =>
        !PlayerManager.instance.IsAlive() || PlayerManager.instance!.curPlayerSC is not { } hero || ReferenceEquals(hero, heroStateControl);

    private bool RootMissing => !buffIconRoot.IsAlive();
}
