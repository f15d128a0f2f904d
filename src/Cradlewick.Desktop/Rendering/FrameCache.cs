using System.Runtime.InteropServices;

namespace Cradlewick.Desktop.Rendering;

/// <summary>Keeps native objects for as long as the pictures keep asking for them.</summary>
internal sealed class FrameCache<TKey, TValue>(Func<TKey, TValue> create, int keepForPictures) : IDisposable
    where TKey : notnull
    where TValue : IDisposable?
{
    private readonly Dictionary<TKey, (TValue Value, long LastUse)> entries = [];
    private long picture;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.ContainsKey(key))
                entries[key] = (create(key), picture);
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            entry.LastUse = picture;
            return entry.Value;
        }
    }

    public bool Contains(TKey key) => entries.ContainsKey(key);

    /// <summary>Keeps a value made elsewhere, as if it had been asked for in this picture.</summary>
    public void Add(TKey key, TValue value) => entries.Add(key, (value, picture));

    public void EndPicture()
    {
        if (++picture % 30 == 0)
            DropOlderThan(picture - keepForPictures);
    }

    public void Dispose() => DropOlderThan(long.MaxValue);

    private void DropOlderThan(long limit)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUse < limit && entries.Remove(key))
                entry.Value?.Dispose();
        }
    }
}
