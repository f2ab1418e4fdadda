using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.heroes;

namespace Orvanel.Game.ui.legion;

/// <summary>The level, grade and stat-point buttons the legion page and the unit popup share.</summary>
public static class LegionUnitActions
{
    /// <summary>Prices the buttons for unit <paramref name="number"/> and enables those the player can pay; the badge shows unspent points.</summary>
    public static void FillButtons(int number, Button level, Label levelCost, Button grade, Label gradeCost, SceneObject badge)
    {
        var legion = LegionManager.instance!;
        var player = SaveManager.instance!.userDataPlayer;
        var lvCost = legion.GetLevelUpCost(number);
        var gCost = legion.GetGradeUpCost(number);
        levelCost.Text = "x" + new HighNumber(lvCost);
        gradeCost.Text = "x" + new HighNumber(gCost);
        level.Interactable = lvCost <= player.gold;
        grade.Interactable = gCost <= player.gem;
        badge.SetActive(RemainPoints(number) > 0);
    }

    /// <summary>Stat points unit <paramref name="number"/> has left to spend: one per grade, less those spent.</summary>
    public static int RemainPoints(int number)
    {
        var legion = LegionManager.instance!;
        if (!legion.unitDBKeyHeroInfo.TryGetValue(number, out var unit) || unit.GetComponent<battle.HeroInfo>() is not { } info)
            return 0;
        var spent = unit.GetComponent<HeroAbillity>()?.upgradeStat.Sum() ?? 0;
        return info.heroEnhGrade - spent;
    }

    /// <summary>Buys the missing grade points with gems; false when there is no such unit or not gems enough.</summary>
    public static bool GradeUp(int number)
    {
        var legion = LegionManager.instance!;
        var save = SaveManager.instance!;
        if (legion.UnitInfo(number) is not { } info)
            return false;
        var cost = legion.GetGradeUpCost(number);
        if (cost > save.userDataPlayer.gem)
            return false;
        save.UseGem(cost);
        legion.AddGradePoint(number, info.heroEnhGrade - info.Count);
        quests.QuestManager.Send(quests.QuestKeys.RaiseUnitRank);
        return true;
    }
}
