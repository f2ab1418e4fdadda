namespace Orvanel.Game.ui.shell;

/// <summary>The home panels that have fixed openers, by their place in the panel array; 0 is the game view.</summary>
public enum PanelEnum
{
    PanelBasic = 0,
    PanelShop = 1,
    PanelHero = 2,
    PanelCollection = 3,
    PanelSetting = 4,
    PanelStage = 5,
    PanelSkill = 6,
    PanelItem = 7,
    PanelDungeon = 8,
    PanelLvPass = 9,
}
