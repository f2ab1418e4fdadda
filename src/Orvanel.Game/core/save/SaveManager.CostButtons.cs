using Orvanel.Engine.Scenes;

namespace Orvanel.Game.core;

public sealed partial class SaveManager
{
    // The cost buttons priced in each currency, refreshed whenever that currency changes.
    public List<ICostButton> goldBtns = [];
    public List<ICostButton> rubyBtns = [];
    public List<ICostButton> diaBtns = [];
    public List<ICostButton> stoneBtns = [];
    public List<ICostButton> weaponBtns = [];
    public List<ICostButton> heroExpBtns = [];

    /// <summary>The list of buttons priced in a cost type, or none for a type no operation refreshes.</summary>
    public List<ICostButton>? CostButtons(string costType) => costType switch
    {
        "Gold" => goldBtns,
        "Ruby" => rubyBtns,
        "Diamond" => diaBtns,
        "Steel" => stoneBtns,
        "Contact" => weaponBtns,
        "HeroExp" => heroExpBtns,
        _ => null,
    };

    private static void Refresh(List<ICostButton> buttons)
    {
        foreach (var button in buttons)
        {
            if (StillShown(button))
                button.UpdateBtnInfo(false);
        }
    }

    // A button or lock destroyed with its panel may still be listed; it is skipped, never called.
    private static bool StillShown(object part) => part is not Component component || component.IsAlive();
}
