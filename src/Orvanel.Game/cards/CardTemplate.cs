using System.Globalization;

namespace Orvanel.Game.cards;

/// <summary>Fills a card text's numbered placeholders without ever failing the screen that shows it.</summary>
public static class CardTemplate
{
    /// <summary>The template with {0}, {1}… filled; a template that asks for more than it is given shows as it stands.</summary>
    /// <remarks>A translation is data, and one slip in one language must not blank a card list; the slip is logged once per template.</remarks>
    public static string Fill(string template, params object?[] args)
    {
        try
        {
            return string.Format(CultureInfo.InvariantCulture, template, args);
        }
        catch (FormatException)
        {
            CardWarnings.Once("template\n" + template, $"The card text \"{template}\" does not fit the {args.Length} values it is given; it shows unfilled.");
            return template;
        }
    }
}
