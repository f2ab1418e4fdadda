namespace Orvanel.Engine.Storage;

/// <summary>What a store found on disk when it was opened.</summary>
public enum LoadStatus
{
    /// <summary>Neither the file nor its backup exists: a first run.</summary>
    Fresh,

    /// <summary>The file was read.</summary>
    Loaded,

    /// <summary>The file was missing or damaged and its backup was read instead.</summary>
    RestoredFromBackup,

    /// <summary>Neither the file nor its backup could be read; every value reads its default.</summary>
    Damaged,

    /// <summary>A copy read whole but its reader refused it, and no backup could stand in; every value reads its default.</summary>
    Refused,
}
