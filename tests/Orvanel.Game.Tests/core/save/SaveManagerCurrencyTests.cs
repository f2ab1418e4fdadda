/*
 * Checks that each currency call on the save manager moves its player field by the right amount,
 * raises topListChanged once, and shows a toast exactly when the amount passed in is negative. The
 * rows of Cases drive one theory: Read takes the field, Apply makes the call the row names, and
 * Read takes the field again. Operations and fields travel as strings, so a new row needs a
 * matching arm in Apply and in Read. A separate test covers gold amounts passed as BigInteger.
 */
using System.Numerics;
using Orvanel.Game.core;

namespace Orvanel.Game.Tests.core.save;

public sealed class SaveManagerCurrencyTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-currency-").FullName;
    private readonly SaveHost _game;

    public SaveManagerCurrencyTests() => _game = new SaveHost(_folder);

    /// <summary>
    /// The host is closed first because it works in the folder that is deleted next.
    /// </summary>
    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    // operation, amount, the field it reads, expected change of that field, toast text (null: none), toast icon
    public static TheoryData<string, int, string, long, string?, string?> Cases => new()
    {
        { "UseGold", -250, "gold", 250, "250", "Sprite/Gold" },
        { "UseGold", 250, "gold", -250, null, null },
        { "UseDiamond", -7, "diamond", 7, "7", "Sprite/Diamond" },
        { "UseDiamond", 7, "diamond", -7, null, null },
        { "UseGem", -30, "gem", 30, "30", "Sprite/Ruby" },
        { "UseGem", 600, "gem", -600, null, null },
        { "UseStone", -4, "stone", 4, "4", "Sprite/Steel" },
        { "UseContact", -2, "contact", 2, "2", "Sprite/Contact" },
        { "UseContact", 2, "contact", -2, null, null },
        { "UseHeroExp", -90, "heroExp", 90, "90", "Sprite/HeroExp" },
        { "UseScroll", -3, "remainScroll", 3, "3", "Sprite/Scroll" },
        { "UseScroll", 3, "remainScroll", -3, null, null },
        { "AddScroll", 5, "remainScroll", 5, null, null },
        { "AddScroll", 5, "curScroll", 5, null, null },
        { "AddScroll", -5, "curScroll", -5, "5", "Sprite/Scroll" },
    };

    /// <summary>
    /// The sign is that of a cost, so UseGold(-250) raises gold by 250 and toasts "250", while
    /// UseGold(250) lowers it and toasts nothing. AddScroll counts the other way: 5 raises both
    /// remainScroll and curScroll.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void EachCurrencyOperationChangesItsFieldAndToastsOnlyAGrant(string operation, int amount, string field, long change, string? toast, string? icon)
    {
        // Only the change is compared, so the balance a fresh save starts with does not matter.
        var before = Read(field);
        var refreshes = 0;
        _game.Save.topListChanged += () => refreshes++;
        // A toast left from the set-up would break the Empty and Single checks below.
        _game.Toasts.Clear();

        Apply(operation, amount);

        Assert.Equal(before + change, Read(field));
        Assert.Equal(1, refreshes);
        if (toast is null)
            Assert.Empty(_game.Toasts);
        else
            Assert.Equal((toast, icon), (Assert.Single(_game.Toasts).Text, _game.Toasts[0].Icon));
    }

    /// <summary>
    /// From 0, the grant gives 2,500,000 and the spend of 3,000,000 leaves -500,000. Single also
    /// shows that the spend added no toast.
    /// </summary>
    [Fact]
    public void AGoldGrantToastsItsBigNumberTextAndSpendingMayGoBelowZero()
    {
        var save = _game.Save;
        save.userDataPlayer.gold = 0;

        save.UseGold(-BigInteger.Parse("2500000"));
        save.UseGold(BigInteger.Parse("3000000"));

        Assert.Equal(new HighNumber(2_500_000).ToString(), Assert.Single(_game.Toasts).Text);
        Assert.Equal(-500_000, save.userDataPlayer.gold);
    }

    private void Apply(string operation, int amount)
    {
        var save = _game.Save;
        switch (operation)
        {
            case "UseGold": save.UseGold(amount); break;
            case "UseDiamond": save.UseDiamond(amount); break;
            case "UseGem": save.UseGem(amount); break;
            case "UseStone": save.UseStone(amount); break;
            case "UseContact": save.UseContact(amount); break;
            case "UseHeroExp": save.UseHeroExp(amount); break;
            case "UseScroll": save.UseScroll(amount); break;
            case "AddScroll": save.AddScroll(amount); break;
            // A mistyped row fails here instead of running the test with no call made.
            default: throw new ArgumentException(operation);
        }
    }

    private long Read(string field)
    {
        var player = _game.Save.userDataPlayer;
        // Every field is widened to long so one theory can compare them all; the amounts in Cases
        // are small enough for the gold cast.
        return field switch
        {
            "gold" => (long)player.gold,
            "diamond" => player.diamond,
            "gem" => player.gem,
            "stone" => player.stone,
            "contact" => player.contact,
            "heroExp" => player.heroExp,
            "remainScroll" => player.remainScroll,
            "curScroll" => player.curScroll,
            _ => throw new ArgumentException(field),
        };
    }
}
