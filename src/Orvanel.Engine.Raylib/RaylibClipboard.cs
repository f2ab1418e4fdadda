using Orvanel.Engine.Input;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Engine.Raylib;

/// <summary>The desktop's clipboard, so a name copied elsewhere pastes into the game's text fields.</summary>
internal sealed class RaylibClipboard : IClipboard
{
    public string GetText() => Rl.GetClipboardText_() ?? "";

    public void SetText(string text) => Rl.SetClipboardText(text);
}
