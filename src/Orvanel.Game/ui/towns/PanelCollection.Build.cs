using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.ui.panels;
using Orvanel.Game.ui.shell;

namespace Orvanel.Game.ui.towns;

public sealed partial class PanelCollection
{
    /// <summary>The width of the collections' list; the realm's pane takes the rest of the body.</summary>
    public const float ListWidth = 1000f;

    /// <summary>Builds the hidden collection panel on <paramref name="layer"/>, with the realm's managers, the castle panel and the popups it leads to.</summary>
    public static PanelBase Build(RectTransform layer)
    {
        var managers = RealmManagers.Build(layer.SceneObject.Scene!, layer);
        var frame = PanelFrame.Build<PanelCollection>(layer, PanelEnum.PanelCollection.ToString(), HomePanels.TitleTerm(PanelEnum.PanelCollection), HomePanels.CardSize);
        var panel = frame.Panel;
        var viewport = UiKit.Panel(frame.Body, "Viewport", UiTheme.SurfaceSunken, UiTheme.ControlRadius);
        viewport.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(ListWidth, 0f), new Vector2(16f, 0f), new Vector2(0f, 0.5f));
        (viewport.RectTransform.AnchorMin, viewport.RectTransform.AnchorMax) = (new Vector2(0f, 0f), new Vector2(0f, 1f));
        viewport.RectTransform.SizeDelta = new Vector2(ListWidth, -32f);
        viewport.SceneObject.AddComponent<RectMask>();
        var content = RectTransform.Create("Content", viewport.SceneObject);
        (content.AnchorMin, content.AnchorMax, content.Pivot, content.SizeDelta) = (new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero);
        var list = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        (list.Spacing, list.Padding, list.FitContent, list.ChildAlignment) = (14f, Padding.All(20f), FitAxes.Vertical, TextAnchor.UpperCenter);
        var scroll = viewport.SceneObject.AddComponent<ScrollView>();
        (scroll.Viewport, scroll.Content, scroll.Horizontal) = (viewport.RectTransform, content, false);
        panel.collectionPanel = content;
        var castles = PanelCastle.Build(layer, managers.Castle);
        var towns = PanelTown.Build(layer, managers.Town);
        panel.realm = RealmPane.Build(frame.Body, managers, castles, towns);
        // Opened over the collection, they close with it, so none is left over the game view.
        panel.popups.AddRange([castles.SceneObject, towns.SceneObject]);
        castles.CastleChanged += panel.realm.Refresh;
        managers.Start.heroSelectPopup!.SeriesEnded += panel.RefreshIfOpen;
        return panel;
    }
}
