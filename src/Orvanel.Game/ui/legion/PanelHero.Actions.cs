/*
 * Carries out what the player does with the selected unit on the legion tab, and buys placement
 * slots. OnHeroBtnClick calls FillDetail for the chosen unit, which binds the card's buttons to
 * these methods. The actions change the legion through its managers, and slots and card are
 * repainted by reading the legion again. OnUnitChanged and RemoveHero run on LegionManager events
 * that OnEnable subscribes and OnDisable drops, so they follow the legion only while the page is
 * on.
 */
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tweening;
using Orvanel.Game.core;
using Orvanel.Game.heroes;
using Orvanel.Game.towns;

namespace Orvanel.Game.ui.legion;

public sealed partial class PanelHero
{
    /// <summary>Places unit <paramref name="key"/> beside the hero when a slot is free, else says why not.</summary>
    public void OnInsert(int key)
    {
        if (!Legion.CanRocate())
        {
            var player = SaveManager.instance!.userDataPlayer;
            // With unitCount already at maxUnitCount no more slots can be bought, so the text
            // differs from the one shown while buying is still possible.
            var term = player.unitCount >= Legion.maxUnitCount ? "MsgSlotFull" : "MsgSlotDesc";
            Say(Application.Localization.Format(term, Legion.PlacedSlots.Count, player.unitCount), false);
            return;
        }
        var placed = Legion.GenerateUnitRandomPos(key, false) is not null;
        // Passing isfirst as true skips the second-tap branch of OnHeroBtnClick, which would
        // toggle the placement again and take the unit straight back off.
        OnHeroBtnClick(key, true, false);
        UpdateHeroSlot();
        if (placed)
            StepTutorial();
    }

    // A placement while the tutorial waits for the second or third unit moves its arrow on.
    private void StepTutorial()
    {
        if (uiTutorial is null)
            return;
        // The else lets one placement advance one step only, even if OnHeroSecondBtn turns
        // isThirdHero on.
        if (uiTutorial.isSecondHero)
            uiTutorial.OnHeroSecondBtn();
        else if (uiTutorial.isThirdHero)
            uiTutorial.OnHeroThirdBtn();
    }

    public void OnRemoveRocate(int key)
    {
        Legion.RemoveCurRocateHero(key);
        OnHeroBtnClick(key, true, false);
        UpdateHeroSlot();
    }

    /// <summary>Every slot's placed mark, and the placed count.</summary>
    public void UpdateHeroSlot()
    {
        foreach (var (number, slot) in heroDic)
            slot.ShowPlaced(Legion.IsHeroRocated(number));
        Legion.UpdateRocateUnitText();
    }

    /// <summary>One slot's level and grade, after the unit changed.</summary>
    public void UpdateHeroSlot(int dKey)
    {
        if (heroDic.TryGetValue(dKey, out var slot) && Legion.unitDBKeyHeroInfo.TryGetValue(dKey, out var unit))
            slot.Show(unit);
    }

    /// <summary>Forgets the slot of a unit that left the legion; nothing is selected then.</summary>
    public void RemoveHero(int key)
    {
        if (heroDic.Remove(key, out var slot))
            SceneObjects.Destroy(slot.SceneObject);
        curHeroIdx = -1;
        emptyNote.SetActive(heroDic.Count == 0);
    }

    public void OpenHeroPanel(int heroIdx) => heroPopup?.OpenWithHero(heroIdx, true, UnitGetType.None);

    public void OnLevelUp(int idx)
    {
        // The card is not refilled here; that happens in OnUnitChanged when the manager raises
        // UnitChanged.
        Legion.LevelUpHero(idx);
        Pop(detail.unitLv.RectTransform);
    }

    /// <summary>Pays the gems for the missing grade points and raises the unit one grade.</summary>
    public void OnGradeUp(int idx)
    {
        if (LegionUnitActions.GradeUp(idx))
            Pop(gradeBtn.RectTransform);
    }

    /// <summary>Buys the next placement slot.</summary>
    public void OnBuySlot()
    {
        if (CastleManager.instance.IsAlive())
            CastleManager.instance!.GridUp();
        else
            Legion.GridUp();
        UpdateSlotButton();
        UpdateHeroSlot();
    }

    private void OnUnitChanged(int number)
    {
        UpdateHeroSlot(number);
        if (number == curHeroIdx)
            OnHeroBtnClick(number, true, false);
    }

    private void UpdateSlotButton()
    {
        if (CastleManager.instance.IsAlive())
        {
            // A live castle manager is given the button and updates it itself, so the legion's own
            // price below must not overwrite it.
            CastleManager.instance!.gridBtn = slotBtn;
            CastleManager.instance.UpdateGridButton();
            return;
        }
        var player = SaveManager.instance!.userDataPlayer;
        var open = player.unitCount < Legion.maxUnitCount;
        slotBtn.SceneObject.SetActive(open);
        var price = Legion.GridUpCost();
        slotCost.Text = "x" + new HighNumber(price);
        // Gold equal to the price is enough.
        slotBtn.Interactable = player.gold >= price;
    }

    private static void Pop(Engine.UI.RectTransform target)
    {
        // Ends a pop still running, found by the target set below, so quick taps restart from 1.2
        // and do not leave two tweens driving one scale.
        Tween.Kill(target);
        target.SceneObject.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1f);
        target.SceneObject.Transform.DoScale(Vector3.One, 0.4f).SetTarget(target);
    }

    private static void Say(string text, bool important)
    {
        if (ui.UIMessage.instance.IsAlive())
            ui.UIMessage.instance!.DisplayMessage(text, null, important);
    }

    private void FillDetail(SceneObject unit, int key)
    {
        detail.Fill(unit);
        // The unit must carry a HeroInfo; a null here fails on the next line.
        var info = unit.GetComponent<battle.HeroInfo>()!;
        Legion.UpdateHeroCamera(info.unitStringKey);
        var placed = Legion.IsHeroRocated(key);
        btnInsert.WithTerm(placed ? "Remove" : "Insert");
        btnInsert.SceneObject.GetComponent<Engine.UI.Image>()!.Color = placed ? UiTheme.Negative : UiTheme.Positive;
        // Placement and info capture key, so they need binding again at each selection; the level,
        // grade and stat-point actions read curHeroIdx when tapped.
        UnitLooks.Rebind(btnInsert, () => TogglePlacement(key));
        UnitLooks.Rebind(btnInfo, () => OpenHeroPanel(key));
        LegionUnitActions.FillButtons(key, lvBtn, unitLvCost, gradeBtn, unitGradeCost, stateBadge);
        UnitLooks.Rebind(lvBtn, () => OnLevelUp(curHeroIdx));
        UnitLooks.Rebind(gradeBtn, () => OnGradeUp(curHeroIdx));
        UnitLooks.Rebind(stateBtn, () => statePopup?.OpenWithHero(curHeroIdx));
    }
}
