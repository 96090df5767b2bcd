namespace Tidewake.Server;

/// <summary>
/// The slow part of a call, such as deriving a password's hash, which must not keep every other player waiting. It
/// runs outside the world's lock and reads nothing of the world; what it returns finishes the call in a transaction of
/// its own, which must check again whatever may have changed in between.
/// </summary>
public delegate Action<Call> SlowPart();
