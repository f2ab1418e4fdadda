using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.art;
using Orvanel.Game.quests;
using Orvanel.Game.rewards;

namespace Orvanel.Game.ui.questpopups;

/// <summary>The quest popup and the guide popup on the game view, side by side.</summary>
public static class QuestPopups
{
    public const string QuestTitleTerm = "QuestTitle";
    public const string GuideTitleTerm = "GuideTitle";

    // Under the shortcut row and over the upgrade strip, above the hero's head.
    private const float Top = shell.StatusBar.Height + 322f;
    private const float Margin = 24f;

    /// <summary>Builds both on <paramref name="field"/>, before what must cover them.</summary>
    public static void Build(RectTransform field)
    {
        var scene = field.SceneObject.Scene!;
        var quests = scene.FindComponent<QuestManager>(includeInactive: true)!;
        var guide = scene.FindComponent<GuideQuestManager>(includeInactive: true)!;
        QuestPopup.Build(field, quests, "QuestPopup", QuestTitleTerm, UiTheme.Accent, new Vector2(Margin, -Top));
        QuestPopup.Build(field, guide, "GuidePopup", GuideTitleTerm, Palette.Elf, new Vector2(Margin + QuestPopup.Size.X + 16f, -Top));
        // Hidden until its load finds a guide quest left.
        guide.popUpPanel!.SetActive(false);
        UseRewardIcons(quests, scene);
        UseRewardIcons(guide, scene);
    }

    private static void UseRewardIcons<TRow>(QuestChain<TRow> chain, Scene scene) where TRow : data.QuestRow
    {
        if (scene.FindComponent<RewardManager>(includeInactive: true) is { } rewards)
            (chain.gold, chain.ruby, chain.dia) = (rewards.goldSprite, rewards.rubySprite, rewards.gemSprite);
    }
}
