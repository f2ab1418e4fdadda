namespace Orvanel.Engine.Storage;

/// <summary>What <see cref="FileSeal.Open"/> found.</summary>
internal enum SealState
{
    /// <summary>The checksum matches: the file is whole as it was written.</summary>
    Sound,

    /// <summary>No checksum line: the content can only be judged by reading it.</summary>
    Unsealed,

    /// <summary>The checksum line or the content was damaged or cut short.</summary>
    Damaged,
}
