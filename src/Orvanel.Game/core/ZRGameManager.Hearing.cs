using Orvanel.Game.battle.events;

namespace Orvanel.Game.core;

// The battle's end as the game hears it: a cleared stage opens the win panel, the hero's fall the loss panel unless the hero rises again.
public sealed partial class ZRGameManager
{
    protected override void OnEnable() => ListenToBattle();

    protected override void OnDisable() => ForgetBattle();

    /// <summary>Starts hearing the battle; the scene's enable does it.</summary>
    internal void ListenToBattle()
    {
        BattleEvents.StageCleared.Listen(OnStageCleared);
        BattleEvents.HeroFell.Listen(OnHeroFell);
    }

    internal void ForgetBattle()
    {
        BattleEvents.StageCleared.Forget(OnStageCleared);
        BattleEvents.HeroFell.Forget(OnHeroFell);
    }

    private void OnStageCleared(StageCleared cleared)
    {
        if (IsTheGame)
            PopUpPlayerWinPanel();
    }

    private void OnHeroFell(HeroFell fell)
    {
        if (IsTheGame && !fell.Rises)
            PopUpPlayerLosePanel();
    }

    // Only the scene's game manager ends the battle.
    private bool IsTheGame => ReferenceEquals(instance, this);
}
