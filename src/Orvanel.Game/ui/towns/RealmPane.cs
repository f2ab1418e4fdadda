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

/// <summary>The realm beside the collections: the castle held, with the way to the castle panel, and the towns with the way to found the next.</summary>
public sealed class RealmPane : Component
{
    public const float Width = 440f;
    private const float TownSlot = 122f;

    /// <summary>The terms naming the towns, in founding order.</summary>
    public static readonly string[] TownTerms = ["TownName0", "TownName1", "TownName2"];

    public TownManager town = null!;
    public CastleManager castle = null!;
    public Image castleImage = null!;
    public Label castleName = null!;
    public List<Image> townFaces = [];

    /// <summary>Starts the start mode; offered while the legion is empty.</summary>
    public Button muster = null!;

    public static RealmPane Build(RectTransform body, RealmManagers.Set managers, PanelCastle castles)
    {
        var pane = UiKit.Panel(body, "Realm", UiTheme.Surface, UiTheme.ControlRadius);
        pane.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(Width, 0f), new Vector2(-16f, 0f), new Vector2(1f, 0.5f));
        (pane.RectTransform.AnchorMin, pane.RectTransform.AnchorMax) = (new Vector2(1f, 0f), new Vector2(1f, 1f));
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
        var open = UiKit.Button(at, "Castles", "", UiTheme.SurfaceRaised, castles.Open).WithTerm("RealmCastles");
        Top(open.SceneObject.GetComponent<RectTransform>()!, 190f, 150f, Width - 214f, UiTheme.ControlHeight);
        Heading(at, "TownHeading", "RealmTowns", 250f);
        BuildTowns(realm, at);
        realm.muster = UiKit.Button(at, "Muster", "", art.Palette.Legendary, managers.Start.StartCastleStartMode).WithTerm("RealmMuster");
        realm.muster.SceneObject.GetComponent<RectTransform>()!.Place(new Vector2(0.5f, 0f), new Vector2(Width - 48f, UiTheme.ControlHeight + 8f), new Vector2(0f, 24f), new Vector2(0.5f, 0f));
        managers.Town.TownsChanged += realm.Refresh;
        return realm;
    }

    /// <summary>Shows the castle held and the founded towns, the seat marked.</summary>
    public void Refresh()
    {
        var key = SaveManager.instance!.userDataPlayer.curCastle;
        castleImage.Sprite = castle.GetCastleImage(key) ?? CastleArt.Castle(key);
        Utility.SetLocalizeTerm(castle.GetCastleName(key), castleName);
        town.TownBtnUpdate();
        muster.SceneObject.SetActive(LegionIsEmpty());
        var seat = SaveManager.instance!.userDataPlayer.curTown;
        for (var i = 0; i < townFaces.Count; i++)
            (townFaces[i].Outline, townFaces[i].OutlineWidth) = i == seat ? (UiTheme.Accent, 5f) : (UiTheme.Edge, 2f);
        // The add button takes the place of the first town not yet founded.
        if (town.addBtn?.GetComponent<RectTransform>() is { } add)
            add.AnchoredPosition = new Vector2((SaveManager.instance!.userDataPlayer.curTownOpenIdx + 1) * (TownSlot + 8f), 0f);
    }

    private static bool LegionIsEmpty() =>
        LegionManager.instance?.totalUnitDic.Values.All(units => units.Count == 0) ?? true;

    private static void BuildTowns(RealmPane realm, RectTransform at)
    {
        var row = RectTransform.Create("Towns", at.SceneObject);
        Top(row, 24f, 302f, Width - 48f, 150f);
        for (var i = 0; i < TownTerms.Length; i++)
        {
            var index = i;
            var face = UiKit.Panel(row, "Town" + i, UiTheme.SurfaceRaised, UiTheme.ControlRadius);
            Top(face.RectTransform, i * (TownSlot + 8f), 0f, TownSlot, 150f);
            face.SceneObject.AddComponent<Button>().onClick.AddListener(() => realm.town.OpenTown(index));
            var picture = UiKit.Panel(face.RectTransform, "Picture", Color.white, 0f);
            (picture.Sprite, picture.RaycastTarget) = (CastleArt.Castle(""), false);
            picture.RectTransform.Place(new Vector2(0.5f, 1f), new Vector2(88f, 88f), new Vector2(0f, -8f), new Vector2(0.5f, 1f));
            var name = UiKit.TermText(face.RectTransform, "Name", TownTerms[i], UiTheme.Small, UiTheme.Text, TextAlignment.Center, bold: true);
            name.RectTransform.Place(new Vector2(0.5f, 0f), new Vector2(TownSlot - 8f, 44f), new Vector2(0f, 6f), new Vector2(0.5f, 0f));
            name.AutoSize = true;
            realm.townFaces.Add(face);
            realm.town.townListBtn.Add(face.SceneObject.Transform);
        }
        var add = UiKit.Button(row, "AddTown", "+", UiTheme.Positive, realm.town.PopupTownPanel);
        Top(add.SceneObject.GetComponent<RectTransform>()!, 0f, 0f, TownSlot, 150f);
        TermCaptions.Caption(add).FontSize = UiTheme.Heading + 20f;
        realm.town.addBtn = add.SceneObject;
    }

    private static void Heading(RectTransform at, string name, string term, float y)
    {
        var label = UiKit.TermText(at, name, term, UiTheme.Body, UiTheme.TextMuted, bold: true);
        Top(label.RectTransform, 24f, y, Width - 48f, 44f);
    }

    private static void Top(RectTransform rect, float x, float y, float w, float h) =>
        rect.Place(new Vector2(0f, 1f), new Vector2(w, h), new Vector2(x, -y), new Vector2(0f, 1f));
}
