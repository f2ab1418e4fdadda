/*
 * Runs chest picks end to end on a PickScene whose chest cards are replaced by a small table and
 * whose draws come from a script. Each test sets a tier's rewardCount, queues answers, opens the
 * tier and taps an offer, then checks the player's currencies, the panel and the tier's saved
 * rewardList. Scripted answers are used up in call order, so they must be queued before the open
 * or tap that draws them.
 */
using Orvanel.Game.data;
using static Orvanel.Game.Tests.cards.CardTestTable;

namespace Orvanel.Game.Tests.cards.picks;

/// <summary>Opening chests on the pick panel: what each card pays, the chests used up and the offers kept in the save.</summary>
public sealed class ChestPickTests : IDisposable
{
    /// <summary>
    /// Created before the constructor body runs, so the scene can take it; a test queues its
    /// answers here later.
    /// </summary>
    private readonly ScriptedRandom _random = new();
    private readonly PickScene _scene;

    public ChestPickTests() => _scene = new PickScene(ChestTable(), _random);

    public void Dispose() => _scene.Dispose();

    // In place of the chest cards: for tier 2 three currency cards and one name no chest card has; for tier 4 a weapon.
    private static Card ChestTable() => PickScene.Replacing("SelectCard",
        Chest("C1", "SelectDia_2", 2, 30.9f),
        Chest("C2", "SelectSkill_2", 2, 5f),
        Chest("C3", "SelectChar_2", 2, 2.5f),
        Chest("C4", "SelectGold_2", 2, 100f),
        Chest("C5", "SelectWeapon_4", 4, 0f));

    /// <summary>
    /// The value goes into the row's first value, which is the amount a currency card pays; the
    /// grade is the tier whose chests offer the card.
    /// </summary>
    private static CardData Chest(string key, string name, int grade, float value)
    {
        var row = Row(key, name, "SelectCard", v1: value);
        row.Cardgrade = grade;
        return row;
    }

    private Game.core.RandomReward Tier(int tier) => _scene.Save.equippedInfo.chestReward[tier];

    private Game.core.SaveManager.UserDataPlayer Player => _scene.Save.userDataPlayer;

    [Fact]
    public void AChestsOffersAreKeptThroughARestart()
    {
        // Answers are positions in the tier's four cards in table order, and a card already drawn
        // does not shift the rest: 2, 0, 3 gives SelectChar_2, SelectDia_2, SelectGold_2.
        Tier(2).rewardCount = 2;
        _random.Answer(2, 0, 3);
        _scene.Cards.OpenRewardSelect(2);
        Assert.Equal(["SelectChar_2", "SelectDia_2", "SelectGold_2"], _scene.Offered);

        _scene.Restart();
        // An empty script answers 0, so a new draw would start with SelectDia_2. Seeing
        // SelectChar_2 first shows that the offers came from the save.
        _scene.Random = new ScriptedRandom();
        _scene.Cards.OpenRewardSelect(2);

        Assert.Equal(["SelectChar_2", "SelectDia_2", "SelectGold_2"], _scene.Offered);
        Assert.All(_scene.Cards.OfferSlots, slot => Assert.Equal((2, Player.userLv), (slot.lv, slot.userLv)));
    }

    [Fact]
    public void TheBackKeyHidesTheChestPickAndKeepsItsOffers()
    {
        Tier(2).rewardCount = 1;
        _random.Answer(1, 2, 0);
        _scene.Cards.OpenRewardSelect(2);

        Game.ui.shell.BackBtnManager.instance!.Back();

        Assert.False(_scene.PanelShown);
        Assert.Equal(1, Tier(2).rewardCount);
        // The script is used up by now, so a redraw would start with SelectDia_2 instead of the
        // kept SelectSkill_2.
        _scene.Cards.OpenRewardSelect(2);
        Assert.Equal(["SelectSkill_2", "SelectChar_2", "SelectDia_2"], _scene.Offered);
    }

    [Fact]
    public void EachPickUsesOneChestAndReopensTheTierWithANewDrawUntilTheLastClosesIt()
    {
        Tier(2).rewardCount = 2;
        var (diamonds, stones, opened) = (Player.diamond, Player.stone, Player.useChest);
        // The first draw, then the draw for the second chest.
        _random.Answer(0, 1, 2, 3, 1, 0);

        _scene.Cards.OpenRewardSelect(2);
        _scene.Tap(0);

        // The card's 30.9 pays 30 diamonds, as the fraction is dropped.
        Assert.Equal(diamonds + 30, Player.diamond);
        Assert.Equal((1, opened + 1), (Tier(2).rewardCount, Player.useChest));
        Assert.True(_scene.PanelShown);
        // One chest is left, so the tap itself reopened the tier and used answers 3, 1, 0 for the
        // new offers.
        Assert.Equal(["SelectGold_2", "SelectSkill_2", "SelectDia_2"], _scene.Offered);
        Assert.Equal(_scene.Offered, Tier(2).rewardList!.Select(o => o.cardName));

        _scene.Tap(1);

        Assert.Equal(stones + 5, Player.stone);
        Assert.Equal((0, opened + 2), (Tier(2).rewardCount, Player.useChest));
        Assert.False(_scene.PanelShown);
        // With no chest left the saved offers are cleared too, so they cannot reappear for a chest
        // earned later.
        Assert.Empty(Tier(2).rewardList!);
    }

    [Fact]
    public void ACardThatPaysNothingKeepsTheChestAndItsOffers()
    {
        Tier(2).rewardCount = 1;
        var kept = new List<string>();
        _scene.Cards.chestKept += kept.Add;
        _random.Answer(3, 0, 1);
        _scene.Cards.OpenRewardSelect(2);
        // Read after opening, so the comparison below covers the tap alone.
        var opened = Player.useChest;

        _scene.Tap(0);

        // SelectGold_2 matches no chest reward, so the tap is reported through chestKept, and
        // neither the chest count nor useChest moves.
        Assert.Equal(["SelectGold_2"], kept);
        Assert.Equal((1, opened), (Tier(2).rewardCount, Player.useChest));
        Assert.True(_scene.PanelShown);
        Assert.Equal(["SelectGold_2", "SelectDia_2", "SelectSkill_2"], Tier(2).rewardList!.Select(o => o.cardName));
    }

    [Fact]
    public void ATopTierWeaponWithTheBiggestBonusStopsAtTheCapGrade()
    {
        Tier(4).rewardCount = 1;
        var owned = OwnedCopies();
        // The only offer, then the bonus at position 95 of the 100 chances (bonus 2, so grade 10 before the cap); the bound of grade 9 is 2.
        _random.Answer(0, 95);
        _scene.Cards.OpenRewardSelect(4);

        _scene.Tap(0);

        // The gained item is found by comparing copies before and after; an item not owned before
        // counts as 0.
        var gained = OwnedCopies().Where(kv => kv.Value != owned.GetValueOrDefault(kv.Key)).ToList();
        var item = Game.items.ItemManager.instance!.GetItem(Assert.Single(gained).Key);
        Assert.Equal((ItemGrade.Myth2, ItemSlotType.Weapon), (item.itemGrade, item.itemSlotType));
        Assert.Equal(1, item.count - owned.GetValueOrDefault(item.itemKey));
        // The upper bound is exclusive, so a range of 1 to 2 can only give one copy.
        Assert.Contains((1, 2), _random.Asked);
    }

    [Fact]
    public void AnEmptyTierTellsThePlayerAndKeepsItsChests()
    {
        Tier(3).rewardCount = 2;
        var told = new List<string>();
        _scene.Cards.pickUnavailable += told.Add;

        _scene.Cards.OpenRewardSelect(3);

        Assert.False(_scene.PanelShown);
        Assert.Equal(["PickNothingOffered"], told);
        Assert.Equal(2, Tier(3).rewardCount);
        // The table has chest cards for grades 2 and 4 only, which leaves 0, 1 and 3 empty.
        Assert.Equal(["SelectCard grade 0", "SelectCard grade 1", "SelectCard grade 3"], _scene.Cards.EmptyPickPools());
    }

    /// <summary>
    /// An item counts as owned from level 1 up; the rest are left out.
    /// </summary>
    private static Dictionary<string, int> OwnedCopies() =>
        Game.items.ItemManager.instance!.dicItem.Values.Where(i => i.lv > 0).ToDictionary(i => i.itemKey, i => i.count);
}
