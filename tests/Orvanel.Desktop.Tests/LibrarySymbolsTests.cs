/*
 * Checks LibrarySymbols.Find, which looks up a function's address from an anchor export, a second
 * export used as a cross-check, and the wanted name. It returns the address with an empty reason,
 * or null with a reason. The tests run against the real raylib library and return early on
 * anything but Linux.
 */
using System.Runtime.InteropServices;
using Orvanel.Engine.Raylib;
using Rl = Raylib_cs.Raylib;

namespace Orvanel.Desktop.Tests;

/// <summary>Functions raylib holds without exporting are found where they sit, and a table that does not fit is refused.</summary>
public sealed class LibrarySymbolsTests
{
    /// <summary>
    /// Loaded on behalf of the binding's assembly, so the name is resolved as it is for the
    /// binding's own calls.
    /// </summary>
    private static readonly IntPtr Raylib = NativeLibrary.Load("raylib", typeof(Rl).Assembly, null);

    private static IntPtr Export(string name) => NativeLibrary.GetExport(Raylib, name);

    [Fact]
    public void AFunctionFoundThroughTheTableIsWhereTheLibraryExportsIt()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // IsMouseButtonDown is exported, so the address found through the table can be compared
        // with the one the loader gives.
        var found = LibrarySymbols.Find(Export("InitWindow"), "InitWindow", ("CloseWindow", Export("CloseWindow")), "IsMouseButtonDown", out var why);

        Assert.Equal(Export("IsMouseButtonDown"), found);
        Assert.Equal("", why);
    }

    [Fact]
    public void TheButtonHandlerSetterOfTheShippedRaylibIsFound()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var found = LibrarySymbols.Find(Export("InitWindow"), "InitWindow", ("CloseWindow", Export("CloseWindow")), "glfwSetMouseButtonCallback", out var why);

        Assert.True(found is not null, why);
        // There is no export to compare this one with, so the test only asks for an address that
        // is not simply the anchor's.
        Assert.NotEqual(Export("InitWindow"), found);
    }

    // what is wrong with the question, what the reason says
    public static TheoryData<string, string> Refusals => new()
    {
        { "an address in no library", "is not in the process's memory map" },
        { "a check export somewhere else", "does not match the library in memory" },
        { "a name the library lacks", "does not name InitWindow, CloseWindow and NoSuchFunctionAnywhere" },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void AQuestionTheTableCannotAnswerGetsNoAddressAndAReason(string wrong, string reason)
    {
        if (!OperatingSystem.IsLinux())
            return;
        // Each case spoils one part of the question and leaves the others right, so the reason can
        // come only from that part. The last arm catches any other text, so a new row needs an arm
        // of its own.
        var (anchor, check, hidden) = wrong switch
        {
            "an address in no library" => ((IntPtr)8, Export("CloseWindow"), "IsMouseButtonDown"),
            "a check export somewhere else" => (Export("InitWindow"), Export("CloseWindow") + 16, "IsMouseButtonDown"),
            _ => (Export("InitWindow"), Export("CloseWindow"), "NoSuchFunctionAnywhere"),
        };

        var found = LibrarySymbols.Find(anchor, "InitWindow", ("CloseWindow", check), hidden, out var why);

        Assert.Null(found);
        Assert.Contains(reason, why);
    }
}
