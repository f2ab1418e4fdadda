/*
 * Tests the class trees against the picks a player holds: which tree shows, which rows are filled,
 * which are open and what the popup offers. A test usually writes picks first, then opens the
 * class tab, since the tree takes its shape from the picks held at that time. Further changes go
 * through Tap followed by the Raise or Lower button, which act on the card tapped last. Slots are
 * then looked up by name and checked for icon alpha, level text or visibility.
 */
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.ui.mastery;

namespace Orvanel.Game.Tests.ui.mastery;

/// <summary>The class trees as the picks shape them: which trees show, which rows fill, which open, and what a tap offers.</summary>
public sealed class MasteryTreeTests : IDisposable
{
    private readonly MasteryScene _scene = new();

    /// <summary>
    /// Forty points exceed what the picks here cost (the dearest set takes 13), so a missing raise
    /// button comes from the tree's rules and not from an empty purse.
    /// </summary>
    public MasteryTreeTests() => _scene.Player.curMastery = 40;

    public void Dispose() => _scene.Dispose();

    /// <summary>
    /// A legal path down the warrior tree to the sword start: the job card, three maxed cards, then
    /// SwordSkill, 11 points in all.
    /// </summary>
    private static readonly (string, int)[] WarriorToSword =
        [("Warrior", 1), ("SW1", 3), ("SW2", 3), ("SW8", 3), ("SwordSkill", 1)];

    /// <summary>
    /// The order is warrior, rogue, mage, and the expected arrays in Jobs and in the narrowing test
    /// rely on it.
    /// </summary>
    private bool[] Visible => [.. new[] { _scene.Control.war, _scene.Control.rogue, _scene.Control.mage }.Select(t => t!.SceneObject.ActiveSelf)];

    public static TheoryData<string?, bool[]> Jobs => new()
    {
        // the job card picked (none: no pick), then whether the warrior, rogue and mage trees show
        { null, [true, true, true] },
        { "Rogue", [false, true, false] },
        { "Mage", [false, false, true] },
        { "Paladin", [false, false, false] },
    };

    [Theory]
    [MemberData(nameof(Jobs))]
    public void EveryTreeShowsUntilAJobIsHeldThenOnlyThatClasssTree(string? job, bool[] visible)
    {
        // With a null job nothing is added, which is the case where the three trees all show.
        // Paladin is a job without a tree among the three, so it hides them all.
        if (job is not null)
            _scene.Picks.Add(new CardInfo(job, "JobCard", 1));

        _scene.OpenClassTab();

        Assert.Equal(visible, Visible);
    }

    [Fact]
    public void TakingTheJobCardNarrowsTheScreenAtOnce()
    {
        _scene.OpenClassTab();
        var rogue = _scene.Tree("Rogue");
        // The job card sits in the tree it belongs to, so taking it here must hide the other two
        // trees without the tab being opened again.
        MasteryScene.Tap(MasteryScene.Slot(rogue.Rows(), "Rogue"));

        _scene.Raise.onClick.Invoke();

        Assert.Equal([false, true, false], Visible);
        Assert.False(_scene.PopupOpen);
    }

    [Fact]
    public void WithoutAWeaponStartTheWeaponRowsAreHidden()
    {
        _scene.Pick(("Warrior", 1), ("SW1", 3));

        _scene.OpenClassTab();

        var war = _scene.Tree("Warrior");
        // The four containers in order: weapon mastery, style select, weapon basics, class cards.
        // They need a weapon start or a style, and SW1 alone gives neither, so what is left to see
        // is the choice between the two starts.
        Assert.Equal([false, false, false, false], new[] { war.waponMasterySlots, war.weaponBasicSelectSlots, war.weaponBasicSlots, war.classCardSlots }.Select(c => c!.ActiveSelf));
        Assert.Equal(["SwordSkill", "AxeSkill"], MasteryScene.Slots(war.weaponStartSlots).Select(s => s.masteryName));
    }

    [Theory]
    [InlineData("Warrior", "SwordSkill")]
    [InlineData("Warrior", "AxeSkill")]
    [InlineData("Mage", "MagicSwordSkill")]
    public void AWeaponStartShowsExactlyItsWeaponMasteryAndStyleCards(string job, string weapon)
    {
        // The rows leading to the weapon start are left unpicked on purpose: the held weapon card
        // alone decides which weapon rows are filled.
        _scene.Pick((job, 1), (weapon, 1));

        _scene.OpenClassTab();

        var tree = _scene.Tree(job);
        Assert.Equal(weapon, tree.weaponType);
        // The expected names come from the loaded card table, so adding a card there does not
        // break the test. Both sides are sorted because position is not what is being checked.
        Assert.Equal(Names("WeaponMastery", c => c.Cardgroup3 == weapon), MasteryScene.Slots(tree.waponMasterySlots).Select(s => s.masteryName).Order());
        Assert.Equal(Names("WeaponBasicSelect", c => c.Cardgroup3 == weapon), MasteryScene.Slots(tree.weaponBasicSelectSlots).Select(s => s.masteryName).Order());
        // Weapon basics belong to a style, and no style is picked yet, so the row stays hidden.
        Assert.False(tree.weaponBasicSlots!.ActiveSelf);
    }

    [Fact]
    public void AStyleWithoutAWeaponStartFillsItsWeaponRowsAndLeavesTheClassRowsEmpty()
    {
        // A style held without its weapon start. The style alone sets combatType and fills the
        // weapon basics.
        _scene.Pick(("Warrior", 1), ("ClassSword0", 1));

        _scene.OpenClassTab();

        var war = _scene.Tree("Warrior");
        Assert.Equal("ClassSword0", war.combatType);
        Assert.Equal(Names("WeaponBasic", c => c.Cardgroup2 == "ClassSword0"), MasteryScene.Slots(war.weaponBasicSlots).Select(s => s.masteryName).Order());
        // The class container is switched on but has no slots, so being visible and being filled
        // have to be checked apart.
        Assert.True(war.classCardSlots!.ActiveSelf);
        Assert.Empty(MasteryScene.Slots(war.classCardSlots));
    }

    [Fact]
    public void ARowWhoseParentIsNotMaxedShowsLockedAndItsPopupOffersNoRaise()
    {
        // SW1 stands at 2 of 3, so the row below it, where SW2 lies, is still closed.
        _scene.Pick(("Warrior", 1), ("SW1", 2));
        _scene.OpenClassTab();
        var war = _scene.Tree("Warrior");
        var locked = MasteryScene.Slot(war.Rows(), "SW2");

        MasteryScene.Tap(locked);

        Assert.Equal(MasteryCheck.LockedAlpha, MasteryScene.IconAlpha(locked));
        Assert.True(locked.SceneObject.Children[1].ActiveSelf);
        // A locked card can still be read: the tap opens the popup, and the raise button is what
        // gets withheld.
        Assert.True(_scene.PopupOpen);
        Assert.False(_scene.RaiseShown);
        // SW1 is the control: its own row is open, so its icon keeps full alpha while SW2 is
        // dimmed.
        Assert.Equal(1f, MasteryScene.IconAlpha(MasteryScene.Slot(war.Rows(), "SW1")));
    }

    [Fact]
    public void MaxingOneCardOfARowOpensTheRowBelow()
    {
        _scene.Pick(("Warrior", 1), ("SW1", 2));
        _scene.OpenClassTab();
        MasteryScene.Tap(MasteryScene.Slot(_scene.Tree("Warrior").Rows(), "SW1"));

        // This lifts SW1 from 2 to 3, its maximum, and that one maxed card is enough to open the
        // next row.
        _scene.Raise.onClick.Invoke();
        // Tree and slot are fetched again after the raise, so the checks do not rest on slots
        // found before the change.
        var next = MasteryScene.Slot(_scene.Tree("Warrior").Rows(), "SW3");
        MasteryScene.Tap(next);

        Assert.Equal(1f, MasteryScene.IconAlpha(next));
        Assert.True(_scene.RaiseShown);
    }

    [Fact]
    public void APickOneRowWithACardTakenOffersNoOtherCardUntilThePointIsTakenBack()
    {
        _scene.Pick([.. WarriorToSword]);
        _scene.OpenClassTab();
        // SwordSkill and AxeSkill share a pick-one row. With the sword held, the axe is refused
        // although the row is open and points remain.
        MasteryScene.Tap(MasteryScene.Slot(_scene.Tree("Warrior").Rows(), "AxeSkill"));
        Assert.False(_scene.RaiseShown);

        MasteryScene.Tap(MasteryScene.Slot(_scene.Tree("Warrior").Rows(), "SwordSkill"));
        // Lower takes the point from the card just tapped, so SwordSkill drops from 1 to 0 and the
        // row is free again. The axe needs a fresh tap for the popup to show its new state.
        _scene.Lower.onClick.Invoke();
        MasteryScene.Tap(MasteryScene.Slot(_scene.Tree("Warrior").Rows(), "AxeSkill"));

        Assert.True(_scene.RaiseShown);
    }

    [Fact]
    public void LevelTextsReadLevelOverMaximum()
    {
        _scene.Pick([.. WarriorToSword, ("SWWM0", 2)]);

        _scene.OpenClassTab();

        var rows = _scene.Tree("Warrior").Rows().ToList();
        List<string> names = ["Warrior", "SW1", "SW3", "SWWM0", "ClassSword0"];
        // Picked cards show their level (SWWM0 reads 2/3), and cards without a pick count as level
        // 0, as SW3 with 0/3 does.
        Assert.Equal(["1/1", "3/3", "0/3", "2/3", "0/1"], names.Select(n => MasteryScene.LevelText(MasteryScene.Slot(rows, n))));
    }

    /// <summary>
    /// Card names of one group that pass the filter, sorted so they can be compared with slot names
    /// sorted the same way.
    /// </summary>
    private static IEnumerable<string> Names(string group, Func<CardData, bool> takes) =>
        GameStartup.Data.Tables.Card.dataArray.Where(c => c.Cardgroup == group && takes(c)).Select(c => c.Cardname).Order();
}
