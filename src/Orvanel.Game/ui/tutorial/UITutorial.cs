/*
 * Walks the hero roster panel through a list of steps, then guides the player on with one-shot
 * arrows from TutorialManager. Enabling it calls Tutorial, which ends at once or resets the steps
 * and starts the first; NextTutorial then undoes the step at tutorialIdx and starts the following
 * one, until the index passes the list and EndTutorial hides the panel. The later handlers chain
 * arrows: each hides the one just followed and asks for the next.
 */
using Orvanel.Engine.Hosting;
using Orvanel.Engine.Scenes;

namespace Orvanel.Game.ui.tutorial;

/// <summary>The step tutorial beside the hero roster: each step highlights a part of the panel until its button moves on.</summary>
/// <remarks>It counts as seen once started, so enabling it again ends it at once.</remarks>
public sealed class UITutorial : Component
{
    public bool isSecondHero;
    public bool isThirdHero;
    public SceneObject? tutorialPanel;
    public List<SceneObject> tutorialObjList = [];
    public List<TutorialGroup> tutorialList = [];
    public int tutorialIdx;
    public string tutorialName = "tutorialHero";
    public IHeroRoster? panelhero;

    protected override void OnEnable() => Tutorial(true);

    public void Tutorial(bool flag)
    {
        TutorialManager.Disable("tutorialStartBtn");
        if (Application.Preferences.GetInt(tutorialName) != 0 || !flag)
        {
            EndTutorial();
            return;
        }
        SetAll(tutorialObjList, true);
        tutorialPanel?.SetActive(true);
        tutorialIdx = 0;
        // Leaving a step also shows its disableUIList again, so this reset must come before
        // StartTutorial, or what the first step hides would reappear.
        foreach (var group in tutorialList)
            Leave(group);
        StartTutorial();
        // Marked at the start, so a run broken off halfway is not offered again.
        Application.Preferences.SetInt(tutorialName, 1);
    }

    public void StartTutorial()
    {
        if (tutorialIdx >= tutorialList.Count)
        {
            EndTutorial();
            return;
        }
        foreach (var group in tutorialList)
            group.tutorialObject?.SetActive(false);
        var step = tutorialList[tutorialIdx];
        step.tutorialObject?.SetActive(true);
        step.tutorialText?.SetActive(true);
        step.tutorialButton?.SetActive(true);
        SetAll(step.activeUIList, true);
        SetAll(step.disableUIList, false);
    }

    /// <summary>Leaves the current step and starts the next.</summary>
    public void NextTutorial()
    {
        // The cast turns a negative index into a huge number, so one comparison rejects both ends:
        // -1 becomes 4294967295.
        if ((uint)tutorialIdx < (uint)tutorialList.Count)
            Leave(tutorialList[tutorialIdx]);
        // With three steps, a call at index 2 leaves the last one and index 3 makes StartTutorial
        // end the tutorial.
        tutorialIdx++;
        StartTutorial();
    }

    public void EndTutorial()
    {
        tutorialPanel?.SetActive(false);
        SetAll(tutorialObjList, false);
        Application.Preferences.SetInt(tutorialName, 1);
    }

    /// <summary>
    /// Without a roster nothing is placed, but the step still moves on, so the player isn't held
    /// up.
    /// </summary>
    public void OnInsert()
    {
        if (panelhero is not null)
            panelhero.OnInsert(panelhero.curHeroIdx);
        NextTutorial();
    }

    public void OnLevelUp()
    {
        if (panelhero is not null)
            panelhero.LevelUpHero(panelhero.curHeroIdx);
        NextTutorial();
    }

    /// <summary>
    /// The flag is set even when the arrow was shown before and so stays hidden.
    /// </summary>
    public void SecondHeroArrow()
    {
        EndTutorial();
        TutorialManager.Next("tutorialSecondHero");
        isSecondHero = true;
    }

    public void OnHeroSecondBtn()
    {
        isSecondHero = false;
        isThirdHero = true;
        TutorialManager.Disable("tutorialSecondHero");
        TutorialManager.Next("tutorialThirdHero");
    }

    public void OnHeroThirdBtn()
    {
        isThirdHero = false;
        TutorialManager.Disable("tutorialThirdHero");
        TutorialManager.Next("tutorialExitBtn");
    }

    /// <summary>
    /// Two names are asked for, so both arrows can appear together.
    /// </summary>
    public void OnExitBtn()
    {
        TutorialManager.Disable("tutorialExitBtn");
        TutorialManager.Next("tutorialStartStage");
        TutorialManager.Next("tutorialSynergyBtn");
    }

    public void OnStartStage() => TutorialManager.Disable("tutorialStartStage");

    // A step not running: its own parts hidden, what it shows hidden, what it hides shown again.
    private static void Leave(TutorialGroup group)
    {
        group.tutorialObject?.SetActive(false);
        group.tutorialText?.SetActive(false);
        group.tutorialButton?.SetActive(false);
        SetAll(group.activeUIList, false);
        SetAll(group.disableUIList, true);
    }

    private static void SetAll(List<SceneObject> objects, bool active)
    {
        foreach (var item in objects)
            item.SetActive(active);
    }
}
