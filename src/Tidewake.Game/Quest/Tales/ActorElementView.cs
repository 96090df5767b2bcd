/*
 * Shows one character of the tale list as a button. SetModel repaints each part from an
 * ActorElementModel, and a tap hands the character and tale of that model back through the
 * callback it carries. The view remembers only the latest model, so it can be given one character
 * after another.
 */
namespace Tidewake.Game.Quest;

/// <summary>A character of the list, with their tale if they have one, and the pictures for joined and not yet joined.</summary>
public sealed record ActorElementModel(
    UserCharacterWrapper actorData,
    EventReference? eventReference,
    KeyPairSpriteResourcesAsset? activeResources,
    KeyPairSpriteResourcesAsset? deactiveResources,
    Action<UserCharacterWrapper, EventReference?> onTap_ActorSelect
) : IElementModel;

/// <summary>A character's button, dark and nameless until they have joined.</summary>
public sealed class ActorElementView : ElementView
{
    private ActorElementModel? model;

    public Image actorImage { get; set; } = null!;
    public Image background { get; set; } = null!;
    public Text epsode { get; set; } = null!;
    public Text actorName { get; set; } = null!;
    public SceneObject lockObj { get; set; } = null!;
    public Button selectButton { get; set; } = null!;

    public override void SetModel(IElementModel viewmodel)
    {
        // A model of another type becomes null here: the look stays as it was and taps do nothing.
        model = viewmodel as ActorElementModel;
        if (model is not { actorData: var actor })
            return;
        var pictures = actor.IsJoined ? model.activeResources : model.deactiveResources;
        actorImage.Sprite = pictures?.GetResource($"{actor.mst_character_id}");
        background.Color = (actor.IsJoined ? "#848484" : "#424242").ToColor();
        epsode.Color = actorName.Color = (actor.IsJoined ? "#FFFFFF" : "#747474").ToColor();
        // Only those not joined get the question marks; a joined character without master data
        // gets an empty name.
        actorName.Content = actor.IsJoined ? actor.CharacterMaster?.name ?? "" : "???";
        selectButton.Interactable = actor.IsJoined;
        lockObj.SetActive(!actor.IsJoined);
    }

    protected override void OnStart() => selectButton.Clicked.Add(OnTap_ActorSelect);

    /// <summary>
    /// Reads the model at the moment of the tap, so the single subscription in OnStart serves later
    /// models too.
    /// </summary>
    private void OnTap_ActorSelect() => model?.onTap_ActorSelect(model.actorData, model.eventReference);
}
