using Orvanel.Engine.Input;
using Orvanel.Engine.UI.Events;

namespace Orvanel.Engine.UI;

public sealed partial class UiSystem
{
    /// <summary>Where text fields paste from; a platform with a system clipboard replaces it.</summary>
    public IClipboard Clipboard { get; set; } = new MemoryClipboard();

    /// <summary>Gives the keyboard to a control, or takes it from every control with null, telling both sides.</summary>
    public void Select(ISelectHandler? control) => _events.Select(control);
}
