using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Game.ui.tutorial;

/// <summary>The one-shot arrows of the buttons the main screen has, each over its button under the tutorial's name.</summary>
public static class TutorialArrows
{
    /// <summary>Tutorial name → the name of the button its arrow points at, and whether it points up from under it.</summary>
    public static readonly IReadOnlyList<(string Tutorial, string Target, bool PointsUp)> Targets =
    [
        // Under the button: over it lies the top line.
        ("tutorialStartBtn", "StageOpener", true),
    ];

    /// <summary>Creates the scene's tutorial manager with an arrow over every button of <see cref="Targets"/> found under <paramref name="canvas"/>.</summary>
    public static TutorialManager Build(RectTransform canvas)
    {
        var manager = canvas.SceneObject.Scene!.CreateObject("TutorialManager").AddComponent<TutorialManager>();
        foreach (var (tutorial, target, pointsUp) in Targets)
        {
            if (PointerArrow.AttachTo(canvas.SceneObject, target, pointsUp) is not { } arrow)
                continue;
            manager.listArrow.Add(new TutorialManager.TutorialStruct(tutorial, arrow.SceneObject));
            // The step tutorial that hides this arrow waits for the hero roster, so the button's own press does meanwhile.
            arrow.SceneObject.Parent?.GetComponent<Button>()?.onClick.AddListener(() => manager.DisableArrow(tutorial));
        }
        return manager;
    }
}
