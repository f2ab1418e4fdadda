/*
 * Builds the input field that derived tests type into, click and inspect. The constructor creates
 * the frame and both labels first, since the field is then given references to them, and runs a
 * frame before the test body starts. Listeners copy each reported text into `Changes` and
 * `Submits`, in the order received.
 */
using System.Numerics;
using Orvanel.Engine.UI;
using Orvanel.Engine.UI.Widgets;

namespace Orvanel.Engine.Tests.UI.Widgets;

/// <summary>A 600 × 80 name field at the canvas's centre, with a text label and a placeholder, and what it reported.</summary>
public abstract class InputFieldTest : WidgetTest
{
    protected static readonly Vector2 FieldCentre = new(960, 540);

    protected InputFieldTest()
    {
        var frame = Panel("NameField", Root, FieldCentre, new(600, 80));
        TextLabel = AddLabel(frame, "Text");
        PlaceholderLabel = AddLabel(frame, "Placeholder");
        PlaceholderLabel.Text = "Enter a name";
        Field = frame.SceneObject.AddComponent<InputField>();
        Field.TextLabel = TextLabel;
        Field.Placeholder = PlaceholderLabel;
        Field.onValueChanged.AddListener(text => Changes.Add(text));
        Field.onSubmit.AddListener(text => Submits.Add(text));
        Host.RunFrames(1);
    }

    protected InputField Field { get; }

    protected Label TextLabel { get; }

    protected Label PlaceholderLabel { get; }

    protected List<string> Changes { get; } = [];

    protected List<string> Submits { get; } = [];

    /// <summary>
    /// Focus comes from a real click, which also leaves the pointer over the field's centre.
    /// </summary>
    protected void Focus() => Click(FieldCentre);

    private static Label AddLabel(Image frame, string name)
    {
        // The field spans x 660–1260, so the inset makes the text area start at 680.
        var rect = RectTransform.Create(name, frame.SceneObject).Stretch(left: 20, right: 20);
        var label = rect.SceneObject.AddComponent<Label>();
        label.FontSize = 36;
        return label;
    }
}
