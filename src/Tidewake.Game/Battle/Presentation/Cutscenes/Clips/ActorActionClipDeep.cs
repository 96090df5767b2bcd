namespace Tidewake.Game.Battle;

/// <summary>A clip that acts on every component of one kind on its actor and beneath it.</summary>
[Bundled]
public abstract class ActorActionClipDeep<T> : CutsceneClip
    where T : Component
{
    private SceneObject? _actor;
    private List<T> _actorComponents = [];

    protected List<T> ActorComponents
    {
        get
        {
            if (_actor != Actor)
                _actorComponents = (_actor = Actor)?.GetAllInChildren<T>() ?? [];
            return _actorComponents;
        }
    }
}

/// <summary>Shows or hides the actor. It lasts until another such clip, which therefore runs even when skipped.</summary>
public sealed class SetRendererEnableState : ActorActionClipDeep<Renderer>
{
    public bool EnableState { get; set; } = true;

    protected override bool RunsWhenSkipped => true;

    protected override void OnEnter() => ActorComponents.ForEach(renderer => renderer.Enabled = EnableState);
}

/// <summary>Turns the actor's backlighting on or off. These come in pairs, so each runs even when skipped.</summary>
public sealed class SwapMaterials : ActorActionClipDeep<ModelMaterialInfos>
{
    protected override bool RunsWhenSkipped => true;

    protected override void OnEnter() => ActorComponents.ForEach(materials => materials.SwapMaterials());
}
