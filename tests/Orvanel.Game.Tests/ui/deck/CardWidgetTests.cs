/*
 * Builds card widgets and the card popup on a bare scene with a two-row card table, without
 * loading the game. The constructor publishes its CardManager as the static instance and Dispose
 * clears it again. Widgets are compared with the pictures and colours the manager holds, by
 * reference for sprites. The popup is built on the same manager, which keeps the references to its
 * panel and buttons.
 */
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.cards;
using Orvanel.Game.data;
using Orvanel.Game.ui.deck;
using Orvanel.Game.ui.popups;
using static Orvanel.Game.Tests.cards.CardTestTable;

namespace Orvanel.Game.Tests.ui.deck;

/// <summary>The card widget filled with the drawn pictures, and the detail popup's ways of closing.</summary>
public sealed class CardWidgetTests : IDisposable
{
    private readonly BareScene _bare = new();
    private readonly CardManager _cards;
    private readonly RectTransform _root;

    public CardWidgetTests()
    {
        _cards = _bare.Scene.CreateObject("CardManager").AddComponent<CardManager>();
        _cards.cardDB = new Card { dataArray = [Row("Card1232", "PCDH0", "PlayerCard", group2: "PCDH"), Row("Card3", "CardINT", "Stats")] };
        // Set before any widget is built, and cleared in Dispose so that a later test does not
        // meet the manager of a disposed scene.
        CardManager.instance = _cards;
        _root = Canvas.Create(_bare.Scene, "Canvas").SceneObject.GetComponent<RectTransform>()!;
    }

    public void Dispose()
    {
        CardManager.instance = null;
        _bare.Dispose();
    }

    // card, level, whether its school shows, grade whose frame and colour it wears
    public static TheoryData<string, int, bool, int> Fills => new()
    {
        { "PCDH0", 2, true, 2 },
        { "CardINT", 0, false, 0 },
        { "PCDH0", 5, true, 5 },
    };

    [Theory]
    [MemberData(nameof(Fills))]
    public void AFilledWidgetWearsItsPictureGradeSchoolAndGroup(string card, int level, bool school, int grade)
    {
        var slot = CardSlot.Build(_root, "Slot");
        slot.SetCard(card, level, -1);
        slot.Init(null, false, false);

        Assert.Same(_cards.GetImage(card), slot.cardImage!.Sprite);
        // The comparison above would also pass if both sides were null, so the picture must be
        // shown to exist.
        Assert.NotNull(slot.cardImage.Sprite);
        Assert.Same(_cards.gradeImage[grade], slot.cardTypeImage!.Sprite);
        Assert.Equal(_cards.gradeColor[grade], slot.bg!.Color);
        Assert.Equal(school, slot.cardTypeEle!.ActiveSelf);
        // The school's picture is on the first child of cardTypeEle. A card without a school keeps
        // that object hidden, so its picture is not checked.
        if (school)
            Assert.Same(_cards.listCardEleImg[2], slot.cardTypeEle.Children[0].GetComponent<Image>()!.Sprite);
        // The row holds the group as text. Parsed to CardGroup, its number is the index into
        // groupImage.
        var group = Enum.Parse<CardGroup>(_cards.GetCardData(card)!.Cardgroup);
        Assert.Same(_cards.groupImage[(int)group], slot.cardGroupImage!.Sprite);
    }

    [Fact]
    public void OnlyTheWidgetsRootTakesATap()
    {
        var slot = CardSlot.Build(_root, "Slot");
        var graphics = new List<Graphic>();
        // Inactive parts count too, since they would take taps once shown.
        slot.SceneObject.GetComponentsInChildren(graphics, includeInactive: true);
        // A raycast target on an inner part would receive the tap in place of the root.
        Assert.Equal([slot.SceneObject], graphics.Where(g => g.RaycastTarget).Select(g => g.SceneObject));
    }

    // how the popup is closed
    public static TheoryData<string, Action<CardManager>> Closings => new()
    {
        { "the close cross", c => c.cardPanel!.FindChild("Card/CloseBar/Close")!.GetComponent<Button>()!.Invoke() },
        { "a click on the shade", c => c.cardPanel!.GetComponent<ClickTrigger>()!.OnPointerClick(null!) },
    };

    /// <summary>
    /// The string only labels the case in the test list; the action does the closing.
    /// </summary>
    [Theory]
    [MemberData(nameof(Closings))]
    public void ThePopupClosesWithItsResetAndEquipButtons(string _, Action<CardManager> close)
    {
        CardPopup.Build(_root, _cards);
        // All three are switched on by hand, so that finding them off afterwards proves the
        // closing did it and not their starting state.
        foreach (var part in new[] { _cards.cardPanel!, _cards.resetBtn!.SceneObject, _cards.skillEquipBtn!.SceneObject })
            part.SetActive(true);

        close(_cards);

        Assert.False(_cards.cardPanel!.ActiveSelf);
        Assert.False(_cards.resetBtn.SceneObject.ActiveSelf);
        Assert.False(_cards.skillEquipBtn.SceneObject.ActiveSelf);
    }
}
