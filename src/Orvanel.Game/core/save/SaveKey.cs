using static Orvanel.Game.core.SaveManager;

namespace Orvanel.Game.core;

/// <summary>The record field a save key holds, as a reference, so one definition both reads and writes it.</summary>
internal delegate ref T SaveField<T>(SaveRecords records);

/// <summary>Which loads read a key.</summary>
internal enum SaveKeyReader
{
    /// <summary>The guest keys: read by <see cref="LocalSaveFile.LoadGuestData"/>, which every load runs first, and by the whole local load.</summary>
    Guest,

    /// <summary>Read only by the whole local load, <see cref="LocalSaveFile.LoadLocal"/>.</summary>
    Local,

    /// <summary>Written for the backend's sake and never read back.</summary>
    Never,
}

/// <summary>What a load takes from outside the file for the defaults that depend on it.</summary>
/// <param name="Now">The current time, UTC: the default of the last pause time.</param>
/// <param name="DefaultUserName">The display name when none is saved.</param>
internal readonly record struct LoadContext(DateTime Now, string DefaultUserName);

/// <summary>How one kind of value is read from and written to the file.</summary>
/// <param name="Read">Answers the stored value, or the fallback when the key is missing or damaged (damage is marked by the reader).</param>
/// <param name="Write">Puts the value into the file's cache.</param>
internal sealed record SaveValueKind<T>(Func<LocalSaveFile, string, T, T> Read, Action<LocalSaveFile, string, T> Write);

/// <summary>One key of the local save file: its text, the save flag that writes it and the loads that read it.</summary>
internal abstract class SaveKey(string key, SaveFlag? flag, SaveKeyReader reader)
{
    public string Key { get; } = key;

    /// <summary>The flag whose bit in a save mask writes the key; none for the keys that every save writes.</summary>
    public SaveFlag? Flag { get; } = flag;

    public SaveKeyReader Reader { get; } = reader;

    /// <summary>Whether a save with the mask writes this key.</summary>
    public bool WrittenBy(uint mask) => Flag is not { } f || HasFlag(mask, f);

    public abstract void Write(LocalSaveFile file, SaveRecords records);

    public abstract void Read(LocalSaveFile file, SaveRecords records, LoadContext context);
}

/// <summary>A key holding one record field of type <typeparamref name="T"/>, with its value kind and its default.</summary>
/// <param name="fallback">The value a missing or damaged key loads as; null keeps what the field holds (the roster's seeds).</param>
internal sealed class SaveKey<T>(string key, SaveFlag? flag, SaveKeyReader reader, SaveValueKind<T> kind, SaveField<T> field,
    Func<LoadContext, T>? fallback) : SaveKey(key, flag, reader)
{
    public override void Write(LocalSaveFile file, SaveRecords records) => kind.Write(file, Key, field(records));

    public override void Read(LocalSaveFile file, SaveRecords records, LoadContext context)
    {
        ref var value = ref field(records);
        value = kind.Read(file, Key, fallback is null ? value : fallback(context));
    }

    /// <summary>The stored value alone, or the default when it is missing or damaged.</summary>
    /// <exception cref="InvalidOperationException">The key has no default of its own: it only lays the stored value over a field.</exception>
    public T ReadValue(LocalSaveFile file, LoadContext context) =>
        kind.Read(file, Key, fallback is { } of ? of(context) : throw new InvalidOperationException($"'{Key}' has no default to read on its own."));
}
