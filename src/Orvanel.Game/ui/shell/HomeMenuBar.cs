using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.art;
using Orvanel.Game.art.icons;

namespace Orvanel.Game.ui.shell;

/// <summary>The menu bar across the bottom of the home screen: one button per panel, the one shown lit.</summary>
public sealed partial class HomeMenuBar : Component
{
    public const float Height = 128f;
    private const float Margin = 12f;
    private const float Gap = 10f;

    /// <summary>The buttons left to right, the battle in the middle, and the level that opens each (1: open from the start).</summary>
    public static readonly (PanelEnum Panel, int LockLv)[] Entries =
    [
        (PanelEnum.PanelHero, 1), (PanelEnum.PanelSkill, 1), (PanelEnum.PanelItem, 1), (PanelEnum.PanelCollection, 1),
        (PanelEnum.PanelBasic, 1),
        (PanelEnum.PanelStage, 1), (PanelEnum.PanelDungeon, 10), (PanelEnum.PanelLvPass, 5), (PanelEnum.PanelShop, 1),
    ];

    public static readonly Color LitFill = UiTheme.Accent;
    public static readonly Color IdleFill = UiTheme.SurfaceRaised;

    private readonly List<(PanelEnum Panel, Image Face, Label Caption)> _buttons = [];
    private PanelController? _panels;

    /// <summary>Builds the bar along the bottom of <paramref name="canvas"/>, its buttons opening through <paramref name="panels"/>.</summary>
    public static HomeMenuBar Build(RectTransform canvas, PanelController panels)
    {
        var plate = UiKit.Card(canvas, "HomeMenuBar", UiTheme.Surface.WithAlpha(0.96f));
        plate.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(Canvas.ReferenceWidth - 2f * Margin, Height), new Vector2(0f, Margin / 2f), new Vector2(0.5f, 0f));
        var bar = plate.SceneObject.AddComponent<HomeMenuBar>();
        bar._panels = panels;
        var width = (Canvas.ReferenceWidth - 2f * Margin - 2f * Gap - (Entries.Length - 1) * Gap) / Entries.Length;
        for (var i = 0; i < Entries.Length; i++)
            bar.AddButton(plate.RectTransform, Entries[i].Panel, Entries[i].LockLv, new Vector2(Gap + i * (width + Gap), 0f), width);
        panels.panelChanged += bar.Mark;
        bar.Mark(panels.panelNum);
        return bar;
    }

    protected override void OnDestroy()
    {
        if (_panels is not null)
            _panels.panelChanged -= Mark;
    }

    /// <summary>The button of panel <paramref name="num"/> lit, every other one plain.</summary>
    public void Mark(int num)
    {
        foreach (var (panel, face, caption) in _buttons)
        {
            var lit = (int)panel == num;
            face.Color = lit ? LitFill : IdleFill;
            face.Outline = lit ? Palette.Glow : Palette.OutlineOf(IdleFill);
            face.OutlineWidth = lit ? 4f : 3f;
            caption.Color = lit ? UiTheme.Text : UiTheme.TextMuted;
        }
    }

    /// <summary>Whether the button of <paramref name="panel"/> is drawn lit.</summary>
    public bool IsLit(PanelEnum panel) => _buttons.Exists(b => b.Panel == panel && b.Face.Color == LitFill);

    private void AddButton(RectTransform plate, PanelEnum panel, int lockLv, Vector2 left, float width)
    {
        var button = UiKit.Button(plate, "Menu" + panel, "", IdleFill, () => Press(panel));
        button.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(width, Height - 20f), left, new Vector2(0f, 0.5f));
        button.SceneObject.Children[1].SetActive(false);
        var icon = RectTransform.Create("Icon", button.SceneObject).SceneObject.AddComponent<Image>();
        (icon.Sprite, icon.RaycastTarget) = (PanelIcons.Get(panel), false);
        icon.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(66f, 66f), new Vector2(0f, -4f), new Vector2(0.5f, 1f));
        var caption = UiKit.TermText(button.RectTransform, "Label", panels.HomePanels.TitleTerm(panel), UiTheme.Small, UiTheme.TextMuted, TextAlignment.Center, bold: true);
        caption.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(width - 12f, 34f), new Vector2(0f, 6f), new Vector2(0.5f, 0f));
        caption.AutoSize = true;
        caption.MinFontSize = UiTheme.Small * 0.7f;
        _buttons.Add((panel, button.GetComponent<Image>()!, caption));
        if (lockLv > 1)
            Lock(button, lockLv);
    }

    // The battle's own button returns home; every other one opens its panel, or, pressed again, goes home.
    private void Press(PanelEnum panel)
    {
        if (_panels is null)
            return;
        if (panel == PanelEnum.PanelBasic || (int)panel == _panels.panelNum)
            _panels.SetGame();
        else
            _panels.Open(panel);
    }
}
