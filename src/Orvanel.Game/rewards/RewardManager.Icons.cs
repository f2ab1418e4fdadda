using System.Globalization;
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;
using Orvanel.Game.core;
using Orvanel.Game.ui;

namespace Orvanel.Game.rewards;

// The row of icons that shows a pending reward before it is granted: one per kind that pays something.
public sealed partial class RewardManager
{
    public string expSprite = "Sprite/Exp";
    public string chestSpritePrefix = "Sprite/Chest";

    /// <summary>Seconds between two icons appearing, so a long reward reads as a count-up.</summary>
    public const float IconRevealSeconds = 0.25f;

    /// <summary>The root under which the last reward icons were built.</summary>
    public Transform? lastIconRoot;

    /// <summary>One hidden reward slot with its picture and amount under <paramref name="root"/>.</summary>
    /// <remarks>Grade frames, skill grades and character cards have no slots of their own yet: every slot is a plain tile.</remarks>
    public SceneObject MakeSlot(string sprite, string countString, Transform root, bool isGradeText, bool isSkillGrade, int gradeType, bool isCharacter)
    {
        _ = (isGradeText, isSkillGrade, gradeType, isCharacter);
        var rect = root.SceneObject.GetComponent<RectTransform>()
            ?? throw new ArgumentException("Reward slots are placed under an interface object.", nameof(root));
        return RewardSlot.Create(rect, sprite, countString);
    }

    /// <summary>Replaces the icons under <paramref name="root"/> with one per paying part of the pending (or offline) reward, then reveals them one by one.</summary>
    public void MakeCurrentRewardIcon(Transform root, bool isOffline)
    {
        lastIconRoot = root;
        var children = root.SceneObject.Children;
        for (var i = children.Count - 1; i >= 0; i--)
            SceneObjects.Destroy(children[i]);
        foreach (var (sprite, amount) in Parts(isOffline ? curRewardInfoOffLine : curRewardInfo))
            MakeSlot(sprite, amount, root, false, false, 0, false);
        StartTask(IconReveal.OneByOne(root, IconRevealSeconds, new Vector3(0.2f, 0.2f, 0f), 8));
    }

    /// <summary>The paying parts of <paramref name="reward"/> in the order the panels show them, as picture and amount text.</summary>
    public IEnumerable<(string Sprite, string Amount)> Parts(RewardInfo reward)
    {
        if (reward.gold > 0)
            yield return (goldSprite, HighNumberTexts.Of(reward.gold));
        if (reward.gem > 0)
            yield return (gemSprite, Count(reward.gem));
        if (reward.ruby > 0)
            yield return (rubySprite, Count(reward.ruby));
        if (reward.exp > 0)
            yield return (expSprite, HighNumberTexts.Of(reward.exp));
        if (reward.heroExp > 0)
            yield return (heroExpSprite, Count(reward.heroExp));
        if (reward.contact > 0)
            yield return (contactSprite, Count(reward.contact));
        if (reward.steel > 0)
            yield return (steelSprite, Count(reward.steel));
        if (reward.scroll > 0)
            yield return (scrollSprite, Count(reward.scroll));
        for (var tier = 0; tier < (reward.chest?.Count ?? 0); tier++)
        {
            if (reward.chest![tier] > 0)
                yield return (chestSpritePrefix + (tier + 1).ToString(CultureInfo.InvariantCulture), Count(reward.chest[tier]));
        }
    }

    private static string Count(int amount) => amount.ToString("N0", CultureInfo.InvariantCulture);
}
