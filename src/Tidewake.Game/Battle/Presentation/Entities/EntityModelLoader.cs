/*
 * Copies a unit's model under the unit's own transform and keeps a primary and an alternative copy
 * side by side. Both load calls run the same coroutine, which stores the copy with its ModelInfos;
 * only a primary load raises the loaded event. A freshly loaded alternative is hidden until
 * ToggleModels swaps the two, so it can be fetched in advance. IsUsingAltModel decides which copy
 * LoadedModel and IsLoaded refer to.
 */
namespace Tidewake.Game.Battle;

/// <summary>Loads a unit's model, and its other form when it has one. One of the two is shown at a time.</summary>
public sealed class EntityModelLoader : Component
{
    private event Action<ModelInfos?>? OnModelLoaded;

    /// <summary>Carries the model that is now shown.</summary>
    public event Action<ModelInfos?>? OnSwitchModel;

    /// <summary>Always the primary model's, whichever is shown.</summary>
    public ModelInfos? ModelInfos { get; private set; }
    public ModelInfos? AltModelInfos { get; private set; }
    public SceneObject? LoadedPrimaryModel { get; private set; }
    public SceneObject? LoadedAltModel { get; private set; }
    public bool IsUsingAltModel { get; private set; }

    public SceneObject? LoadedModel => IsUsingAltModel ? LoadedAltModel : LoadedPrimaryModel;
    public bool IsLoaded => LoadedModel != null;

    public TaskHandle LoadModelAtPath(string path) => StartTask(LoadModel(path, isAltModel: false));

    public TaskHandle LoadAltModelAtPath(string path) => StartTask(LoadModel(path, isAltModel: true));

    /// <summary>Calls the listener at once when the model is already there.</summary>
    public void AddModelLoadedEvent(Action<ModelInfos?> listener)
    {
        // The listener stays subscribed after the immediate call, so a later primary load calls it
        // again.
        OnModelLoaded += listener;
        if (IsLoaded)
            listener(ModelInfos);
    }

    public void RemoveModelLoadedEvent(Action<ModelInfos?> listener) => OnModelLoaded -= listener;

    public void ToggleModels()
    {
        // A swap needs both copies. With one missing, the flag, the visible model and the event
        // are left alone, so SetAltModel has no effect before the alternative has loaded.
        if (LoadedPrimaryModel == null || LoadedAltModel == null)
            return;
        IsUsingAltModel = !IsUsingAltModel;
        LoadedPrimaryModel.SetActive(!IsUsingAltModel);
        LoadedAltModel.SetActive(IsUsingAltModel);
        OnSwitchModel?.Invoke(IsUsingAltModel ? AltModelInfos : ModelInfos);
    }

    public void SetPrimaryModel()
    {
        if (IsUsingAltModel)
            ToggleModels();
    }

    public void SetAltModel()
    {
        if (!IsUsingAltModel)
            ToggleModels();
    }

    public void PostModelLoading() => LoadedModel.SetLayerRecursively(Object.Layer);

    private static void RefuseModel() => GameErrors.LaunchErrorDialog(GameErrors.ClientErrors.BATTLE_MODEL_INVALID);

    private IEnumerator LoadModel(string path, bool isAltModel)
    {
        // Held until the coroutine ends, which includes the early exit on a failed load.
        using var loading = new LoadingLock(this);
        var load = AssetLoader.LoadAssetAsync<SceneObject>(path);
        yield return load;
        if (load.GetAsset() is not { } template)
        {
            Debug.LogError("Couldn't load character at : " + path);
            RefuseModel();
            yield break;
        }

        var model = template.Copy(Transform);
        model.SetActive(true);
        model.Transform.LocalPosition = Vector3.Zero;
        model.Transform.LocalRotation = Quaternion.Identity;
        var infos = model.Get<ModelInfos>();
        // A copy without ModelInfos raises the error dialog but is still stored, and listeners
        // then receive null.
        if (infos == null)
            RefuseModel();
        infos?.Initialize();

        if (isAltModel)
            (LoadedAltModel, AltModelInfos) = (model, infos);
        else
            (LoadedPrimaryModel, ModelInfos) = (model, infos);
        PostModelLoading();
        if (isAltModel)
            model.SetActive(false);
        else
            OnModelLoaded?.Invoke(infos);
    }
}
