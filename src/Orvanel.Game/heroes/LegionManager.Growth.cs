using Orvanel.Engine.Audio;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.quests;
using Orvanel.Game.ui;

namespace Orvanel.Game.heroes;

public sealed partial class LegionManager
{
    public AudioClip? lvUpSound;

    /// <summary>Raised after a legion unit's level or grade changed, with its hero number: the legion panel refreshes its slot.</summary>
    public event Action<int>? UnitChanged;

    /// <summary>Raised after a legion unit left the legion, with its hero number.</summary>
    public event Action<int>? UnitRemoved;

    /// <summary>Gold for the next level: 100 per level plus 100; 0 for a number without a unit.</summary>
    public int GetLevelUpCost(int number) => UnitInfo(number) is { } info ? LevelUpCost(info.unitLv) : 0;

    public static int LevelUpCost(int level) => level * 100 + 100;

    /// <summary>Pays for and raises the unit's level; answers the gold charged, 0 when there is no such unit or not gold enough.</summary>
    public int LevelUpHero(int number)
    {
        if (UnitInfo(number) is not { } info)
            return 0;
        var cost = LevelUpCost(info.unitLv);
        // The screens offer the level-up only when it can be paid; a caller that did not look must not drive gold below zero.
        if (Gold < cost)
            return 0;
        AudioManager.PlaySoundEffect(lvUpSound, default, 1f);
        SaveManager.instance!.UseGold(cost);
        info.unitLv++;
        Regenerate(number);
        UnitChanged?.Invoke(number);
        QuestManager.Send(QuestKeys.UnitLevelUp);
        return cost;
    }

    /// <summary>Gems for the missing grade points: (grade − points) × (rarity + 1) × 250; 0 for a number without a unit.</summary>
    public int GetGradeUpCost(int number) =>
        unitDBKeyHeroInfo.TryGetValue(number, out var unit) && unit.GetComponent<HeroInfo>() is { } info ? GradeUpCost(info.heroEnhGrade, info.Count, (int)RarityOf(unit)) : 0;

    public static int GradeUpCost(int grade, int points, int rarity) => (grade - points) * (rarity + 1) * 250;

    /// <summary>Adds grade points; a unit of grade g rises one grade once it holds g points. Answers Upgrade or Add, None for no such unit.</summary>
    public UnitGetType AddGradePoint(int number, int points)
    {
        if (UnitInfo(number) is not { } info)
            return UnitGetType.None;
        info.Count += points;
        if (info.Count < info.heroEnhGrade)
            return UnitGetType.Add;
        info.Count -= info.heroEnhGrade;
        info.heroEnhGrade++;
        Regenerate(number);
        UnitChanged?.Invoke(number);
        return UnitGetType.Upgrade;
    }

    /// <summary>Diamonds a sale pays: 5 per grade.</summary>
    public int GetSellCost(int number) => UnitInfo(number) is { } info ? info.heroEnhGrade * 5 : 0;

    /// <summary>Takes the unit off the field and out of the legion; its key can be won again.</summary>
    public void RemoveHero(int number)
    {
        if (!unitDBKeyHeroInfo.TryGetValue(number, out var unit))
            return;
        UnitRemoved?.Invoke(number);
        RemoveCurRocateHero(number);
        unitDBKeyHeroInfo.Remove(number);
        dicHeroTreeObject.Remove(number);
        if (unit.GetComponent<HeroInfo>() is { } info && totalUnitDic.TryGetValue(info.unitStringKey, out var units))
        {
            units.Remove(unit);
            if (units.Count == 0)
                totalUnitDic.Remove(info.unitStringKey);
        }
        SceneObjects.Destroy(unit);
    }

    /// <summary>The rebirth: every legion unit leaves its slot and goes back to level 1, keeping its grade and points.</summary>
    /// <remarks>An arena roster on the field stays there: it is not the legion.</remarks>
    public void ResetHero()
    {
        if (!_arenaField)
            RemoveFieldGroups();
        _placedSlots.Clear();
        foreach (var unit in unitDBKeyHeroInfo.Values)
        {
            if (unit.GetComponent<HeroInfo>() is { } info)
                info.unitLv = 1;
        }
        UpdateRocateUnitText();
    }

    // A placed unit on the ladder's field stands again in its slot with its new level and grade; in the arena its
    // group is made with the new ones at the ladder's next battle.
    private void Regenerate(int number)
    {
        if (_arenaField || !curRocateHeroPlayer.ContainsKey(number))
            return;
        var index = RemoveCurRocateHero(number);
        GenerateUnit(number, index);
        UpdateRocateUnitText();
    }
}
