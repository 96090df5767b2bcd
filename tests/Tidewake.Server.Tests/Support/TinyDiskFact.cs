namespace Tidewake.Server.Tests;

/// <summary>A test on a <see cref="TinyDisk"/>, which only a user who may mount one runs, as CI does.</summary>
public sealed class TinyDiskFactAttribute : FactAttribute
{
    public TinyDiskFactAttribute()
    {
        if (!Environment.IsPrivilegedProcess)
            Skip = "Mounting a small disk of its own needs root.";
    }
}

/// <summary>A theory on a <see cref="TinyDisk"/>, run as <see cref="TinyDiskFactAttribute"/> is.</summary>
public sealed class TinyDiskTheoryAttribute : TheoryAttribute
{
    public TinyDiskTheoryAttribute()
    {
        if (!Environment.IsPrivilegedProcess)
            Skip = "Mounting a small disk of its own needs root.";
    }
}
