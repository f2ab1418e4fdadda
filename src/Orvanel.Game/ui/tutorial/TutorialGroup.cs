using Orvanel.Engine.Scenes;

namespace Orvanel.Game.ui.tutorial;

/// <summary>One step of the step tutorial: what it highlights, says and offers, and what it shows and hides meanwhile.</summary>
public sealed record TutorialGroup
{
    public SceneObject? tutorialObject { get; init; }
    public SceneObject? tutorialText { get; init; }
    public SceneObject? tutorialButton { get; init; }
    public List<SceneObject> activeUIList { get; init; } = [];
    public List<SceneObject> disableUIList { get; init; } = [];
}
