using Orvanel.Engine.Diagnostics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Game.battle;
using Orvanel.Game.core;

namespace Orvanel.Game.modes;

/// <summary>The boss and raid modes' choice: which boss is fought, at which level, and the roster of bosses to challenge.</summary>
public sealed partial class BossModeManager : Component
{
    public static BossModeManager? instance;

    /// <summary>The mode's label: the boss's name and its level as shown.</summary>
    public string stageText = "";

    /// <summary>The level handed to the enemies of the debug clear step.</summary>
    public int curStage;

    /// <summary>The chosen boss's unit key, also its translation term.</summary>
    public string curBossName = "";

    /// <summary>The level index of the boss or raid chosen: the spawner, the banner and the reward read it.</summary>
    public int curBossIdx;

    /// <summary>The boss number minus one: where the fought boss's level stands in the saved level list.</summary>
    public int bossIdx;

    /// <summary>The side mode running.</summary>
    public BossPanelSelect curSelect;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    /// <summary>Sets up a fight against boss <paramref name="key"/> at its level <paramref name="lv"/>.</summary>
    public void InitStage(int lv, string key)
    {
        SetUp(lv, key);
        var levels = SaveManager.instance?.userDataPlayer.curBossModeListLv;
        var shown = levels is not null && (uint)bossIdx < (uint)levels.Count ? levels[bossIdx] + 1 : lv + 1;
        stageText = Application.Localization.GetText(key) + " " + shown;
    }

    /// <summary>Sets up the raid on <paramref name="key"/> at raid level <paramref name="lv"/>.</summary>
    public void InitStageRaid(int lv, string key)
    {
        SetUp(lv, key);
        stageText = Application.Localization.GetText(key) + " " + (lv + 1);
    }

    /// <summary>Fills an empty roster, or after a win over <paramref name="resetIdx"/> draws that boss's slot again.</summary>
    /// <returns>False, with a warning, when the units hold fewer than two bosses; the roster is left as it was.</returns>
    public bool MakeBossList(string resetIdx)
    {
        if (SaveManager.instance is not { } save)
            return false;
        var player = save.userDataPlayer;
        var bosses = SpawnManager.BossModeKeys();
        if (resetIdx.Length > 0 && player.curBossModeList?.Contains(resetIdx) != true)
            Log.Warning($"'{resetIdx}' is not in the boss roster; no slot is drawn again.");
        if (!BossRoster.Refill(player, resetIdx, bosses, n => Application.Random.Range(0, n)))
        {
            Log.Warning($"The boss roster needs {BossRoster.Size} boss units and the units hold {bosses.Count}; the boss mode cannot be offered.");
            return false;
        }
        return true;
    }

    /// <summary>The debug page's clear: a boss fight counts as won or lost without its battle, and the ladder's enemies come again.</summary>
    /// <remarks>The raid's level and the roster stay: only the boss's level moves, and the reward set beforehand is paid.</remarks>
    public void AfterStageClear(bool isClear)
    {
        var save = SaveManager.instance;
        if (curSelect == BossPanelSelect.Boss && save is not null)
        {
            var levels = save.userDataPlayer.curBossModeListLv;
            if (isClear && (uint)bossIdx < (uint)levels.Count)
                levels[bossIdx]++;
            curStage = save.userDataPlayer.curStage;
            if (isClear)
                quests.QuestManager.Send(quests.QuestKeys.ClearBossMode);
            StageManager.GrantPending();
        }
        if (SpawnManager.instance.IsAlive())
            SpawnManager.instance!.StartEnemyGen(curStage);
        stageText = "Stage " + ((save?.userDataPlayer.curStage ?? 0) + 1);
    }

    private void SetUp(int lv, string key)
    {
        curBossName = key;
        curBossIdx = lv;
        bossIdx = (BossRoster.BossNumber(key) ?? 1) - 1;
        curStage = lv;
    }
}
