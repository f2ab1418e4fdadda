namespace Orvanel.Game.ui.shell;

/// <summary>Which groups of status-bar entries are on: gems (with diamonds), gold, stones, stat points, contacts (with hero experience).</summary>
public readonly record struct StatusState(bool Gem, bool Gold, bool Stone, bool Scroll, bool Contact)
{
    public static readonly StatusState None = new(false, false, false, false, false);

    /// <summary>The game view's bar.</summary>
    public static readonly StatusState Home = new(true, true, true, false, true);

    /// <summary>The bar a fixed opener sets for its panel.</summary>
    public static StatusState ForOpener(PanelEnum panel) => panel switch
    {
        PanelEnum.PanelShop => new(true, true, true, true, true),
        PanelEnum.PanelHero => new(true, true, false, true, false),
        PanelEnum.PanelCollection => new(true, false, false, false, true),
        PanelEnum.PanelSkill => new(false, false, true, false, false),
        PanelEnum.PanelItem => new(true, false, false, false, false),
        PanelEnum.PanelDungeon or PanelEnum.PanelLvPass => new(true, true, false, false, false),
        _ => None,
    };

    /// <summary>The bar after switching to a panel by number; none for 10 and above 18, which leave the bar as it is.</summary>
    public static StatusState? ForSwitch(int panel) => panel switch
    {
        0 or 2 or 3 or 4 or 11 => new(true, true, false, false, false),
        1 => new(true, true, true, false, true),
        5 or 6 or 8 or 9 or (>= 15 and <= 18) => None,
        7 => new(false, true, false, false, false),
        12 or 14 => new(true, true, false, true, false),
        13 => new(true, true, true, false, false),
        _ => null,
    };
}
