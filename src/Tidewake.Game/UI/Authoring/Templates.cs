namespace Tidewake.Game.UI;

/// <summary>Authors the template of a view, such as a dialog's row. It joins <see cref="Templates"/> by existing.</summary>
public abstract class Template<T>
    where T : Component
{
    /// <summary>Gives the view on the root of a new detached tree.</summary>
    public abstract T Build();
}

/// <summary>The templates of views by their type, for whoever wants to copy one. Each is built once, on first use.</summary>
public static class Templates
{
    public static T Of<T>()
        where T : Component =>
        Find<T>() ?? throw new InvalidOperationException($"Nothing derives from Template<{typeof(T).Name}>.");

    public static T? Find<T>()
        where T : Component => Shelf<T>.Built = Shelf<T>.Built.OrNone() ?? Shelf<T>.Author?.Build();

    private static class Shelf<T>
        where T : Component
    {
        public static readonly Template<T>? Author = Discovery
            .CreateAll<Template<T>>(typeof(T).Assembly)
            .SingleOrDefault();
        public static T? Built;

        static Shelf() => GameLoop.Resetting += () => Built = null;
    }
}
