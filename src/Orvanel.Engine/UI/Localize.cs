using Orvanel.Engine.Hosting;
using Orvanel.Engine.Rendering;
using Orvanel.Engine.Scenes;

namespace Orvanel.Engine.UI;

/// <summary>Binds the text on its object (a label or a text renderer) to a term, shown in the current language.</summary>
/// <remarks>
/// With no term the text is left as code sets it. The secondary term names the font style that a language's
/// text uses; the game keeps it for when a language needs another font.
/// </remarks>
public sealed class Localize : Component
{
    private string? _term;
    private object?[]? _arguments;

    public string? Term
    {
        get => _term;
        set
        {
            (_term, _arguments) = (value, null);
            Refresh();
        }
    }

    public string? SecondaryTerm { get; set; }

    /// <summary>What fills the term's {0}, {1}…; null for a term shown as it stands.</summary>
    public IReadOnlyList<object?>? Arguments => _arguments;

    /// <summary>Shows <paramref name="term"/> with {0}, {1}… filled in by <paramref name="arguments"/>, again at each change of language.</summary>
    public void Show(string term, params object?[] arguments)
    {
        (_term, _arguments) = (term, arguments);
        Refresh();
    }

    protected internal override void OnEnable()
    {
        if (GameHost.Current is { } host)
            host.Localization.LanguageChanged += Refresh;
        Refresh();
    }

    protected internal override void OnDisable()
    {
        if (GameHost.Current is { } host)
            host.Localization.LanguageChanged -= Refresh;
    }

    /// <summary>Shows the term's text again, as after a change of language.</summary>
    public void Refresh()
    {
        if (string.IsNullOrEmpty(_term) || GameHost.Current is not { } host || owner is null)
            return;
        var text = _arguments is null ? host.Localization.GetText(_term) : host.Localization.Format(_term, _arguments);
        if (GetComponent<Label>() is { } label)
            label.Text = text;
        else if (GetComponent<TextRenderer>() is { } plain)
            plain.Text = text;
    }
}
