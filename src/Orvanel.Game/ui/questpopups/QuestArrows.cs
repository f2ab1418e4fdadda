using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.quests;
using Orvanel.Game.ui.tutorial;

namespace Orvanel.Game.ui.questpopups;

/// <summary>The quest arrows: one over each button a quest's key is about, shown while the current quest (or guide quest) is.</summary>
/// <remarks>They lead a new player from the first battle to the upgrade strip, the skills, the items and the heroes.</remarks>
public static class QuestArrows
{
    /// <summary>One arrow: the path of its button, whether it stands under the button pointing up, and the quest keys it shows for.</summary>
    public sealed record Target(string Path, bool PointsUp, params string[] Keys)
    {
        /// <summary>How far the arrow reaches into its button: the menu bar's buttons lie under the skill bar, which it must not hide.</summary>
        public float Dip => Path.StartsWith("Menu", StringComparison.Ordinal) ? MenuDip : 0f;
    }

    public const float MenuDip = 64f;

    public static readonly IReadOnlyList<Target> Targets =
    [
        new("UpgradeDamage/Buy", false, QuestKeys.UnitDamageLevelUp, QuestKeys.DamageUpgradeUntil),
        new("UpgradeHP/Buy", false, QuestKeys.UnitHpLevelUp, QuestKeys.HpUpgradeUntil),
        new("MenuPanelSkill", false, QuestKeys.SetPassiveSkill, QuestKeys.SetActiveSkill, QuestKeys.GetSkill, QuestKeys.UpgradeSkill),
        new("MenuPanelItem", false, QuestKeys.WeaponChange, QuestKeys.GetWeapon, QuestKeys.GetRing, QuestKeys.GetNeck, QuestKeys.WeaponLevelUp,
            QuestKeys.UpgradeItem, QuestKeys.RecommendEquip, QuestKeys.MergeAll),
        new("MenuPanelHero", false, QuestKeys.GetUnit, QuestKeys.LevelUpHero, QuestKeys.ChangeUnit, QuestKeys.MergeCharacter, QuestKeys.UpgradeHero),
        new("MenuPanelShop", false, QuestKeys.ShopBtn),
        new("MenuPanelLvPass", false, QuestKeys.BattlePass),
        // The stages button lies under the top line, so its arrow stands under it.
        new("StageOpener", true, QuestKeys.StageClear, QuestKeys.MaxStageClear),
        new("CallBoss", true, QuestKeys.BossSpawn),
        new("MissionBtn", true, QuestKeys.MissionPanel),
        new("AutoButton", false, QuestKeys.AutoBtn),
        new("SkillBar/Active1", false, QuestKeys.UseActiveSkill),
        new("SkillBar/Dodge", false, QuestKeys.UseBackDash),
        new("SkillBar/Potion", false, QuestKeys.UsePotion),
    ];

    /// <summary>The skill cards the skill panel carries an arrow on, with the quest keys each shows for.</summary>
    public static readonly IReadOnlyList<(string Card, string Key)> CardArrows =
    [
        (data.QuestRules.PassivePreReward, QuestKeys.SetPassiveSkill),
        (data.QuestRules.ActivePreReward, QuestKeys.SetActiveSkill),
    ];

    /// <summary>Puts an arrow over every button of <see cref="Targets"/> found under <paramref name="root"/>, and parks the card arrows, hidden, under <paramref name="park"/>.</summary>
    /// <remarks>Call it once every button the arrows point at is built.</remarks>
    public static void Build(SceneObject root, RectTransform park)
    {
        var scene = park.SceneObject.Scene!;
        var quests = scene.FindComponent<QuestManager>(includeInactive: true)!;
        var guide = scene.FindComponent<GuideQuestManager>(includeInactive: true)!;
        foreach (var target in Targets)
        {
            if (PointerArrow.AttachTo(root, target.Path, target.PointsUp) is not { } pointer)
                continue;
            var rect = pointer.SceneObject.GetComponent<RectTransform>()!;
            rect.AnchoredPosition -= new Vector2(0f, target.Dip);
            quests.arrowList.Add(Join(pointer, quests, guide, target.Keys));
        }
        // A hidden holder: a parked arrow must not show wherever it waits, whatever the quest.
        var home = RectTransform.Create("QuestArrowHome", park.SceneObject);
        home.SceneObject.SetActive(false);
        quests.arrowHome = home.SceneObject;
        foreach (var (card, key) in CardArrows)
        {
            var pointer = PointerArrow.Attach(home, false, CardArrowName(card));
            quests.arrowList.Add(Join(pointer, quests, guide, key));
        }
    }

    /// <summary>Moves the arrow of skill card <paramref name="card"/>, if it has one, over its slot in the skill panel.</summary>
    public static void MoveOnto(RectTransform slot, string card)
    {
        if (!QuestManager.instance.IsAlive() || QuestManager.instance!.arrowList.Find(a => a.IsAlive() && a.Name == CardArrowName(card)) is not { } arrow)
            return;
        arrow.SetParent(slot.SceneObject);
        var rect = arrow.GetComponent<RectTransform>()!;
        rect.Place(new Vector2(0.5f, 1f), new Vector2(PointerArrow.Width, PointerArrow.Height), new Vector2(0f, 8f), new Vector2(0.5f, 0f));
        arrow.GetComponent<Arrow>()?.ChectEnable();
    }

    /// <summary>Takes the card arrows riding on slots under <paramref name="group"/> back off them before it clears its slots.</summary>
    /// <remarks>Every skill group rebuilds as the panel opens; an arrow another group carries stays where it is.</remarks>
    public static void Park(SceneObject group)
    {
        if (!QuestManager.instance.IsAlive() || QuestManager.instance!.arrowHome is not { } park)
            return;
        foreach (var (card, _) in CardArrows)
        {
            if (QuestManager.instance.arrowList.Find(a => a.IsAlive() && a.Name == CardArrowName(card)) is { } arrow && arrow.Transform.IsChildOf(group.Transform))
            {
                arrow.SetParent(park);
                arrow.SetActive(false);
            }
        }
    }

    private static string CardArrowName(string card) => "QuestArrow" + card;

    // The arrow wakes hidden with the scene and shows itself at each redraw of either chain.
    private static SceneObject Join(PointerArrow pointer, QuestManager quests, GuideQuestManager guide, params string[] keys)
    {
        var obj = pointer.SceneObject;
        obj.SetActive(true);
        var arrow = obj.AddComponent<Arrow>();
        (arrow.questManager, arrow.guideQuestManager) = (quests, guide);
        arrow.descKey.AddRange(keys);
        return obj;
    }
}
