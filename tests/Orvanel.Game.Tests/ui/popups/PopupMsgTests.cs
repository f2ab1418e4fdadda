/*
 * Opens the message popups of a loaded main scene and checks their texts, pictures and buttons,
 * and what a review changes in the save. PopupMsg and PopupReview are two objects with the same
 * component, so Popup tells them apart by name. Tests that depend on saved values set them through
 * SaveManager before they open or use the popup, and then read its widgets or the save.
 */
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Game.core;
using Orvanel.Game.Tests.scenes;
using Orvanel.Game.ui.popups;

namespace Orvanel.Game.Tests.ui.popups;

// The message popup as the main scene builds it: amounts, the fallback picture, the arena variants and the review.
public sealed class PopupMsgTests : IDisposable
{
    private readonly MainSceneHost _main = new("orvanel-popupmsg-");

    public void Dispose() => _main.Dispose();

    private PopupMsg Message => Popup("PopupMsg");

    private static SaveManager Save => SaveManager.instance!;

    // Columns: message, amount, then the text, the reward text and whether the amount icon shows.
    public static TheoryData<string, int, string, string, bool> Amounts => new()
    {
        { "You receive {0} gold.", 0, "You receive {0} gold.", "", false },
        { "You receive {0} gold.", 250, "You receive 250 gold.", "x250", true },
        { "Well done.", 250, "Well done.", "x250", true },
        { "A stray {brace", 3, "A stray {brace", "x3", true },
    };

    [Theory]
    [MemberData(nameof(Amounts))]
    public void OpenPanelPutsTheAmountInTheMessageOnlyWhenThereIsOne(string message, int amount, string shown, string reward, bool icon)
    {
        // An amount of 0 leaves {0} in the text, empties the reward text and hides the icon, while
        // 250 fills all three. The stray brace is no valid format string, on which string.Format
        // would throw, so such a message must come through unchanged while the reward still reads
        // x3.
        Message.OpenPanel("Reward", message, null, amount);

        Assert.True(Message.SceneObject.ActiveSelf);
        Assert.Equal(("Reward", shown, reward, icon),
            (Message.infoName!.Text, Message.infoDesc!.Text, Message.rewardText!.Text, Message.goldImg!.SceneObject.ActiveSelf));
    }

    [Fact]
    public void APictureIsShownAndNoPictureShowsTheFallback()
    {
        var picture = new Sprite("Sprite/Test", 1, 1, new byte[4]);
        Message.OpenPanel("t", "m", picture, 0);
        Assert.Same(picture, Message.infoImg!.Sprite);

        Message.OpenPanel("t", "m", null, 0);
        // Needed before the next check, which would also pass if both the fallback and the shown
        // sprite were null.
        Assert.NotNull(Message.noneImg);
        Assert.Same(Message.noneImg, Message.infoImg.Sprite);
    }

    // Columns: arena tickets held, then the start button's interactability and the ticket text.
    [Theory]
    [InlineData(0, false, "x0")]
    [InlineData(1, true, "x1")]
    [InlineData(12, true, "x12")]
    public void TheArenaStartWaitsForATicket(int tickets, bool interactable, string text)
    {
        // Set before opening, since the popup takes its ticket count from the save. The count
        // appears in rewardText, the same label that shows amounts elsewhere.
        Save.userDataPlayer.arenaScroll = tickets;

        Message.OpenArenaMode();

        Assert.Equal((interactable, text), (Message.btn!.Interactable, Message.rewardText!.Text));
    }

    [Fact]
    public void ReviewingTwicePaysTheDiamondsOnceKeepsTheFlagAndOpensTheStoreEachTime()
    {
        var review = Popup("PopupReview");
        // The payment is measured as a difference, so the test does not depend on how many
        // diamonds a save starts with.
        var before = Save.userDataPlayer.diamond;

        review.Open();
        review.Review();
        review.Open();
        review.Review();

        // Two reviews add ReviewDiamonds once, because the first sets isReview, which is kept in
        // the save.
        Assert.Equal(before + PopupMsg.ReviewDiamonds, Save.userDataPlayer.diamond);
        Assert.True(Save.userDataPlayer.isReview);
        Assert.False(review.SceneObject.ActiveSelf);
        Assert.Equal(review.storeUrl, Game.online.StorePage.LastOpened);
    }

    [Fact]
    public void AReviewOnASaveAlreadyReviewedPaysNothing()
    {
        // Sets the flag directly, with no review in this session, so the saved flag by itself must
        // hold back the payment.
        Save.userDataPlayer.isReview = true;
        var before = Save.userDataPlayer.diamond;

        Popup("PopupReview").Review();

        Assert.Equal(before, Save.userDataPlayer.diamond);
    }

    private PopupMsg Popup(string name) => PopupScene.Find<PopupMsg>(_main.Host, name);
}
