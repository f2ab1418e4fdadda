/*
 * Draws the mission panel, one slot per Mission row, from the row and its saved counter.
 * UpdatePanel walks the rows; SlotOf finds or clones a row's slot, and ShowSlot rewrites its
 * texts, bar and buttons. The claim button leads to OnClaim, which ends in UpdatePanel, so a paid
 * claim shows its new level and target at once. Between refreshes, Update re-tests just the advert
 * button, through SetAdButton.
 */
using System.Globalization;
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.online;
using Orvanel.Game.rewards;
using Orvanel.Game.ui;

namespace Orvanel.Game.quests;

// Each slot shows its row's description, the count against the target, the reward and the two claim buttons.
public sealed partial class MissionManager
{
    /// <summary>Makes or refreshes the slot of every row.</summary>
    public void UpdatePanel()
    {
        for (var i = 0; i < mission.dataArray.Length; i++)
            ShowSlot(i, SlotOf(i));
    }

    /// <summary>
    /// Slots are keyed by row name, so names must be unique: two rows sharing one would draw over
    /// the same slot.
    /// </summary>
    private SceneObject SlotOf(int idx)
    {
        var row = mission.dataArray[idx];
        if (slots.TryGetValue(row.Name, out var slot))
            return slot;
        slot = SceneObjects.Instantiate(questSlot!, slotList!);
        slot.SetActive(true);
        slot.Transform.LocalPosition = Vector3.Zero;
        slot.Transform.LocalScale = Vector3.One;
        slots[row.Name] = slot;
        return slot;
    }

    private void ShowSlot(int idx, SceneObject slot)
    {
        var row = mission.dataArray[idx];
        var target = QuestCount(idx);
        var count = Counter(idx).count;
        Part<Label>(slot, "Desc").Text = Application.Localization.Format(row.Name, NumberText.Amount(new BigInteger(target)));
        var bar = slot.FindChild("Slider")!;
        // The bar's children are found by position, 4 for the label and 0 for the slider, so
        // reordering the template breaks this.
        bar.GetChild(4).GetComponent<Label>()!.Text = NumberText.Amount(new BigInteger(count)) + "/ " + NumberText.Amount(new BigInteger(target));
        // A surplus count is capped: 25 against 10 gives 2.5, shown as a full bar. The cast avoids
        // integer division.
        bar.GetChild(0).GetComponent<Slider>()!.Value = Math.Min(1f, (float)count / target);
        var advert = slot.FindChild("ButtonAD")!;
        advert.SetActive(MissionTerms.Doubles(row.Rewardtype));
        if (Icon(row.Rewardtype) is { } icon)
            MessageIcons.Show(Part<Image>(slot, "Image"), icon);
        var claim = Part<Button>(slot, "Button");
        // Slots are reused, so without this each refresh would add a listener and one press would
        // claim several times.
        claim.onClick.RemoveAllListeners();
        claim.onClick.AddListener(() => OnClaim(idx, false));
        var doubled = advert.GetComponent<Button>()!;
        doubled.onClick.RemoveAllListeners();
        // The advert grants the doubled claim through its own answer; the press makes none.
        doubled.onClick.AddListener(() => AdManager.OnClickReward(idx));
        claim.Interactable = count >= target;
        SetAdButton(slot, idx);
        // Shows the single, undoubled amount, from the same formula Pay uses: 20 full gems and a
        // Ruby reward of 3 show x60.
        slot.FindChild("Image")!.GetChild(0).GetComponent<Label>()!.Text = "x" + NumberText.Amount(new BigInteger(MissionTerms.Amount(row, FullGems(), false)));
    }

    private void SetAdButton(SceneObject slot, int idx)
    {
        if (slot.FindChild("ButtonAD")?.GetComponent<Button>() is { } button)
            button.Interactable = AdvertReady() && Claimable(idx);
    }

    // The template's own icon stays for a type the panel has no icon for.
    private static string? Icon(string rewardtype)
    {
        var rewards = RewardManager.instance;
        // Tiers start at 2 but sprites are indexed from tier - 1: "Chest3" asks for
        // ChestSprite(2), else "Sprite/Chest3".
        var tier = MissionTerms.ChestTier(rewardtype);
        return rewardtype switch
        {
            "Ruby" => rewards?.rubySprite ?? "Sprite/Ruby",
            "Diamond" => rewards?.gemSprite ?? "Sprite/Diamond",
            "Steel" => rewards?.steelSprite ?? "Sprite/Steel",
            _ when tier > 0 => rewards?.ChestSprite(tier - 1) ?? "Sprite/Chest" + tier.ToString(CultureInfo.InvariantCulture),
            _ => null,
        };
    }

    private static T Part<T>(SceneObject slot, string name) where T : Component =>
        slot.FindChild(name)?.GetComponent<T>() ?? throw new InvalidOperationException($"The mission slot needs a {typeof(T).Name} on its child \"{name}\".");
}
