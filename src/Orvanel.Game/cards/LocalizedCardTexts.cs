using Orvanel.Engine.Hosting;
using Orvanel.Engine.Localization;

namespace Orvanel.Game.cards;

/// <summary>Card texts from a localization store, so they follow the language the player picked.</summary>
public sealed class LocalizedCardTexts(LocalizationStore store) : ICardTexts
{
    /// <summary>The texts of the running game's store.</summary>
    public static LocalizedCardTexts Current => new(Application.Localization);

    public string? Find(string term) => store.HasTerm(term) ? store.GetText(term) : null;

    public string Fill(string term, object?[] args) => CardTemplate.Fill(store.GetText(term), args);
}
