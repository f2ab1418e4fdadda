namespace Orvanel.Engine.Input;

/// <summary>The text the player copied, as the platform shares it between applications.</summary>
public interface IClipboard
{
    string GetText();

    void SetText(string text);
}
