using Orvanel.Engine.Input;
using Orvanel.Engine.Loop;

namespace Orvanel.Engine.UI.Widgets;

public partial class InputField
{
    private void Edit(InputState input)
    {
        var control = input.IsHeld(Key.LeftControl) || input.IsHeld(Key.RightControl);
        if (control && input.WasPressed(Key.V))
            Insert(GameLoop.Require().Ui.Clipboard.GetText());
        var typed = input.TypedText;
        if (typed.Length > 0)
            Insert(typed);
        if (input.WasPressed(Key.Backspace) && _caret > 0)
            Remove(_caret - StepBack(_text, _caret), _caret);
        if (input.WasPressed(Key.Delete) && _caret < _text.Length)
            Remove(_caret, _caret + StepForward(_text, _caret));
        if (input.WasPressed(Key.Left))
            MoveCaret(_caret - StepBack(_text, _caret));
        if (input.WasPressed(Key.Right))
            MoveCaret(_caret + StepForward(_text, _caret));
        if (input.WasPressed(Key.Home))
            MoveCaret(0);
        if (input.WasPressed(Key.End))
            MoveCaret(_text.Length);
        if (input.WasPressed(Key.Enter))
        {
            onSubmit.Invoke(_text);
            Blur();
        }
    }

    /// <summary>Puts text in at the caret, as much of it as the limit leaves room for; line breaks and controls are dropped.</summary>
    private void Insert(string text)
    {
        var piece = string.Concat(text.Where(static c => !char.IsControl(c)));
        if (_characterLimit > 0)
            piece = _text.Length >= _characterLimit ? "" : Fit(piece, _characterLimit - _text.Length);
        if (piece.Length == 0)
            return;
        var caret = _caret;
        SetText(_text.Insert(caret, piece), notify: true);
        MoveCaret(caret + piece.Length);
    }

    private void Remove(int from, int to)
    {
        SetText(_text.Remove(from, to - from), notify: true);
        MoveCaret(from);
    }

    private void MoveCaret(int position)
    {
        _caret = Math.Clamp(position, 0, _text.Length);
        RestartBlink();
    }

    // Each edit shows the caret at once, so the player sees where the next letter goes.
    private void RestartBlink() => _blinkStart = GameLoop.Current is { } loop ? loop.Clock.realtimeSinceStartup : 0.0;

    /// <summary>The text cut to a limit (0 for none), never between the halves of a surrogate pair.</summary>
    private static string Fit(string text, int limit)
    {
        if (limit == 0 || text.Length <= limit)
            return text;
        var length = char.IsHighSurrogate(text[limit - 1]) ? limit - 1 : limit;
        return text[..length];
    }

    private static int StepBack(string text, int caret) =>
        caret >= 2 && char.IsLowSurrogate(text[caret - 1]) && char.IsHighSurrogate(text[caret - 2]) ? 2 : 1;

    private static int StepForward(string text, int caret) =>
        caret + 1 < text.Length && char.IsHighSurrogate(text[caret]) && char.IsLowSurrogate(text[caret + 1]) ? 2 : 1;
}
