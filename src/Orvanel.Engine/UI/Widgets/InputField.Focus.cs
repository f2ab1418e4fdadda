using Orvanel.Engine.Loop;
using Orvanel.Engine.UI.Events;

namespace Orvanel.Engine.UI.Widgets;

public partial class InputField
{
    /// <summary>True while the field holds the keyboard.</summary>
    public bool IsFocused => GameLoop.Current is { } loop && loop.Ui.Selected == this;

    /// <summary>Gives the keyboard to this field, as a press on it would.</summary>
    public void Focus() => GameLoop.Require().Ui.Select(this);

    /// <summary>Takes the keyboard from this field if it has it.</summary>
    public void Blur()
    {
        if (IsFocused)
            GameLoop.Require().Ui.Select(null);
    }

    public void OnSelect()
    {
        _caret = _text.Length;
        RestartBlink();
    }

    public void OnDeselect() => CaretVisible = false;

    public virtual void OnPointerClick(PointerEventData pointer)
    {
        if (IsInteractable && IsFocused && _textLabel is not null)
            MoveCaret(CaretIndexAt(pointer.Position.X));
    }

    protected internal override void OnDisable() => Blur();
}
