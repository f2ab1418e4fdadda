using System.Numerics;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;
using Orvanel.Game.ui.tutorial;

namespace Orvanel.Game.ui.legion;

/// <summary>The legion page's first-run steps: place the selected unit, level it up, then place two more by the arrows on their slots.</summary>
public static class LegionTutorial
{
    private const float Ring = 10f;
    private const float BubbleHeight = 128f;

    /// <summary>Builds the hidden steps over <paramref name="page"/>, their words at the foot of <paramref name="list"/>; the page shows them once it holds a unit.</summary>
    /// <remarks>The words stand under the list, clear of the buttons the steps ring.</remarks>
    public static UITutorial Build(PanelHero panel, RectTransform page, RectTransform list)
    {
        var holder = RectTransform.Create("Tutorial", page.SceneObject).Stretch();
        var tutorial = holder.SceneObject.AddComponent<UITutorial>();
        tutorial.panelhero = panel;
        var bubble = UiKit.Panel(list, "Bubble", UiTheme.Surface, UiTheme.ControlRadius);
        bubble.RectTransform.Stretch(24f, 0f, 24f, 0f);
        (bubble.RectTransform.AnchorMax, bubble.RectTransform.Pivot) = (new Vector2(1f, 0f), new Vector2(0.5f, 0f));
        (bubble.RectTransform.AnchoredPosition, bubble.RectTransform.SizeDelta) = (new Vector2(0f, 24f), new Vector2(-48f, BubbleHeight));
        (bubble.Outline, bubble.OutlineWidth) = (UiTheme.Accent, 4f);
        tutorial.tutorialPanel = bubble.SceneObject;
        tutorial.tutorialList.Add(Step(holder, bubble.RectTransform, panel.btnInsert.RectTransform, "LegionTutorialInsert", tutorial.OnInsert));
        tutorial.tutorialList.Add(Step(holder, bubble.RectTransform, panel.lvBtn.RectTransform, "LegionTutorialLevel", tutorial.OnLevelUp));
        tutorial.tutorialList.Add(Last(bubble.RectTransform, tutorial.SecondHeroArrow));
        // The words sit under the list, outside the holder, so they wait hidden on their own until the steps start.
        foreach (var step in tutorial.tutorialList)
        {
            step.tutorialText?.SetActive(false);
            step.tutorialButton?.SetActive(false);
        }
        bubble.SceneObject.SetActive(false);
        holder.SceneObject.SetActive(false);
        return tutorial;
    }

    // A ring around the button the step is about; a tap inside it is the step's own action.
    private static TutorialGroup Step(RectTransform holder, RectTransform bubble, RectTransform target, string term, Action act)
    {
        var ring = UiKit.Panel(holder, "Focus", Color.clear, UiTheme.ControlRadius + Ring);
        (ring.Outline, ring.OutlineWidth) = (UiTheme.Accent, 6f);
        Around(ring.RectTransform, target);
        var tap = ring.SceneObject.AddComponent<Button>();
        tap.onClick.AddListener(act);
        return new TutorialGroup { tutorialObject = ring.SceneObject, tutorialText = Say(bubble, term, 0f) };
    }

    private static TutorialGroup Last(RectTransform bubble, Action done)
    {
        var ok = UiKit.Button(bubble, "Ok", "", UiTheme.Positive, done).WithTerm("PopupOk");
        ok.RectTransform.Place(new Vector2(1f, 0.5f), new Vector2(150f, UiTheme.ControlHeight), new Vector2(-16f, 0f), new Vector2(1f, 0.5f));
        return new TutorialGroup { tutorialText = Say(bubble, "LegionTutorialMore", 170f), tutorialButton = ok.SceneObject };
    }

    private static SceneObject Say(RectTransform bubble, string term, float right)
    {
        var text = UiKit.TermText(bubble, "Say", term, UiTheme.Body, UiTheme.Text);
        text.RectTransform.Stretch(20f, 10f, 20f + right, 10f);
        text.Wrap = true;
        return text.SceneObject;
    }

    // The same place as the target, a ring's width larger on every side, whatever the target's pivot.
    private static void Around(RectTransform ring, RectTransform target)
    {
        (ring.AnchorMin, ring.AnchorMax, ring.Pivot) = (target.AnchorMin, target.AnchorMax, target.Pivot);
        ring.SizeDelta = target.SizeDelta + new Vector2(2f * Ring);
        ring.AnchoredPosition = target.AnchoredPosition + Ring * (2f * target.Pivot - Vector2.One);
    }
}
