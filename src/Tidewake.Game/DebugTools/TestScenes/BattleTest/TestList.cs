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

    /// <summary>Rebuilds a list that offers one of its records or none, with none chosen, and scrolls it to its start.</summary>
    public static void RebuildChoices<T, U>(
        Component owner,
        List<U> entries,
        U template,
        Transform holder,
        IEnumerable<T?> records,
        Action<U> onTapped,
        ScrollView scroll
    )
        where U : ATestDataEntry<T, U>, ITestChoice
    {
        Rebuild(entries, template, holder, records, onTapped);
        foreach (var entry in entries)
            entry.SetSelected(false);
        if (owner.Object.ActiveInHierarchy)
            owner.StartTask(ResetScroll_IE(scroll));
    }

    /// <summary>The choice after a tap: the tapped entry, or none when it was the one chosen.</summary>
    public static U? Choose<U>(U? chosen, U tapped)
        where U : Component, ITestChoice
    {
        chosen.OrNone()?.SetSelected(false);
        if (chosen == tapped)
            return null;
        tapped.SetSelected(true);
        return tapped;
    }

    /// <summary>A frame after a rebuild, once the list has its size, it goes back to its start.</summary>
    public static IEnumerator ResetScroll_IE(ScrollView scroll)
    {
        yield return null;
        scroll.NormalizedPosition = Vector2.Zero;
    }
}
