using Orvanel.Engine.Scenes;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.core;

public sealed partial class SaveManager
{
    // The cost buttons priced in each currency, refreshed whenever that currency changes.
    public List<ButtonCost> goldBtns = [];
    public List<ButtonCost> rubyBtns = [];
    public List<ButtonCost> diaBtns = [];
    public List<ButtonCost> stoneBtns = [];
    public List<ButtonCost> weaponBtns = [];
    public List<ButtonCost> heroExpBtns = [];

    /// <summary>The list of buttons priced in a cost type, or none for a type no operation refreshes.</summary>
    public List<ButtonCost>? CostButtons(string costType) => costType switch
    {
        "Gold" => goldBtns,
        "Ruby" => rubyBtns,
        "Diamond" => diaBtns,
        "Steel" => stoneBtns,
        "Contact" => weaponBtns,
        "HeroExp" => heroExpBtns,
        _ => null,
    };

    private static void Refresh(List<ButtonCost> buttons)
    {
        foreach (var button in buttons)
        {
            if (button.IsAlive())
                button.UpdateBtnInfo(false);
        }
    }
}
