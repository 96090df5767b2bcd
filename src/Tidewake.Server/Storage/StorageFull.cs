namespace Tidewake.Server;

/// <summary>A call's changes could not be saved for want of room on the disk, and none of them were kept.</summary>
internal sealed class StorageFull(Exception cause) : Exception("The disk has no room for the changes.", cause);
