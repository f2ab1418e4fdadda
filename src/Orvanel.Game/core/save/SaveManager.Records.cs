using Orvanel.Engine.Scenes;

namespace Orvanel.Game.core;

/// <summary>Owns every persistent record for the life of the main scene.</summary>
/// <remarks>The saved records are nested here; a save request names the records it writes by a mask of <see cref="SaveFlag"/> bits.</remarks>
public sealed partial class SaveManager : Component
{
    public uint SAVEALL = Mask(SaveFlag.UserData, SaveFlag.Item, SaveFlag.Hero, SaveFlag.Upgrade, SaveFlag.Equiped,
        SaveFlag.Pass, SaveFlag.Quest, SaveFlag.Chest);
    public uint SAVEAFTERSTAGE = Mask(SaveFlag.UserData, SaveFlag.Item, SaveFlag.Hero, SaveFlag.Upgrade, SaveFlag.Equiped);
    public uint SAVEAFTERPASS = Mask(SaveFlag.UserData, SaveFlag.Pass);
    public uint SAVEAFTERSHOP = Mask(SaveFlag.UserData);
    public uint SAVEAFTERITEM = Mask(SaveFlag.UserData, SaveFlag.Item);
    public uint SAVEAFTERHERO = Mask(SaveFlag.UserData, SaveFlag.Hero);

    // Holds no Upgrade bit, so it equals SAVEPAUSE; kept as it is because the backend save tells masks apart by value.
    public uint SAVEAFTERUPGRADE = Mask(SaveFlag.UserData, SaveFlag.Item, SaveFlag.Hero);
    public uint SAVEPAUSE = Mask(SaveFlag.UserData, SaveFlag.Item, SaveFlag.Hero);
    public uint SAVEAFTERSKILL = Mask(SaveFlag.UserData, SaveFlag.Equiped);

    /// <summary>The mask with the bit of every given flag set.</summary>
    public static uint Mask(params ReadOnlySpan<SaveFlag> flags)
    {
        var mask = 0u;
        foreach (var flag in flags)
            mask |= 1u << (int)flag;
        return mask;
    }

    /// <summary>Whether the mask holds the flag's bit.</summary>
    public static bool HasFlag(uint mask, SaveFlag flag) => (mask & (1u << (int)flag)) != 0;
}
