using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.towns;
using Orvanel.Game.ui.panels;
using Orvanel.Game.ui.tutorial;

namespace Orvanel.Game.ui.towns;

/// <summary>The town panel: the founded towns side by side, the one picked shown with the way to make it the seat, and the way to found the next.</summary>
/// <remarks>
/// The pick is kept as the current and the last confirmed slot; closing the founding popup goes back to the confirmed one,
/// so a pick made only to look at the popup does not stay.
/// </remarks>
public sealed partial class PanelTown : PanelBase
{
    public static PanelTown? instance;

    /// <summary>The slot picked now; -1 for none.</summary>
    public int curSelectIdx = -1;

    /// <summary>The slot last confirmed; -1 for none.</summary>
    public int prevIdx = -1;

    /// <summary>The popup opened over the panel: the founding of the next town.</summary>
    public SceneObject? townPopup;

    public TownManager town = null!;
    public List<Image> townFaces = [];
    public Label selectedName = null!;
    public Label selectedNote = null!;
    public Button seatBtn = null!;

    protected override void Awake() => instance = this;

    protected override void Start() => curSelectIdx = -1;

    public override void Open()
    {
        TutorialManager.Disable("tutorialTownBtn");
        base.Open();
        Refresh();
    }

    // Back to the panel it was opened from, not to the game view: a founding closes the town panel this way too.
    public override void Close() => SceneObject.SetActive(false);

    /// <summary>Picks slot <paramref name="slotIdx"/>, as current and as confirmed.</summary>
    public void OnClickBtn(int slotIdx)
    {
        curSelectIdx = slotIdx;
        prevIdx = slotIdx;
        Refresh();
    }

    /// <summary>Hides the popup over the panel and goes back to the confirmed pick.</summary>
    public override void ClosePopup()
    {
        curSelectIdx = prevIdx;
        townPopup?.SetActive(false);
        Refresh();
    }

    /// <summary>Confirms the current pick.</summary>
    public void UpdatePanel() => prevIdx = curSelectIdx;

    /// <summary>Opens the founding popup over the panel.</summary>
    public void OpenFounding()
    {
        town.PopupTownPanel();
        townPopup?.SetAsLastSibling();
    }

    /// <summary>Makes the picked town the seat of the realm.</summary>
    public void MakeSeat()
    {
        town.OpenTown(curSelectIdx);
        UpdatePanel();
        Refresh();
    }

    /// <summary>Shows the founded towns with the seat's crown and the pick's rim, and the picked town's line.</summary>
    public void Refresh()
    {
        if (!SaveManager.instance.IsAlive())
            return;
        town.TownBtnUpdate();
        var player = SaveManager.instance!.userDataPlayer;
        for (var i = 0; i < townFaces.Count; i++)
        {
            (townFaces[i].Outline, townFaces[i].OutlineWidth) = i == curSelectIdx ? (UiTheme.Accent, 8f) : (UiTheme.Edge, 2f);
            townFaces[i].SceneObject.FindChild("Seat")?.SetActive(i == player.curTown);
        }
        var picked = curSelectIdx >= 0 && curSelectIdx <= player.curTownOpenIdx && curSelectIdx < RealmPane.TownTerms.Length;
        Utility.SetLocalizeTerm(picked ? RealmPane.TownTerms[curSelectIdx] : "TownPick", selectedName);
        var seat = picked && curSelectIdx == player.curTown;
        Utility.SetLocalizeTerm(seat ? "TownIsSeat" : "", selectedNote);
        if (!seat)
            selectedNote.Text = "";
        seatBtn.SceneObject.SetActive(picked && !seat);
        // The add button takes the place of the first town not yet founded.
        if (town.addBtn?.GetComponent<RectTransform>() is { } add)
            add.AnchoredPosition = new System.Numerics.Vector2((player.curTownOpenIdx + 1) * (FaceWidth + Gap), 0f);
    }
}
