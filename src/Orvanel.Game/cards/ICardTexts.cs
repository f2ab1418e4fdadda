namespace Orvanel.Game.cards;

/// <summary>Where card descriptions find their words: the translation of a term, and a term's template filled.</summary>
public interface ICardTexts
{
    /// <summary>The term's text in the shown language or its fallback; null when no language has the term.</summary>
    string? Find(string term);

    /// <summary>The term's template filled with <paramref name="args"/>; never throws.</summary>
    string Fill(string term, object?[] args);
}
