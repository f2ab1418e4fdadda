using Orvanel.Engine.Scenes;
using Orvanel.Game.battle.events;

namespace Orvanel.Game.battle;

// What the stage hears of the battle: kills fill the boss gauge, the winning fall clears the stage, waves move the bar.
public sealed partial class StageManager
{
    protected override void OnEnable() => ListenToBattle();

    protected override void OnDisable() => ForgetBattle();

    /// <summary>Starts hearing the battle; the scene's enable does it.</summary>
    internal void ListenToBattle()
    {
        BattleEvents.UnitFell.Listen(FillBossGauge, (int)FallHearing.BossPoint);
        BattleEvents.UnitFell.Listen(ClearCheck, (int)FallHearing.ClearCheck);
        BattleEvents.WaveBegun.Listen(OnWaveBegun);
    }

    internal void ForgetBattle()
    {
        BattleEvents.UnitFell.Forget(FillBossGauge);
        BattleEvents.UnitFell.Forget(ClearCheck);
        BattleEvents.WaveBegun.Forget(OnWaveBegun);
    }

    private void FillBossGauge(UnitFell fell)
    {
        if (IsTheStage && fell.Mode.PaysKills)
            AddBossPoint();
    }

    // The stage boss's fall (the mode boss's in boss and raid battles) wins: every other enemy falls with it.
    private void ClearCheck(UnitFell fell)
    {
        if (!IsTheStage || !fell.Mode.CheckClearStage(isBossGen, fell.Fallen))
            return;
        fell.ClearedStage = true;
        DieAllEnemy();
        BattleEvents.StageCleared.Raise(new StageCleared(fell.Fallen));
        if (PlayerManager.instance!.curPlayerSC is { } hero)
            hero.animationContol?.WinPlayer();
    }

    private void OnWaveBegun(WaveBegun wave)
    {
        if (!IsTheStage)
            return;
        UpdateSlider();
        isEnemyGen = true;
    }

    // Only the scene's stage manager hears: a second one would count every kill twice.
    private bool IsTheStage => ReferenceEquals(instance, this);
}
