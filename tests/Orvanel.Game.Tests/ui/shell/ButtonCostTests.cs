/*
 * Runs currency-priced buttons against a SaveHost that works in a temporary folder. A test sets
 * the held amount through Hold and builds a button in code through Make, then refreshes it with
 * UpdateBtnInfo or presses it with UseCost. The asserts read the label, icon, image alpha and
 * Interactable flag, or the amount left through Held. Make does not refresh the button, so a test
 * that looks at its face has to call UpdateBtnInfo first.
 */
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.Tests.core.save;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.Tests.ui.shell;

/// <summary>Cost buttons against a real save: what they show, when they dim, and what pressing them spends.</summary>
public sealed class ButtonCostTests : IDisposable
{
    /// <summary>
    /// Set by a field initializer, which runs before the constructor body, so the path exists by
    /// the time SaveHost receives it.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-cost-").FullName;
    private readonly SaveHost _game;

    public ButtonCostTests() => _game = new SaveHost(_folder);

    /// <summary>
    /// The host is disposed first because it works in the folder that the next line deletes with
    /// everything in it.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Read through the save on each access, so a test never holds on to a player object from
    /// earlier.
    /// </summary>
    private SaveManager.UserDataPlayer Player => _game.Save.userDataPlayer;

    // Columns: cost type, price, amount held, then: interactable, alpha of the dimmed images.
    public static TheoryData<string, int, int, bool, float> Dimming => new()
    {
        { "Ruby", 100, 100, true, 1f },
        { "Ruby", 100, 99, false, 0.7f },
        { "Diamond", 100, 99, false, 0.3f },
        { "Steel", 5, 4, false, 0.3f },
        { "Contact", 5, 5, true, 1f },
        { "HeroExp", 5, 0, false, 0.3f },
        { "Gold", 250, 249, false, 0.3f },
        { "Gold", 250, 250, true, 1f },
    };

    /// <summary>
    /// An amount equal to the price is enough: 100 Ruby against 100 stays enabled at alpha 1, while
    /// 99 disables the button. A dimmed Ruby button goes to 0.7, the other dimmed rows to 0.3.
    /// </summary>
    [Theory]
    [MemberData(nameof(Dimming))]
    public void AButtonDimsExactlyWhileThePriceIsBeyondWhatIsHeld(string costType, int cost, int held, bool interactable, float alpha)
    {
        Hold(costType, held);
        var button = Make(costType, cost);

        button.UpdateBtnInfo(true);

        Assert.Equal(interactable, button.GetComponent<Button>()!.Interactable);
        Assert.All(button.info.interactiveObj, o => Assert.Equal(alpha, o.GetComponent<Image>()!.Color.a));
        Assert.Equal(cost.ToString(System.Globalization.CultureInfo.InvariantCulture), button.info.costText!.Text);
        // Compares references, so the button must hold the very sprite object that Load returns
        // for "Sprite/" plus the cost type.
        Assert.Same(Application.Resources.Load<Engine.Rendering.Sprite>("Sprite/" + costType), button.info.costImg!.Sprite);
    }

    [Theory]
    [InlineData("Gold")]
    [InlineData("Ruby")]
    [InlineData("Diamond")]
    public void UseCostRefusesAndSpendsNothingWhenThePlayerCannotPay(string costType)
    {
        // One short of the price, then exactly the price. No UpdateBtnInfo runs in between, so
        // UseCost has to compare price and amount itself at the moment of the press.
        Hold(costType, 99);
        var button = Make(costType, 100);

        Assert.False(button.UseCost());
        Assert.Equal(99, Held(costType));

        Hold(costType, 100);
        Assert.True(button.UseCost());
        Assert.Equal(0, Held(costType));
    }

    [Fact]
    public void AtTheMaximumTheButtonReadsMaxCannotBePressedAndSpendsNothing()
    {
        Hold("Ruby", 500);
        // A cost of -1 marks the maximum. The 500 held would cover a small price, so the lock can
        // only come from the marker.
        var button = Make("Ruby", -1);

        button.UpdateBtnInfo(true);

        Assert.Equal("MAX", button.info.costText!.Text);
        Assert.False(button.GetComponent<Button>()!.Interactable);
        Assert.False(button.UseCost());
        Assert.Equal(500, Player.gem);

        // The maximum is not a lasting state: once a real price of 10 is set, the next refresh
        // enables the same button.
        button.info.cost = 10;
        button.UpdateBtnInfo(true);
        Assert.True(button.GetComponent<Button>()!.Interactable);
    }

    [Fact]
    public void AFreeButtonShowsZeroAndKeepsItsIconAndState()
    {
        var button = Make("Diamond", 0);
        // Disabled beforehand, so a refresh that touched the flag at price 0 would be noticed. The
        // icon likewise stays null, as Make left it.
        button.GetComponent<Button>()!.Interactable = false;

        button.UpdateBtnInfo(true);

        Assert.Equal("0", button.info.costText!.Text);
        Assert.Null(button.info.costImg!.Sprite);
        Assert.False(button.GetComponent<Button>()!.Interactable);
        // UseCost returns false at price 0 too, so false does not always mean that the player is
        // short of currency.
        Assert.False(button.UseCost());
    }

    [Fact]
    public void ACurrencyChangeRefreshesItsShownButtonsAndLeavesAHiddenOneAsItWas()
    {
        Hold("Ruby", 0);
        var (shown, hidden) = (Make("Ruby", 50), Make("Ruby", 50));
        shown.UpdateBtnInfo(true);
        hidden.UpdateBtnInfo(true);
        // Hidden only after its refresh, so both buttons start out locked at 0 held and differ
        // just in being shown.
        hidden.SceneObject.SetActive(false);
        _game.Save.rubyBtns.AddRange([shown, hidden]);

        // Spending -50 adds 50, which exactly meets the price of both buttons. The hidden one
        // stays locked although it could now be paid.
        _game.Save.UseGem(-50);

        Assert.True(shown.GetComponent<Button>()!.Interactable);
        Assert.False(hidden.GetComponent<Button>()!.Interactable);
    }

    private ButtonCost Make(string costType, int cost)
    {
        var face = _game.Loaded.CreateObject("Cost" + costType);
        face.AddComponent<Image>();
        face.AddComponent<Button>();
        var button = face.AddComponent<ButtonCost>();
        (button.info.costType, button.info.cost) = (costType, cost);
        button.info.costText = face.CreateChild("Price").AddComponent<Label>();
        button.info.costImg = face.CreateChild("Coin").AddComponent<Image>();
        // The button's own face is among the dimmed objects beside the glow, and each needs an
        // Image because the dimming test reads its colour.
        button.info.interactiveObj = [face, face.CreateChild("Glow")];
        button.info.interactiveObj[1].AddComponent<Image>();
        return button;
    }

    /// <summary>
    /// Maps the cost type to its player field; the names differ for Ruby (gem) and Steel (stone).
    /// An unlisted type changes nothing.
    /// </summary>
    private void Hold(string costType, int amount)
    {
        switch (costType)
        {
            case "Ruby": Player.gem = amount; break;
            case "Diamond": Player.diamond = amount; break;
            case "Steel": Player.stone = amount; break;
            case "Contact": Player.contact = amount; break;
            case "HeroExp": Player.heroExp = amount; break;
            case "Gold": Player.gold = new BigInteger(amount); break;
        }
    }

    /// <summary>
    /// Covers the three types that the UseCost test spends and throws for others. The cast from
    /// BigInteger throws outside the int range, which the small amounts here never reach.
    /// </summary>
    private int Held(string costType) => costType switch
    {
        "Ruby" => Player.gem,
        "Diamond" => Player.diamond,
        "Gold" => (int)Player.gold,
        _ => throw new ArgumentOutOfRangeException(nameof(costType)),
    };
}
