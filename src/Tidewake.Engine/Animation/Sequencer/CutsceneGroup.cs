namespace Tidewake.Engine.Animation;

/// <summary>The tracks of one actor, or of the director. The group's name is its object's.</summary>
public sealed class CutsceneGroup : Component
{
    private (Transform Actor, Vector3 Position, Quaternion Rotation)? home;

    /// <summary>The director's tracks act on the scene and the camera, and need no actor.</summary>
    public bool IsDirector { get; set; }

    /// <summary>While a group that needs an actor has none, its clips do not play.</summary>
    public SceneObject? Actor { get; set; }

    /// <summary>When set, the actor stands here for as long as the cut scene plays. Clips may move the mark.</summary>
    public Transform? Mark { get; set; }

    internal bool IsCast => IsDirector || Actor != null;

    internal void Begin() =>
        home =
            Mark != null && Actor != null
                ? (Actor.Transform, Actor.Transform.LocalPosition, Actor.Transform.LocalRotation)
                : null;

    internal void PlaceActor()
    {
        if (home is not var (actor, _, _) || actor == null)
            return;
        actor.Position = Mark!.Position;
        actor.Rotation = Mark.Rotation;
    }

    internal void End()
    {
        if (home is var (actor, position, rotation) && actor != null)
        {
            actor.LocalPosition = position;
            actor.LocalRotation = rotation;
        }
        home = null;
    }
}
