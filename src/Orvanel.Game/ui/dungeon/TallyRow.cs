using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Game.core;
using Orvanel.Game.modes;
using Orvanel.Game.ui.tooltips;

namespace Orvanel.Game.ui.dungeon;

/// <summary>The run's tally as reward icons: the hero experience gathered and the dungeon chest points, each shown only once it has some.</summary>
/// <remarks>Both slots are made once and refilled, since the row changes with every kill.</remarks>
public sealed class TallyRow : Component
{
    public const string HeroExpSprite = "Sprite/HeroExp";
    public const string ChestSprite = "Sprite/DungeonChest";

    public SceneObject expSlot = null!;
    public SceneObject chestSlot = null!;

    /// <summary>A centred row of the two slots under <paramref name="parent"/>, drawn <paramref name="scale"/> times their size; the caller places it.</summary>
    public static TallyRow Build(RectTransform parent, string name, float scale)
    {
        var rect = RectTransform.Create(name, parent.SceneObject);
        var layout = rect.SceneObject.AddComponent<HorizontalLayoutGroup>();
        (layout.Spacing, layout.ChildAlignment) = (12f, TextAnchor.MiddleCenter);
        var row = rect.SceneObject.AddComponent<TallyRow>();
        row.expSlot = Slot(rect, HeroExpSprite, "HeroExp", scale);
        row.chestSlot = Slot(rect, ChestSprite, "DungeonChest", scale);
        return row;
    }

    /// <summary>Shows the tally of <paramref name="run"/> times <paramref name="factor"/>: the experience's whole part, the chest points.</summary>
    public void Show(DungeonRun run, float factor) => Show(run.curRewardExp, run.curRewardChest, factor);

    /// <summary>Shows <paramref name="exp"/> hero experience and <paramref name="chest"/> chest points, times <paramref name="factor"/>.</summary>
    public void Show(float exp, int chest, float factor)
    {
        Fill(expSlot, exp > 0f, NumberText.Decimal((int)exp * factor));
        Fill(chestSlot, chest >= 1, NumberText.Decimal(chest * factor));
    }

    /// <summary>The amount a slot shows now.</summary>
    public static string AmountOf(SceneObject slot) => slot.GetChild(RewardSlot.CountChild).GetComponent<Label>()!.Text;

    private static void Fill(SceneObject slot, bool shown, string amount)
    {
        slot.SetActive(shown);
        slot.GetChild(RewardSlot.CountChild).GetComponent<Label>()!.Text = amount;
    }

    private static SceneObject Slot(RectTransform row, string sprite, string key, float scale)
    {
        var slot = RewardSlot.Create(row, sprite, "");
        TooltipTargets.RewardKey(slot.GetComponent<Image>()!, key);
        slot.Transform.LocalScale = new Vector3(scale, scale, 1f);
        slot.GetComponent<RectTransform>()!.SizeDelta = new Vector2(RewardSlot.Width, RewardSlot.Height);
        return slot;
    }
}
