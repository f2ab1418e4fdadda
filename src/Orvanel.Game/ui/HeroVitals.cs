using System.Globalization;
using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Engine.Rendering;
using Orvanel.Game.art;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;

namespace Orvanel.Game.ui;

/// <summary>The player hero's health and mana as two bars with their numbers, in the bottom-left corner above the rebirth button.</summary>
/// <remarks>Read every frame; a bar and its numbers are written only when the value under them has changed, so a quiet frame allocates nothing.</remarks>
public sealed class HeroVitals : Component
{
    private const float Width = 520f;
    private const float Height = 108f;
    private const float Bottom = 24f + 64f + 16f;
    private const float ManaIconSize = 40f;

    /// <summary>The lower left corner of a row laid beside the plate, level with its middle for rows <paramref name="height"/> tall.</summary>
    public static Vector2 Beside(float height) => new(24f + Width + 16f, Bottom + (Height - height) / 2f);

    public Image? hpFill;
    public Label? hpText;
    public Image? mpFill;
    public Label? mpText;

    /// <summary>The mana bar's track as the player's section knows it: child 0 the fill, child 1 the weapon skill's icon.</summary>
    public Slider? manaBar;

    private BigInteger _hp = BigInteger.MinusOne;
    private BigInteger _maxHp = BigInteger.MinusOne;
    private float _mp = -1f;
    private float _maxMp = -1f;

    /// <summary>Builds the plate on <paramref name="canvas"/>.</summary>
    public static HeroVitals Build(RectTransform canvas)
    {
        var plate = UiKit.Card(canvas, "HeroVitals", UiTheme.Surface.WithAlpha(0.92f));
        plate.RectTransform.Place(Vector2.Zero, new Vector2(Width, Height), new Vector2(24f, Bottom));
        plate.RaycastTarget = false;
        var vitals = plate.SceneObject.AddComponent<HeroVitals>();
        (vitals.hpFill, vitals.hpText) = Bar(plate.RectTransform, "HP", 16f, Palette.Myth);
        (vitals.mpFill, vitals.mpText) = Bar(plate.RectTransform, "MP", 58f, Palette.Human);
        vitals.manaBar = ManaBar(vitals.mpFill);
        return vitals;
    }

    /// <summary>Hands the mana bar and its numbers to <paramref name="player"/>, which colours them by the weapon and shows its skill.</summary>
    public void Serve(PlayerInfoUpdater player)
    {
        player.playerMPSlider = manaBar;
        player.playerManaText = mpText;
    }

    protected override void Update()
    {
        var players = PlayerManager.instance;
        var hero = players.IsAlive() && players!.curPlayerSC.IsAlive() ? players.curPlayerSC!.heroAbillity : null;
        Refresh(hero);
    }

    /// <summary>Shows <paramref name="hero"/>'s health and mana; with no hero the bars keep what they show.</summary>
    public void Refresh(HeroAbillity? hero)
    {
        if (hero is null)
            return;
        if (hero.curHP != _hp || hero.maxHP != _maxHp)
        {
            (_hp, _maxHp) = (hero.curHP, hero.maxHP);
            if (hpFill is not null)
                hpFill.FillAmount = Utility.DivideToFloat(BigInteger.Max(_hp, BigInteger.Zero), _maxHp);
            if (hpText is not null)
                hpText.Text = HighNumberTexts.Of(BigInteger.Max(_hp, BigInteger.Zero)) + " / " + HighNumberTexts.Of(_maxHp);
        }
        if (hero.curMP != _mp || hero.maxMP != _maxMp)
        {
            (_mp, _maxMp) = (hero.curMP, hero.maxMP);
            if (mpFill is not null)
                mpFill.FillAmount = _maxMp > 0f ? Math.Clamp(_mp / _maxMp, 0f, 1f) : 0f;
            if (mpText is not null)
                mpText.Text = ManaText(_mp, _maxMp);
        }
    }

    /// <summary>Mana in whole points, as "12 / 100".</summary>
    public static string ManaText(float current, float maximum) =>
        ((int)current).ToString(CultureInfo.InvariantCulture) + " / " + ((int)maximum).ToString(CultureInfo.InvariantCulture);

    // The fill is drawn from the hero's mana here; the slider only names the bar's parts, so it takes no presses.
    private static Slider ManaBar(Image fill)
    {
        var track = fill.RectTransform.ParentRect!;
        var icon = UiKit.Panel(track, "SkillIcon", Color.clear, 8f);
        icon.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(ManaIconSize, ManaIconSize), Vector2.Zero, new Vector2(0.5f, 0.5f));
        icon.Outline = UiTheme.Edge;
        icon.OutlineWidth = 2f;
        icon.RaycastTarget = false;
        var bar = track.SceneObject.AddComponent<Slider>();
        bar.Interactable = false;
        return bar;
    }

    // The gallery's bar: a muted caption, a sunken rounded track with a horizontal fill, and here the numbers on the right.
    private static (Image Fill, Label Numbers) Bar(RectTransform plate, string caption, float top, Color fill)
    {
        var label = UiKit.TermText(plate, caption, "Hud" + caption, UiTheme.Small, UiTheme.TextMuted, bold: true);
        label.RectTransform.Place(new Vector2(0f, 1f), new Vector2(56f, 34f), new Vector2(20f, -top), new Vector2(0f, 1f));
        var track = UiKit.Panel(plate, caption + "Track", UiTheme.SurfaceSunken, 12f);
        track.RectTransform.Place(new Vector2(0f, 1f), new Vector2(260f, 24f), new Vector2(80f, -(top + 5f)), new Vector2(0f, 1f));
        track.RaycastTarget = false;
        var bar = UiKit.Panel(track.RectTransform, "Fill", fill, 12f);
        bar.RectTransform.Stretch();
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 1f;
        bar.RaycastTarget = false;
        var numbers = UiKit.Text(plate, caption + "Numbers", "", UiTheme.Small, UiTheme.Text, TextAlignment.Right, bold: true);
        numbers.RectTransform.Place(new Vector2(1f, 1f), new Vector2(160f, 34f), new Vector2(-20f, -top), new Vector2(1f, 1f));
        numbers.AutoSize = true;
        numbers.MinFontSize = 14f;
        return (bar, numbers);
    }
}
