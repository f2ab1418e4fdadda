/*
 * Tests buying a legion slot through the castle, and how the castle's button reflects the slots
 * owned and the gold at hand. The constructor starts a game on a temporary folder, adds the
 * managers to its scene, then builds a real cost button and hands it to the castle. Tests set gold
 * and slot count on the saved player data, call the castle, and read both the data and the
 * widgets.
 */
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.heroes;
using Orvanel.Game.scenes;
using Orvanel.Game.Tests.core.save;
using Orvanel.Game.Tests.towns;
using Orvanel.Game.towns;
using Orvanel.Game.ui;
using Orvanel.Game.ui.legion;

namespace Orvanel.Game.Tests.towns;

/// <summary>The castle's slot purchase: the legion's price and slot, and the grid button that offers it.</summary>
public sealed class CastleGridTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("orvanel-grid-").FullName;
    private readonly SaveHost _game;
    private readonly Button _button;
    private readonly Label _price;

    public CastleGridTests()
    {
        // The managers must join the scene while it is being built, since the castle and legion
        // are later reached through their static instances.
        _game = new SaveHost(_folder, addToScene: scene =>
        {
            StatManagers.Build(scene, GameStartup.Data.Tables);
            scene.CreateObject("Castle").AddComponent<CastleManager>();
        });
        GameTexts.Load(Application.Localization);
        var canvas = Canvas.Create(_game.Loaded, "Ui", 0).SceneObject.GetComponent<RectTransform>()!;
        (_button, var price) = UnitLooks.CostButton(canvas, "Grid", "LegionAddSlot", UiTheme.Accent, "Gold", 0f, 0f, 260f, 76f);
        _price = price!;
        // The castle updates whichever button this field holds, so it must be set before a test
        // buys or refreshes.
        Castle.gridBtn = _button;
    }

    private static CastleManager Castle => CastleManager.instance!;

    private SaveManager.UserDataPlayer Player => _game.Save.userDataPlayer;

    public void Dispose()
    {
        _game.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void TheCastleBuysTheLegionsNextSlotAtItsPriceAndOffersTheOneAfter()
    {
        var price = Castle.GridUpCost();
        Assert.Equal(LegionManager.instance!.GridUpCost(), price);
        // Five gold over the price shows that exactly the price is taken.
        Player.gold = price + 5;

        Assert.True(Castle.GridUp());

        Assert.Equal((4, new BigInteger(5)), (Player.unitCount, Player.gold));
        // The label must already carry the price of the following slot, asked for after the
        // purchase.
        Assert.Equal("x" + new HighNumber(Castle.GridUpCost()), _price.Text);
        Assert.True(_button.SceneObject.ActiveSelf);
        Assert.False(_button.Interactable);
        // Five gold cannot pay for another slot, so the refused purchase must change neither slots
        // nor gold.
        Assert.False(Castle.GridUp());
        Assert.Equal((4, new BigInteger(5)), (Player.unitCount, Player.gold));
    }

    // slots owned, gold over the price → shown, usable
    [Theory]
    [InlineData(3, 0, true, true)]
    [InlineData(3, -1, true, false)]
    [InlineData(7, 0, true, true)]
    [InlineData(8, 0, false, false)]
    public void TheGridButtonShowsWhileASlotIsLeftAndWorksWithGoldEnough(int slots, int spare, bool shown, bool usable)
    {
        Player.unitCount = slots;
        // A spare of -1 leaves the player one gold short; the lower bound of zero keeps gold from
        // going negative.
        Player.gold = BigInteger.Max(0, Castle.GridUpCost() + spare);

        Castle.UpdateGridButton();

        Assert.Equal(shown, _button.SceneObject.ActiveSelf);
        if (shown)
            Assert.Equal(usable, _button.Interactable);
    }
}
