namespace Orvanel.Game.core;

/// <summary>What a local save takes from outside its records.</summary>
/// <param name="Now">The current time, UTC.</param>
/// <param name="Version">The application's version, stored as the player record's version.</param>
/// <param name="LoginId">The backend player identifier while logged in, else null.</param>
/// <param name="ItemsRebuilt">Whether the item manager rebuilt the item list; when not, the stored item keys stay.</param>
public readonly record struct SaveOccasion(DateTime Now, string Version, string? LoginId = null, bool ItemsRebuilt = true);
