using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.art;
using Orvanel.Game.art.figures;
using Orvanel.Game.battle;
using Orvanel.Game.core;
using Orvanel.Game.heroes;

namespace Orvanel.Game.ui.panels;

/// <summary>The card of the big boss on the field: its picture, name and skill; hidden while there is none.</summary>
/// <remarks>It follows the placed groups in their order, so the first boss placed is the one described.</remarks>
public sealed class BossDescPanel : Component
{
    public const string FallbackName = "BossTooltipName";
    public const string FallbackDesc = "BossTooltipDesc";
    public const string DescPrefix = "SkillDesc";

    public const float Width = 460f;
    public const float Height = 140f;

    public static BossDescPanel? instance;

    public Image? bossImg;
    public Image? bossHead;

    /// <summary>The boss's own figure, drawn live on its preview stage; the badge stands in where there is none.</summary>
    public RawImage? bossFigure;
    public Label? bossName;
    public Label? bossDesc;
    public string curBossDescName = "";

    /// <summary>The picture of a boss that has neither a sprite nor a drawn figure.</summary>
    public Color bossDefaultImg = Palette.Myth;

    /// <summary>The card, shown and hidden; the component stays on its always-active holder, so it wakes with the scene.</summary>
    public SceneObject? panel;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    /// <summary>Shows the first placed group's big boss, or hides the card when the field has none.</summary>
    public void UpdatePanel()
    {
        if (!LegionManager.instance.IsAlive())
        {
            EnablePanel(false);
            return;
        }
        foreach (var group in LegionManager.instance!.curRocateHeroEnemy.Values)
        {
            // A group that lost its soldier ends the walk: whatever stands behind it waits for the next step.
            if (!group.IsAlive() || group.ChildCount == 0 || !group.GetChild(0).IsAlive())
                break;
            if (group.GetChild(0).GetComponent<HeroStateControl>() is not { isBigBoss: true } boss)
                continue;
            if (boss.isDying)
                break;
            // Run every physics step: the card is filled again only when another boss (or a hidden card) asks for it.
            var key = boss.heroAbillity?.unitKeyString ?? "";
            if (key != curBossDescName || panel is not { ActiveSelf: true })
            {
                UpdateBossDesc(key);
                ShowFigureColours(boss.SceneObject.GetComponentInChildren<UnitFigurePose>(includeInactive: true)?.look);
            }
            EnablePanel(true);
            return;
        }
        EnablePanel(false);
    }

    /// <summary>Shows boss <paramref name="key"/>: its picture, and its name and skill, or where it has none the generic name and what beating it does in this mode.</summary>
    public void UpdateBossDesc(string key)
    {
        curBossDescName = key;
        var texts = Application.Localization;
        if (bossName is not null)
            bossName.Text = texts.HasTerm(key) ? texts.GetText(key) : texts.GetText(FallbackName);
        if (bossDesc is not null)
            bossDesc.Text = texts.HasTerm(DescPrefix + key) ? texts.GetText(DescPrefix + key) : texts.GetText(ModeDescTerm);
        ShowPicture(key);
        if (panel?.GetComponent<tooltips.UITooltipSlotCharacter>() is { } target)
            (target.key, target.desc1) = (bossName?.Text ?? "", bossDesc?.Text ?? "");
    }

    // Without a game manager the card speaks of the ladder.
    private static string ModeDescTerm => ZRGameManager.instance.IsAlive() ? ZRGameManager.instance!.Mode.BossCardTerm : FallbackDesc;

    public void EnablePanel(bool flag)
    {
        if (panel is null || panel.ActiveSelf == flag)
            return;
        panel.SetActive(flag);
        // The stage sleeps with the card, so no camera paints a boss nobody sees.
        if (!flag && LegionManager.instance.IsAlive())
            LegionManager.instance!.UpdateBossCamera(null);
    }

    // The template's sprite where it has one; else its figure standing on the boss stage; else a badge of its drawn
    // figure's armour and skin, edged in its grade's trim.
    private void ShowPicture(string key)
    {
        if (bossImg is null)
            return;
        var figure = LegionManager.instance.IsAlive() ? LegionManager.instance!.UpdateBossCamera(key) : null;
        var template = LegionManager.instance.IsAlive() && LegionManager.instance!.unitDB.TryGetValue(key, out var found) ? found : null;
        var info = template?.GetComponent<HeroInfo>();
        var look = template?.GetComponentInChildren<UnitFigurePose>(includeInactive: true)?.look;
        bossImg.Sprite = info?.heroImg;
        var live = info?.heroImg is null ? figure : null;
        if (bossFigure is not null)
        {
            bossFigure.Texture = live;
            bossFigure.SceneObject.SetActive(live is not null);
        }
        bossImg.SceneObject.SetActive(live is null);
        bossImg.Color = info?.heroImg is not null ? Color.white : look?.Colors.Armour ?? bossDefaultImg;
        bossImg.Outline = look?.Trim ?? Palette.OutlineOf(bossDefaultImg);
        bossHead?.SceneObject.SetActive(info?.heroImg is null);
        if (bossHead is not null)
            bossHead.Color = look?.Colors.Skin ?? Palette.Parchment;
    }

    // The boss on the field is drawn from its own look, whatever key its sheet carries: its armour, skin and trim
    // paint the badge, so the card never falls back to the plain grey of a boss it cannot find by key.
    private void ShowFigureColours(FigureLook? look)
    {
        if (bossImg is null || look is null || bossImg.Sprite is not null)
            return;
        bossImg.Color = look.Colors.Armour;
        bossImg.Outline = look.Trim;
        if (bossHead is null)
            return;
        bossHead.SceneObject.SetActive(true);
        bossHead.Color = look.Colors.Skin;
    }

    /// <summary>Builds the hidden card on <paramref name="canvas"/>, its top right corner at <paramref name="topRight"/> from the canvas's.</summary>
    public static BossDescPanel Build(RectTransform canvas, Vector2 topRight)
    {
        var holder = RectTransform.Create("BossDescPanel", canvas.SceneObject);
        holder.Place(Vector2.One, new Vector2(Width, Height), topRight);
        var desc = holder.SceneObject.AddComponent<BossDescPanel>();
        var card = UiKit.Card(holder, "Card", UiTheme.Surface.WithAlpha(0.92f));
        card.RectTransform.Stretch();
        tooltips.TooltipTargets.Boss(card);
        desc.panel = card.SceneObject;
        var frame = UiKit.Panel(card.RectTransform, "Frame", UiTheme.SurfaceSunken, UiTheme.ControlRadius);
        frame.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(112f, 112f), new Vector2(14f, 0f));
        frame.RaycastTarget = false;
        desc.bossImg = UiKit.Panel(frame.RectTransform, "Boss", desc.bossDefaultImg, 0f);
        desc.bossImg.Shape = ShapeKind.Ellipse;
        desc.bossImg.OutlineWidth = 5f;
        desc.bossImg.RaycastTarget = false;
        desc.bossImg.RectTransform.Place(new Vector2(0.5f, 0.5f), new Vector2(92f, 92f), new Vector2(0f, -6f));
        desc.bossHead = UiKit.Panel(desc.bossImg.RectTransform, "Head", Palette.Parchment, 0f);
        desc.bossHead.Shape = ShapeKind.Ellipse;
        desc.bossHead.RaycastTarget = false;
        desc.bossHead.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(40f, 40f), new Vector2(0f, 4f));
        desc.bossFigure = RectTransform.Create("Figure", frame.SceneObject).Stretch(4f, 4f, 4f, 4f).SceneObject.AddComponent<RawImage>();
        desc.bossFigure.RaycastTarget = false;
        desc.bossFigure.SceneObject.SetActive(false);
        desc.bossName = UiKit.Text(card.RectTransform, "Name", "", UiTheme.Body, UiTheme.Negative, bold: true);
        desc.bossName.RectTransform.Place(new Vector2(0f, 1f), new Vector2(296f, 40f), new Vector2(140f, -12f));
        desc.bossDesc = UiKit.Text(card.RectTransform, "Desc", "", UiTheme.Small, UiTheme.TextMuted);
        desc.bossDesc.RectTransform.Place(new Vector2(0f, 1f), new Vector2(296f, 80f), new Vector2(140f, -50f));
        desc.bossDesc.Wrap = true;
        card.SceneObject.SetActive(false);
        return desc;
    }
}
