/*
 * Builds and updates the side pane with the current castle, the seat town and, while the legion is
 * empty, a button into the start mode. Build lays out the widgets, keeps those that change on the
 * component and subscribes Refresh to the town manager's TownsChanged. Refresh reads the player's
 * save data and rewrites the picture, both names and the button's visibility. Build does not call
 * it, so the names stay blank until the first Refresh, and a change of castle or legion shows only
 * when it runs again.
 */
using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Text;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.core;
using Orvanel.Game.heroes;
using Orvanel.Game.towns;

namespace Orvanel.Game.ui.towns;

/// <summary>The realm beside the collections: the castle held and the seat town, with the ways to the castle and town panels.</summary>
public sealed class RealmPane : Component
{
    /// <summary>
    /// Child widths are derived from this, so the right margins hold if it changes: the castle name
    /// starts at 190 and is 440 - 210 = 230 wide, ending 20 short of the edge.
    /// </summary>
    public const float Width = 440f;

    /// <summary>The terms naming the towns, in founding order.</summary>
    public static readonly string[] TownTerms = ["TownName0", "TownName1", "TownName2"];

    public TownManager town = null!;
    public CastleManager castle = null!;
    public Image castleImage = null!;
    public Label castleName = null!;

    /// <summary>The seat of the realm, by name.</summary>
    public Label seatName = null!;

    /// <summary>Starts the start mode; offered while the legion is empty.</summary>
    public Button muster = null!;

    /// <summary>
    /// Both panels must exist before this call, since the buttons bind directly to their Open
    /// methods.
    /// </summary>
    public static RealmPane Build(RectTransform body, RealmManagers.Set managers, PanelCastle castles, PanelTown towns)
    {
        var pane = UiKit.Panel(body, "Realm", UiTheme.Surface, UiTheme.ControlRadius);
        pane.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(Width, 0f), new Vector2(-16f, 0f), new Vector2(1f, 0.5f));
        (pane.RectTransform.AnchorMin, pane.RectTransform.AnchorMax) = (new Vector2(1f, 0f), new Vector2(1f, 1f));
        // Must follow the anchor change above: with anchors spanning the body's height, the size's
        // Y is a difference from that height. -32 around the centred pivot leaves 16 free at top
        // and bottom, so a body 600 high gives a pane of 568.
        pane.RectTransform.SizeDelta = new Vector2(Width, -32f);
        var realm = pane.SceneObject.AddComponent<RealmPane>();
        (realm.town, realm.castle) = (managers.Town, managers.Castle);
        var at = pane.RectTransform;
        Heading(at, "CastleHeading", "RealmCastle", 18f);
        var well = UiKit.Panel(at, "CastleWell", UiTheme.SurfaceSunken, UiTheme.ControlRadius);
        Top(well.RectTransform, 24f, 70f, 150f, 150f);
        well.RaycastTarget = false;
        realm.castleImage = UiKit.Panel(well.RectTransform, "Castle", Color.white, 0f);
        (realm.castleImage.RaycastTarget) = false;
        realm.castleImage.RectTransform.Stretch(8f, 8f, 8f, 8f);
        realm.castleName = UiKit.Text(at, "CastleName", "", UiTheme.Heading, UiTheme.Text, bold: true);
        Top(realm.castleName.RectTransform, 190f, 80f, Width - 210f, 56f);
        realm.castleName.AutoSize = true;
        var castlesBtn = UiKit.Button(at, "Castles", "", UiTheme.SurfaceRaised, castles.Open).WithTerm("RealmCastles");
        Top(castlesBtn.SceneObject.GetComponent<RectTransform>()!, 190f, 150f, Width - 214f, UiTheme.ControlHeight);
        Heading(at, "TownHeading", "RealmTowns", 250f);
        var seat = UiKit.Panel(at, "SeatWell", UiTheme.SurfaceSunken, UiTheme.ControlRadius);
        Top(seat.RectTransform, 24f, 302f, 110f, 110f);
        seat.RaycastTarget = false;
        var picture = UiKit.Panel(seat.RectTransform, "Seat", Color.white, 0f);
        (picture.Sprite, picture.RaycastTarget) = (CastleArt.Castle(""), false);
        picture.RectTransform.Stretch(8f, 8f, 8f, 8f);
        realm.seatName = UiKit.Text(at, "SeatName", "", UiTheme.Body, UiTheme.Text, bold: true);
        Top(realm.seatName.RectTransform, 150f, 306f, Width - 174f, 44f);
        realm.seatName.AutoSize = true;
        var open = UiKit.Button(at, "OpenTowns", "", UiTheme.SurfaceRaised, towns.Open).WithTerm("RealmOpenTowns");
        Top(open.SceneObject.GetComponent<RectTransform>()!, 150f, 356f, Width - 174f, UiTheme.ControlHeight);
        realm.muster = UiKit.Button(at, "Muster", "", art.Palette.Legendary, managers.Start.StartCastleStartMode).WithTerm("RealmMuster");
        // Anchored to the bottom edge, unlike the rows above it, which are measured from the top,
        // so it stays 24 above the bottom at any pane height.
        realm.muster.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(Width - 48f, UiTheme.ControlHeight + 8f), new Vector2(0f, 24f), new Vector2(0.5f, 0f));
        managers.Town.TownsChanged += realm.Refresh;
        return realm;
    }

    /// <summary>Shows the castle held and the seat town.</summary>
    public void Refresh()
    {
        var key = SaveManager.instance!.userDataPlayer.curCastle;
        // Falls back to the art for the same key when the manager returns no image.
        castleImage.Sprite = castle.GetCastleImage(key) ?? CastleArt.Castle(key);
        Utility.SetLocalizeTerm(castle.GetCastleName(key), castleName);
        muster.SceneObject.SetActive(LegionIsEmpty());
        // Clamped so that a saved index outside the names still gives one: with three terms, -1
        // reads as 0 and 5 as 2.
        var seat = Math.Clamp(SaveManager.instance!.userDataPlayer.curTown, 0, TownTerms.Length - 1);
        Utility.SetLocalizeTerm(TownTerms[seat], seatName);
    }

    /// <summary>
    /// Counts units rather than keys, since a key may hold an empty collection. No legion manager
    /// and a dictionary without entries both count as empty, which shows the start button.
    /// </summary>
    private static bool LegionIsEmpty() =>
        LegionManager.instance?.totalUnitDic.Values.All(units => units.Count == 0) ?? true;

    private static void Heading(RectTransform at, string name, string term, float y)
    {
        var label = UiKit.TermText(at, name, term, UiTheme.Body, UiTheme.TextMuted, bold: true);
        Top(label.RectTransform, 24f, y, Width - 48f, 44f);
    }

    /// <summary>
    /// Takes y as a distance down from the top and negates it, because positions grow upward: y =
    /// 70 with h = 150 covers 70 to 220 below the pane's top edge.
    /// </summary>
    private static void Top(RectTransform rect, float x, float y, float w, float h) =>
        rect.Place(new Vector2(0f, 1f), new Vector2(w, h), new Vector2(x, -y), new Vector2(0f, 1f));
}
