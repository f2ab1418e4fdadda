namespace Orvanel.Game.core;

/// <summary>How the player logged in last, kept in the preferences so the next boot can do the same.</summary>
/// <remarks>Compared exactly and case-sensitively; any other value, or none, shows the login buttons.</remarks>
public static class LoginType
{
    public const string Key = "LoginType";

    public const string Google = "Google";
    public const string Admin = "Admin";
    public const string Guest = "Guest";

    /// <summary>Written on logout, so the next boot asks again.</summary>
    public const string None = "None";
}
