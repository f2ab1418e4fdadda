namespace Orvanel.Game.data;

/// <summary>One row per hero, enemy and boss template, found by KEY.</summary>
public sealed class CharactorHero : DataTable<CharactorHeroData>;
