namespace Tidewake.Server;

/// <summary>A call's changes could not be saved for want of room on the disk, and none of them were kept.</summary>
/// <remarks>An <see cref="IOException"/>, so that a start that must save, and cannot, ends with its message.</remarks>
internal sealed class StorageFull(Exception cause)
    : IOException("The disk has no room for the server's changes: make some room, then try again.", cause);
