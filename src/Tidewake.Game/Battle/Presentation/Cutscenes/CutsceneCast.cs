namespace Tidewake.Game.Battle;

/// <summary>The models that a cut scene has borrowed from their units. One that is both subject and target is taken once.</summary>
internal sealed class CutsceneCast(Cutscene cutscene)
{
    private readonly List<(EntityController Unit, Transform Model, Transform? Parent)> borrowed = [];
    private readonly HashSet<string> groups = [];

    /// <summary>A unit without a model leaves the group as it was.</summary>
    public void Borrow(AEntityContainer? unit, string group)
    {
        if (unit.OrNone()?.Entity.ModelLoader.LoadedModel.OrNone() is not { } model)
            return;
        if (!borrowed.Exists(entry => entry.Model == model.Transform))
        {
            borrowed.Add((unit!.Entity, model.Transform, model.Transform.Parent));
            model.Transform.SetParent(null);
        }
        groups.Add(group);
        cutscene.SetGroupActor(group, model);
    }

    public void GiveBack()
    {
        foreach (var group in groups)
            cutscene.SetGroupActor(group, null);
        foreach (var (unit, model, parent) in borrowed.Where(entry => entry.Unit != null))
        {
            model.SetParent(parent);
            (model.LocalPosition, model.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
            unit.AnimationController.Reset();
        }
    }
}
