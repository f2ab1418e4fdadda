using Orvanel.Engine.Hosting;
using Orvanel.Game.core;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui.panels;
using Orvanel.Game.ui.popups;
using Mode = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.Tests.ui;

// The boss card and the give-up question say what beating the boss and leaving do in the mode being played.
public sealed class ModeTextsTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-modetexts-");

    public void Dispose() => _main.Dispose();

    // The main scene's dungeon run has no rows yet: any boss it meets is its last.
    [Theory]
    [InlineData(Mode.GAME_STATE_SINGLE, "BossTooltipDesc", "ExitDesc")]
    [InlineData(Mode.GAME_STATE_BOSS, "ModeBossFallbackDesc", "ExitDescBossMode")]
    [InlineData(Mode.GAME_STATE_RAID, "ModeRaidFallbackDesc", "ExitDescBossMode")]
    [InlineData(Mode.GAME_STATE_DUNGEON, "DungeonBossFinalDesc", "ExitDescDungeon")]
    [InlineData(Mode.GAME_STATE_ARENA, "ArenaBossDesc", "ExitDescArena")]
    public void TheBossCardAndTheGiveUpQuestionSpeakOfTheModeBeingPlayed(Mode mode, string cardTerm, string exitTerm)
    {
        var texts = Application.Localization;
        ZRGameManager.instance!.curGameMode = mode;

        BossDescPanel.instance!.UpdateBossDesc("BossNobodyNamed");
        PopupManager.instance!.OpenExitPanel();

        Assert.True(texts.HasTerm(cardTerm) && texts.HasTerm(exitTerm));
        Assert.Equal(texts.GetText(cardTerm), BossDescPanel.instance.bossDesc!.Text);
        var exit = PopupManager.instance.popupPanel!.desc!;
        Assert.Equal(exitTerm, exit.GetComponent<Engine.UI.Localize>()!.Term);
        Assert.Equal(texts.GetText(exitTerm), exit.Text);
    }
}
