using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.UI;
using Orvanel.Game.art.icons;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.ui;
using Orvanel.Game.ui.skills;
using Orvanel.Game.ui.tooltips;

namespace Orvanel.Game.rewards;

// The row of icons that shows a reward: one slot per kind that pays something, revealed one after another.
public sealed partial class RewardManager
{
    public string expSprite = "Sprite/Exp";
    public string masterySprite = "Sprite/Mastery1";
    public string mastery2Sprite = "Sprite/Mastery2";
    public string cardSprite = "Sprite/CardPoint";

    /// <summary>Seconds between two icons of a reward row appearing.</summary>
    public const float IconRevealSeconds = 0.1f;

    /// <summary>The root under which the last reward row was built.</summary>
    public Transform? lastIconRoot;

    /// <summary>One hidden reward slot under <paramref name="root"/>: the picture, the amount, and on request the grade label or the skill-grade marker.</summary>
    /// <remarks>A hero's grade colour is the colour of the item grade twice its number, so both lists share one set of colours.</remarks>
    public SceneObject MakeSlot(string sprite, string countString, Transform root, bool isGradeText, bool isSkillGrade, int gradeType, bool isCharacter)
    {
        var rect = root.SceneObject.GetComponent<RectTransform>()
            ?? throw new ArgumentException("Reward slots are placed under an interface object.", nameof(root));
        var slot = RewardSlot.Create(rect, sprite, countString);
        if (isGradeText)
        {
            var colour = ItemIcons.GradeColor((ItemGrade)(isCharacter ? gradeType * 2 : gradeType));
            var label = RewardSlot.BadgeText(slot, RewardSlot.GradeLabelChild);
            Utility.SetLocalizeTerm(isCharacter ? ((UnitGradeType)gradeType).ToString() : ((ItemGrade)gradeType).ToString(), label);
            label.Color = colour;
            label.SceneObject.Parent!.SetActive(true);
            RewardSlot.TintByGrade(slot, colour);
        }
        if (isSkillGrade)
        {
            var marker = RewardSlot.BadgeText(slot, RewardSlot.SkillGradeChild);
            marker.Text = SkillSchool.GradeName(gradeType);
            marker.SceneObject.Parent!.SetActive(true);
            RewardSlot.TintByGrade(slot, SkillSchool.GradeColor(gradeType));
        }
        return slot;
    }

    /// <summary>Replaces the icons under <paramref name="root"/> with one per paying part of the pending (or offline) reward, then reveals them one by one.</summary>
    /// <remarks>The offline popup closes itself a few seconds after its row is built.</remarks>
    public void MakeCurrentRewardIcon(Transform root, bool isOffline)
    {
        lastIconRoot = root;
        ClearRow(root);
        foreach (var part in BundleRow(isOffline ? curRewardInfoOffLine : curRewardInfo, withChests: !isOffline))
        {
            var slot = MakeSlot(part.Sprite, part.Amount, root, false, false, 0, false);
            TooltipTargets.RewardKey(slot.GetComponent<Image>()!, part.Key);
        }
        StartTask(EnableIcons(root, IconRevealSeconds));
        if (isOffline)
            StartOffLineClose();
    }

    /// <summary>The paying parts of <paramref name="reward"/> as a reward row shows them: picture, amount text and the reward key its window explains.</summary>
    /// <remarks>Extra mastery points have no slot here; chests only where the row asks for them.</remarks>
    public IEnumerable<(string Sprite, string Amount, string Key)> BundleRow(RewardInfo reward, bool withChests)
    {
        if (reward.gold > 0)
            yield return (goldSprite, NumberText.Amount(reward.gold), "Gold");
        if (reward.gem > 0)
            yield return (gemSprite, Plain(reward.gem), "Gem");
        if (reward.ruby > 0)
            yield return (rubySprite, Plain(reward.ruby), "Ruby");
        if (reward.heroExp > 0)
            yield return (heroExpSprite, Plain(reward.heroExp), "HeroExp");
        if (reward.exp > 0)
            yield return (expSprite, NumberText.Amount(reward.exp), "Exp");
        (int Amount, string Sprite, string Key)[] points =
        [
            (reward.scroll, scrollSprite, "Statspoint"), (reward.steel, steelSprite, "Steel"), (reward.contact, contactSprite, "Contact"),
            (reward.mastery, masterySprite, "Masterypoint"), (reward.mastery2, mastery2Sprite, "ConquerorPoint"), (reward.cardpoint, cardSprite, "Cardpoint"),
        ];
        foreach (var (amount, sprite, key) in points)
        {
            if (amount > 0)
                yield return (sprite, NumberText.Amount((BigInteger)amount), key);
        }
        if (!withChests)
            yield break;
        foreach (var (tier, amount) in Chests(reward))
            yield return (ChestSprite(tier), NumberText.Amount((BigInteger)amount), "Chest" + (tier + 1));
    }

    /// <summary>Hides every slot under <paramref name="root"/>, then shows one every <paramref name="delay"/> seconds of game time with the popup sound and a punch.</summary>
    /// <remarks>Once the root is gone nothing more is revealed.</remarks>
    public IEnumerator<Wait> EnableIcons(Transform root, float delay)
    {
        yield return Wait.Seconds(delay);
        if (!root.SceneObject.IsAlive())
            yield break;
        foreach (var child in root.SceneObject.Children)
            child.Transform.LocalScale = Vector3.One;
        foreach (var wait in IconReveal.OneByOne(root, delay, Vector3.One, 10, Engine.Tweening.Ease.InOutCubic, AudioManager.OnPopupPanel))
            yield return wait;
    }

    /// <summary>The reveal of the list popup; the same steps as <see cref="EnableIcons"/>.</summary>
    public IEnumerator<Wait> EnableShopIcons(Transform root, float delay) => EnableIcons(root, delay);

    /// <summary>Takes every icon off the reward row <paramref name="root"/>.</summary>
    internal static void ClearRow(Transform root)
    {
        var children = root.SceneObject.Children;
        for (var i = children.Count - 1; i >= 0; i--)
            SceneObjects.Destroy(children[i]);
    }

    private static IEnumerable<(int Tier, int Amount)> Chests(RewardInfo reward)
    {
        for (var tier = 0; tier < Math.Min(5, reward.chest?.Count ?? 0); tier++)
        {
            if (reward.chest![tier] > 0)
                yield return (tier, reward.chest[tier]);
        }
    }

    /// <summary>The picture of the chest of <paramref name="tier"/>, counted from 0.</summary>
    public string ChestSprite(int tier) => tier switch
    {
        0 => chest1Sprite,
        1 => chest2Sprite,
        2 => chest3Sprite,
        3 => chest4Sprite,
        _ => chest5Sprite,
    };

    // Counts that the rows show whole, digit by digit.
    private static string Plain(int amount) => NumberText.Decimal(amount);
}
