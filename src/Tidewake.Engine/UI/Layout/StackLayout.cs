/*
 * Shares a group's length among its members along one axis, and fits each member separately to the
 * room on the other. Measure adds up what the members ask for and leaves their requests in a
 * shared list. Arrange measures again for its own axis first, because the list holds only the axis
 * measured last, then pairs requests with members by index.
 */
namespace Tidewake.Engine.UI;

/// <summary>Children top to bottom.</summary>
public sealed class VerticalLayout() : StackLayout(Axis.Vertical);

/// <summary>Children left to right.</summary>
public sealed class HorizontalLayout() : StackLayout(Axis.Horizontal);

/// <summary>
/// Children in one line. Each gets its minimum, then its preferred length as far as there is room, then a share of
/// the rest by its flexibility.
/// </summary>
public abstract class StackLayout(Axis direction) : LayoutGroup
{
    private readonly List<LayoutSize> requests = [];

    public float Spacing
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The group sets its children's widths from what they ask for; when off they keep their own.</summary>
    public bool ControlWidth
    {
        get;
        set => SetLayout(ref field, value);
    } = true;

    public bool ControlHeight
    {
        get;
        set => SetLayout(ref field, value);
    } = true;

    /// <summary>Every child is flexible in width, whatever it asks for.</summary>
    public bool ExpandWidth
    {
        get;
        set => SetLayout(ref field, value);
    }

    public bool ExpandHeight
    {
        get;
        set => SetLayout(ref field, value);
    }

    /// <summary>The group is flexible itself only by its children's own wish, not because it expands them.</summary>
    public override LayoutSize Measure(Axis axis)
    {
        var members = CollectMembers();
        float min = 0,
            preferred = 0,
            flexible = 0;
        requests.Clear();
        foreach (var child in members)
        {
            // A child the group does not control asks for its present size as both minimum and
            // preferred, so a shortage never shrinks it.
            var own = child.Size.On(axis);
            var request = Controls(axis) ? Layouts.Measure(child, axis) : new LayoutSize(own, own);
            requests.Add(request);
            (min, preferred, flexible) =
                axis == direction
                    ? (min + request.Min, preferred + request.Preferred, flexible + request.Flexible)
                    : (
                        MathF.Max(min, request.Min),
                        MathF.Max(preferred, request.Preferred),
                        MathF.Max(flexible, request.Flexible)
                    );
        }

        // Three members at a spacing of 10 add 20; the Max keeps an empty group at no spacing.
        var gaps = Padding.Total(axis) + (axis == direction ? Spacing * Math.Max(members.Count - 1, 0) : 0);
        return new(min + gaps, preferred + gaps, flexible);
    }

    protected internal override void Arrange(Axis axis)
    {
        var total = Measure(axis);
        if (axis == direction)
            ArrangeAlong(CollectMembers(), total);
        else
            ArrangeAcross(CollectMembers(), axis);
    }

    private void ArrangeAlong(List<RectTransform> members, LayoutSize total)
    {
        var length = RectTransform.Size.On(direction);
        var shares = 0f;
        foreach (var request in requests)
            shares += Share(request, direction);

        var surplus = MathF.Max(length - total.Preferred, 0);
        // How far the cells get from minimum to preferred. Minimums of 20 and 20 and preferred
        // lengths of 60 and 100, in a length of 100 without gaps, give (100 - 40) / (160 - 40) =
        // 0.5: cells of 40 and 60. Equal totals would divide by zero, so they count as fully
        // granted.
        var granted =
            total.Preferred > total.Min ? Math.Clamp((length - total.Min) / (total.Preferred - total.Min), 0, 1) : 1;
        // Flexible members take up the whole length; without them the line ends at its preferred
        // length and is aligned as a block.
        var used = shares > 0 ? MathF.Max(length, total.Min) : float.Lerp(total.Min, total.Preferred, granted);
        var position = Start(direction, used - Padding.Total(direction));
        for (var i = 0; i < members.Count; i++)
        {
            var cell = float.Lerp(requests[i].Min, requests[i].Preferred, granted);
            if (shares > 0)
                cell += surplus * Share(requests[i], direction) / shares;

            // An uncontrolled child keeps its size in a cell that expansion may have enlarged: 60
            // in a cell of 100, aligned at 0.5, moves by 20.
            var own = Controls(direction) ? cell : requests[i].Preferred;
            Place(members[i], direction, position + (cell - own) * Alignment.Along(direction), own);
            position += cell + Spacing;
        }
    }

    private void ArrangeAcross(List<RectTransform> members, Axis axis)
    {
        for (var i = 0; i < members.Count; i++)
        {
            var request = requests[i];
            var wanted = Controls(axis) && Share(request, axis) > 0 ? Room(axis) : request.Preferred;
            // Room caps the length, but the minimum wins: asking for 50 to 120, a child gets 80 in
            // a room of 80 and 50 in one of 30.
            var length = MathF.Max(request.Min, MathF.Min(wanted, Room(axis)));
            Place(members[i], axis, Start(axis, length), length);
        }
    }

    private bool Controls(Axis axis) => axis == Axis.Horizontal ? ControlWidth : ControlHeight;

    /// <summary>
    /// Expansion raises a flexibility below 1 to 1 and keeps larger ones, so 3 still outweighs 0 by
    /// three to one.
    /// </summary>
    private float Share(LayoutSize request, Axis axis) =>
        (axis == Axis.Horizontal ? ExpandWidth : ExpandHeight) ? MathF.Max(request.Flexible, 1) : request.Flexible;
}
