using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Game.quests;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.ui.panels;

/// <summary>The home panels reached from the menu bar, each with its builder; the stage panel is built with the battle's HUD.</summary>
/// <remarks>A panel's later, full version replaces its line here.</remarks>
public static class HomePanels
{
    /// <summary>The size of a panel whose body a later screen fills.</summary>
    public static readonly Vector2 CardSize = new(1560f, 800f);

    public static readonly IReadOnlyDictionary<PanelEnum, Func<RectTransform, PanelBase>> Builders = new Dictionary<PanelEnum, Func<RectTransform, PanelBase>>
    {
        [PanelEnum.PanelShop] = layer => PanelUpcoming.Build(layer, PanelEnum.PanelShop, QuestKeys.ShopBtn),
        [PanelEnum.PanelHero] = items.PanelCharacterInfo.Build,
        [PanelEnum.PanelCollection] = towns.PanelCollection.Build,
        [PanelEnum.PanelSetting] = settings.PanelSettings.Build,
        [PanelEnum.PanelSkill] = skills.PanelSkillMenu.Build,
        [PanelEnum.PanelItem] = items.PanelForge.Build,
        [PanelEnum.PanelDungeon] = PanelBoss.Build,
        [PanelEnum.PanelLvPass] = layer => PanelUpcoming.Build(layer, PanelEnum.PanelLvPass, QuestKeys.BattlePass),
    };

    /// <summary>The term naming each panel, on its title bar and its menu button.</summary>
    public static string TitleTerm(PanelEnum panel) => "Shell" + panel;
}
