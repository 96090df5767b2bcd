/*
 * Shows a model's path as a short name and hands taps to its subscribers, passing itself along so
 * that one handler can serve many rows.
 */
namespace Tidewake.Game.DebugTools;

/// <summary>One row of the model list: the model's id, tinted while it is the one on show.</summary>
public sealed class ModelListEntry : Component
{
    public Image BGImage { get; set; } = null!;
    public Transform ModelHolder { get; set; } = null!;
    public Text ModelNameText { get; set; } = null!;
    public SceneObject? Template { get; private set; }
    public string Path { get; private set; } = "";
    public SceneObject? CurrentModel { get; private set; }

    public event Action<ModelListEntry>? OnTappedEntry;

    public void Initialize(string path, SceneObject? template)
    {
        (Path, Template) = (path, template);
        // "Models/Abc_BattleModel.prefab" reads "Abc"; Path keeps the full text, by which the list
        // finds the current row.
        ModelNameText.Content = System
            .IO.Path.GetFileNameWithoutExtension(path)
            .Replace(ModelWatcherController.ModelNameSuffix, "", StringComparison.Ordinal);
        // Lets a row be initialized again: the earlier copy goes first, and a null template then
        // leaves text alone.
        CurrentModel.OrNone()?.Destroy();
        CurrentModel = null;
        if (template == null)
            return;
        CurrentModel = template.Copy(ModelHolder);
        CurrentModel.SetLayerRecursively(ModelHolder.Object.Layer);
    }

    public void SetColor(Color color) => BGImage.Color = color;

    public void OnTap_Entry() => OnTappedEntry?.Invoke(this);
}
