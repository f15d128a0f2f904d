namespace Cradlewick.Platform;

public enum SaveRecovery
{
    None,

    /// <summary>The copy made at the last good start took the save's place.</summary>
    RestoredBackup,

    /// <summary>The save was gone, and the copy made at the last good start took its place.</summary>
    RestoredMissing,

    /// <summary>There was no sound copy, so the game begins anew.</summary>
    StartedAfresh,
}

/// <summary>The lasting key-value store. Values are <see cref="int"/>, <see cref="float"/> or <see cref="string"/>.</summary>
public interface IStore
{
    /// <summary>What had to be done about a damaged or missing save at this start.</summary>
    SaveRecovery Recovery => SaveRecovery.None;

    /// <summary>Every stored value. Called once, at start.</summary>
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Writes all of the changes or none of them; false when they could not be written.</summary>
    bool TryCommit(IReadOnlyDictionary<string, object> changes);
}
