/*
 * Checks that buttons cloned from a template start with its listeners but can then change their
 * own without affecting the template or each other. Every listener writes to one list, so its
 * final order shows who responded to each call.
 */
using Orvanel.Engine.Scenes;
using Orvanel.Engine.Tests.Support;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Engine.Tests.UI.Widgets;

public sealed class ButtonCloneTests : SceneTest
{
    [Fact]
    public void EachCloneOfAButtonKeepsItsOwnListenersAndStartsWithTheTemplates()
    {
        var template = SceneObject.CreateTemplate("Offer");
        var taps = new List<string>();
        template.AddComponent<Button>().onClick.AddListener(() => taps.Add("template"));
        var first = SceneObjects.Instantiate(template, Scene).GetComponent<Button>()!;
        var second = SceneObjects.Instantiate(template, Scene).GetComponent<Button>()!;

        // Called before its listeners are removed, the clone still runs the one copied from the
        // template.
        first.Invoke();
        first.onClick.RemoveAllListeners();
        first.onClick.AddListener(() => taps.Add("first"));
        second.onClick.RemoveAllListeners();
        second.onClick.AddListener(() => taps.Add("second"));
        first.Invoke();
        second.Invoke();
        // The template goes last, to show that clearing the clones' listeners left its own in
        // place.
        template.GetComponent<Button>()!.onClick.Invoke();

        Assert.Equal(["template", "first", "second", "template"], taps);
    }
}
