using System.Numerics;
using Orvanel.Engine.Audio;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;
using Orvanel.Game.battle;
using Orvanel.Game.battle.shots;
using Orvanel.Game.data;
using Orvanel.Game.rewards;
using Orvanel.Game.ui;

namespace Orvanel.Game.core;

// What the win and loss panels show: the reward, the experience it brings, and the stages the player may skip.
public sealed partial class ZRGameManager
{
    /// <summary>Seconds the win panel's experience bar takes to fill up to its share after the reward.</summary>
    public const float ExpFillSeconds = 0.8f;

    public SceneObject? panelPlayerWin;
    public SceneObject? panelPlayerLose;
    public Transform? winReward;
    public Transform? loseReward;
    public AudioClip? winSound;
    public AudioClip? loseSound;
    public SceneObject? skipText;
    public Label? countTextWin;
    public Label? countTextLose;

    /// <summary>The win panel's experience bar, a horizontal fill.</summary>
    public Image? winPopupExpProgress;
    public Label? winPopupExpProgressText;
    public Label? winPopupExpProgressLvText;
    public SceneObject? stage5;
    public SceneObject? stage10;
    public SceneObject? stage50;

    /// <summary>The stage line of each result panel.</summary>
    public Label? stageTextWin;
    public Label? stageTextLose;

    // Fills the win panel from the pending reward it has just computed; the reward is granted when the countdown ends.
    private void ShowWinPanel()
    {
        AudioManager.PlaySound(winSound, Vector3.Zero, 0);
        skipText?.SetActive(false);
        LightEndEffect();
        ShowPanel(panelPlayerWin, stageTextWin);
        SetSkipButtons(false);
        if (SaveManager.instance is not { } save)
            return;
        var rewards = RewardManager.instance!;
        var player = save.userDataPlayer;
        if (!Mode.SetWinReward(this, rewards, player))
        {
            // A win that pays nothing shows nothing: not the icons and the experience of the last win that paid.
            if (winReward is not null)
                RewardManager.ClearRow(winReward);
            ShowExp(player, BigInteger.Zero);
            return;
        }
        if (winReward is not null)
            rewards.MakeCurrentRewardIcon(winReward, false);
        ShowExp(player, rewards.curRewardInfo.exp);
        if (rewards.isSkipText)
            skipText?.SetActive(true);
    }

    /// <summary>How long the stage's end effect may stand at the hero.</summary>
    public const float EndEffectSeconds = 7f;

    private void LightEndEffect()
    {
        if (!StageManager.instance.IsAlive() || StageManager.instance!.endEffect is not { } template || SceneObject.Scene is not { } scene
            || !PlayerManager.instance.IsAlive() || PlayerManager.instance!.curPlayer is not { } hero || !hero.IsAlive())
            return;
        ShotPool.ReleaseWhenFaded(ShotPool.Spawn(template, scene, hero.Transform.Position, Quaternion.Identity), EndEffectSeconds);
    }

    // The loss pays nothing: its reward row is built from the emptied bundle.
    private void ShowLosePanel()
    {
        AudioManager.PlaySound(loseSound, Vector3.Zero, 0);
        ShowPanel(panelPlayerLose, stageTextLose);
        RewardManager.instance!.ClearPoint();
        if (loseReward is not null)
            RewardManager.instance.MakeCurrentRewardIcon(loseReward, false);
    }

    private void ShowPanel(SceneObject? panel, Label? stageLine)
    {
        panel?.SetActive(true);
        if (stageLine is not null)
            stageLine.Text = Mode.ResultStageLine(StageManager.instance);
    }

    private void ShowExp(SaveManager.UserDataPlayer player, BigInteger reward)
    {
        var need = GoogleDataManager.instance is { } data ? PlayerLevels.ExpToPass(data.playerCardType, player.userLv) : BigInteger.Zero;
        var shares = ExpGain.Of(player.userExp, reward, need);
        if (winPopupExpProgress is { } bar)
        {
            Tween.Kill(bar);
            bar.FillAmount = shares.Now;
            Tween.To(() => bar.FillAmount, v => bar.FillAmount = v, Math.Min(shares.After, 1f), ExpFillSeconds)
                .SetEase(Ease.OutCubic).SetTarget(bar);
        }
        if (winPopupExpProgressText is not null)
            winPopupExpProgressText.Text = shares.ExpText;
        if (winPopupExpProgressLvText is not null)
            winPopupExpProgressLvText.Text = ExpGain.LevelText(player.userLv);
    }

    internal void SetSkipButtons(bool shown)
    {
        stage5?.SetActive(shown);
        stage10?.SetActive(shown);
        stage50?.SetActive(shown);
    }

    // At the countdown's end and at every battle start, so no panel outlives its result.
    private void CloseResultPanels()
    {
        panelPlayerWin?.SetActive(false);
        panelPlayerLose?.SetActive(false);
    }

    private void ShowCountdown(bool isWin, int seconds)
    {
        var label = isWin ? countTextWin : countTextLose;
        if (label is not null)
            label.Text = Application.Localization.Format(Mode.CountdownTerm(isWin), seconds);
    }
}
