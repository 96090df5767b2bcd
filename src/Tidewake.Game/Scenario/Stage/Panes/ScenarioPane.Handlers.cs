/*
 * Carries out the script's commands on the entities of one stage. Handlers that bring something on
 * go through Place, which finds or creates the entity and sets its parent and position, and then
 * they set its look and start a fade. Hiding a background or a caption goes through
 * FadeOutAndDelete. The two paths share the set of leaving entities, so an alias can be shown
 * again while its old entity is still fading. A completion callback is either handed to the fade
 * or move, or invoked directly, so that the script can go on.
 */
namespace Tidewake.Game.Scenario;

// What the script's words do on the stage. A handler with nothing to act on completes at once.
public sealed partial class ScenarioPane
{
    // On their way out after a hide, and deleted when their fade ends.
    private readonly HashSet<BaseEntity> leaving = [];

    /// <summary>The background shown last.</summary>
    public BGEntity? currentBG { get; private set; }

    public void OnBGHandle(
        string name,
        string alias,
        int layer,
        float x,
        float y,
        float scale,
        float duration,
        float targetAlpha,
        Action? cb
    )
    {
        // When Place is refused, FadeIn has already completed the callback and returns null, so
        // the earlier background stays the one that moves apply to.
        if (FadeIn<BGEntity>(name, alias, bgOriginal, layer, x, y, scale, duration, targetAlpha, cb) is { } bg)
            currentBG = bg;
    }

    public void OnBGHideHandle(string alias, float duration, Action? cb)
    {
        var bg = container.FindEntity<BGEntity>(alias);
        // Cleared as the fade starts, not when it ends, so a move that arrives during the fade
        // completes at once. Hiding any other background leaves the current one in place.
        if (bg == currentBG)
            currentBG = null;
        // The fade starts from the alpha the background has now: one at 0.5 goes from 0.5 to 0
        // without first jumping to full. The 0 stands in only when there is no background, and is
        // then not used.
        FadeOutAndDelete(bg, bg?.GetColor().A ?? 0, duration, cb);
    }

    public void OnBGMoveHandle(float x, float y, float scale, float duration, Action? onFinish)
    {
        if (currentBG == null)
            onFinish?.Invoke();
        else
            currentBG.MovePosition(new Vector3(x, y, 0), scale, duration, ScenarioConstant.DEFAULT_EASE, onFinish);
    }

    public void OnSpriteHandle(
        string name,
        string alias,
        int layer,
        float x,
        float y,
        float scale,
        float duration,
        float alpha,
        Action? cb
    )
    {
        FadeIn<SpriteEntity>(name, alias, spOriginal, layer, x, y, scale, duration, alpha, cb);
    }

    /// <summary>Stills and pop-ups share the sprites' layer.</summary>
    public void OnStillHandle<T>(
        string name,
        string alias,
        int layer,
        float x,
        float y,
        float width,
        float height,
        float duration,
        bool useFrame,
        bool useTextureSizeOnInvalid,
        Action? cb
    )
        where T : StillEntity
    {
        if (Place<T>(name, alias, spOriginal, x, y, cb) is not { } still)
            return;
        still.SetFrameVisible(useFrame);
        still.SetSize(width, height, useTextureSizeOnInvalid);
        // The scale is 1 because width and height have already set the still's size.
        Present(still, 1, layer);
        still.DoFade(0, 1, duration, cb);
    }

    public void OnCaptionHandle(
        string name,
        string text,
        int fontSize,
        float duration,
        float x,
        float y,
        Action? onFinish
    )
    {
        // The name serves as both resource and alias, so showing the same name again reuses the
        // caption unless it is already leaving. OnCaptionHideHandle finds it by that name.
        if (Place<CaptionEntity>(name, name, captionOriginal, x, y, onFinish) is not { } caption)
            return;
        caption.SetText(text);
        caption.SetFontSize(fontSize);
        caption.SetScale(1);
        // The target is the caption's own alpha, since the command carries none.
        caption.DoFade(0, caption.GetAlpha(), duration, onFinish);
        caption.SetShow(true);
    }

    public void OnCaptionHideHandle(string name, float duration, Action? onFinish)
    {
        var caption = container.FindEntity<CaptionEntity>(name);
        FadeOutAndDelete(caption, caption?.GetAlpha() ?? 0, duration, onFinish);
    }

    public void OnActorHandle<T>(string name, string alias, int layer, float x, float y, float scale, string? animName)
        where T : ActorEntity
    {
        if (Place<T>(name, alias, staticActorOriginal, x, y, null) is not { } actor)
            return;
        Present(actor, scale, layer);
        if (!string.IsNullOrEmpty(animName))
            actor.SetAnimation(animName, loop: false);
    }

    /// <summary>Places an actor in front of the others without showing it. A layered actor has no use for the two last names.</summary>
    public void OnActorSetupHandle<T>(string name, string alias, float x, string? wareAlias, string? emoAlias)
        where T : ActorEntity
    {
        // The script gives only x for a setup. The height comes from the template actor, so actors
        // set up this way stand on one line.
        var y = staticActorOriginal.Transform.LocalPosition.Y;
        if (Place<T>(name, alias, staticActorOriginal, x, y, null) is not { } actor)
            return;
        actor.SetScale(1);
        actor.SetOrder(container.GetHighOrder<T>() + 1);
    }

    public void OnActorMoveHandle(string alias, float x, float duration, Action? onFinish)
    {
        if (container.FindEntity<ActorEntity>(alias) is not { } actor)
        {
            Debug.LogError($"not actor: {alias}");
            onFinish?.Invoke();
            return;
        }
        // Only x changes. An actor at (100, -50, 3) sent to 300 ends at (300, -50, 3), with its
        // present scale passed on unchanged.
        var target = actor.GetPosition() with { X = x };
        actor.SetPosition(target, actor.GetScale(), duration, ScenarioConstant.DEFAULT_EASE, onFinish);
    }

    public void OnActorShowHandle(string alias, bool isShow, float duration, Action? onFinish)
    {
        if (container.FindEntity<ActorEntity>(alias) is { } actor)
            actor.SetShow(isShow, duration, onFinish);
        else
            onFinish?.Invoke();
    }

    public void OnAnimationPrefabHandle(string name, string alias, float x, float y, float scale, Action? cb)
    {
        // The callback runs once on either path: Place invokes it on refusal, and the last line
        // does so on success, without waiting for the animation to play out.
        if (Place<AnimationPrefabEntity>(name, alias, animationPrefabOriginal, x, y, cb) is not { } animation)
            return;
        animation.SetScale(scale);
        animation.SetShow(true);
        cb?.Invoke();
    }

    public void OnTransAnimationHandle(string name, string alias, int id, Action? cb)
    {
        if (Place<TransAnimationEntity>(name, alias, animationPrefabOriginal, 0, 0, cb) is not { } animation)
            return;
        animation.SetupTransCharacter(id);
        animation.SetShow(true);
        cb?.Invoke();
    }

    // An entity that exists keeps its resource. Attaching it again brings it to the front of its layer.
    private T? Place<T>(string name, string alias, BaseEntity beside, float x, float y, Action? whenRefused)
        where T : BaseEntity
    {
        // A leaving entity would be deleted when its fade ends, so it must not be reused.
        // Releasing it first makes the lookup below miss it and create a new one under the same
        // alias.
        if (container.FindEntity<T>(alias) is { } going && leaving.Contains(going))
            container.ReleaseEntity(going);
        if ((container.FindEntity<T>(alias) ?? container.CreateEntity<T>(name, alias)) is not { } entity)
        {
            whenRefused?.Invoke();
            return null;
        }
        entity.SetParent(beside.GetParent());
        // Depth is taken from the template, so that the script's x and y cannot move an entity out
        // of its layer's plane.
        entity.SetPosition(new Vector3(x, y, beside.Transform.LocalPosition.Z));
        return entity;
    }

    private T? FadeIn<T>(
        string name,
        string alias,
        BaseEntity beside,
        int layer,
        float x,
        float y,
        float scale,
        float duration,
        float alpha,
        Action? cb
    )
        where T : BaseEntity
    {
        if (Place<T>(name, alias, beside, x, y, cb) is not { } entity)
            return null;
        Present(entity, scale, layer);
        // The fade starts at 0 even for an entity already on the stage, so showing it again makes
        // it appear afresh.
        entity.DoFade(0, alpha, duration, cb);
        return entity;
    }

    private static void Present(BaseEntity entity, float scale, int layer)
    {
        entity.SetScale(scale);
        entity.SetOrder(layer);
        entity.SetShow(true);
    }

    /// <summary>
    /// Fades the entity out, then deletes it. One that a script asks for again before then leaves its name to a new
    /// entity at once, and fades away beside it.
    /// </summary>
    public void FadeOutAndDelete(BaseEntity? entity, float from, float duration, Action? onFinish)
    {
        if (entity == null)
        {
            onFinish?.Invoke();
            return;
        }
        // Marked before the fade starts, so that Place recognises the entity as leaving from the
        // first moment.
        leaving.Add(entity);
        entity.DoFade(
            from,
            0,
            duration,
            () =>
            {
                // Say "a" is hidden over 2 seconds and shown again after 1. Place has then
                // released the old entity, and the container holds a new "a". When the old fade
                // ends, Holds is false and the old entity deletes itself, which leaves the new one
                // untouched. If nothing took its place, the container deletes it.
                leaving.Remove(entity);
                // The name is free again by the time the script goes on.
                if (container.Holds(entity))
                    DeleteEntity(entity);
                else
                    entity.Delete();
                onFinish?.Invoke();
            }
        );
    }
}
