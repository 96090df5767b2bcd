namespace Tidewake.Journeys;

// The pointer and the keyboard. Each act first waits, as a person would, for its target to appear and come to rest.
public sealed partial class Player
{
    private const float WaitForTarget = 20;
    private const int DragFrames = 8;

    /// <summary>Taps what shows exactly these words (or the text of this key), else the object of this name or path ending.</summary>
    /// <param name="within">Looks only inside this object, such as one row of a list.</param>
    /// <param name="index">Which of several that can be tapped, in reading order.</param>
    public void Tap(string name, Component? within = null, int index = 0) =>
        Click(Whole(Reach($"tap \"{name}\"", () => Aim.At(name, within, index))));

    /// <summary>Taps the widget that this component is, holds or lies in.</summary>
    public void Tap(Component target) => Click(Whole(Reach($"tap {target}", () => Aim.At(target))));

    /// <summary>Taps the first component of the type, in reading order, that can be tapped.</summary>
    public T Tap<T>(Func<T, bool>? which = null)
        where T : Component
    {
        T? chosen = null;
        Aim Choose()
        {
            var matches = Sight.InReadingOrder(Scenes.FindAll<T>().Where(which ?? (_ => true))).ToList();
            chosen = matches.Find(match => Aim.At(match).Obstacle is null) ?? matches.FirstOrDefault();
            return chosen is null ? Aim.Blocked("there is none") : Aim.At(chosen);
        }

        Click(Whole(Reach($"tap a {typeof(T).Name}", Choose)));
        return chosen!;
    }

    /// <summary>Taps some words in the middle of a longer text, such as a link.</summary>
    public void TapWords(string words) => Click(Reach($"tap the words \"{words}\"", () => Aim.AtWords(words)));

    /// <summary>Taps a screen pixel, whatever is there; without one, the middle of the screen.</summary>
    public void TapAt(Vector2? point = null)
    {
        Trail.Step($"tap at {point?.ToString() ?? "the middle"}");
        Click(point ?? Screen.Size / 2);
    }

    /// <summary>Whether a tap would land right now.</summary>
    public bool CanTap(string name, Component? within = null) => Aim.At(name, within, 0).Obstacle is null;

    public bool CanTap(Component target) => Aim.At(target).Obstacle is null;

    public void Hold(string name, float seconds) =>
        Click(Whole(Reach($"hold \"{name}\"", () => Aim.At(name, null, 0))), seconds);

    public void Hold(Component target, float seconds) =>
        Click(Whole(Reach($"hold {target}", () => Aim.At(target))), seconds);

    public void HoldAt(Vector2 point, float seconds) => Click(point, seconds);

    public void Hover(Component target)
    {
        InputFeed.MovePointer(Reach($"point at {target}", () => Aim.Over(target)));
        Frames();
    }

    public void Drag(Component from, Component onto) =>
        DragAlong(Reach($"drag {from}", () => Aim.Over(from)), Reach($"onto {onto}", () => Aim.Over(onto)));

    /// <param name="by">
    /// In units of the interface it starts on, with y up, so that a journey drags as far at any window size.
    /// </param>
    /// <param name="fling">Lets go while still moving, so that a list coasts on.</param>
    public void Drag(Component from, Vector2 by, bool fling = false)
    {
        var start = Reach($"drag {from} by {by}", () => Aim.Over(from));
        DragAlong(start, start + by * (from.GetInParents<Canvas>()?.ScaleFactor ?? 1), fling);
    }

    public void DragAlong(Vector2 from, Vector2 to, bool fling = false)
    {
        InputFeed.MovePointer(from);
        InputFeed.Press();
        for (var step = 1; step <= DragFrames; step++)
        {
            Frames();
            InputFeed.MovePointer(Vector2.Lerp(from, to, (float)step / DragFrames));
        }
        Frames(fling ? 1 : 2 * DragFrames);
        InputFeed.Release();
        Frames();
    }

    /// <summary>Presses a slider where a share of its length lies.</summary>
    public void Slide(Slider slider, float share)
    {
        var from = Reach($"slide {slider} to {share}", () => Aim.At(slider));
        var track = ((RectTransform)(slider.Handle ?? slider.Fill)!.Parent!).ScreenRect;
        DragAlong(
            from,
            track.Min
                + track.Size * (slider.Axis == Axis.Horizontal ? new Vector2(share, 0.5f) : new Vector2(0.5f, share))
        );
    }

    /// <param name="notches">Negative scrolls down.</param>
    public void Wheel(Component over, float notches)
    {
        Hover(over);
        TurnWheel(notches);
    }

    /// <summary>Wheels a list, down and then up, until these words or this name can be tapped or read in it.</summary>
    /// <param name="list">By default the newest scroll view that the pointer can reach and that has more than it shows.</param>
    public void ScrollTo(string name, ScrollView? list = null)
    {
        bool CanScroll(ScrollView view) =>
            Aim.Over(view).Obstacle is null
            && Vector2.Max(view.Content.Size - view.Viewport.Size, default).Length() > 1;
        bool Found() => IsInView(name, list);

        Trail.Step($"scroll to \"{name}\"");
        if (
            !TryWait(
                () => Found() || (list ??= Scenes.FindAll<ScrollView>().FindLast(CanScroll)) is not null,
                null,
                WaitForTarget
            )
        )
            throw new JourneyFailure($"There is no list to scroll to \"{name}\".");
        if (Found())
            return;

        Hover(list!.Viewport);
        foreach (var direction in (int[])[-1, 1])
        {
            for (Vector2? before = null; before != list.Content.AnchoredPosition; )
            {
                before = list.Content.AnchoredPosition;
                TurnWheel(direction);
                if (!Found())
                    continue;

                // It has only just come into view; one more notch shows the rest of its row.
                TurnWheel(direction);
                if (!Found())
                    TurnWheel(-direction);
                return;
            }
        }
        throw new JourneyFailure($"\"{name}\" is nowhere in {list.Transform.Path}.");
    }

    /// <summary>Opens a drop-down and taps one of its options.</summary>
    public void Choose(Dropdown dropdown, string option)
    {
        Tap(dropdown);
        ScrollTo(option, dropdown.List.GetInChildren<ScrollView>());
        Tap(option, dropdown.List);
    }

    /// <summary>Taps a field and types over whatever it holds.</summary>
    public void Fill(InputField field, string text)
    {
        Tap(field);
        Press(Key.A, Key.Control);
        Press(Key.Backspace);
        Type(text);
    }

    public void Type(string text)
    {
        Trail.Step($"type \"{text}\"");
        InputFeed.Type(text);
        Frames();
    }

    public void Press(Key key, Key modifier = Key.None)
    {
        Trail.Step($"press {(modifier == Key.None ? "" : $"{modifier}+")}{key}");
        Key[] keys = modifier == Key.None ? [key] : [modifier, key];
        Array.ForEach(keys, InputFeed.KeyDown);
        Frames();
        Array.ForEach(keys, InputFeed.KeyUp);
        Frames();
    }

    /// <summary>The back key.</summary>
    public void Back() => Press(Key.Escape);

    private bool IsInView(string name, ScrollView? list)
    {
        static bool IsReadable(Text text) =>
            Vector2.Distance(Sight.VisibleBox(text).Size, Sight.Box(text).Size) < 1
            && HitTest.Top(Sight.Box(text).Center)?.GetInParents<ScrollView>() == text.GetInParents<ScrollView>();

        var words = Sight.Meaning(name);
        var texts = Sight
            .Texts.Where(text =>
                (list is null || text.Transform.IsUnder(list.Transform)) && Sight.Words(text).Contains(words)
            )
            .ToList();
        return texts.Count > 0 ? texts.Exists(IsReadable) : CanTap(name, list);
    }

    private void TurnWheel(float notches)
    {
        InputFeed.Wheel(new Vector2(0, notches));
        Frames(2);
    }

    private void Click(Vector2 point, float seconds = 0)
    {
        InputFeed.MovePointer(point);
        InputFeed.Press();
        Frames();
        Wait(seconds);
        InputFeed.Release();
        Frames();
    }

    // A player taps only what they can see whole: not a button that runs off the window or lies under a bar.
    private static Vector2 Whole(Vector2 point) =>
        Room.FaultAt(point) is { } fault ? throw new JourneyFailure($"Would tap {fault}") : point;

    private Vector2 Reach(string act, Func<Aim> takeAim)
    {
        Trail.Step(act);
        var (aim, openFrames) = (Aim.Blocked(""), 0);
        bool IsSteady()
        {
            var before = aim;
            aim = takeAim();
            openFrames = aim.Obstacle is null ? openFrames + 1 : 0;

            // Something that bobs for ever is taken as it is after a second.
            return openFrames > 1
                && (Vector2.Distance(aim.Point, before.Point) < 0.5f || openFrames > GameLoop.FramesPerSecond);
        }

        return TryWait(IsSteady, null, WaitForTarget)
            ? aim.Point
            : throw new JourneyFailure($"Could not {act}: {aim.Obstacle ?? "it does not stay"}.");
    }
}
