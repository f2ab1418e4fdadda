using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.stats;

namespace Orvanel.Game.skills;

// What every proc asks first: does the player own the card, at which level, and does a roll pass.
public sealed partial class HeroBuffAbillity
{
    /// <summary>The row and level value of an owned card; a blank row and 0 when it is not owned or there are no cards.</summary>
    internal static (CardData row, float v) Owned(string key) =>
        CardManager.instance.IsAlive() ? CardManager.instance!.GetEquipedCardDataByWay(key) : (BlankRow, 0f);

    /// <summary>Whether the owned-card look-up found the card.</summary>
    internal static bool IsOwned(CardData row) => !string.IsNullOrEmpty(row.Cardname);

    /// <summary>The level of the card's pick in the second mastery tree; 0 without one.</summary>
    internal static int MasteryLevel(string key) =>
        CardManager.instance.IsAlive() ? CardManager.instance!.GetMastery2CardInfo(key).cardLv : 0;

    /// <summary>The level of the saved copy of a skill card; 0 without one.</summary>
    internal static int SkillLevel(string key) =>
        CardManager.instance.IsAlive() ? CardManager.instance!.GetSkillCardInfo(key).cardLv : 0;

    /// <summary>How many times a level step counts: ten times in the dungeon.</summary>
    internal static int M => CardManager.DungeonFactor();

    /// <summary>An integer roll: a chance passes when it is above a draw from 0 to 99.</summary>
    internal bool IntRoll(float chance) => chance > Random.Range(0, 100);

    /// <summary>A real roll: a chance passes when a draw from 0 to 100 falls below it.</summary>
    internal bool RealRoll(float chance) => Random.Range(0f, 100f) < chance;

    /// <summary>A uniform integer from 0 up to but not including <paramref name="max"/>, from the unit's random source.</summary>
    internal int RandomInt(int max) => Random.Range(0, max);

    /// <summary>A stat of this unit's own; 0 without a stat sheet.</summary>
    internal float OwnStat(UnitStatsType type) => heroAbillity?.stateCalulated.GetValue(type) ?? 0f;

    /// <summary>Whether this component's unit is the player's hero, the only unit cards act for.</summary>
    internal bool IsPlayerHero => Control() is { isPlayer: true };

    /// <summary>For the player's hero with a buff table: the owned card's row and level value; false when either is missing.</summary>
    internal bool TryOwn(string key, out CardData row, out float v, out BuffManager buffs)
    {
        (row, v) = Owned(key);
        buffs = OwnBuffs()!;
        return IsPlayerHero && IsOwned(row) && buffs is not null;
    }

    private IRandomSource Random => heroAbillity?.random ?? Application.Random;

    private static readonly CardData BlankRow = new();
}
