using System.Numerics;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Game.heroes;

namespace Orvanel.Game.ui.legion;

/// <summary>One summon result in the popup's list: the unit's card with its own small portrait and what the summon gave.</summary>
public sealed class PanelPopupUnit : Component
{
    public static readonly Vector2 Size = new(360f, 300f);

    public UnitDetailView detail = null!;
    public UnitGetMark marks = null!;

    public static PanelPopupUnit Build(RectTransform parent, int index)
    {
        var card = UiKit.Panel(parent, "Result" + index, Engine.Rendering.Color.clear, UiTheme.ControlRadius);
        var unit = card.SceneObject.AddComponent<PanelPopupUnit>();
        // The card is laid out at full size and drawn at half, as a list of whole cards.
        var inner = UnitLooks.At(RectTransform.Create("Inner", card.SceneObject), 0f, 0f, 720f, 600f);
        inner.SceneObject.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        unit.detail = UnitDetailView.Build(inner, 720f, null, withStats: false);
        unit.marks = UnitGetMark.Build(inner, 20f, 20f);
        return unit;
    }

    /// <summary>Fills the card for hero number <paramref name="curSelectHero"/>, shown on the <paramref name="curIdx"/>-th small stage.</summary>
    public void UpdateHeroPanel(int curIdx, int curSelectHero, bool weaponActive, UnitGetType upgradeType)
    {
        _ = weaponActive;
        var legion = LegionManager.instance!;
        if (!legion.unitDBKeyHeroInfo.TryGetValue(curSelectHero, out var unit))
            return;
        detail.Fill(unit);
        marks.UpdateMark(upgradeType, sayIt: false);
        if (curIdx < legion.renderTextures.Count)
            detail.Portrait = legion.renderTextures[curIdx];
        legion.UpdateHeroCameraList(curIdx, unit.GetComponent<battle.HeroInfo>()?.unitStringKey ?? "");
    }
}
