using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Layout;
using Orvanel.Engine.UI.Text;
using Orvanel.Game.art;

namespace Orvanel.Game.ui;

public sealed partial class UIMessage
{
    /// <summary>The size of each pool: enough toasts for a burst of rewards, and one stat slot per line that uses one.</summary>
    public const int PoolSize = 8;

    private const float Margin = 24f;
    private const float ToastWidth = 440f;

    /// <summary>How far in from the screen's right edge the toast column reaches.</summary>
    public const float ToastColumnReach = Margin + ToastWidth;
    private const float ItemHeight = 58f;
    private const float ItemGap = 8f;
    // Under the boss card in the top right corner, the column's whole pool still ending above the "Auto" button.
    private const float ListTop = BattleHud.PlateTop + panels.BossDescPanel.Height + ItemGap;
    private const float StatTop = BattleHud.CallsBottom + 8f;

    /// <summary>Builds the layer over the whole of <paramref name="canvas"/>, its items hidden, and wakes it; the small notice goes on <paramref name="banners"/> and the toasts' column on <paramref name="toasts"/> when given.</summary>
    /// <remarks>Built inactive, so the layer wakes with its pools and notices already in place.</remarks>
    public static UIMessage Build(RectTransform canvas, RectTransform? banners = null, RectTransform? toasts = null)
    {
        var rect = RectTransform.Create(nameof(UIMessage), canvas.SceneObject).Stretch();
        rect.SceneObject.SetActive(false);
        var layer = rect.SceneObject.AddComponent<UIMessage>();
        layer.maxMessageCount = PoolSize;
        layer.toastTrans = Column(toasts ?? rect, "Toasts", new Vector2(1f, 1f), new Vector2(-Margin, -ListTop), stacked: true).Transform;
        // Under the stage plate and its wave calls, clear of the round buttons and the meter at the left and of the banner spot below.
        var stats = Column(rect, "StatLines", new Vector2(0.5f, 1f), new Vector2(0f, -StatTop), stacked: false);
        layer.statTrans = stats.Transform;
        for (var i = 0; i < PoolSize; i++)
        {
            var toast = Item(layer.toastTrans.SceneObject.GetComponent<RectTransform>()!, "Toast" + i, withName: false);
            layer.messageObj ??= toast;
            var line = Item(stats, "Stat" + i, withName: true);
            line.GetComponent<RectTransform>()!.Place(new Vector2(0f, 1f), new Vector2(ToastWidth, ItemHeight), new Vector2(0f, -i * (ItemHeight + ItemGap)));
            layer.messageInfoObj ??= line;
        }
        layer.MainTextSmall = BuildSmallNotice(banners ?? rect);
        (layer.MainText, layer.MainTextRewardSlot) = BuildBigNotice(rect);
        (layer.panel, layer.panelImg, layer.panelName, layer.panelDesc) = InfoPanel(rect);
        rect.SceneObject.SetActive(true);
        return layer;
    }

    private static RectTransform Column(RectTransform layer, string name, Vector2 anchor, Vector2 position, bool stacked)
    {
        var column = RectTransform.Create(name, layer.SceneObject);
        column.Place(anchor, new Vector2(ToastWidth, PoolSize * (ItemHeight + ItemGap)), position);
        if (stacked)
        {
            // Only showing toasts take a place, newest at the bottom, so the column never has gaps.
            var stack = column.SceneObject.AddComponent<VerticalLayoutGroup>();
            stack.Spacing = ItemGap;
            stack.ChildAlignment = TextAnchor.UpperRight;
            stack.ControlChildWidth = true;
            stack.ControlChildHeight = true;
        }
        return column;
    }

    // A pill with the text (child 0), the icon (child 1) and, for a stat line, the stat's name (child 2).
    private static SceneObject Item(RectTransform parent, string name, bool withName)
    {
        var pill = UiKit.Panel(parent, name, UiTheme.SurfaceSunken.WithAlpha(0.9f), ItemHeight / 2f);
        pill.Outline = UiTheme.Edge.WithAlpha(0.7f);
        pill.OutlineWidth = 2f;
        pill.RaycastTarget = false;
        pill.RectTransform.SizeDelta = new Vector2(ToastWidth, ItemHeight);
        pill.SceneObject.AddComponent<LayoutElement>().PreferredHeight = ItemHeight;
        var textLeft = withName ? 196f : 64f;
        var text = UiKit.Text(pill.RectTransform, "Text", "", UiTheme.Body, UiTheme.Text, bold: true);
        text.RectTransform.Stretch(left: textLeft, right: 18f);
        text.AutoSize = true;
        text.MinFontSize = UiTheme.Small * 0.8f;
        text.RichText = withName;
        // A long notice's side copy breaks into lines inside its pill instead of running off the screen's edge.
        if (!withName)
        {
            text.Wrap = true;
            text.MinFontSize = UiTheme.Small * 0.6f;
        }
        var icon = UiKit.Panel(pill.RectTransform, "Icon", UiTheme.Accent, 0f);
        icon.Shape = ShapeKind.Ellipse;
        icon.RaycastTarget = false;
        icon.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(34f, 34f), new Vector2(14f, 0f));
        if (withName)
        {
            var caption = UiKit.Text(pill.RectTransform, "Name", "", UiTheme.Small, UiTheme.TextMuted, bold: true);
            caption.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(140f, ItemHeight), new Vector2(56f, 0f));
            caption.AutoSize = true;
            caption.MinFontSize = UiTheme.Small * 0.7f;
        }
        return pill.SceneObject;
    }

    // Child 0 is the banner; in it the ribbon (0), the text (1) and the picture (2).
    private static SceneObject BuildSmallNotice(RectTransform layer)
    {
        var root = RectTransform.Create("MainTextSmall", layer.SceneObject);
        root.Place(new Vector2(0.5f, 0.5f), new Vector2(980f, 110f), new Vector2(0f, BannerSpot.Y));
        var banner = RectTransform.Create("Banner", root.SceneObject).Stretch();
        var ribbon = UiKit.Card(banner, "Ribbon", UiTheme.Backdrop.WithAlpha(0.82f));
        ribbon.RectTransform.Stretch();
        ribbon.Outline = UiTheme.Accent.WithAlpha(0.8f);
        ribbon.RaycastTarget = false;
        var text = UiKit.Text(banner, "Text", "", UiTheme.Title, Palette.Glow, TextAlignment.Center, bold: true);
        text.RectTransform.Stretch(left: 130f, right: 130f);
        text.AutoSize = true;
        text.MinFontSize = UiTheme.Body;
        var picture = UiKit.Panel(banner, "Picture", Color.white, 0f);
        picture.RaycastTarget = false;
        picture.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(96f, 96f), new Vector2(16f, 0f));
        root.SceneObject.SetActive(false);
        return root.SceneObject;
    }
}
