using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.art.figures;
using Orvanel.Game.cards;
using Orvanel.Game.heroes;

namespace Orvanel.Game.ui.heroes;

/// <summary>A hero in a round-cornered well tinted by its tribe: its live figure where a preview stage draws it, else a badge of its head over its armour.</summary>
[Requires(typeof(LegionManager))]
public sealed class HeroPortrait : Component
{
    public Image well = null!;
    public Image body = null!;
    public Image head = null!;

    /// <summary>The unit's live figure, shown in place of the badge while a preview texture is given.</summary>
    public RawImage preview = null!;

    /// <summary>Builds a portrait of <paramref name="size"/> under <paramref name="parent"/>, centred.</summary>
    public static HeroPortrait Build(RectTransform parent, string name, float size)
    {
        var well = UiKit.Panel(parent, name, UiTheme.SurfaceSunken, UiTheme.ControlRadius);
        well.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(size, size), Vector2.Zero);
        well.RaycastTarget = false;
        var portrait = well.SceneObject.AddComponent<HeroPortrait>();
        portrait.well = well;
        portrait.body = UiKit.Panel(well.RectTransform, "Body", Color.white, size * 0.22f);
        portrait.body.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(size * 0.62f, size * 0.42f), new Vector2(0f, size * 0.06f), new Vector2(0.5f, 0f));
        portrait.head = UiKit.Panel(well.RectTransform, "Head", Color.white, size * 0.2f);
        portrait.head.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(size * 0.4f, size * 0.4f), new Vector2(0f, size * 0.42f), new Vector2(0.5f, 0f));
        (portrait.body.RaycastTarget, portrait.head.RaycastTarget) = (false, false);
        (portrait.head.Outline, portrait.body.Outline) = (UiTheme.Shadow, UiTheme.Shadow);
        (portrait.head.OutlineWidth, portrait.body.OutlineWidth) = (3f, 3f);
        portrait.preview = RectTransform.Create("Preview", well.SceneObject).Stretch().SceneObject.AddComponent<RawImage>();
        portrait.preview.RaycastTarget = false;
        portrait.preview.SceneObject.SetActive(false);
        return portrait;
    }

    /// <summary>Shows the hero under <paramref name="key"/>, full or dimmed when not owned; with <paramref name="figure"/>, its live figure drawn there.</summary>
    public void Show(string key, bool owned, RenderTexture? figure = null)
    {
        var template = LegionManager.instance!.unitDB.TryGetValue(key, out var unit) ? unit : null;
        var sheet = template?.GetComponent<HeroAbillity>();
        var look = template?.GetComponentInChildren<UnitFigurePose>(includeInactive: true)?.look;
        var tribe = sheet is null ? UiTheme.SurfaceRaised : art.Palette.Of(sheet.trube);
        var alpha = owned ? 1f : 0.2f;
        well.Color = Color.Lerp(UiTheme.SurfaceSunken, tribe, 0.45f).WithAlpha(owned ? 1f : 0.5f);
        body.Color = (look?.Colors.Armour ?? tribe).WithAlpha(alpha);
        head.Color = (look?.Colors.Skin ?? art.Palette.Parchment).WithAlpha(alpha);
        body.Outline = (look?.Trim ?? UiTheme.Shadow).WithAlpha(alpha);
        preview.Texture = figure;
        preview.Color = Color.white.WithAlpha(owned ? 1f : 0.35f);
        preview.SceneObject.SetActive(figure is not null);
        body.SceneObject.SetActive(figure is null);
        head.SceneObject.SetActive(figure is null);
    }
}
