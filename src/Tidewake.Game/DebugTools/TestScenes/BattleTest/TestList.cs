namespace Tidewake.Game.DebugTools;

/// <summary>How every battle test panel builds its list: copies of a hidden template, one for each record.</summary>
internal static class TestList
{
    public static void Rebuild<T, U>(
        List<U> entries,
        U template,
        Transform holder,
        IEnumerable<T?> records,
        Action<U> onTapped
    )
        where U : ATestDataEntry<T, U>
    {
        foreach (var entry in entries)
            entry.Object.OrNone()?.Destroy();
        entries.Clear();
        foreach (var record in records)
            entries.Add(Add(template, holder, record, onTapped));
    }

    public static U Add<T, U>(U template, Transform holder, T? record, Action<U> onTapped)
        where U : ATestDataEntry<T, U>
    {
        var entry = template.Copy(holder);
        entry.Initialize(record);
        entry.OnTapped += onTapped;
        entry.Object.SetActive(true);
        return entry;
    }

    /// <summary>A frame after a rebuild, once the list has its size, it goes back to its start.</summary>
    public static IEnumerator ResetScroll_IE(ScrollView scroll)
    {
        yield return null;
        scroll.NormalizedPosition = Vector2.Zero;
    }
}
