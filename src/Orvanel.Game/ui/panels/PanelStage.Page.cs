using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.art.backdrops;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.rewards;

namespace Orvanel.Game.ui.panels;

// The page of stage tiles, the mode buttons and the reward preview of the selected stage.
public sealed partial class PanelStage
{
    /// <summary>The page's mode button is lit gold; the others stand back at half strength.</summary>
    public static readonly Color ModeLitFill = UiTheme.Accent;
    public static readonly Color ModeIdleFill = UiTheme.SurfaceRaised;
    public const float ModeIdleAlpha = 0.5f;

    /// <summary>Between the names of the lands a page shows.</summary>
    public const string LandSeparator = " / ";

    /// <summary>Rebuilds the tiles of the page shown, with the page's mode backdrop, picture and name.</summary>
    public void InitForgePanel()
    {
        dicSlot = [];
        UiKit.ClearChildren(itemPanel);
        ShowSkipButtons();
        var first = First;
        if (Stages is { } stages)
        {
            PaintLook(stages.GetStageModeBg(PageModeStage + 1));
            if (modeName is not null)
                modeName.Text = PageLands(stages, first, PerPage);
        }
        var tint = list_bg.Count > 0 ? list_bg[first / Math.Max(1, Stages?.countPerRound ?? 1) % list_bg.Count] : UiTheme.SurfaceRaised;
        for (var i = 0; i < PerPage && itemPanel is not null; i++)
        {
            var stage = first + i;
            var slot = PanelStageSlot.Create(itemPanel);
            slot.Show(Stages?.GetStageTextNum(stage + 1) ?? "", tint, IsLock(stage), () => OnClickStage(stage));
            dicSlot[stage] = slot;
        }
        OnClickStage(curStage);
    }

    /// <summary>The names of the lands whose stages fill the page of <paramref name="count"/> tiles from index <paramref name="first"/>, in ladder order.</summary>
    /// <remarks>A page is longer than a land, so it names every land it shows rather than the one the player stands in.</remarks>
    public static string PageLands(StageManager stages, int first, int count)
    {
        var names = new List<string>();
        var last = -1;
        for (var stage = first; stage < first + count; stage++)
        {
            var mode = stages.GetStageModeIdx(stage + 1);
            if (mode == last || stages.GetStageModeData(stage + 1) is not { } row)
                continue;
            names.Add(StageManager.StageModeName(row.Stagemode));
            last = mode;
        }
        return string.Join(LandSeparator, names);
    }

    /// <summary>One button per unlocked mode, the saved stage's mode lit.</summary>
    public void InitModeBtn()
    {
        curStage = Player?.curStage ?? 0;
        UiKit.ClearChildren(btnPanel);
        _modeButtons.Clear();
        if (btnPanel is null || Stages is not { } stages)
            return;
        var lit = stages.GetStageModeIdx(curStage + 1);
        var perMode = Math.Max(1, stages.totalModeCount);
        for (var j = 0; j < singleMode.dataArray.Length && MaxStage >= perMode * j; j++)
        {
            var mode = j;
            var button = UiKit.Button(btnPanel, "Mode" + j, StageManager.StageModeName(singleMode.dataArray[j].Stagemode), UiTheme.SurfaceRaised, () => OnClickBtn(mode));
            button.RectTransform.SizeDelta = new Vector2(0f, 60f);
            button.TargetGraphic = button.SceneObject.GetComponent<Engine.UI.Image>();
            _modeButtons.Add(button);
            Recolour(button, j == lit);
        }
    }

    /// <summary>Lights the button of the page's mode and dims the rest.</summary>
    public void UpdatePanelColor()
    {
        if (Stages is not { } stages)
            return;
        var lit = stages.GetStageModeIdx(PageModeStage + 1);
        for (var j = 0; j < _modeButtons.Count; j++)
            Recolour(_modeButtons[j], j == lit);
    }

    // A page of 28 can start in the mode before the picked stage's, as mode 2's first stage (40) lies on the page from 28:
    // the page then shows the picked stage's mode, so the mode just clicked is the one named and lit.
    private int PageModeStage => selectOffset == 0 ? curStage : First;

    private void MakeCurrentRewardIcon(int stage)
    {
        UiKit.ClearChildren(rewardTrans);
        if (rewardTrans is null || RewardManager.instance is not { } rewards || !rewards.IsAlive())
            return;
        foreach (var (sprite, amount) in Preview(rewards, stage))
            rewards.MakeSlot(sprite, amount, rewardTrans.Transform, false, false, 0, false).SetActive(true);
    }

    /// <summary>What clearing stage index <paramref name="stage"/> pays, as picture and amount, in the order the panel shows them.</summary>
    public static IEnumerable<(string Sprite, string Amount)> Preview(RewardManager rewards, int stage)
    {
        var gold = rewards.GetSingleStateRewardGold(stage, false);
        if (gold > 0)
            yield return (rewards.goldSprite, HighNumberTexts.Of(gold));
        if (rewards.GetSingleStateRewardGem(stage) is var gem and >= 1)
            yield return (rewards.gemSprite, HighNumberTexts.Of(gem));
        if (rewards.GetSingleStateRewardRuby(stage, false) is var ruby and >= 1)
            yield return (rewards.rubySprite, HighNumberTexts.Of(ruby));
        var exp = rewards.GetStageRewardFactorExp(stage, false);
        if (exp > 0)
            yield return (rewards.expSprite, HighNumberTexts.Of(exp));
        if (rewards.GetSingleStateRewardContact(stage) is var contact and >= 1)
            yield return (rewards.contactSprite, HighNumberTexts.Of(contact));
        if (rewards.GetSingleStateRewardSteel(stage) is var steel and >= 1)
            yield return (rewards.steelSprite, HighNumberTexts.Of(steel));
    }

    // The mode's look stands in for its pictures: the sky's two colours behind the page, the land's accent as its emblem.
    private void PaintLook(StageLook look)
    {
        var colours = LookColours.Of(look);
        if (spriteBg is not null)
            spriteBg.Color = colours.Sky.Top;
        if (spriteBgLower is not null)
            spriteBgLower.Color = colours.Horizon.WithAlpha(0.6f);
        if (modeImage is not null)
        {
            modeImage.Color = colours.Near.Top;
            modeImage.Outline = colours.Accent;
        }
    }

    // The colours land on the button itself, so a button about to be destroyed never takes a new one's colour.
    private static void Recolour(Engine.UI.Widgets.Button button, bool lit)
    {
        if (button.TargetGraphic is Engine.UI.Image face)
            face.Color = lit ? ModeLitFill : ModeIdleFill;
        button.NormalTint = new Color(1f, 1f, 1f, lit ? 1f : ModeIdleAlpha);
    }
}
