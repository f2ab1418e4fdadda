namespace Orvanel.Engine.Input;

/// <summary>A clipboard inside the process, for hosts without a system one and for tests.</summary>
public sealed class MemoryClipboard : IClipboard
{
    private string _text = "";

    public string GetText() => _text;

    public void SetText(string text) => _text = text ?? "";
}
