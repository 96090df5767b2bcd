namespace Tidewake.Engine.UI;

/// <summary>
/// One automatically placed control, measured in the layout pass and placed before the next. Sizes run from a
/// minimum to what the content asks for; a stretching entry also takes what is left over.
/// </summary>
internal class GuiEntry
{
    public const float Unlimited = float.PositiveInfinity;

    public float MinWidth;
    public float PreferredWidth;
    public float MaxWidth = Unlimited;
    public float MinHeight;
    public float PreferredHeight;
    public float MaxHeight = Unlimited;
    public bool StretchWidth;
    public bool StretchHeight;
    public Rect Rect;

    /// <summary>For an entry whose height follows its width.</summary>
    public GuiStyle? Style;

    public string? Text;

    public static GuiEntry Of(Vector2 content, GuiStyle? style, string? text, ReadOnlySpan<GuiOption> options)
    {
        var entry = new GuiEntry
        {
            PreferredWidth = content.X,
            PreferredHeight = content.Y,
            // A line of text may be narrowed, but never made lower than its letters.
            MinHeight = content.Y,
            StretchWidth = style?.StretchWidth ?? true,
            Style = style,
            Text = text,
        };
        if (style is { FixedWidth: > 0 })
            entry.MinWidth = entry.PreferredWidth = entry.MaxWidth = style.FixedWidth;
        if (style is { FixedHeight: > 0 })
            entry.MinHeight = entry.PreferredHeight = entry.MaxHeight = style.FixedHeight;
        entry.Apply(options);
        return entry;
    }

    public void Apply(ReadOnlySpan<GuiOption> options)
    {
        foreach (var (kind, value) in options)
        {
            switch (kind)
            {
                case GuiOption.Kinds.Width:
                    (MinWidth, PreferredWidth, MaxWidth, StretchWidth) = (value, value, value, false);
                    break;
                case GuiOption.Kinds.MinWidth:
                    MinWidth = value;
                    PreferredWidth = Math.Max(PreferredWidth, value);
                    break;
                case GuiOption.Kinds.MaxWidth:
                    MaxWidth = value;
                    PreferredWidth = Math.Min(PreferredWidth, value);
                    break;
                case GuiOption.Kinds.Height:
                    (MinHeight, PreferredHeight, MaxHeight, StretchHeight) = (value, value, value, false);
                    break;
                case GuiOption.Kinds.MinHeight:
                    MinHeight = value;
                    PreferredHeight = Math.Max(PreferredHeight, value);
                    break;
                case GuiOption.Kinds.MaxHeight:
                    MaxHeight = value;
                    PreferredHeight = Math.Min(PreferredHeight, value);
                    break;
                case GuiOption.Kinds.ExpandWidth:
                    StretchWidth = value != 0;
                    break;
            }
        }
    }

    public virtual void CalcWidth() { }

    public virtual void SetHorizontal(float x, float width)
    {
        Rect.X = x;
        Rect.Width = Math.Clamp(StretchWidth ? width : Math.Min(PreferredWidth, width), MinWidth, MaxWidth);
    }

    /// <summary>A wrapping text knows its height only once its width is set.</summary>
    public virtual void CalcHeight()
    {
        if (Style is { WordWrap: true, FixedHeight: <= 0 } && Text is not null)
            MinHeight = PreferredHeight = Math.Min(Style.CalcHeight(Text, Rect.Width), MaxHeight);
    }

    public virtual void SetVertical(float y, float height)
    {
        Rect.Y = y;
        Rect.Height = Math.Clamp(StretchHeight ? height : Math.Min(PreferredHeight, height), MinHeight, MaxHeight);
    }
}

/// <summary>Entries side by side or one above the other.</summary>
internal class GuiGroup(bool vertical, float spacing, Padding padding) : GuiEntry
{
    public readonly List<GuiEntry> Entries = [];
    public readonly bool IsVertical = vertical;

    /// <summary>The next entry that the placing pass hands out.</summary>
    public int Cursor;

    private float Spacings => Math.Max(Entries.Count - 1, 0) * spacing;

    public override void CalcWidth()
    {
        foreach (var entry in Entries)
            entry.CalcWidth();
        var (min, preferred) = Measure(!IsVertical, static e => e.MinWidth, static e => e.PreferredWidth);
        MinWidth = Math.Max(MinWidth, min + padding.Left + padding.Right);
        PreferredWidth = Math.Max(PreferredWidth, preferred + padding.Left + padding.Right);
    }

    public override void SetHorizontal(float x, float width)
    {
        base.SetHorizontal(x, width);
        Place(
            !IsVertical,
            Rect.X + padding.Left,
            Rect.Width - padding.Left - padding.Right,
            static e => (e.MinWidth, e.PreferredWidth, e.MaxWidth, e.StretchWidth),
            static (e, at, size) => e.SetHorizontal(at, size),
            static e => e.Rect.Width
        );
    }

    public override void CalcHeight()
    {
        foreach (var entry in Entries)
            entry.CalcHeight();
        // A group around a scroll view grows with it, rather than shrinking it to nothing when short of room.
        StretchHeight |= Entries.Exists(static entry => entry.StretchHeight);
        var (min, preferred) = Measure(IsVertical, static e => e.MinHeight, static e => e.PreferredHeight);
        MinHeight = Math.Max(MinHeight, min + padding.Top + padding.Bottom);
        PreferredHeight = Math.Max(PreferredHeight, preferred + padding.Top + padding.Bottom);
    }

    public override void SetVertical(float y, float height)
    {
        base.SetVertical(y, height);
        Place(
            IsVertical,
            Rect.Y + padding.Top,
            Rect.Height - padding.Top - padding.Bottom,
            static e => (e.MinHeight, e.PreferredHeight, e.MaxHeight, e.StretchHeight),
            static (e, at, size) => e.SetVertical(at, size),
            static e => e.Rect.Height
        );
    }

    /// <summary>What the entries need along one axis: added up along the group's own, the largest across it.</summary>
    private (float Min, float Preferred) Measure(
        bool along,
        Func<GuiEntry, float> min,
        Func<GuiEntry, float> preferred
    ) => along ? (Sum(min) + Spacings, Sum(preferred) + Spacings) : (Max(min), Max(preferred));

    /// <summary>Along the group's own axis the entries share the room in turn; across it each takes all of it.</summary>
    private void Place(
        bool along,
        float start,
        float room,
        Func<GuiEntry, (float Min, float Preferred, float Max, bool Stretch)> measure,
        Action<GuiEntry, float, float> set,
        Func<GuiEntry, float> placed
    )
    {
        if (!along)
        {
            foreach (var entry in Entries)
                set(entry, start, room);
            return;
        }
        foreach (var (entry, size) in Entries.Zip(Share(room - Spacings, Entries, measure)))
        {
            set(entry, start, size);
            start += placed(entry) + spacing;
        }
    }

    /// <summary>Gives each entry what it prefers, shrinks towards the minimums when short and shares a surplus among the stretching.</summary>
    private static float[] Share(
        float room,
        List<GuiEntry> entries,
        Func<GuiEntry, (float Min, float Preferred, float Max, bool Stretch)> measure
    )
    {
        var sizes = entries.Select(e => measure(e).Preferred).ToArray();
        var surplus = room - sizes.Sum();
        if (surplus < 0)
        {
            var give = entries.Sum(e => measure(e).Preferred - measure(e).Min);
            var share = give > 0 ? Math.Min(-surplus / give, 1) : 0;
            for (var i = 0; i < sizes.Length; i++)
                sizes[i] -= (measure(entries[i]).Preferred - measure(entries[i]).Min) * share;
            return sizes;
        }
        var stretching = Enumerable.Range(0, sizes.Length).Where(i => measure(entries[i]).Stretch).ToList();
        while (surplus > 0.01f && stretching.Count > 0)
        {
            var each = surplus / stretching.Count;
            surplus = 0;
            foreach (var i in stretching.ToArray())
            {
                var grown = Math.Min(sizes[i] + each, measure(entries[i]).Max);
                surplus += sizes[i] + each - grown;
                sizes[i] = grown;
                if (grown >= measure(entries[i]).Max)
                    stretching.Remove(i);
            }
        }
        return sizes;
    }

    private float Max(Func<GuiEntry, float> of) => Entries.Count == 0 ? 0 : Entries.Max(of);

    private float Sum(Func<GuiEntry, float> of) => Entries.Sum(of);
}

/// <summary>A window onto a taller column, which it lays out at its own origin.</summary>
internal sealed class GuiScrollGroup(GuiGroup content, float barWidth) : GuiEntry
{
    public readonly GuiGroup Content = content;
    public readonly float BarWidth = barWidth;

    public override void CalcWidth()
    {
        Content.CalcWidth();
        MinWidth = Math.Max(MinWidth, BarWidth * 2);
        PreferredWidth = Math.Clamp(Content.PreferredWidth + BarWidth, MinWidth, MaxWidth);
    }

    public override void SetHorizontal(float x, float width)
    {
        base.SetHorizontal(x, width);
        Content.SetHorizontal(0, Math.Max(Rect.Width - BarWidth, 0));
    }

    public override void CalcHeight()
    {
        Content.CalcHeight();
        PreferredHeight = Math.Clamp(Content.PreferredHeight, MinHeight, MaxHeight);
    }

    public override void SetVertical(float y, float height)
    {
        base.SetVertical(y, height);
        Content.SetVertical(0, Math.Max(Content.PreferredHeight, Rect.Height));
    }
}
