namespace Orvanel.Game.data;

/// <summary>Every card: stat picks, skills, mastery, item options, chest rewards.</summary>
public sealed class Card : DataTable<CardData>;
