/*
 * Lets the player spread a legion unit's stat points over slots and writes each change straight to
 * the unit's HeroAbillity sheet. Opening loads a working copy of the sheet's points and the count
 * left, then draws one row per slot. A plus tap or a reset edits that copy, stores it and redraws
 * through a fresh load, so nothing waits for closing. Closing only hides the popup and tells
 * listeners which unit was loaded last.
 */
using System.Globalization;
using System.Numerics;
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.cards;
using Orvanel.Game.heroes;

namespace Orvanel.Game.ui.legion;

/// <summary>Spends a legion unit's stat points: one per grade, over eight stats, free to reset and spend again.</summary>
public sealed class StatePopup : Component
{
    public static StatePopup? instance;

    /// <summary>The value one point adds to each stat slot, in percent.</summary>
    public static readonly float[] stateValueList = [2.5f, 5f, 1.5f, 2.5f, 1f, 1f, 1.5f, 1f];

    /// <summary>
    /// Rows share their index with stateList, stateValueList and the LegionStat caption terms, so a
    /// slot has to keep the same position in all of them.
    /// </summary>
    public List<(Label Value, Button Plus)> stateSlotList = [];
    /// <summary>
    /// A copy of the loaded sheet's points per slot; edits reach the unit only through Store.
    /// </summary>
    public List<int> stateList = [];
    /// <summary>
    /// Recomputed by each successful Load and not saved by Store.
    /// </summary>
    public int remainPoint;
    public int curHeroIdx = -1;
    public Label textremain = null!;
    public RectTransform card = null!;

    /// <summary>Raised when the popup closes, with the unit shown: the screens behind refresh their badges.</summary>
    public event Action<int>? Closed;

    protected override void Awake() => instance = this;

    public static StatePopup Build(RectTransform layer)
    {
        var size = new Vector2(760f, 700f);
        StatePopup? popup = null;
        var root = LegionPopupFrame.Build(layer, "StatePopup", "LegionStatsTitle", size, () => popup!.Close(), out var card);
        popup = root.AddComponent<StatePopup>();
        popup.card = card;
        popup.textremain = UnitLooks.Text(card, "Remain", 36f, 90f, 400f, 44f, UiTheme.Body, UiTheme.Accent, bold: true);
        for (var i = 0; i < stateValueList.Length; i++)
        {
            var row = UiKit.Panel(card, "Slot" + i, UiTheme.SurfaceSunken.WithAlpha(0.7f), 12f);
            // Rows are 48 high at a pitch of 56, so the eighth starts at 538 and ends at 586,
            // inside the 700 high card.
            UnitLooks.At(row.RectTransform, 36f, 146f + i * 56f, size.X - 72f, 48f);
            var name = UiKit.TermText(row.RectTransform, "Name", "LegionStat" + i, UiTheme.Body, UiTheme.TextMuted);
            name.RectTransform.Stretch(16f, 0f, 380f, 0f);
            var value = UiKit.Text(row.RectTransform, "Value", "", UiTheme.Body, UiTheme.Text, TextAlignment.Right, bold: true);
            value.RectTransform.Stretch(280f, 0f, 80f, 0f);
            var plus = UiKit.Button(row.RectTransform, "Plus", "+", UiTheme.Positive);
            plus.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(56f, 40f), new Vector2(-8f, 0f), new Vector2(1f, 0.5f));
            popup.stateSlotList.Add((value, plus));
        }
        var reset = UiKit.Button(card, "Reset", "", UiTheme.SurfaceRaised, () => popup.Reset());
        // Left edge 760 - 276 = 484 plus 240 gives 724, the same margin of 36 as the rows have.
        UnitLooks.At(reset.RectTransform, size.X - 276f, 86f, 240f, 52f);
        reset.WithTerm("LegionReset");
        return popup;
    }

    public void OpenWithHero(int heroIdx)
    {
        LegionPopupFrame.Open(SceneObject, card, Close);
        UptatePanel(heroIdx);
    }

    /// <summary>Shows unit <paramref name="heroIdx"/>'s points, what each slot gives, and the plus buttons while points are left.</summary>
    public void UptatePanel(int heroIdx)
    {
        if (!Load(heroIdx))
            return;
        textremain.Text = Application.Localization.GetText("RemainPoint") + remainPoint.ToString(CultureInfo.InvariantCulture);
        for (var i = 0; i < stateSlotList.Count && i < stateList.Count; i++)
        {
            var (value, plus) = stateSlotList[i];
            // Three points in slot 0 at 2.5 each show as "3 (+7.5)".
            value.Text = SlotText(stateList[i], stateValueList[i]);
            // A for loop has one shared variable, so without this copy every plus button would
            // pass the final index.
            var slot = i;
            UnitLooks.Rebind(plus, () => OnStateUP(slot));
            plus.SceneObject.SetActive(remainPoint > 0);
        }
    }

    /// <summary>"points (+value)", the value with one decimal.</summary>
    public static string SlotText(int points, float perPoint) =>
        points.ToString(CultureInfo.InvariantCulture) + " (+" + (perPoint * points).ToString("F1", CultureInfo.InvariantCulture) + ")";

    public void OnStateUP(int slot)
    {
        // The unsigned cast folds both bounds into one test: -1 becomes a huge number and fails
        // like an index past the end.
        if (remainPoint <= 0 || (uint)slot >= (uint)stateList.Count)
            return;
        remainPoint--;
        stateList[slot]++;
        // Store has to come before the redraw, because UptatePanel reloads stateList from the
        // sheet and would discard the new point.
        Store();
        UptatePanel(curHeroIdx);
    }

    public void Reset()
    {
        // Load changes curHeroIdx even when it finds no sheet, and stateList then still holds the
        // previous unit's points, so the sheet is checked first.
        if (Sheet(curHeroIdx) is null)
            return;
        for (var i = 0; i < stateList.Count; i++)
            stateList[i] = 0;
        Store();
        UptatePanel(curHeroIdx);
    }

    /// <summary>Loads unit <paramref name="heroIdx"/> and answers whether it has points left.</summary>
    public bool CheckRemainPoint(int heroIdx) => Load(heroIdx) && remainPoint > 0;

    public void Close()
    {
        SceneObject.SetActive(false);
        // Raised on every close, whether or not points changed, and after the popup is already
        // inactive.
        Closed?.Invoke(curHeroIdx);
    }

    /// <summary>
    /// CheckRemainPoint comes through here too, so a mere check also switches the unit that
    /// OnStateUP and Reset act on.
    /// </summary>
    private bool Load(int heroIdx)
    {
        curHeroIdx = heroIdx;
        if (Sheet(heroIdx) is not { } sheet)
            return false;
        stateList = [.. sheet.upgradeStat];
        remainPoint = LegionUnitActions.RemainPoints(heroIdx);
        return true;
    }

    private void Store()
    {
        // Stores a new list, so later edits to stateList do not touch the sheet. A unit that has
        // left the legion is skipped.
        if (Sheet(curHeroIdx) is { } sheet)
            sheet.upgradeStat = [.. stateList];
    }

    /// <summary>
    /// Null when the number is not in the legion, as with -1, or when its object has no
    /// HeroAbillity.
    /// </summary>
    private static HeroAbillity? Sheet(int heroIdx) =>
        LegionManager.instance!.unitDBKeyHeroInfo.TryGetValue(heroIdx, out var unit) ? unit.GetComponent<HeroAbillity>() : null;
}
