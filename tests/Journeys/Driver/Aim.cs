namespace Tidewake.Journeys;

/// <summary>Where the pointer must go to work something, or why a player could not.</summary>
internal readonly record struct Aim(Vector2 Point, string? Obstacle = null)
{
    public static Aim Blocked(string obstacle) => new(default, obstacle);

    /// <summary>At whatever shows these words, else at whatever bears this name or path; of several, the one at the index.</summary>
    public static Aim At(string name, Component? within, int index)
    {
        bool IsInside(Component node) => within is null || node.Transform.IsUnder(within.Transform);

        var words = Sight.Meaning(name);
        List<Component> matches =
        [
            .. Scenes.FindAll<Text>().Where(text => text.Enabled && IsInside(text) && Sight.Words(text) == words),
        ];
        if (!matches.Exists(match => OwnerOf(match) is not null))
            matches.AddRange(Named(name).Where(IsInside));

        // A heading with the words of a button must not stand in for the button.
        if (matches.Exists(match => OwnerOf(match) is not null))
            matches = [.. matches.Where(match => OwnerOf(match) is not null).DistinctBy(OwnerOf)];

        var aims = Sight.InReadingOrder(matches).Select(At).ToList();
        var open = aims.FindAll(aim => aim.Obstacle is null);
        return index < open.Count ? open[index]
            : aims.Count == open.Count
                ? Blocked(
                    open.Count == 0 ? "nothing shown has these words or this name" : $"there are only {open.Count}"
                )
            : Blocked(string.Join("; ", aims.Select(aim => aim.Obstacle).OfType<string>().Distinct().Take(4)));
    }

    /// <summary>At the widget that this is, lies in or holds.</summary>
    public static Aim At(Component target)
    {
        if (target == null)
            return Blocked("it is none or destroyed");

        var owner = OwnerOf(target);
        var subject = owner is not null && (target is Text || owner.IsUnder(target.Transform)) ? owner : target;
        var path = subject.Transform.Path;
        if (!Sight.IsShown(subject))
            return Blocked($"{path} is hidden");
        if (Sight.VisibleBox(subject) is not { Width: > 0, Height: > 0 } box)
            return Blocked(
                $"{path} is off the screen{(subject.GetInParents<ScrollView>() is null ? "" : "; ScrollTo it first")}"
            );
        if (owner?.Get<Widget>() is { IsInteractable: false } or { Enabled: false })
            return Blocked($"{path} is disabled");

        foreach (var point in HitTest.ProbePoints(box))
        {
            if (owner is null ? IsOverTapArea(target, point) : Receiver(HitTest.Top(point)) == owner)
                return new Aim(point);
        }
        return HitTest.Top(box.Center) is { } cover && !cover.Transform.IsUnder(subject.Transform)
            ? Blocked($"{path} is covered by {cover.Transform.Path}")
            : Blocked($"{path} takes no taps");
    }

    /// <summary>At a point where the pointer lands on the rectangle or on anything in it, as for a drag or the wheel.</summary>
    public static Aim Over(Component target) =>
        target == null || !Sight.IsShown(target) ? Blocked("it is hidden")
        : HitTest.ReachablePoint((RectTransform)target.Transform) is { } point ? new Aim(point)
        : Blocked($"{target.Transform.Path} is covered or off the screen");

    /// <summary>At some words in the middle of a longer text.</summary>
    public static Aim AtWords(string words)
    {
        foreach (var text in Sight.Texts)
        {
            var at = text.PlainText.IndexOf(words, StringComparison.Ordinal);
            if (at < 0)
                continue;

            var point = text.RectTransform.LocalToScreen(
                text.GetCharacterBox(text.PlainText[..at].EnumerateRunes().Count()).Center
            );
            if (IsOverTapArea(text, point))
                return new Aim(point);
        }
        return Blocked("no text that can be tapped shows these words");
    }

    private static IEnumerable<Component> Named(string name) =>
        Scenes
            .FindAll<Canvas>()
            .Where(canvas => canvas.IsRoot)
            .SelectMany(canvas => canvas.GetAllInChildren<RectTransform>())
            .Where(rect =>
                rect.Name == name || (name.Contains('/') && rect.Path.EndsWith(name, StringComparison.Ordinal))
            );

    private static Transform? OwnerOf(Component target)
    {
        var inside =
            target is Text
                ? null
                : (target.Object.GetAllInChildren<Component>().Find(part => part is IClickHandler or IPressHandler));
        return inside?.Transform ?? Receiver(target);
    }

    private static Transform? Receiver(Component? hit)
    {
        var (click, press) = (
            PointerRouter.FindHandler<IClickHandler>(hit)?.Transform,
            PointerRouter.FindHandler<IPressHandler>(hit)?.Transform
        );
        return click ?? press;
    }

    // Such as "Tap to start", drawn above a button that is not its parent.
    private static bool IsOverTapArea(Component target, Vector2 point)
    {
        if (target.Get<Graphic>() is not { } graphic || Receiver(HitTest.Top(point)) is null)
            return false;

        var wasHitTarget = graphic.HitTarget;
        graphic.HitTarget = true;
        var isUncovered = HitTest.Top(point)?.Transform.IsUnder(graphic.Transform) == true;
        graphic.HitTarget = wasHitTarget;
        return isUncovered;
    }
}
