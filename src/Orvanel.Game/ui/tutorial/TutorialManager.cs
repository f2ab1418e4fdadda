using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.ui.tutorial;

/// <summary>One-shot pointer arrows, each shown once over its button and remembered by name in the preferences.</summary>
/// <remarks>A name's preference is 0 (or missing) until its arrow has been shown, 1 after, across restarts.</remarks>
public sealed class TutorialManager : Component
{
    /// <summary>An arrow and the name it is remembered by.</summary>
    public sealed record TutorialStruct(string tutorialName, SceneObject arrow);

    public List<TutorialStruct> listArrow = [];

    public static TutorialManager? instance;

    /// <summary>The arrows by name; null until the manager has started.</summary>
    public Dictionary<string, SceneObject>? dic;

    protected override void Awake()
    {
        if (!instance.IsAlive())
            instance = this;
    }

    protected override void Start()
    {
        dic = new Dictionary<string, SceneObject>(StringComparer.Ordinal);
        foreach (var entry in listArrow)
            dic[entry.tutorialName] = entry.arrow;
        NextTutorial("tutorialStartBtn");
        NextTutorial("tutorialTownBtn");
    }

    /// <summary>Shows the arrow of <paramref name="tutorialName"/> if it has never been shown.</summary>
    public void NextTutorial(string tutorialName)
    {
        if (dic is null || !dic.TryGetValue(tutorialName, out var arrow) || Application.Preferences.GetInt(tutorialName) != 0)
            return;
        arrow.SetActive(true);
        Application.Preferences.SetInt(tutorialName, 1);
    }

    /// <summary>Registers <paramref name="arrow"/> under the name, replacing an earlier one; nothing before the start.</summary>
    public void SetArrow(string tutorialName, SceneObject arrow)
    {
        if (dic is not null)
            dic[tutorialName] = arrow;
    }

    /// <summary>Hides the arrow of the name; before the start, the scene's own list is looked in.</summary>
    public void DisableArrow(string tutorialName)
    {
        if (dic is not null)
        {
            if (dic.TryGetValue(tutorialName, out var arrow))
                arrow.SetActive(false);
            return;
        }
        foreach (var entry in listArrow)
        {
            if (entry.tutorialName == tutorialName)
                entry.arrow.SetActive(false);
        }
    }

    public void DisableArrow()
    {
        if (dic is null)
            return;
        foreach (var arrow in dic.Values)
            arrow.SetActive(false);
    }

    /// <summary>Shows once through the scene's manager, when there is one.</summary>
    public static void Next(string tutorialName)
    {
        if (instance.IsAlive())
            instance!.NextTutorial(tutorialName);
    }

    /// <summary>Hides through the scene's manager, when there is one.</summary>
    public static void Disable(string tutorialName)
    {
        if (instance.IsAlive())
            instance!.DisableArrow(tutorialName);
    }
}
