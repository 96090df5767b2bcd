namespace Tidewake.ContentBuilder;

/// <summary>Where something is written: a file relative to the repository, a line, and the row's name if it has one.</summary>
public readonly record struct Place(string File, int Line = 1, string? Row = null);

/// <summary>A fault in the content. It prints in the form that compilers use, so editors can jump to it.</summary>
public sealed record Problem(Place Place, string Message)
{
    public override string ToString() =>
        $"{Place.File}({Place.Line}): error: {(Place.Row is { } row ? row + ": " : "")}{Message}";
}

/// <summary>Thrown by a step or a job that cannot go on because of a fault in a source.</summary>
public sealed class ContentException(Place place, string message) : Exception(message)
{
    public Problem Problem { get; } = new(place, message);
}
