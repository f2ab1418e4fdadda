/*
 * Plays dungeon runs in the loaded main scene without fighting: Enter starts a run, and kills are
 * reported straight to the DungeonModeManager through AfterKill. The tests then read what the run
 * screen shows, from the side panel and the tally to the clear, win and lose panels, and press
 * their buttons by name. What is expected comes mostly from the manager's current run and from the
 * save, so screen and rules are compared with each other. The managers and the save are static
 * instances shared with the scene, which is why the tests write to the save before starting a run.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.data;
using Orvanel.Game.items;
using Orvanel.Game.modes;
using Orvanel.Game.rewards;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui;
using Orvanel.Game.ui.dungeon;
using Mode = Orvanel.Game.core.ZRGameManager.GAME_MODE;

namespace Orvanel.Game.Tests.ui.dungeon;

/// <summary>A dungeon run's screens in the loaded main scene: the side panel's tabs, the tally and gauge, the king, win and loss panels and the chest.</summary>
public sealed class DungeonScreenTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-dungeonscreen-");

    public void Dispose() => _main.Dispose();

    private HeadlessHost Host => _main.Host;

    private Scene Scene => Host.Loop.Scenes.ActiveScene!;

    private static DungeonModeManager Manager => DungeonModeManager.instance!;

    /// <summary>
    /// Inactive objects are included because the screen is hidden whenever no run is on.
    /// </summary>
    private DungeonRunScreen Screen => Scene.FindComponent<DungeonRunScreen>(includeInactive: true)!;

    private DungeonModePanel Side => Screen.sidePanel;

    private static SaveManager Save => SaveManager.instance!;

    // The shipped rows: four bosses with a pick each, then the king.
    private const int BossesBeforeKing = 4;

    /// <summary>
    /// The saved stage is set to the same level the run starts at. Two frames then let the screen
    /// catch up before anything is read.
    /// </summary>
    private void Enter(int lv = 0)
    {
        Save.userDataPlayer.dungeonStage = lv;
        Assert.True(Manager.StartDungeon(lv));
        Host.RunFrames(2);
    }

    /// <summary>
    /// Reports boss kills directly, one call for each row of the run; the king counts as one more
    /// after BossesBeforeKing.
    /// </summary>
    private static void KillBosses(int count)
    {
        for (var i = 0; i < count; i++)
            Manager.AfterKill(true, false);
    }

    /// <summary>
    /// Buttons are found by object name, which is the term passed in, so renaming one in the panel
    /// makes this throw.
    /// </summary>
    private static void Press(SceneObject panel, string term) => panel.FindChild(term)!.GetComponent<Button>()!.Invoke();

    private static List<string> Names(RectTransform root) => [.. root.SceneObject.Children.Select(c => c.Name)];

    /// <summary>
    /// Takes a real row of the card table, so the card has data behind it. A different skip gives a
    /// different row, and First throws if the group has too few.
    /// </summary>
    private static CardInfo Pick(string type, int skip = 0)
    {
        var row = CardManager.instance!.cardDB.dataArray.Where(r => r.Cardgroup == type).Skip(skip).First();
        return new CardInfo { cardName = row.Cardname, cardType = type, cardLv = 1 };
    }

    [Fact]
    public void TheCardTabsListTheRunsOwnCardsAndNotTheSavedOnes()
    {
        var saved = Pick("PlayerCard");
        // The save may hold no card list yet.
        Save.equippedInfo.skillCardList ??= [];
        Save.equippedInfo.skillCardList.Add(saved with { cardLv = 5 });
        Enter();

        Side.SelectPanel((int)DungeonSelectMenu.Card);
        // A run starts with no skill of its own, whatever is saved.
        Assert.Empty(Side.CardPanelTrans.SceneObject.Children);
        Assert.True(Side.emptyCards.SceneObject.ActiveSelf);

        // Skips the saved card's row, so the name listed in the tab can only have come from the
        // run.
        var picked = Pick("PlayerCard", skip: 1);
        Manager.SelectCard(picked);
        Host.RunFrames(1);

        Assert.Equal([picked.cardName], Names(Side.CardPanelTrans));
        Assert.False(Side.emptyCards.SceneObject.ActiveSelf);
        Side.SelectPanel((int)DungeonSelectMenu.CardOrigin);
        // Mastery cards without a data row get no tile, so the same filter is applied to the
        // expected names. Order counts as well.
        Assert.Equal(Manager.cardListMastery.Select(c => c.cardName).Where(n => CardManager.instance!.GetCardData(n) is not null), Names(Side.CardOriginPanelTrans));
        Assert.Equal([false, true, false, false], new[] { Side.CardPanel, Side.CardOriginPanel, Side.InvenPanel, Side.StatsPanel }.Select(p => p.ActiveSelf));
    }

    [Fact]
    public void TheItemsTabShowsOneTilePerWornItemInOrderAndATapOpensItsInformation()
    {
        // Clears the slots first, so that only the two items equipped below can appear in the tab.
        MainSceneHost.TakeOffWornItems();
        var items = ItemManager.instance!;
        // The first item found for each of the head and chest slots, which gives the two keys that
        // the tile count below relies on.
        var worn = items.dicItem.Values.Where(i => i.itemSlotType is ItemSlotType.Head or ItemSlotType.Chest).GroupBy(i => i.itemSlotType).Select(g => g.First().itemKey).ToList();
        foreach (var key in worn)
        {
            // The item has to be owned before it can be worn.
            items.AddItem(key, 1);
            items.EquipItem(key, true);
        }
        Enter();

        Side.SelectPanel((int)DungeonSelectMenu.Inven);

        // Each tile is named after its item key, so this compares content and order together.
        Assert.Equal(Save.equippedInfo.equipedItemList, Names(Side.InvenPanelTrans));
        Assert.Equal(2, Side.InvenPanelTrans.SceneObject.Children.Count);
        Side.InvenPanelTrans.SceneObject.Children[0].GetComponent<Button>()!.Invoke();
        Host.RunFrames(1);
        Assert.True(Side.popupItem!.SceneObject.ActiveInHierarchy || Side.popupItem.SceneObject.Parent!.ActiveInHierarchy);
    }

    [Fact]
    public void TheStatsTabOpensFirstWithTheHerosStatsAndTogglingTwiceReturnsToTheShortView()
    {
        // Leaves the panel on another tab, so that finding the stats tab open shows that starting
        // a run selects it.
        Side.SelectPanel((int)DungeonSelectMenu.Inven);
        Enter();
        var sheet = PlayerManager.CurrentSheet!;

        Assert.Equal(DungeonSelectMenu.Stats, Side.curSelect);
        Assert.Equal(NumberText.Amount(sheet.stateCalulated.damage), Side.keyStatValues.Text.Split('\n')[0]);
        Assert.Equal(5, Side.attributeValues.Text.Split('\n').Length);

        // Each pass records the view and then toggles it, so the three records are the opening
        // view, the detail view and the short view again.
        var shown = new List<(bool, bool, bool)>();
        for (var i = 0; i < 3; i++)
        {
            shown.Add((Side.statsObj1.ActiveSelf, Side.statsObj2.ActiveSelf, Side.statsObj3.ActiveSelf));
            Side.OnStatsDetail();
        }

        Assert.Equal([(true, true, false), (false, false, true), (true, true, false)], shown);
        // The stars of each rebuild replace the last ones once the frame ends.
        Host.RunFrames(1);
        // A negative grade is expected to draw no stars, the same as zero.
        var stars = Save.GetHeroSaveStruct(Side._stringKey).enhanceGrade;
        Assert.Equal(Math.Max(0, stars), Side.heroGradeStar.SceneObject.Children.Count);
    }

    [Fact]
    public void TheTallyFollowsTheKillsAndTheGaugeTheBossesPassed()
    {
        Enter();
        var tally = Screen.rewardPanel;
        Assert.False(tally.expSlot.ActiveSelf || tally.chestSlot.ActiveSelf);

        // Neither call is a boss kill, so experience may be tallied but the chest slot has to stay
        // hidden.
        Manager.AfterKill(false, false);
        Manager.AfterKill(false, true);
        Assert.True(tally.expSlot.ActiveSelf);
        Assert.Equal(NumberText.Decimal((int)Manager.run.curRewardExp), TallyRow.AmountOf(tally.expSlot));
        Assert.False(tally.chestSlot.ActiveSelf);

        // Four bosses and the king make five kills, and together they put only one chest point in
        // the tally.
        KillBosses(BossesBeforeKing + 1);

        Assert.Equal("1", TallyRow.AmountOf(tally.chestSlot));
        Assert.Equal(DungeonRunScreen.GaugeText(Manager.run.Progress), Screen.dungeonGageText.Text);
        Assert.Equal(Manager.run.Progress, Screen.dungeonGage.Value);
        // One mark per chest boss, the king's lit and the final one's not yet.
        Assert.Equal([1f, 0.5f], Screen.dungeonImgList.Select(m => m.Color.a));
    }

    // share of the run → the gauge's words
    [Theory]
    [InlineData(0f, "0%")]
    [InlineData(0.1f, "10%")]
    [InlineData(0.125f, "13%")]
    [InlineData(2f / 3f, "67%")]
    [InlineData(1f, "100%")]
    public void TheGaugeReadsTheShareInWholePercent(float progress, string text) =>
        Assert.Equal(text, DungeonRunScreen.GaugeText(progress));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheKingOpensTheClearPanelWhoseButtonsGoDeeperOrLeaveWithTheTally(bool goOn)
    {
        Enter();
        // Four bosses must leave the panel closed; the fifth kill, the king, opens it.
        KillBosses(BossesBeforeKing);
        Assert.False(Screen.popupClearPanel.ActiveSelf);
        KillBosses(1);
        Assert.True(Screen.popupClearPanel.ActiveSelf);
        Assert.Equal("1", TallyRow.AmountOf(Screen.popupClearPanelReward.chestSlot));
        // Enemies keep coming behind the panel: a plain kill leaves the choice standing.
        Manager.AfterKill(false, false);
        Assert.True(Screen.popupClearPanel.ActiveSelf);

        Press(Screen.popupClearPanel, goOn ? "DungeonContinue" : "DungeonLeave");

        Assert.False(Screen.popupClearPanel.ActiveSelf);
        Assert.Equal(!goOn, Screen.popupwinPanel.ActiveSelf);
        // Going on gives a count of 6: four bosses, the king, and the row passed without a boss.
        if (goOn)
        {
            // The row after the king offers its pick and is passed without its boss.
            Assert.Equal(BossesBeforeKing + 2, Manager.run.curBossKillCount);
            Assert.NotNull(Manager.run.openPick);
        }
        else
        {
            // Kept before the extra kill below, so the panel is compared with the amount fixed
            // when the player left.
            var paid = RewardManager.instance!.curRewardInfo.heroExp;
            Assert.Equal(Manager.run.GrantedExp, paid);
            Assert.True(Screen.winChestButton.ActiveSelf);
            // An enemy falling behind the panel adds nothing the panel pays.
            Manager.AfterKill(false, true);
            Assert.Equal(NumberText.Decimal(paid), TallyRow.AmountOf(Screen.popupWinPanelReward.expSlot));
        }
    }

    [Fact]
    public void ADefeatShowsTheHalvedTallyAndItsButtonGrantsItAndLeadsBackToTheLadder()
    {
        Enter();
        // Three kills give the run some experience for the defeat to halve.
        for (var i = 0; i < 3; i++)
            Manager.AfterKill(false, true);
        // Read before the defeat, so the final sum would also reveal experience paid twice, once
        // on losing and once by the button.
        var heroExp = Save.userDataPlayer.heroExp;

        Manager.Lose();

        Assert.True(Screen.popupLosePanel.ActiveSelf);
        Assert.Equal(NumberText.Decimal(Manager.run.GrantedExp), TallyRow.AmountOf(Screen.popupLosePanelReward.expSlot));
        Assert.False(Screen.loseChestButton.ActiveSelf);
        // Read while the run is still on screen, so the expected sum does not depend on what
        // leaving does to it.
        var granted = Manager.run.GrantedExp;

        Press(Screen.popupLosePanel, "DungeonBack");
        Host.RunFrames(2);

        Assert.Equal(Mode.GAME_STATE_SINGLE, ZRGameManager.instance!.curGameMode);
        Assert.False(Screen.popupLosePanel.ActiveSelf);
        Assert.False(Screen.SceneObject.ActiveInHierarchy);
        Assert.Equal(heroExp + granted, Save.userDataPlayer.heroExp);
    }

    [Fact]
    public void ADefeatWhileAPickIsOpenClosesThePickSoNoCardIsTakenAfterTheRunEnds()
    {
        // Has to be set before entering, because the pick opens as the run starts.
        Save.userDataPlayer.addMastery = 1;
        Enter();
        var picks = CardManager.instance!.selectPanel!;
        Assert.True(picks.ActiveSelf);

        Manager.Lose();

        Assert.False(picks.ActiveSelf);
        Assert.True(Screen.popupLosePanel.ActiveSelf);
    }

    [Fact]
    public void TheChestGrantsOneArmourItemOfTheGradeItsPointsBuyOnceAndShowsItInTheRewardPopup()
    {
        // At dungeon level index 6 the king's one point is worth 7: exactly the second grade, with nothing left to roll on.
        Enter(6);
        KillBosses(BossesBeforeKing + 1);
        Manager.CloseAndExit();
        var keys = new List<string>();
        // Collects a key for each end reward taken, so that Single below proves the chest was paid
        // out once.
        Manager.endRewardTaken += keys.Add;
        // Counts are summed over all items, because the granted item may already be owned and then
        // only raises an existing count.
        var before = Save.itemSaveDB.Sum(s => s.count);

        Press(Screen.popupwinPanel, "DungeonOpenChest");

        var item = Assert.Single(keys);
        var granted = ItemManager.instance!.GetItem(item);
        Assert.Equal(ItemGrade.Normal2, granted.itemGrade);
        Assert.Contains(granted.itemSlotType, DungeonModeManager.EndRewardSlots);
        Assert.Equal(before + 1, Save.itemSaveDB.Sum(s => s.count));
        Assert.True(RewardManager.instance!.popupReward!.ActiveSelf);
        Assert.Single(RewardManager.instance.popupRewardTrans!.SceneObject.Children);
        Assert.False(Screen.winChestButton.ActiveSelf);
        Assert.False(Screen.popupWinPanelReward.chestSlot.ActiveSelf);

        // A second attempt to open the chest returns null and leaves the item total where it was.
        Assert.Null(Manager.MakeCurrentEquipIcon());
        Assert.Equal(before + 1, Save.itemSaveDB.Sum(s => s.count));
    }
}
