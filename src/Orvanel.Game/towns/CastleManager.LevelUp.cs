using System.Numerics;
using Orvanel.Engine.Tasks;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.rewards;
using Orvanel.Game.ui;

namespace Orvanel.Game.towns;

// The castle's own level-up path: experience against a need that grows per level, at most one level per call,
// with its reward shown on a panel that hides itself again.
public sealed partial class CastleManager
{
    /// <summary>Seconds the level-up panel stays up.</summary>
    public const float LevelUpPanelSeconds = 5f;

    /// <summary>The experience the level <paramref name="userLv"/> needs to pass, capped by the row's most.</summary>
    public static int LevelNeed(CastleLevelData row, int userLv) =>
        Math.Min(row.Maxexp, row.Lexpstart + row.Lexpfactor * (userLv - 1));

    /// <summary>Adds experience; on reaching the need, takes one level, grants its reward and shows the panel.</summary>
    public void AddExp(int exp)
    {
        var data = GoogleDataManager.instance;
        if (data is null || data.castleLevelData.dataArray.Length == 0 || SaveManager.instance is not { } save)
            return;
        var player = save.userDataPlayer;
        var need = LevelNeed(data.castleLevelData.dataArray[0], player.userLv);
        if (player.userExp + exp < need)
        {
            player.userExp += exp;
        }
        else
        {
            AudioManager.PlaySoundEffect(lvUpSound, Vector3.Zero, 1f);
            player.userExp = player.userExp + exp - need;
            if (RewardManager.instance is { } rewards)
            {
                rewards.SetLevelUpReward(player.userLv);
                if (levelUpRewardPanel is not null)
                    rewards.MakeCurrentRewardIcon(levelUpRewardPanel, false);
                rewards.GetReward(false);
            }
            player.userLv += 1;
            StopAllTasks();
            StartTask(OffAfter(LevelUpPanelSeconds));
        }
        PlayerInfoUpdater.instance?.UpdateState();
    }

    /// <summary>Shows the level-up panel for <paramref name="sec"/> seconds of game time.</summary>
    public IEnumerator<Wait> OffAfter(float sec)
    {
        levelUpPanel?.SetActive(true);
        yield return Wait.Seconds(sec);
        levelUpPanel?.SetActive(false);
    }
}
