namespace Cradlewick.Platform;

/// <summary>The lasting key-value store. Values are <see cref="int"/>, <see cref="float"/> or <see cref="string"/>.</summary>
public interface IStore
{
    /// <summary>Every stored value. Called once, at start.</summary>
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Writes all of the changes or none of them; false when they could not be written.</summary>
    bool TryCommit(IReadOnlyDictionary<string, object> changes);
}
