using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Game.ui.tutorial;

/// <summary>The one-shot arrows of the buttons the main screen has, each over its button under the tutorial's name.</summary>
/// <remarks>The legion's second and third unit arrows ride on their list slots, which the legion page registers as it builds them.</remarks>
public static class TutorialArrows
{
    /// <summary>One arrow: its tutorial name, the path of the button it points at, whether it points up from under it, and whether that button's own press hides it.</summary>
    public sealed record Target(string Tutorial, string Path, bool PointsUp, bool HiddenByPress = false);

    public static readonly IReadOnlyList<Target> Targets =
    [
        // Under the button: over it lies the top line. The step tutorial that hides it waits for the legion, so the press does meanwhile.
        new("tutorialStartBtn", "StageOpener", true, HiddenByPress: true),
        // Over it: under it lies the menu bar, which is drawn in front of the panels.
        new("tutorialStartStage", "PanelStage/Play", false),
        new("tutorialTownBtn", "Realm/OpenTowns", true),
        new("tutorialExitBtn", "PanelHero/TitleBar/Close", true),
        new("tutorialCastleBtn", "Realm/Castles", true),
        new("tutorialCastleUpgrade", "PanelCastle/Unlock", false),
        new("tutorialGridBtn", "LegionList/AddSlot", true),
        new("tutorialAddHero", "Legion/Insert", false),
    ];

    /// <summary>Creates the scene's tutorial manager with an arrow over every button of <see cref="Targets"/> found under <paramref name="canvas"/>.</summary>
    public static TutorialManager Build(RectTransform canvas)
    {
        var manager = canvas.SceneObject.Scene!.CreateObject("TutorialManager").AddComponent<TutorialManager>();
        foreach (var target in Targets)
        {
            if (PointerArrow.AttachTo(canvas.SceneObject, target.Path, target.PointsUp) is not { } arrow)
                continue;
            manager.listArrow.Add(new TutorialManager.TutorialStruct(target.Tutorial, arrow.SceneObject));
            if (target.HiddenByPress)
                arrow.SceneObject.Parent?.GetComponent<Button>()?.onClick.AddListener(() => manager.DisableArrow(target.Tutorial));
        }
        BindLegionSteps(canvas.SceneObject, manager);
        return manager;
    }

    // The legion tutorial's last steps are the character panel's close and the stage panel's play. The close moves
    // the thread on only while its arrow shows, so closing the panel before then spends none of the later arrows.
    private static void BindLegionSteps(SceneObject root, TutorialManager manager)
    {
        if (root.Scene?.FindComponent<UITutorial>(includeInactive: true) is not { } legion)
            return;
        var exit = manager.listArrow.Find(e => e.tutorialName == "tutorialExitBtn")?.arrow;
        exit?.Parent?.GetComponent<Button>()?.onClick.AddListener(() =>
        {
            if (exit.ActiveSelf)
                legion.OnExitBtn();
        });
        var play = manager.listArrow.Find(e => e.tutorialName == "tutorialStartStage")?.arrow;
        play?.Parent?.GetComponent<Button>()?.onClick.AddListener(legion.OnStartStage);
    }
}
