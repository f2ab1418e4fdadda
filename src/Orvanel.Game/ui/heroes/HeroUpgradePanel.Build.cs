/*
 * Lays out the fixed parts of the hero upgrade panel and stores the ones that change later in the
 * panel's fields. No upgrade card exists yet when Build returns: InitPanel writes the points left,
 * binds the reset button and creates the rows under slotListTrans each time it runs. Build must
 * therefore have set these fields before InitPanel is called.
 */
using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.ui.panels;

namespace Orvanel.Game.ui.heroes;

public sealed partial class HeroUpgradePanel
{
    public static readonly Vector2 CardSize = new(1040f, 800f);

    /// <summary>Builds the hidden panel on <paramref name="layer"/>: the points left and the reset above, the cards below.</summary>
    public static HeroUpgradePanel Build(RectTransform layer)
    {
        var frame = PanelFrame.Build<HeroUpgradePanel>(layer, "HeroUpgradePanel", "HeroUpgradeTitle", CardSize);
        var panel = frame.Panel;
        var body = frame.Body;
        var label = UiKit.TermText(body, "RemainLabel", "HeroUpgradeRemain", UiTheme.Body, UiTheme.TextMuted);
        label.RectTransform.Place(new Vector2(0f, 1f), new Vector2(300f, 60f), new Vector2(24f, -10f), new Vector2(0f, 1f));
        label.AutoSize = true;
        panel.remain = UiKit.Text(body, "Remain", "", UiTheme.Heading, UiTheme.Accent, bold: true);
        panel.remain.RectTransform.Place(new Vector2(0f, 1f), new Vector2(140f, 60f), new Vector2(330f, -10f), new Vector2(0f, 1f));
        panel.resetBtn = UiKit.Button(body, "Reset", "", UiTheme.SurfaceRaised).WithTerm("HeroUpgradeReset");
        panel.resetBtn.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(1f, 1f), new Vector2(240f, 60f), new Vector2(-16f, -10f), new Vector2(1f, 1f));
        var viewport = UiKit.Panel(body, "Viewport", UiTheme.SurfaceSunken, UiTheme.ControlRadius);
        // The header parts end 70 units below the top edge (offset 10 plus height 60), so the top
        // inset of 84 leaves 14 units free above the list.
        viewport.RectTransform.Stretch(12f, 12f, 12f, 84f);
        viewport.SceneObject.AddComponent<RectMask>();
        var content = RectTransform.Create("Content", viewport.SceneObject);
        (content.AnchorMin, content.AnchorMax, content.Pivot, content.SizeDelta) = (new Vector2(0f, 1f), Vector2.One, new Vector2(0.5f, 1f), Vector2.Zero);
        // The content starts at zero height and is fitted to its rows, which gives the scroll view
        // a height to scroll over.
        var list = content.SceneObject.AddComponent<VerticalLayoutGroup>();
        (list.Spacing, list.Padding, list.FitContent, list.ControlChildWidth) = (10f, Padding.All(12f), FitAxes.Vertical, true);
        var scroll = viewport.SceneObject.AddComponent<ScrollView>();
        (scroll.Viewport, scroll.Content, scroll.Horizontal) = (viewport.RectTransform, content, false);
        // InitPanel destroys all children of this object before it builds rows, so nothing lasting
        // may be parented here.
        panel.slotListTrans = content;
        return panel;
    }
}
