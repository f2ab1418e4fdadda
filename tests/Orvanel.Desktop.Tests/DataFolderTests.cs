/*
 * Checks the choice of default data folder: on Linux an absolute XDG_DATA_HOME wins, while a
 * missing, empty or relative one falls back to the home folder.
 */
namespace Orvanel.Desktop.Tests;

public sealed class DataFolderTests
{
    // on Linux, XDG_DATA_HOME, the folder chosen
    public static TheoryData<bool, string?, string> Cases => new()
    {
        { true, "/xdg/data", "/xdg/data/orvanel" },
        { true, null, "/home/ann/.local/share/orvanel" },
        { true, "", "/home/ann/.local/share/orvanel" },
        { true, "relative/data", "/home/ann/.local/share/orvanel" },
        { false, "/xdg/data", "/appdata/local/Orvanel" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheDefaultFolderFollowsThePlatformsRules(bool isLinux, string? xdgDataHome, string expected)
    {
        // Platform, environment and base folders are all passed in, so both branches run on any
        // system.
        var folder = DataFolder.Default(isLinux, name => name == "XDG_DATA_HOME" ? xdgDataHome : null, "/home/ann", "/appdata/local");

        Assert.Equal(expected, folder);
    }
}
