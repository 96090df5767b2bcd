namespace Tidewake.Game.UI;

public enum Side
{
    Left,
    Right,
    Top,
    Bottom,
}

/// <summary>
/// Sizes and places what the <see cref="Kit"/> makes. Inside a row, column or panel a thing is placed for it and only
/// says how large it wants to be; <c>At</c>, <c>Fill</c> and <c>Along</c> take it out of that flow.
/// </summary>
public static class Placement
{
    extension(Component node)
    {
        /// <summary>The rectangle of a UI object.</summary>
        public RectTransform Frame => (RectTransform)node.Transform;
    }

    extension<T>(T node)
        where T : Component
    {
        public T Named(string name)
        {
            node.Name = name;
            return node;
        }

        public T Hidden()
        {
            node.Object.SetActive(false);
            return node;
        }

        /// <summary>Adds another component to the same object.</summary>
        public T With(Component component)
        {
            node.Object.Add(component);
            return node;
        }

        /// <summary>
        /// Puts the children last under this one, in the order given. One it holds already moves there too, so that a
        /// layout that takes its parts back after another arrangement gets them in its own order again.
        /// </summary>
        public T Holding(params IEnumerable<Component> children)
        {
            foreach (var child in children)
            {
                if (child.Transform.Parent == node.Transform)
                    child.Transform.MoveToLast();
                else
                    child.Transform.SetParent(node.Transform);
            }
            return node;
        }

        public T Sized(float width, float height) => node.Wide(width).High(height);

        public T Sized(Vector2 size) => node.Sized(size.X, size.Y);

        public T Wide(float width)
        {
            var request = Request(node);
            (request.MinWidth, request.PreferredWidth, request.FlexibleWidth) = (width, width, 0);
            node.Frame.SetSize(Axis.Horizontal, width);
            node.Get<SizeFitter>()?.Horizontal = Fit.None;
            return node;
        }

        public T High(float height)
        {
            var request = Request(node);
            (request.MinHeight, request.PreferredHeight, request.FlexibleHeight) = (height, height, 0);
            node.Frame.SetSize(Axis.Vertical, height);
            node.Get<SizeFitter>()?.Vertical = Fit.None;
            return node;
        }

        /// <summary>As wide as its content asks, up to this width, past which words cut to their box are cut.</summary>
        public T AtMostWide(float width)
        {
            Request(node).MostWidth = width;
            return node;
        }

        /// <summary>Takes a share of the width that its row has left over.</summary>
        public T GrowWide(float share = 1)
        {
            Request(node).FlexibleWidth = share;
            return node;
        }

        /// <summary>Takes the width its row has left over and no more, so that however long it is it squeezes no neighbour.</summary>
        public T GrowWideFromNothing(float share = 1)
        {
            var request = Request(node);
            (request.MinWidth, request.PreferredWidth, request.FlexibleWidth) = (0, 0, share);
            return node;
        }

        /// <summary>Takes a share of the height that its column has left over.</summary>
        public T GrowHigh(float share = 1)
        {
            Request(node).FlexibleHeight = share;
            return node;
        }

        public T Grow(float share = 1) => node.GrowWide(share).GrowHigh(share);

        /// <summary>
        /// Pins it to a place of its parent. From an edge, x and y count inward; from the middle, right and up.
        /// A width or height that is not given follows the content.
        /// </summary>
        public T At(Alignment place, float x = 0, float y = 0)
        {
            var request = Float(node);
            node.Frame.Pin(
                place,
                new(place.Point.X > 0.5f ? -x : x, place.Point.Y > 0.5f ? -y : y),
                node.Frame.SizeDelta
            );
            if (node.Get<ILayoutSource>() is not null && (request.PreferredWidth < 0 || request.PreferredHeight < 0))
            {
                var fitter = node.Get<SizeFitter>() ?? node.Add<SizeFitter>();
                fitter.Horizontal = request.PreferredWidth < 0 ? Fit.Preferred : Fit.None;
                fitter.Vertical = request.PreferredHeight < 0 ? Fit.Preferred : Fit.None;
            }
            return node;
        }

        /// <summary>Covers its parent, less an inset.</summary>
        public T Fill(float inset = 0) => node.Fill(new Padding(inset));

        public T Fill(Padding inset)
        {
            Float(node);
            node.Frame.Stretch(inset);
            return node;
        }

        /// <summary>A band along one side of its parent, kept an inset away from the edges.</summary>
        public T Along(Side side, float thickness, float inset = 0)
        {
            Float(node);
            var (min, max, inward) = side switch
            {
                Side.Left => (Vector2.Zero, Vector2.UnitY, Vector2.UnitX),
                Side.Right => (Vector2.UnitX, Vector2.One, -Vector2.UnitX),
                Side.Top => (Vector2.UnitY, Vector2.One, -Vector2.UnitY),
                _ => (Vector2.Zero, Vector2.UnitX, Vector2.UnitY),
            };
            node.Frame.Pivot = (min + max) / 2;
            node.Frame.Place(min, max, inward * inset, Vector2.Abs(inward) * thickness - (max - min) * inset * 2);
            return node;
        }

        /// <summary>
        /// A band across the foot of its parent, as high as its content asks, its sides and its foot kept the inset's
        /// distances from the edges.
        /// </summary>
        public T AcrossBottom(Padding inset)
        {
            Float(node);
            node.Frame.Pivot = new(0.5f, 0);
            node.Frame.Place(
                Vector2.Zero,
                Vector2.UnitX,
                new((inset.Left - inset.Right) / 2, inset.Bottom),
                new(-inset.Total(Axis.Horizontal), node.Frame.Size.Y)
            );
            if (node.Get<ILayoutSource>() is not null)
                (node.Get<SizeFitter>() ?? node.Add<SizeFitter>()).Vertical = Fit.Preferred;
            return node;
        }

        /// <summary>The same across the head of its parent, for what closes around its content under a top edge.</summary>
        public T AcrossTop(Padding inset)
        {
            Float(node);
            node.Frame.Pivot = new(0.5f, 1);
            node.Frame.Place(
                Vector2.UnitY,
                Vector2.One,
                new((inset.Left - inset.Right) / 2, -inset.Top),
                new(-inset.Total(Axis.Horizontal), node.Frame.Size.Y)
            );
            if (node.Get<ILayoutSource>() is not null)
                (node.Get<SizeFitter>() ?? node.Add<SizeFitter>()).Vertical = Fit.Preferred;
            return node;
        }

        /// <summary>The room kept free inside a row, column, grid or panel.</summary>
        public T Padded(float padding) => node.Padded(new Padding(padding));

        public T Padded(Padding padding)
        {
            node.Get<LayoutGroup>()!.Padding = padding;
            return node;
        }

        /// <summary>The gap between the children of a row, column or panel.</summary>
        public T Spaced(float spacing)
        {
            node.Get<StackLayout>()!.Spacing = spacing;
            return node;
        }

        /// <summary>Where a text sits in its rectangle, or where a container's children sit when they leave room.</summary>
        public T Aligned(Alignment alignment)
        {
            node.Get<Text>()?.Alignment = alignment;
            node.Get<LayoutGroup>()?.Alignment = alignment;
            return node;
        }

        public T Centered() => node.Aligned(Alignment.MiddleCenter);

        /// <summary>A column's children keep their own widths instead of taking the column's.</summary>
        public T Loose()
        {
            node.Get<StackLayout>()!.ExpandWidth = false;
            return node;
        }
    }

    private static LayoutElement Request(Component node) => node.Get<LayoutElement>() ?? node.Add<LayoutElement>();

    private static LayoutElement Float(Component node)
    {
        var request = Request(node);
        request.IgnoreLayout = true;
        return request;
    }
}
