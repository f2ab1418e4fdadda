using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.rewards;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.battle;

/// <summary>An enemy that drops one piece of equipment when it falls, of a grade the stage's chest points reach.</summary>
public sealed class Blacksmith : Component
{
    public const float EffectSeconds = 5f;

    /// <summary>The chest tiers the stage's points are laid against; tier i gives an item of grade 2 × i.</summary>
    public const int Tiers = 5;

    /// <summary>The slots a dropped item may take: the ten worn ones, from the head to the ring.</summary>
    public const int DropSlots = (int)ItemSlotType.Ring + 1;

    public SceneObject? dieEffect;

    /// <summary>Drop rates by life time, carried by the template; nothing reads them yet.</summary>
    public List<float> itemRate = [];

    public List<float> itemRateTime = [];

    private float startTime;
    private HeroStateControl? _unit;

    protected override void Start()
    {
        _unit = GetComponent<HeroStateControl>();
        startTime = Time.time;
        if (_unit is not null)
            _unit.OnEventDie += RespondToEventDie;
    }

    protected override void OnDestroy()
    {
        if (_unit is not null)
            _unit.OnEventDie -= RespondToEventDie;
    }

    /// <summary>The item a blacksmith felled at <paramref name="stage"/> drops, or none when its points reach no chest tier.</summary>
    /// <remarks>The slot is drawn only when there is an item to drop.</remarks>
    public static (ItemSlotType Slot, ItemGrade Grade)? Drop(int stage, IReadOnlyList<int> thresholds, IRandomSource random)
    {
        var tiers = new int[Tiers];
        RewardManager.GetChestCount(HeroStateControl.ChestPoints(stage), tiers, true, thresholds);
        var tier = Array.FindIndex(tiers, n => n > 0);
        if (tier < 0)
            return null;
        return ((ItemSlotType)random.Range(0, DropSlots), (ItemGrade)(2 * tier));
    }

    private void RespondToEventDie(BigInteger totalDmg)
    {
        _unit?.SpawnOverBody(dieEffect, EffectSeconds);
        var thresholds = GoogleDataManager.instance?.GetGeneralValue<List<int>>("ChestCount") ?? [];
        var random = _unit?.heroAbillity?.random ?? Application.Random;
        if (Drop(ZRGameManager.GetCurAddStage(), thresholds, random) is { } item && CardManager.instance.IsAlive())
            CardManager.instance!.GetChestItem(item.Slot, item.Grade);
        if (PointMenu.instance.IsAlive())
            PointMenu.instance!.InitMenu();
    }
}
