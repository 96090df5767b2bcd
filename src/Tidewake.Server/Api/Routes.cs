namespace Tidewake.Server;

/// <summary>The table of calls. "{id}" in a path stands for any one segment; a path without it is tried first.</summary>
public sealed class Routes
{
    private const string IdSegment = "{id}";

    private readonly Dictionary<string, Route> routes = [];

    internal Routes()
    {
        foreach (var type in typeof(Routes).Assembly.GetTypes())
        {
            if (!type.IsAbstract && type.IsSubclassOf(typeof(EndpointGroup)))
                ((EndpointGroup)Activator.CreateInstance(type)!).Map(this);
        }
    }

    public void Get(string path, Action<Call> handle, Access access = default) => Add("GET", path, handle, access);

    public void Post(string path, Action<Call> handle, Access access = default) => Add("POST", path, handle, access);

    /// <summary>A call that reads what it needs and hands back the slow part of its work, to be done outside the lock.</summary>
    public void PostSlow(string path, Func<Call, SlowPart> look, Access access = default) =>
        routes.Add($"POST {path}", new Route(look, access));

    public void Put(string path, Action<Call> handle, Access access = default) => Add("PUT", path, handle, access);

    public void Patch(string path, Action<Call> handle, Access access = default) => Add("PATCH", path, handle, access);

    internal (Route Route, string Id)? Match(string method, string path)
    {
        if (routes.TryGetValue($"{method} {path}", out var route))
            return (route, "");

        var segments = path.Split('/');
        for (var i = 0; i < segments.Length; i++)
        {
            var pattern = string.Join('/', [.. segments[..i], IdSegment, .. segments[(i + 1)..]]);
            if (routes.TryGetValue($"{method} {pattern}", out route))
                return (route, segments[i]);
        }
        return null;
    }

    private void Add(string method, string path, Action<Call> handle, Access access) =>
        routes.Add(
            $"{method} {path}",
            new Route(
                call =>
                {
                    handle(call);
                    return null;
                },
                access
            )
        );

    /// <param name="Handle">Does the call, or returns the slow part that finishes it.</param>
    internal sealed record Route(Func<Call, SlowPart?> Handle, Access Access);
}
