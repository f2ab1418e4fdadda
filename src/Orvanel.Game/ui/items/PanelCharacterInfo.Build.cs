/*
 * Assembles the character panel: the tab buttons, a left and a right page for each tab, and the
 * popups opened from them. A tab's index ties everything together, as TabTerms, tabButtons,
 * charInfoList and charInfoListRight must all follow the same order for SelectCharInfoBtn to light
 * and show the right ones. The equipment tab is built by hand as index 0, since it needs the item
 * popup; the later tabs come from TabPages by their term.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.ui.panels;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.ui.items;

public sealed partial class PanelCharacterInfo
{
    /// <summary>The terms naming the tabs, by tab index: the equipment first; the point menu opens 1, 3 and 4.</summary>
    public static readonly string[] TabTerms = ["CharTabEquip", "CharTabStats", "CharTabHero", "CharTabMastery", "CharTabMastery2", "CharTabLegion"];

    /// <summary>The builder of each later tab's left and right pages, by the tab's term.</summary>
    private static readonly Dictionary<string, Func<RectTransform, RectTransform, (SceneObject Left, SceneObject Right)>> TabPages = new()
    {
        ["CharTabStats"] = stats.PanelStatsUpgrade.Build,
        ["CharTabHero"] = heroes.PanelCharacterSkin.Build,
        ["CharTabMastery"] = mastery.MasteryPages.BuildClass,
        ["CharTabMastery2"] = mastery.MasteryPages.BuildConqueror,
        ["CharTabLegion"] = legion.PanelHero.Build,
    };

    public const float LeftWidth = 620f;
    private const float TabHeight = 64f;

    /// <summary>Builds the hidden character panel on <paramref name="layer"/>, with its popups.</summary>
    public static PanelBase Build(RectTransform layer)
    {
        var frame = PanelFrame.Build<PanelCharacterInfo>(layer, PanelEnum.PanelHero.ToString(), HomePanels.TitleTerm(PanelEnum.PanelHero), HomePanels.CardSize);
        var panel = frame.Panel;
        var body = frame.Body;
        for (var i = 0; i < TabTerms.Length; i++)
        {
            // The click action needs its own copy of the index: the loop variable is shared by all
            // the lambdas, so each button would otherwise select index 6, past the last tab.
            var tab = i;
            var button = UiKit.Button(body, "Tab" + i, "", UiTheme.SurfaceRaised, () => panel.SelectCharInfoBtn(tab));
            button.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(0f, 1f), new Vector2(230f, TabHeight - 8f), new Vector2(16f + i * 244f, -14f), new Vector2(0f, 1f));
            button.WithTerm(TabTerms[i]);
            panel.tabButtons.Add(button);
        }
        var left = Column(body, "Left", 16f, LeftWidth);
        // The right column starts 20 after the left one, at 16 + 620 + 20 = 656, and takes the
        // width that remains, less a margin of 16.
        var right = Column(body, "Right", 16f + LeftWidth + 20f, HomePanels.CardSize.X - 56f - (16f + LeftWidth + 20f) - 16f);
        var popup = PopupItem.Build(layer);
        // Must be the first page added, because EquipmentTab looks for the PanelCharacterItem in
        // charInfoList[0].
        panel.charInfoList.Add(PanelCharacterItem.Build(left, right, popup, out var listPage).SceneObject);
        panel.charInfoListRight.Add(listPage);
        for (var i = 1; i < TabTerms.Length; i++)
        {
            // Each term after the first needs an entry in TabPages; a missing one throws here
            // while the panel is being built.
            var (leftPage, rightPage) = TabPages[TabTerms[i]](left, right);
            panel.charInfoList.Add(leftPage);
            panel.charInfoListRight.Add(rightPage);
        }
        // Takes the panel itself, whose weapon, neck and ring button lists it fills.
        panel.equipBuyPopup = EquipDrawPopup.Build(layer, panel);
        // The chest's presentations, over everything else of the home screen.
        panel.equipList = PanelEquipList.Build(layer);
        var single = PanelItemPopup.Build(layer, "PanelItemPopup", withSale: true);
        single.panel.Place(new Vector2(0.5f, 0.5f), PanelItemPopup.CardSize + new Vector2(0f, 90f));
        single.SceneObject.SetActive(false);
        panel.popups.AddRange([popup.SceneObject, panel.equipBuyPopup.SceneObject, panel.equipList.SceneObject, single.SceneObject]);
        return panel;
    }

    // A column of the body under the tabs, where each tab shows its left or right page.
    private static RectTransform Column(RectTransform body, string name, float left, float width)
    {
        // Stretches with the body's height, less 94: it starts 16 above the bottom and ends 78
        // below the top, which clears the tab buttons, whose lower edge is at 14 + 56 = 70.
        var column = RectTransform.Create(name, body.SceneObject);
        (column.AnchorMin, column.AnchorMax, column.Pivot) = (Vector2.Zero, new Vector2(0f, 1f), Vector2.Zero);
        (column.AnchoredPosition, column.SizeDelta) = (new Vector2(left, 16f), new Vector2(width, -(TabHeight + 30f)));
        return column;
    }
}
