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

    /// <summary>Drops every value, as none of them will be asked for again.</summary>
    public void Clear() => DropOlderThan(long.MaxValue);

    public void Dispose() => Clear();

    private void DropOlderThan(long limit)
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastUse < limit && entries.Remove(key))
                entry.Value?.Dispose();
        }
    }
}
