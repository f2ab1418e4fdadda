using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.art.icons;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.heroes;
using Orvanel.Game.modes;
using Orvanel.Game.rewards;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.ui.panels;

// The four pages, each built afresh from the save when its tab opens.
public sealed partial class PanelBoss
{
    public const string BossHeaderTerm = "BossModeDesc";
    public const string DungeonTerm = "ModeDungeon";
    public const string RewardTerm = "ModeClearReward";
    public const string GoblinTerm = "ModeGoblinQuiet";
    public const string BossRefusedTerm = "ModeBossRefused";
    public const string RaidRefusedTerm = "ModeRaidRefused";
    public const string DungeonRefusedTerm = "ModeDungeonRefused";
    public const string BossFallbackTerm = "ModeBossFallbackDesc";
    public const string RaidFallbackTerm = "ModeRaidFallbackDesc";

    /// <summary>The boss page: the roster, filled first when it is missing, each boss at its own level with what beating it grants.</summary>
    /// <remarks>With fewer than two boss units no roster can be drawn: the page says so and offers no fight.</remarks>
    public void InitPanel()
    {
        UiKit.ClearChildren(bossPanelTran);
        var ready = BossModeManager.instance?.MakeBossList("") == true;
        var player = SaveManager.instance?.userDataPlayer;
        mainText.Text = Application.Localization.GetText(BossHeaderTerm) + NumberText.Decimal(player?.curBossModeLv ?? 0);
        Refuse(bossRefusal, !ready || player is null, BossRefusedTerm);
        if (!ready || player is null)
            return;
        for (var i = 0; i < player.curBossModeList.Count; i++)
        {
            var key = player.curBossModeList[i];
            var number = BossRoster.BossNumber(key) ?? 0;
            var lv = (uint)(number - 1) < (uint)player.curBossModeListLv.Count ? player.curBossModeListLv[number - 1] : 0;
            var slot = i;
            MakeFightSlot(bossPanelTran, key, lv, isRaid: false, () => OnBossSlotClick(slot));
        }
    }

    /// <summary>The raid page: the raid boss of the player's raid level, or a refusal when the units hold none.</summary>
    public void InitRaidPanel()
    {
        UiKit.ClearChildren(raidPanelTran);
        var key = BossModeManager.CurrentRaidBoss();
        Refuse(raidRefusal, key is null, RaidRefusedTerm);
        if (key is null)
            return;
        MakeFightSlot(raidPanelTran, key, SaveManager.instance!.userDataPlayer.curRaidModeLv, isRaid: true, OnRaidSlotClick);
    }

    /// <summary>The dungeon page: one tile per open level, the first up to the highest reached.</summary>
    /// <remarks>A saved level past the last one is written back as the last, so no tile names a dungeon that does not exist.</remarks>
    public void InitDugeonPanel()
    {
        UiKit.ClearChildren(dungeonPanelTran);
        mainTextDungeon.Text = Application.Localization.GetText(DungeonTerm);
        if (SaveManager.instance?.userDataPlayer is not { } player)
            return;
        if (player.dungeonStage > duneounCount - 1)
            player.dungeonStage = duneounCount - 1;
        var picture = PanelIcons.Get(PanelEnum.PanelDungeon);
        for (var i = 0; i <= player.dungeonStage; i++)
        {
            var tint = list_dungeon.Count > 0 ? list_dungeon[Math.Min(i, list_dungeon.Count - 1)] : UiTheme.Accent;
            var slot = ModeSlot.CreateDungeon(dungeonPanelTran, picture, tint);
            slot.nameText.Text = Application.Localization.GetText(DungeonTerm);
            slot.ShowLevel(i);
            var lv = i;
            slot.OnTap(() => OnDungeonSlotClick(lv));
        }
    }

    /// <summary>The goblins have nothing to offer yet: their page holds no slot, only the line that says so.</summary>
    public void InitGoblinPanel() => UiKit.ClearChildren(goblinPanelTran);

    /// <summary>Shows under <paramref name="root"/> what a clear of boss or raid level <paramref name="bossNum"/> grants.</summary>
    /// <remarks>The amounts are the grant's own, worked out once by the reward manager, so the preview cannot promise less than a win pays.</remarks>
    public static void MakeCurrentRewardIcon(int bossNum, RectTransform root, bool isRaid)
    {
        UiKit.ClearChildren(root);
        if (!RewardManager.instance.IsAlive())
            return;
        var rewards = RewardManager.instance!;
        foreach (var (sprite, amount, key) in rewards.BundleRow(rewards.BossStageReward(bossNum, isRaid), withChests: true))
        {
            var slot = rewards.MakeSlot(sprite, amount, root.Transform, false, false, 0, false);
            tooltips.TooltipTargets.RewardKey(slot.GetComponent<Image>()!, key);
            slot.SetActive(true);
        }
    }

    // A boss or raid tile: the unit's name, skill and face, its level as the player reads it, and its clear's reward.
    private static void MakeFightSlot(RectTransform parent, string key, int lv, bool isRaid, Action onTap)
    {
        var slot = ModeSlot.CreateBoss(parent, isRaid ? RaidTint : BossTint);
        var texts = Application.Localization;
        slot.nameText.Text = texts.GetText(key);
        // A boss without a skill text of its own is described by what beating it does in its mode.
        var descTerm = BossDescPanel.DescPrefix + key;
        slot.desc!.Text = texts.GetText(texts.HasTerm(descTerm) ? descTerm : isRaid ? RaidFallbackTerm : BossFallbackTerm);
        (slot.descTarget!.key, slot.descTarget.desc1) = (slot.nameText.Text, slot.desc.Text);
        if (LegionManager.instance.IsAlive())
            slot.portrait!.Show(key, owned: true);
        slot.ShowLevel(lv);
        MakeCurrentRewardIcon(lv, slot.rewardRoot!, isRaid);
        slot.OnTap(onTap);
    }

    // A page whose mode cannot be offered says why, on the page and as a notice.
    private static void Refuse(Label line, bool refused, string term)
    {
        line.SceneObject.SetActive(refused);
        if (refused)
            Tell(term);
    }
}
