/*
 * Assembles the town panel's widgets in code and ties them to the town manager. Build makes the
 * frame, one face for each term in RealmPane.TownTerms, the add button and the info pane; Face and
 * BuildInfo store the widgets that change on the panel, where Refresh later writes rims, crowns
 * and texts. Both halves of the class share the column step FaceWidth + Gap: At places with it and
 * Refresh moves the add button by it. Refresh is subscribed to TownsChanged last, once the widgets
 * it writes to exist.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.towns;
using Orvanel.Game.ui.panels;

namespace Orvanel.Game.ui.towns;

public sealed partial class PanelTown
{
    public static readonly Vector2 CardSize = new(1240f, 640f);
    private const float FaceWidth = 250f;
    private const float FaceHeight = 300f;
    private const float Gap = 24f;

    /// <summary>Builds the hidden town panel on <paramref name="layer"/> over <paramref name="town"/>; the town manager's founding popup opens over it.</summary>
    public static PanelTown Build(RectTransform layer, TownManager town)
    {
        var frame = PanelFrame.Build<PanelTown>(layer, "PanelTown", "TownTitle", CardSize);
        var panel = frame.Panel;
        (panel.town, panel.townPopup) = (town, town.popUpPanel);
        // The popup is read from the manager once, here, so TownPopup.Build must have run before;
        // otherwise townPopup stays null and OpenFounding has nothing to bring to the front.
        if (town.popUpPanel is { } founding)
            panel.popups.Add(founding);
        town.panelTown = panel;
        var row = RectTransform.Create("Towns", frame.Body.SceneObject);
        // Four columns, three towns and the add button: 4 * 250 + 3 * 24 = 1072 wide. The 4 is
        // written out, so it has to follow TownTerms.Length + 1.
        row.Place(new Vector2(0.5f, 1f), new Vector2(4f * FaceWidth + 3f * Gap, FaceHeight), new Vector2(0f, -24f), new Vector2(0.5f, 1f));
        for (var i = 0; i < RealmPane.TownTerms.Length; i++)
            panel.townFaces.Add(Face(panel, row, i));
        var add = UiKit.Button(row, "AddTown", "+", UiTheme.Positive, panel.OpenFounding);
        // A starting place only, column 3 at x = 822; Refresh moves the button to column
        // curTownOpenIdx + 1, so an index of 0 puts it at x = 274.
        At(add.SceneObject.GetComponent<RectTransform>()!, RealmPane.TownTerms.Length, FaceHeight);
        TermCaptions.Caption(add).FontSize = UiTheme.Heading + 40f;
        town.addBtn = add.SceneObject;
        BuildInfo(panel, frame.Body);
        town.TownsChanged += panel.Refresh;
        return panel;
    }

    // One town: its picture and name, a crown while it is the seat; a tap picks it.
    private static Image Face(PanelTown panel, RectTransform row, int index)
    {
        var face = UiKit.Panel(row, "Town" + index, UiTheme.SurfaceRaised, UiTheme.ControlRadius);
        At(face.RectTransform, index, FaceHeight);
        // The handler captures the index parameter, which is separate for each call; a lambda over
        // the loop variable in Build would see its final value for every face.
        face.SceneObject.AddComponent<Button>().onClick.AddListener(() => panel.OnClickBtn(index));
        var picture = UiKit.Panel(face.RectTransform, "Picture", Color.white, 0f);
        (picture.Sprite, picture.RaycastTarget) = (CastleArt.Castle(""), false);
        picture.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(190f, 190f), new Vector2(0f, -24f), new Vector2(0.5f, 1f));
        var name = UiKit.TermText(face.RectTransform, "Name", RealmPane.TownTerms[index], UiTheme.Body, UiTheme.Text, TextAlignment.Center, bold: true);
        name.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(FaceWidth - 16f, 60f), new Vector2(0f, 12f), new Vector2(0.5f, 0f));
        name.AutoSize = true;
        // Refresh finds this crown by the name "Seat" and skips a face without one, so a rename
        // would leave the crown hidden with no error.
        var seat = UiKit.Text(face.RectTransform, "Seat", "★", UiTheme.Heading + 8f, art.Palette.Legendary, TextAlignment.Center, bold: true);
        seat.RectTransform.Place(Vector2.One, new Vector2(56f, 56f), new Vector2(-6f, -6f), Vector2.One);
        seat.SceneObject.SetActive(false);
        panel.town.townListBtn.Add(face.SceneObject.Transform);
        return face;
    }

    private static void BuildInfo(PanelTown panel, RectTransform body)
    {
        var pane = UiKit.Panel(body, "Info", UiTheme.Surface, UiTheme.ControlRadius);
        pane.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(CardSize.X - 120f, 110f), new Vector2(0f, 20f), new Vector2(0.5f, 0f));
        var at = pane.RectTransform;
        panel.selectedName = UiKit.Text(at, "Name", "", UiTheme.Heading, UiTheme.Text, bold: true);
        panel.selectedName.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(420f, 60f), new Vector2(28f, 0f), new Vector2(0f, 0.5f));
        panel.selectedNote = UiKit.Text(at, "Note", "", UiTheme.Body, art.Palette.Legendary, bold: true);
        panel.selectedNote.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(340f, 60f), new Vector2(460f, 0f), new Vector2(0f, 0.5f));
        panel.seatBtn = UiKit.Button(at, "MakeSeat", "", UiTheme.Positive, panel.MakeSeat).WithTerm("TownMakeSeat");
        panel.seatBtn.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(1f, 0.5f), new Vector2(300f, UiTheme.ControlHeight), new Vector2(-24f, 0f), new Vector2(1f, 0.5f));
    }

    /// <summary>
    /// Anchor and pivot are both the top left corner, so x is the column's left edge: column 2
    /// starts at 2 * 274 = 548. Refresh relies on this when it sets the add button's position
    /// directly.
    /// </summary>
    private static void At(RectTransform rect, int column, float height) =>
        rect.Place(new Vector2(0f, 1f), new Vector2(FaceWidth, height), new Vector2(column * (FaceWidth + Gap), 0f), new Vector2(0f, 1f));
}
