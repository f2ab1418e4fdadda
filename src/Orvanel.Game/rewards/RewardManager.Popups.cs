using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tasks;
using Orvanel.Engine.Tweening;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.heroes;
using Orvanel.Game.items;
using Orvanel.Game.ui;
using Orvanel.Game.ui.items;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.rewards;

// The reward popup, for a granted bundle or for the heroes, items and skill cards a draw or a merge gave.
public sealed partial class RewardManager
{
    /// <summary>Seconds between two slots of the list popup appearing.</summary>
    public const float ListRevealSeconds = 0.05f;

    public SceneObject? popupReward;
    public Transform? popupRewardTrans;

    /// <summary>The item detail popup that a tap on an item slot opens.</summary>
    public PopupItem? popupItem;

    /// <summary>Opens the reward popup on <paramref name="rewardList"/>: one slot per paying amount, revealed in turn.</summary>
    public void PopupRewardPanel(RewardInfo rewardList)
    {
        if (OpenPopup() is not { } row)
            return;
        foreach (var (sprite, amount) in PopupRow(rewardList))
            MakeSlot(sprite, amount, row, false, false, 0, false);
        StartTask(EnableIcons(row, IconRevealSeconds));
    }

    /// <summary>Opens the reward popup on the heroes, items and skill cards of <paramref name="rewardList"/>; an empty list opens nothing.</summary>
    /// <remarks>An entry of another type, or naming what the game does not know, makes no slot.</remarks>
    public void PopupRewardPanel(IReadOnlyList<Rewards> rewardList)
    {
        if (rewardList.Count == 0 || OpenPopup() is not { } row)
            return;
        foreach (var reward in rewardList)
        {
            switch (reward.rewardType)
            {
                case "Character": HeroSlot(reward.rewardName, row); break;
                case "Item": ItemSlot(reward.rewardName, row); break;
                case "Skill": SkillSlot(reward.rewardName, row); break;
            }
        }
        StartTask(EnableShopIcons(row, ListRevealSeconds));
    }

    /// <summary>Stops every reveal and close task of the reward rows.</summary>
    public void CloseRewardPanel() => StopAllTasks();

    /// <summary>The paying parts of a bundle as the popup shows them, in its order, with whole amounts.</summary>
    public IEnumerable<(string Sprite, string Amount)> PopupRow(RewardInfo reward)
    {
        if (reward.gold > 0)
            yield return (goldSprite, NumberText.Amount(reward.gold));
        (int Amount, string Sprite)[] counts =
        [
            (reward.gem, gemSprite), (reward.ruby, rubySprite), (reward.heroExp, heroExpSprite), (reward.cardpoint, cardSprite),
            (reward.contact, contactSprite), (reward.scroll, scrollSprite), (reward.steel, steelSprite), (reward.mastery, masterySprite),
            (reward.mastery2, mastery2Sprite), (reward.addMastery, masterySprite),
        ];
        foreach (var (amount, sprite) in counts)
        {
            if (amount > 0)
                yield return (sprite, Plain(amount));
        }
        foreach (var (tier, amount) in Chests(reward))
            yield return (ChestSprite(tier), Plain(amount));
    }

    // Shows the popup on top, on the back key, with its grid emptied; none when the scene has no popup.
    private Transform? OpenPopup()
    {
        if (!popupReward.IsAlive() || popupRewardTrans is not { } row)
            return null;
        if (BackBtnManager.instance.IsAlive())
            BackBtnManager.instance!.AddPanel(popupReward!);
        popupReward!.SetActive(true);
        popupReward.SetAsLastSibling();
        ClearRow(row);
        return row;
    }

    private void HeroSlot(string key, Transform row)
    {
        var hero = SaveManager.instance!.GetHeroSaveStruct(key);
        if (LegionManager.instance is not { } legion || !legion.unitDB.TryGetValue(hero.unitStringKey ?? "", out var template)
            || template.GetComponent<HeroAbillity>() is not { } sheet)
            return;
        var slot = MakeSlot("", "", row, true, false, (int)sheet.heroTypeGrade, true);
        var icon = slot.GetChild(RewardSlot.IconChild).GetComponent<RectTransform>()!;
        icon.SceneObject.SetActive(true);
        icon.SceneObject.GetComponent<Image>()!.Color = UiTheme.SurfaceSunken.WithAlpha(0f);
        ui.heroes.HeroPortrait.Build(icon, "Portrait", 60f).Show(hero.unitStringKey!, true);
    }

    private void ItemSlot(string key, Transform row)
    {
        if (ItemManager.instance is not { } items || !items.dicItem.TryGetValue(key, out var item))
            return;
        var slot = MakeSlot(items.GetItemImg(key), "", row, true, false, (int)item.itemGrade, false);
        OnTap(slot, () =>
        {
            var saved = SaveManager.instance!.itemSaveDB.FirstOrDefault(s => s.itemKey == key);
            popupItem?.OpenInfo(key, saved);
        });
    }

    private void SkillSlot(string name, Transform row)
    {
        if (CardManager.instance is not { } cards || cards.GetCardData(name) is not { } card)
            return;
        var slot = MakeSlot(cards.GetImage(name)?.Path ?? "", "", row, false, true, card.Cardgrade, false);
        OnTap(slot, () =>
        {
            var owned = SaveManager.instance!.equippedInfo.skillCardList?.FirstOrDefault(c => c.cardName == name) ?? new CardInfo();
            cards.OpenCardIcon(owned, false, false, false);
        });
    }

    private static void OnTap(SceneObject slot, Action open)
    {
        slot.GetComponent<Image>()!.RaycastTarget = true;
        slot.AddComponent<Button>().onClick.AddListener(() => open());
    }
}
