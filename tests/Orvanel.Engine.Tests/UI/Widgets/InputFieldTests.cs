/*
 * Drives a text field through simulated keys, typed text and the clipboard, then checks its text,
 * caret, labels and the notifications gathered in Changes and Submits. Focus has to come before
 * typing, because a field that is not selected ignores the keyboard. The helpers run frames
 * themselves, so the asserts can read the field straight after the last call.
 */
using Orvanel.Engine.Input;

namespace Orvanel.Engine.Tests.UI.Widgets;

public sealed class InputFieldTests : InputFieldTest
{
    // how the text arrives, text already there, what arrives, character limit → the field's text
    public static TheoryData<string, string, string, int, string> Limits => new()
    {
        { "typed", "", "Alexandra", 5, "Alexa" },
        { "typed", "Alexa", "n", 5, "Alexa" },
        { "typed", "ab", "c😀", 4, "abc" },
        { "pasted", "Al", "Alexandra", 5, "AlAle" },
        { "pasted", "", "gift\r\ncode", 0, "giftcode" },
        { "set", "", "Alexandra", 5, "Alexa" },
        { "limit lowered", "Alexandra", "", 3, "Ale" },
    };

    /// <summary>
    /// In the emoji row "ab" plus "c" makes 3 of 4 places, and the emoji needs two UTF-16 units, so
    /// it is dropped whole rather than split.
    /// </summary>
    [Theory]
    [MemberData(nameof(Limits))]
    public void EveryWayInRespectsTheCharacterLimit(string way, string before, string arriving, int limit, string after)
    {
        Field.Text = before;
        // The lowered-limit row needs its long text in place first, so its limit waits until the
        // switch.
        if (way != "limit lowered")
            Field.CharacterLimit = limit;
        Focus();
        switch (way)
        {
            case "typed": Type(arriving); break;
            case "pasted":
                Host.Loop.Ui.Clipboard.SetText(arriving);
                PressKey(Key.V, Key.LeftControl);
                break;
            case "set": Field.Text = arriving; break;
            default: Field.CharacterLimit = limit; break;
        }

        Assert.Equal(after, Field.Text);
        Assert.Equal(after, TextLabel.Text);
        Assert.Equal(after.Length, Field.CaretPosition);
    }

    [Fact]
    public void KeysMoveTheCaretAndEditAroundIt()
    {
        // "Hero" with the caret moved from 4 to 2 loses its "e" to Backspace, and Delete then
        // takes the "r". Backspace at the start and Right at the end do nothing, which is why
        // Changes has five entries and no repeats.
        Focus();
        Type("Hero");
        PressKey(Key.Left);
        PressKey(Key.Left);
        PressKey(Key.Backspace);
        var afterBackspace = (Field.Text, Field.CaretPosition);
        PressKey(Key.Delete);
        PressKey(Key.Home);
        PressKey(Key.Backspace);
        Type("X");
        PressKey(Key.End);
        PressKey(Key.Right);
        Type("!");

        Assert.Equal(("Hro", 1), afterBackspace);
        Assert.Equal("XHo!", Field.Text);
        Assert.Equal(["Hero", "Hro", "Ho", "XHo", "XHo!"], Changes);
    }

    [Fact]
    public void BackspaceTakesAWholeEmojiAtOnce()
    {
        Focus();
        Type("a😀");
        PressKey(Key.Backspace);

        Assert.Equal("a", Field.Text);
    }

    [Fact]
    public void OnlyTheSelectedFieldTakesTheKeyboard()
    {
        Type("ignored");
        Focus();
        Type("Ann");
        // This click lands away from the field and takes the selection from it, so "more" goes
        // nowhere.
        Click(new(200, 200));
        Type("more");

        Assert.Equal("Ann", Field.Text);
        Assert.False(Field.IsFocused);
    }

    [Fact]
    public void EnterSubmitsTheTextAndGivesUpTheKeyboard()
    {
        Focus();
        Type("Ann");
        PressKey(Key.Enter);
        // Typed after Enter to show that the field no longer listens.
        Type("x");

        Assert.Equal(["Ann"], Submits);
        Assert.Equal("Ann", Field.Text);
        Assert.Null(Host.Loop.Ui.Selected);
    }

    [Fact]
    public void CodeThatChangesTheTextNotifiesButTheSameTextAndWithoutNotifyDoNot()
    {
        Field.Text = "Ann";
        Field.Text = "Ann";
        // Silent, yet it does change the text.
        Field.SetTextWithoutNotify("Bea");
        Field.Text = "Cid";

        Assert.Equal(["Ann", "Cid"], Changes);
    }

    [Fact]
    public void TypedMarkupShowsAsPlainText()
    {
        Focus();
        Type("<b>Ann</b>");

        Assert.False(TextLabel.RichText);
        Assert.Equal("<b>Ann</b>", TextLabel.Text);
    }

    [Fact]
    public void ThePlaceholderShowsOnlyWhileTheFieldIsEmpty()
    {
        var shownAtFirst = PlaceholderLabel.Enabled;
        Focus();
        Type("A");
        var shownWithText = PlaceholderLabel.Enabled;
        // Emptying the field again must bring the placeholder back.
        PressKey(Key.Backspace);

        Assert.True(shownAtFirst);
        Assert.False(shownWithText);
        Assert.True(PlaceholderLabel.Enabled);
    }
}
