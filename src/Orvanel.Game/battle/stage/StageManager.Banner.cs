using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.art.backdrops;
using Orvanel.Game.core;
using Orvanel.Game.modes;
using Orvanel.Game.ui;
using static Orvanel.Game.core.ZRGameManager;

namespace Orvanel.Game.battle;

// What the HUD names the battle by, and the banner that announces it.
public sealed partial class StageManager
{
    public StageBanner? stageInfo;

    /// <summary>The battle's name on the HUD: the ladder stage's label, the boss's level and name, or the dungeon's level.</summary>
    public string StageLabel { get; internal set; } = "";

    /// <summary>The picture beside the name: the stage mode's land, or the boss modes' own.</summary>
    public StageLook StageImage { get; private set; } = StageLook.Fallback;

    /// <summary>Names the ladder stage being fought; with <paramref name="flag"/> the banner slides in over a darkened field.</summary>
    public void ShowStageInfo(bool flag)
    {
        var n = GetCurAddStage() + 1;
        StageLabel = GetStageText(n);
        StageImage = GetStageModeImage(n);
        Announce(flag, BattleHud.StageCaption(n));
    }

    /// <summary>Names the boss being fought, "Lv." and its level and name; with <paramref name="flag"/> the banner slides in.</summary>
    public void ShowBossStageInfo(bool flag)
    {
        var bosses = BossModeManager.instance;
        var name = bosses is null ? "" : Application.Localization.GetText(bosses.curBossName);
        StageLabel = "Lv." + ((bosses?.curBossIdx ?? 0) + 1) + " " + name;
        StageImage = GetBossModeImage(curStage);
        Announce(flag, Application.Localization.GetText(CurrentBattleMode.BossBannerTerm));
    }

    /// <summary>Names the ladder stage and its waves again, in the language now shown.</summary>
    public void RefreshTexts()
    {
        CurrentBattleMode.RefreshStageLabel(this);
        UpdateSlider();
    }

    /// <summary>Names the dungeon level being fought, "Dungeon Lv.N" with N from 1; the dungeon shows no banner.</summary>
    internal void ShowDungeonInfo()
    {
        HideBanner();
        StageLabel = Application.Localization.GetText("ModeDungeon") + " Lv." + NumberText.Amount(new System.Numerics.BigInteger(curStage + 1));
    }

    private void Announce(bool flag, string over)
    {
        if (flag && stageInfo is not null)
            stageInfo.Show(over, StageLabel);
        else
            HideBanner();
    }

    private void HideBanner() => stageInfo?.Hide();
}
