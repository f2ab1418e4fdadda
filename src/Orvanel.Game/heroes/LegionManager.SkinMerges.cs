using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.quests;
using Orvanel.Game.ui;

namespace Orvanel.Game.heroes;

public sealed partial class LegionManager
{
    /// <summary>The copies one merge or grade-up of a hero of <paramref name="grade"/> uses: "HeroUpgradeCount" at the grade; 0 past its end.</summary>
    public int GetSkinUpgradeCount(string key, int grade)
    {
        var counts = GoogleDataManager.instance!.GetGeneralValue<List<int>>("HeroUpgradeCount");
        return grade >= 0 && grade < counts.Count ? Math.Max(0, counts[grade]) : 0;
    }

    /// <summary>Whether the hero has a record and spare copies for one merge or grade-up of its type grade.</summary>
    /// <remarks>A threshold of 0 would make merges free and endless, so such a hero never qualifies.</remarks>
    public bool CanUpgradeHero(string key)
    {
        if (!TryHeroRecord(key, out var record) || TemplateGrade(key) is not { } grade)
            return false;
        var threshold = GetSkinUpgradeCount(key, (int)grade);
        return threshold > 0 && record.count >= threshold;
    }

    /// <summary>The heroes a merge of <paramref name="grade"/> can give: playable, with a record, of the next type grade, in database order.</summary>
    public List<string> MergeTargets(UnitGradeType grade)
    {
        // PERF: one set of the recorded keys per look-up, not a scan of the records per template.
        var recorded = new HashSet<string>(StringComparer.Ordinal);
        foreach (var hero in SaveManager.instance!.heroSaveDataDB)
        {
            if (hero.unitStringKey is { } key)
                recorded.Add(key);
        }
        var targets = new List<string>();
        foreach (var (key, template) in unitDB)
        {
            if (recorded.Contains(key) && template.GetComponent<HeroAbillity>() is { } sheet && sheet.heroTypeGrade == grade + 1
                && HeroRows.IsPlayable(sheet.trube))
                targets.Add(key);
        }
        return targets;
    }

    /// <summary>Spends one threshold of the hero's copies on a random hero of the next type grade and shows it.</summary>
    /// <returns>The hero received, or "" when the copies fall short or no hero of the next grade exists: then nothing is spent.</returns>
    public string MergeHero(string key)
    {
        if (MergeOnce(key) is not { } reward)
            return "";
        QuestManager.Send(QuestKeys.MergeCharacter);
        CalculateHaveOpt();
        rewardsShown?.Invoke([reward]);
        return reward.rewardName;
    }

    /// <summary>Whether <see cref="MergeHeroAll"/> has a hero to merge: one of grade Epic or lower with the copies.</summary>
    public bool CanMergeAny()
    {
        foreach (var hero in SaveManager.instance!.heroSaveDataDB)
        {
            if (TemplateGrade(hero.unitStringKey) is { } grade && grade <= UnitGradeType.Epic && CanUpgradeHero(hero.unitStringKey))
                return true;
        }
        return false;
    }

    /// <summary>One pass over the roster: each hero of grade Epic or lower with the copies merges once; Legendary and Myth never.</summary>
    /// <remarks>A hero that the pass itself brings to its threshold further down the list merges in the same pass.</remarks>
    public List<Rewards> MergeHeroAll()
    {
        var rewards = new List<Rewards>();
        var heroes = SaveManager.instance!.heroSaveDataDB;
        // The pass adds copies, never records or templates, so each grade's targets hold for the whole of it.
        var targets = new Dictionary<UnitGradeType, List<string>>();
        for (var i = 0; i < heroes.Count; i++)
        {
            if (TemplateGrade(heroes[i].unitStringKey) is not { } grade || grade > UnitGradeType.Epic)
                continue;
            if (!targets.TryGetValue(grade, out var picks))
                targets[grade] = picks = MergeTargets(grade);
            if (MergeOnce(heroes[i].unitStringKey, picks) is not { } reward)
                continue;
            rewards.Add(reward);
            QuestManager.Send(QuestKeys.MergeCharacter);
        }
        if (rewards.Count == 0)
            return rewards;
        CalculateHaveOpt();
        rewardsShown?.Invoke(rewards);
        return rewards;
    }

    /// <summary>Spends one threshold of copies to raise the hero's stars by one, with no upper bound.</summary>
    /// <returns>False, changing nothing, without a record or without the copies.</returns>
    public bool GradeUpHero(string key)
    {
        if (!CanUpgradeHero(key))
        {
            CalculateHaveOpt();
            return false;
        }
        TryHeroRecord(key, out var record);
        record.count -= GetSkinUpgradeCount(key, (int)GetHeroGrade(key));
        record.enhanceGrade++;
        StoreHero(record);
        SetCurCardList();
        CalculateHaveOpt();
        AudioManager.OnBuildComplete();
        return true;
    }

    /// <summary>The grade-up price no operation charges: "HeroUpgradeCost" as an integer, plus the stars times it as a float.</summary>
    public int GetSkinUpgradeCost(string key)
    {
        var data = GoogleDataManager.instance!;
        TryHeroRecord(key, out var record);
        return data.GetGeneralValue<int>("HeroUpgradeCost") + (int)(record.enhanceGrade * data.GetGeneralValue<float>("HeroUpgradeCost"));
    }

    // The pick is made before anything is spent, so a merge with nothing to give leaves the copies where they were.
    private Rewards? MergeOnce(string key, List<string>? targets = null)
    {
        if (!CanUpgradeHero(key))
            return null;
        var grade = GetHeroGrade(key);
        targets ??= MergeTargets(grade);
        if (targets.Count == 0)
            return null;
        var picked = targets[SkinRandom.Range(0, targets.Count)];
        TryHeroRecord(key, out var record);
        record.count -= GetSkinUpgradeCount(key, (int)grade);
        StoreHero(record);
        return HeroReward(AddHero(picked, 1));
    }
}
