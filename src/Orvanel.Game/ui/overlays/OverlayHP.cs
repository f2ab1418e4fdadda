using System.Numerics;
using Orvanel.Engine.Physics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.battle;
using Orvanel.Game.cards;
using Orvanel.Game.core;

namespace Orvanel.Game.ui.overlays;

/// <summary>The bars over one fighting unit: health, a draining trail, shield, mana and its level.</summary>
/// <remarks>Made by <see cref="OverlayHPManager.MakeOverLayHP"/>; it goes with its unit, at death or when the unit is destroyed.</remarks>
public sealed partial class OverlayHP : Component
{
    /// <summary>World units between the top of the unit's collider bounds and the bars.</summary>
    public const float HeadRoom = 1.5f;

    /// <summary>The collider height of a soldier of ordinary size, over whose head <see cref="HeadRoom"/> is measured.</summary>
    public const float SoldierBody = 2f * Orvanel.Game.heroes.UnitTemplateFactory.ColliderRadius;

    public SceneObject? unit;
    public Slider? sliderBack;
    public Slider? sliderHP;
    public AnimatedBar? progressHP;
    public Slider? sliderMP;
    public Slider? sliderSH;
    public SceneObject? thisObj;
    public RectTransform? rectT;
    public CanvasGroup? canvasG;
    public Label? lvText;
    public HeroAbillity? heroAbillity;
    public BigInteger curHP = 1;
    public BigInteger targetHP = 1;
    public float startTime;
    public BigInteger startHP;
    public bool bStart;
    public bool isInit;
    public Image? sliderImg;

    /// <summary>Binds the overlay to <paramref name="tgtUnit"/> and its stat sheet, colours it by side and shows it.</summary>
    public void SetUnit(SceneObject tgtUnit, HeroAbillity? heroAbillity)
    {
        this.heroAbillity = heroAbillity;
        Init();
        unit = tgtUnit;
        var isPlayer = IsPlayersHero;
        if (sliderImg is not null && OverlayHPManager.instance is { } layer)
            sliderImg.Color = isPlayer ? layer.player : layer.enemy;
        if (lvText is not null)
            lvText.Text = isPlayer ? LevelTexts.Of(PlayerLevel()) : "";
        SceneObject.SetActive(true);
    }

    protected override void FixedUpdate()
    {
        if (!isInit)
            return;
        if (!unit.IsAlive())
        {
            Release();
            return;
        }
        if (unit!.GetComponent<Collider>() is not { } collider)
            return;
        var position = unit.Transform.Position;
        // The room above the head grows with the body: a boss's bars clear its crown as a soldier's clear its hat.
        var body = 2f * OverlayPlacement.HalfHeight(collider);
        var head = position + new Vector3(0f, body * (1f + HeadRoom / SoldierBody), 0f);
        if (rectT is not null)
            OverlayPlacement.TryPlace(rectT, head);
        Transform.LocalScale = Vector3.One;
        if (lvText is not null)
            lvText.Text = heroAbillity.IsAlive() ? LevelTexts.Of(IsPlayersHero ? PlayerLevel() : UnitLevel()) : "";
    }

    /// <summary>Shows a health fraction; the shield bar empties. A unit calls it with 0 as it dies.</summary>
    public void UpdateHP(float value)
    {
        sliderHP?.SetValueWithoutNotify(value);
        sliderSH?.SetValueWithoutNotify(0f);
        progressHP?.SetValue(value);
    }

    /// <summary>Shows health and shield after damage, heals and shields.</summary>
    public void UpdateSH(BigInteger curHP, BigInteger maxHP, BigInteger curSH)
    {
        var (health, shield) = ShieldFractions(curHP, maxHP, curSH);
        sliderHP?.SetValueWithoutNotify(health);
        sliderSH?.SetValueWithoutNotify(shield);
        progressHP?.SetValue(health);
    }

    /// <summary>At the unit's death: the overlay and its entry go, so that dead units leave nothing behind.</summary>
    public void Hide() => Release();

    /// <summary>The health and shield bar fractions for a unit's health, maximum and shield.</summary>
    /// <remarks>A shield that would overflow the bar squeezes the health part, so health and shield together fill it.</remarks>
    public static (float Health, float Shield) ShieldFractions(BigInteger curHP, BigInteger maxHP, BigInteger curSH)
    {
        if (curSH <= 0)
            return (Utility.DivideToFloat(curHP, maxHP), 0f);
        if (curSH + curHP > maxHP)
            return (Utility.DivideToFloat(curHP, maxHP + curSH), 1f);
        return (Utility.DivideToFloat(curHP, maxHP), Utility.DivideToFloat(curHP + curSH, maxHP));
    }

    private bool IsPlayersHero => unit?.GetComponent<HeroStateControl>() is { isPlayer: true };

    private int UnitLevel() => heroAbillity!.heroInfo?.unitLv ?? 0;

    private static int PlayerLevel() => SaveManager.instance.IsAlive() ? SaveManager.instance!.userDataPlayer.userLv : 1;

    private void Init()
    {
        thisObj = SceneObject;
        rectT = GetComponent<RectTransform>();
        canvasG = GetComponent<CanvasGroup>();
        curHP = 1;
        targetHP = 1;
        bStart = false;
        sliderHP = SceneObject.FindChild("Hp")?.GetComponent<Slider>();
        progressHP = SceneObject.FindChild("Hp2")?.GetComponent<AnimatedBar>();
        sliderMP = SceneObject.FindChild("Mana")?.GetComponent<Slider>();
        sliderSH = SceneObject.FindChild("SH")?.GetComponent<Slider>();
        lvText = SceneObject.FindChild("Info")?.FindChild("Lv")?.GetComponent<Label>();
        isInit = true;
    }

    private void Release()
    {
        isInit = false;
        if (OverlayHPManager.instance is { } layer)
            layer.Forget(this);
        SceneObjects.Destroy(SceneObject);
    }
}
