using Orvanel.Engine.Loop;
using Orvanel.Engine.Scenes;
using Orvanel.Engine.UI.Events;

namespace Orvanel.Engine.UI.Widgets;

/// <summary>A single line of typed text: player names, chat, gift codes; takes the keyboard while selected.</summary>
/// <remarks>Typed text is shown as plain text, never as markup. Enter submits and gives the keyboard back.</remarks>
public partial class InputField : Selectable, IPointerClickHandler, ISelectHandler
{
    private string _text = "";
    private int _characterLimit;
    private int _caret;
    private double _blinkStart;
    private Label? _textLabel;
    private Graphic? _placeholder;
    private InputCaret? _caretGraphic;

    /// <summary>Fires with the new text whenever it changes, typed or set by code.</summary>
    public UiEvent<string> onValueChanged { get; } = new();

    /// <summary>Fires with the text when the player presses Enter.</summary>
    public UiEvent<string> onSubmit { get; } = new();

    /// <summary>The text; longer text set by code is cut to <see cref="CharacterLimit"/>, and the caret goes to its end.</summary>
    public string Text
    {
        get => _text;
        set
        {
            SetText(value, notify: true);
            MoveCaret(_text.Length);
        }
    }

    /// <summary>Most characters the text may hold; 0 for no limit. Lowering it cuts the text.</summary>
    public int CharacterLimit
    {
        get => _characterLimit;
        set
        {
            _characterLimit = Math.Max(0, value);
            SetText(_text, notify: true);
        }
    }

    /// <summary>Characters before the caret.</summary>
    public int CaretPosition
    {
        get => _caret;
        set => MoveCaret(value);
    }

    /// <summary>Real seconds the caret stays shown, and then hidden, while it blinks.</summary>
    public float CaretBlinkTime { get; set; } = 0.53f;

    /// <summary>Width of the caret bar in canvas units.</summary>
    public float CaretWidth { get; set; } = 3f;

    /// <summary>Shows the text; set to plain text so typed angle brackets show as they are.</summary>
    public Label? TextLabel
    {
        get => _textLabel;
        set
        {
            _textLabel = value;
            AttachCaret();
            Show();
        }
    }

    /// <summary>Shown while the text is empty, such as "Enter a name…".</summary>
    public Graphic? Placeholder
    {
        get => _placeholder;
        set
        {
            _placeholder = value;
            Show();
        }
    }

    /// <summary>Whether the blinking caret is in its shown phase this frame.</summary>
    public bool CaretVisible { get; private set; }

    /// <summary>Sets the text without running the listeners, for showing a saved name.</summary>
    public void SetTextWithoutNotify(string text)
    {
        SetText(text, notify: false);
        MoveCaret(_text.Length);
    }

    protected internal override void Update()
    {
        if (!IsFocused || !IsInteractable)
        {
            CaretVisible = false;
            return;
        }
        Edit(GameLoop.Require().Input);
        if (!IsFocused)
            return;
        var phase = (Time.realtimeSinceStartup - _blinkStart) % (2.0 * Math.Max(0.01f, CaretBlinkTime));
        CaretVisible = phase < CaretBlinkTime;
    }

    private void SetText(string? value, bool notify)
    {
        var cut = Fit(value ?? "", _characterLimit);
        _caret = Math.Min(_caret, cut.Length);
        if (string.Equals(cut, _text, StringComparison.Ordinal))
            return;
        _text = cut;
        Show();
        if (notify)
            onValueChanged.Invoke(cut);
    }

    private void Show()
    {
        if (_textLabel is not null)
        {
            _textLabel.RichText = false;
            _textLabel.Text = _text;
        }
        if (_placeholder is not null)
            _placeholder.Enabled = _text.Length == 0;
    }

    private void AttachCaret()
    {
        if (_caretGraphic.IsAlive())
            SceneObjects.Destroy(_caretGraphic);
        _caretGraphic = null;
        if (_textLabel is null)
            return;
        // On the label's own object, painted after it with its rectangle.
        _caretGraphic = _textLabel.SceneObject.AddComponent<InputCaret>();
        _caretGraphic.Field = this;
    }
}
