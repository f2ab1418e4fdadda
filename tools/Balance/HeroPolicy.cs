using Orvanel.Engine.Scenes;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.heroes;
using Orvanel.Game.ui.shell;

namespace Orvanel.Tools.Balance;

/// <summary>What the headless player does with its heroes after a battle: draw with its diamonds, merge, fight with its best hero, level it.</summary>
/// <remarks>
/// The best hero is the rarest owned, then the most starred, then the highest levelled, as a player picks the
/// strongest-looking card. Hero experience all goes to that hero, and its points to its upgrade cards in list order.
/// </remarks>
internal static class HeroPolicy
{
    private static ButtonCost? _price;

    /// <summary>Plays the heroes' turn; true when the battle hero changed in any way.</summary>
    public static bool Play()
    {
        if (LegionManager.instance is not { } legion || SaveManager.instance is not { } save)
            return false;
        Draw(legion);
        legion.MergeHeroAll();
        var hero = Best(legion, save);
        var changed = hero != save.userDataPlayer.curSelectSkinKey;
        if (changed)
            save.userDataPlayer.curSelectSkinKey = hero;
        while (legion.CanUpgradeHero(hero) && legion.GetHeroGrade(hero) >= Orvanel.Game.data.UnitGradeType.Legendary && legion.GradeUpHero(hero))
            changed = true;
        while (legion.LevelUpHero(hero))
            changed = true;
        for (var i = 0; i < HeroSaveStruct.StatCount; i++)
        {
            while (legion.LevelUpCharSkill(hero, i))
                changed = true;
        }
        legion.SetCurCardList();
        return changed;
    }

    /// <summary>One line on the roster: the battle hero, its level and stars, and how many heroes are owned.</summary>
    public static string Summary()
    {
        if (LegionManager.instance is not { } legion || SaveManager.instance is not { } save)
            return "No roster.";
        var key = save.userDataPlayer.curSelectSkinKey;
        var hero = save.GetHeroSaveStruct(key);
        var grade = legion.unitDB.TryGetValue(key, out var t) ? t.GetComponent<HeroAbillity>()?.heroTypeGrade.ToString() : "?";
        return string.Create(System.Globalization.CultureInfo.InvariantCulture,
            $"Battle hero {key} ({grade}) at level {hero.lv} with {hero.enhanceGrade} stars; {save.heroSaveDataDB.Count(h => h.enhanceGrade > 0)} of {save.heroSaveDataDB.Count} heroes owned, {save.userDataPlayer.heroExp} hero experience left.");
    }

    // The largest draw the diamonds pay for, as often as they do.
    private static void Draw(LegionManager legion)
    {
        var price = _price.IsAlive() ? _price! : (_price = legion.SceneObject.Scene!.CreateObject("BalanceHeroPrice").AddComponent<ButtonCost>());
        for (var i = LegionManager.DrawCounts.Length - 1; i >= 0; i--)
        {
            (price.info.cost, price.info.costType) = LegionManager.DrawPrice(i);
            price.info.count = LegionManager.DrawCounts[i];
            while (legion.BuyRandomHeroes(price.info.count, price) is not null)
            {
            }
        }
    }

    private static string Best(LegionManager legion, SaveManager save) =>
        save.heroSaveDataDB.Where(h => h.enhanceGrade > 0 && legion.unitDB.ContainsKey(h.unitStringKey))
            .OrderByDescending(h => (int)legion.unitDB[h.unitStringKey].GetComponent<HeroAbillity>()!.heroTypeGrade)
            .ThenByDescending(h => h.enhanceGrade).ThenByDescending(h => h.lv)
            .Select(h => h.unitStringKey).FirstOrDefault() ?? save.userDataPlayer.curSelectSkinKey;
}
