using ELFSharp.ELF;
using ELFSharp.ELF.Sections;

namespace Orvanel.Engine.Raylib;

/// <summary>Finds functions a loaded Linux library holds but does not export, through its file's symbol table.</summary>
internal static class LibrarySymbols
{
    /// <summary>
    /// The address of <paramref name="hidden"/> in the library that exports <paramref name="anchor"/> at
    /// <paramref name="anchorAddress"/>; a second export, <paramref name="check"/>, must sit where the table says.
    /// </summary>
    /// <returns>The address, or null with the reason when the library is not an ELF file or lacks the table or a name.</returns>
    public static IntPtr? Find(IntPtr anchorAddress, string anchor, (string Name, IntPtr Address) check, string hidden, out string why)
    {
        if (PathHolding(anchorAddress) is not { } path)
        {
            why = "the library's file is not in the process's memory map";
            return null;
        }
        if (!ELFReader.TryLoad(path, out var elf))
        {
            why = $"{path} is not an ELF file";
            return null;
        }
        using (elf)
        {
            if (!elf.TryGetSection(".symtab", out var section) || section is not ISymbolTable table)
            {
                why = $"{path} carries no symbol table";
                return null;
            }
            var values = new Dictionary<string, ulong>(StringComparer.Ordinal);
            foreach (var entry in table.Entries)
            {
                if (entry is SymbolEntry<ulong> { Type: SymbolType.Function } function && (function.Name == anchor || function.Name == check.Name || function.Name == hidden))
                    values[function.Name] = function.Value;
            }
            if (!values.TryGetValue(anchor, out var anchorValue) || !values.TryGetValue(check.Name, out var checkValue)
                || !values.TryGetValue(hidden, out var hiddenValue))
            {
                why = $"{path} does not name {anchor}, {check.Name} and {hidden}";
                return null;
            }
            var loadedAt = (ulong)anchorAddress - anchorValue;
            if (loadedAt + checkValue != (ulong)check.Address)
            {
                why = $"the symbol table of {path} does not match the library in memory";
                return null;
            }
            why = "";
            return checked((IntPtr)(long)(loadedAt + hiddenValue));
        }
    }

    // Each line of /proc/self/maps: "start-end perms offset device inode path".
    private static string? PathHolding(IntPtr address)
    {
        const string Maps = "/proc/self/maps";
        if (!File.Exists(Maps))
            return null;
        var wanted = (ulong)address;
        foreach (var line in File.ReadLines(Maps))
        {
            var fields = line.Split(' ', 6, StringSplitOptions.RemoveEmptyEntries);
            var range = fields[0].Split('-');
            if (fields.Length == 6 && range.Length == 2
                && wanted >= Convert.ToUInt64(range[0], 16) && wanted < Convert.ToUInt64(range[1], 16))
                return fields[5].Trim();
        }
        return null;
    }
}
