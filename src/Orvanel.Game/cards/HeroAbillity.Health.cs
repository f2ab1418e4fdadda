using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.skills;

namespace Orvanel.Game.cards;

public sealed partial class HeroAbillity
{
    /// <summary>Full health and 40 % of the mana maximum for a new battle, with the level and grade the unit enters it at.</summary>
    public void InitHealth()
    {
        buffAbillity = GetComponent<HeroBuffAbillity>();
        heroItem = GetComponent<HeroItem>();
        heroInfo = GetComponent<HeroInfo>();
        heroStateControl = GetComponent<HeroStateControl>();
        if (IsPlayer)
        {
            var saved = SaveManager.instance.IsAlive() ? SaveManager.instance!.GetHeroSaveStruct(unitKeyString).enhanceGrade : 0;
            grade = saved > 0 ? saved : 1;
            if (heroInfo is not null)
                lv = heroInfo.unitLv;
        }
        else if (heroInfo is not null)
        {
            lv = heroInfo.unitLv;
            grade = heroInfo.heroEnhGrade;
        }
        maxHP = stateCalulated.maxHP;
        curHP = stateCalulated.maxHP;
        curMP = 0.4f * maxMP;
        isSpawn = ZRGameManager.IsPlaying;
    }

    public BigInteger GetHealth() => maxHP;

    /// <summary>The enhancement grade above the first; 0 without template info.</summary>
    public float GetGradeValue() => heroInfo is null ? 0f : heroInfo.heroEnhGrade - 1;

    /// <summary>The square root of the hero grade's rank counted from 1; 0 without template info.</summary>
    public float GetUnitGradeValue() => heroInfo is null ? 0f : MathF.Sqrt((int)heroTypeGrade + 1);

    /// <summary>Three over the unit's group size; 0 without template info.</summary>
    public float GetCountValue() => heroInfo is null ? 0f : 3f / heroInfo.GetUnitCount();
}
