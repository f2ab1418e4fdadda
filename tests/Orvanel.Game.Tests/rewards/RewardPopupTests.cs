/*
 * Tests the popup through the two forms of PopupRewardPanel: one takes a resource bundle, the
 * other a list of typed, named rewards that it looks up in the item, card and hero managers. Both
 * build slots under the scene's PopupRow, and the tests read a slot's parts by the child indexes
 * RewardSlot defines. Entries that cannot be resolved are skipped, so items and heroes have to be
 * registered before the panel opens. MakeSlot is also called directly to check how a hero's grade
 * picks its label and colours.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art.icons;
using Orvanel.Game.cards;
using Orvanel.Game.core;
using Orvanel.Game.heroes;
using Orvanel.Game.data;
using Orvanel.Game.items;
using Orvanel.Game.rewards;
using Orvanel.Game.ui;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.Tests.rewards;

/// <summary>The reward popup: a granted bundle in the popup's order, and the list of heroes, items and skill cards with their grades.</summary>
public sealed class RewardPopupTests : IDisposable
{
    private readonly RewardIconScene _scene = new();

    public void Dispose() => _scene.Dispose();

    private RewardManager Rewards => _scene.Rewards;

    /// <summary>
    /// Destroyed slots are filtered out; hidden ones are kept, so slots can be inspected before the
    /// reveal has shown them.
    /// </summary>
    private List<SceneObject> Slots => [.. _scene.PopupRow.SceneObject.Children.Where(c => c.IsAlive())];

    /// <summary>
    /// Reads the localisation term and not the displayed text, which keeps the checks independent
    /// of the language; a badge without a Localize gives an empty term.
    /// </summary>
    private static string Term(SceneObject slot, int child) => RewardSlot.BadgeText(slot, child).SceneObject.GetComponent<Localize>()?.Term ?? "";

    private static bool BadgeShown(SceneObject slot, int child) => slot.GetChild(child).ActiveSelf;

    /// <summary>
    /// As a type, Rewards is the class of one list entry; as a value in this class, it is the
    /// property that returns the manager.
    /// </summary>
    private static Rewards Reward(string type, string name) => new() { rewardType = type, rewardName = name };

    [Fact]
    public void ABundleOpensThePopupOnTheBackKeyWithItsSlotsInThePopupsOrder()
    {
        var bundle = new RewardManager.RewardInfo { gold = 1_234_567, gem = 2, cardpoint = 3, scroll = 4, addMastery = 5, chest = [0, 6, 0, 0, 0] };

        Rewards.PopupRewardPanel(bundle);

        Assert.True(_scene.Popup.ActiveSelf);
        // The open panel must be on top of the back key's stack, or the key would act on something
        // else.
        Assert.Same(_scene.Popup, BackBtnManager.instance!.panelStatck.Peek().panel);
        // gold, diamonds, card points before stat points, the extra mastery points, then the chests.
        Assert.Equal(
            [Rewards.goldSprite, Rewards.gemSprite, Rewards.cardSprite, Rewards.scrollSprite, Rewards.masterySprite, Rewards.chest2Sprite],
            Rewards.PopupRow(bundle).Select(p => p.Sprite));
        // Amounts are cut, not rounded: 1,234,567 would round to 1.235M but shows 1.234M. The
        // labels are readable although no frame has run since the popup opened.
        Assert.Equal(["1.234M", "2", "3", "4", "5", "6"], Slots.Select(s => s.GetChild(RewardSlot.CountChild).GetComponent<Label>()!.Text));
        _scene.Game.Host.RunFor(1);
        Assert.All(Slots, s => Assert.True(s.ActiveSelf));
    }

    [Fact]
    public void AnEmptyListOpensNothing()
    {
        Rewards.PopupRewardPanel(new List<Rewards>());

        Assert.False(_scene.Popup.ActiveSelf);
    }

    [Fact]
    public void TheListShowsItemsWithTheirGradeAndSkillsWithTheirLetterAndSkipsWhatItDoesNotKnow()
    {
        var item = new ZRItem { itemKey = "ITEMR2", itemGrade = ItemGrade.Rare2, itemSlotType = ItemSlotType.Head, itemImg = "" };
        // The popup finds an item by its key in ItemManager, so it has to be stored there first.
        ItemManager.instance!.SetItem(item);
        // A player card of grade 4 is taken from the shipped table; its badge reads "S" below.
        var skill = CardManager.instance!.cardDB.dataArray.First(r => r.Cardgroup == "PlayerCard" && r.Cardgrade == 4);

        // "Pet" is a type the popup does not handle and "NoSuchItem" a key it cannot find, so two
        // of the four entries leave a slot.
        Rewards.PopupRewardPanel([Reward("Item", item.itemKey), Reward("Pet", "Dog"), Reward("Skill", skill.Cardname), Reward("Item", "NoSuchItem")]);

        var slots = Slots;
        Assert.Equal(2, slots.Count);
        // The two grade badges exclude each other: an item shows the grade label and hides the
        // skill letter, and the skill slot does the opposite.
        Assert.Equal(("Rare2", true, false), (Term(slots[0], RewardSlot.GradeLabelChild), BadgeShown(slots[0], RewardSlot.GradeLabelChild), BadgeShown(slots[0], RewardSlot.SkillGradeChild)));
        Assert.Equal(ItemIcons.GradeColor(ItemGrade.Rare2), RewardSlot.BadgeText(slots[0], RewardSlot.GradeLabelChild).Color);
        Assert.Equal(("S", true, false), (RewardSlot.BadgeText(slots[1], RewardSlot.SkillGradeChild).Text, BadgeShown(slots[1], RewardSlot.SkillGradeChild), BadgeShown(slots[1], RewardSlot.GradeLabelChild)));
        Assert.All(slots, s => Assert.NotNull(s.GetComponent<Button>()));
    }

    [Theory]
    // hero grade, the item grade whose colour it shares
    [InlineData(UnitGradeType.Normal, ItemGrade.Normal1)]
    [InlineData(UnitGradeType.Epic, ItemGrade.Epic1)]
    [InlineData(UnitGradeType.Myth, ItemGrade.Myth1)]
    public void AHeroSlotNamesTheHerosGradeInTheColourOfTheItemGradeTwiceItsNumber(UnitGradeType grade, ItemGrade sameColour)
    {
        // The grade travels as a plain number; isCharacter makes it read as a hero grade, whose
        // name and colour differ from those of the item grade with the same number.
        var slot = Rewards.MakeSlot("", "", _scene.PopupRow, isGradeText: true, isSkillGrade: false, (int)grade, isCharacter: true);

        Assert.Equal(grade.ToString(), Term(slot, RewardSlot.GradeLabelChild));
        Assert.Equal(ItemIcons.GradeColor(sameColour), RewardSlot.BadgeText(slot, RewardSlot.GradeLabelChild).Color);
        // The band behind the slot uses the badge's colour at half opacity.
        Assert.Equal(ItemIcons.GradeColor(sameColour).WithAlpha(0.5f), slot.GetChild(RewardSlot.BandChild).GetComponent<Image>()!.Color);
    }

    [Fact]
    public void AHeroOfTheRosterGetsASlotWithItsGrade()
    {
        var template = _scene.Game.Loaded.CreateObject("Knight");
        template.AddComponent<HeroAbillity>().heroTypeGrade = UnitGradeType.Legendary;
        // A hero needs its template in unitDB and a save entry under the same key. "Stranger" has
        // neither and gets no slot.
        LegionManager.instance!.unitDB["Knight"] = template;
        _scene.Game.Save.heroSaveDataDB.Add(new HeroSaveStruct { unitStringKey = "Knight" });

        Rewards.PopupRewardPanel([Reward("Character", "Knight"), Reward("Character", "Stranger")]);

        var slot = Assert.Single(Slots);
        Assert.Equal("Legendary", Term(slot, RewardSlot.GradeLabelChild));
        // Inactive objects are included because the slot is still waiting for its reveal.
        Assert.NotNull(slot.GetComponentInChildren<Game.ui.heroes.HeroPortrait>(includeInactive: true));
    }
}
