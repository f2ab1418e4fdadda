using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Game.cards;
using Orvanel.Game.ui.panels;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.ui.skills;

public sealed partial class PanelSkillMenu
{
    /// <summary>The terms of the tabs, by tab index: the skills, then the card collection's kinds.</summary>
    public static readonly string[] TabTerms = ["SkillTabSkills", "CardStats", "CardGeneralStats", "CardClassCard", "CardPlayerCard", "CardWeaponCard", "CardItem", "CardCharacter"];

    private const float TabHeight = 60f;
    private const float TabStep = 186f;

    /// <summary>Builds the hidden skill menu on <paramref name="layer"/> and hands its equip panels to the card manager.</summary>
    public static PanelBase Build(RectTransform layer)
    {
        var frame = PanelFrame.Build<PanelSkillMenu>(layer, PanelEnum.PanelSkill.ToString(), HomePanels.TitleTerm(PanelEnum.PanelSkill), HomePanels.CardSize);
        var panel = frame.Panel;
        var body = frame.Body;
        panel.drawPopup = SkillDrawPopup.Build(layer);
        panel.bg = body.SceneObject.GetComponent<Engine.UI.Image>();
        for (var i = 0; i < TabTerms.Length; i++)
        {
            var tab = i;
            var button = UiKit.Button(body, "Tab" + i, "", UiTheme.SurfaceRaised, () => panel.OnClickMenu(tab));
            button.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(0f, 1f), new Vector2(TabStep - 8f, TabHeight - 6f), new Vector2(14f + i * TabStep, -12f), new Vector2(0f, 1f));
            TermCaptions.Caption(button.WithTerm(TabTerms[i])).FontSize = UiTheme.Small;
            panel.tabButtons.Add(button);
        }
        var pages = RectTransform.Create("Pages", body.SceneObject).Stretch(0f, 0f, 0f, TabHeight + 18f);
        panel.listMenu.Add(SkillsPage.Build(pages, panel));
        panel.listMenuBg.Add(UiTheme.SurfaceSunken.WithAlpha(0.6f));
        for (var i = 1; i < TabTerms.Length; i++)
        {
            panel.listMenu.Add(CardListPage.Build(pages, TabTerms[i]["Card".Length..]));
            panel.listMenuBg.Add(UiTheme.SurfaceSunken.WithAlpha(0.75f));
        }
        // Found in the scene: the managers wake once the scene is built, so no instance is set yet.
        if (layer.SceneObject.Scene?.FindComponent<CardManager>(includeInactive: true) is { } cards)
        {
            cards.panelSkillMenu = panel;
            (cards.activeSkillList, cards.passiveSkillList, cards.ultimateSkillList) = (panel.equipedPanels[0], panel.equipedPanels[1], panel.equipedPanels[2]);
        }
        return panel;
    }

    /// <summary>A page of the menu: fills <paramref name="pages"/>, opens in place and never joins the back-key stack itself.</summary>
    internal static T Page<T>(RectTransform pages, string name) where T : PanelBase, new()
    {
        var rect = RectTransform.Create(name, pages.SceneObject).Stretch();
        var page = rect.SceneObject.AddComponent<T>();
        page.isBackBtn = false;
        rect.SceneObject.SetActive(false);
        return page;
    }
}
