using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.heroes;
using Orvanel.Game.ui.tutorial;

namespace Orvanel.Game.towns;

public sealed partial class CastleManager
{
    /// <summary>Gold for the next placement slot.</summary>
    public BigInteger GridUpCost() => LegionManager.instance!.GridUpCost();

    /// <summary>Buys one more battlefield slot through the legion, the price taken first; the tutorial moves on to adding a unit.</summary>
    /// <returns>False, with nothing spent, at the most slots or without gold enough.</returns>
    public bool GridUp()
    {
        if (TutorialManager.instance.IsAlive())
            TutorialManager.instance!.DisableArrow("tutorialGridBtn");
        TutorialManager.Next("tutorialAddHero");
        var bought = LegionManager.instance!.GridUp();
        UpdateGridButton();
        return bought;
    }

    /// <summary>Shows <see cref="gridBtn"/> with "x" and the price while a slot is left to buy, usable with gold enough; hides it at the most.</summary>
    public void UpdateGridButton()
    {
        if (gridBtn is not { } button)
            return;
        var player = SaveManager.instance!.userDataPlayer;
        var open = player.unitCount < LegionManager.instance!.maxUnitCount;
        button.SceneObject.SetActive(open);
        if (!open)
            return;
        var price = GridUpCost();
        if (PriceLabel(button) is { } label)
            label.Text = "x" + new HighNumber(price);
        button.Interactable = player.gold >= price;
    }

    // The cost buttons name their price label; a button built otherwise keeps it as its second child.
    private static Label? PriceLabel(Button button) =>
        button.SceneObject.FindChild("Price")?.GetComponent<Label>()
        ?? (button.SceneObject.ChildCount > 1 ? button.SceneObject.GetChild(1).GetComponent<Label>() : null);
}
