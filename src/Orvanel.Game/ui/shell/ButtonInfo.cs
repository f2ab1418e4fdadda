using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;

namespace Orvanel.Game.ui.shell;

/// <summary>What a cost button shows and charges: a price in one currency, and the widgets that dim when it can't be paid.</summary>
public sealed class ButtonInfo
{
    /// <summary>The price; negative once the maximum is reached ("MAX"), 0 for free.</summary>
    public int cost;

    /// <summary>How many units one press buys; read by the buttons' owners.</summary>
    public int count;

    /// <summary>One of <see cref="ButtonCost.CostTypes"/>.</summary>
    public string costType = "Gold";

    /// <summary>The term of the button's caption.</summary>
    public string desc = "";

    public List<SceneObject> interactiveObj = [];
    public Image? costImg;
    public Label? costText;
    public Label? descText;
}
