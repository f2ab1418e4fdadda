using Orvanel.Engine.UI;
using Orvanel.Game.art;

namespace Orvanel.Game.ui.popups;

/// <summary>The arena's two confirmations, hidden: the entry with the tickets held, the exit with the stage reached.</summary>
/// <remarks>Each has a way back, since opening one must not force the player into or out of a run.</remarks>
public static class ArenaPopups
{
    public static (PopupMsg Entry, PopupMsg Exit) Build(RectTransform canvas) =>
        (Confirm(canvas, "PopupArenaEntry", "ArenaEntryTitle", "ArenaEntryDesc", "ArenaEnter", UiTheme.Positive),
         Confirm(canvas, "PopupArenaExit", "ArenaExitTitle", "ArenaExitDesc", "ArenaLeave", UiTheme.Negative));

    // The confirm button only closes here; the arena manager adds what it starts or ends.
    private static PopupMsg Confirm(RectTransform canvas, string name, string titleTerm, string descTerm, string goTerm, Engine.Rendering.Color fill)
    {
        var (shade, card, title) = PopupKit.Dialog(canvas, name, titleTerm, 520f);
        var popup = shade.SceneObject.AddComponent<PopupMsg>();
        popup.infoName = title;
        popup.noneImg = PopupSprites.None();
        popup.infoImg = PopupKit.Picture(card, 104f, 132f);
        popup.infoImg.Sprite = popup.noneImg;
        popup.infoDesc = PopupKit.Body(card, descTerm, 250f, 100f);
        HomePopups.AmountRow(card, popup);
        popup.btn = PopupKit.FootButton(card, "Go", goTerm, fill, 170f, popup.ClosePanel);
        PopupKit.FootButton(card, "Back", "ArenaBack", UiTheme.SurfaceRaised, -170f, popup.ClosePanel);
        return popup;
    }
}
