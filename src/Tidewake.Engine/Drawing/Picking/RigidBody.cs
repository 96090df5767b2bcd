namespace Tidewake.Engine.Drawing;

/// <summary>Marks the object that the colliders at and below it belong to. Nothing is simulated.</summary>
public sealed class RigidBody : Component;
