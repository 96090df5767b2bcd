using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Home;

/// <summary>What a receipt gave: 0 as it is, 1 an awakening of the card already owned, 2 the card's token.</summary>
public sealed class GetItemOrderModel : IDialogElementModel
{
    public List<PresentDataWrapper> getPresents = [];
    public int changeTo;
    public string? alertText;
    public bool alertFlag;
}

/// <summary>The receipt dialog's content: one present large, or several as lines, and a note when some had no room.</summary>
public sealed class GetItemOrderContent : DialogElementView
{
    private const int IconPoolSize = 2;

    private readonly List<SceneObject> made = [];

    public SceneObject getItemDialog { get; set; } = null!;
    public SceneObject getItemsDialog { get; set; } = null!;
    public RectTransform content { get; set; } = null!;
    public RectTransform allGetContent { get; set; } = null!;
    public Text getText { get; set; } = null!;
    public Text alertText { get; set; } = null!;
    public ObjectIconView objIconPrefab { get; set; } = null!;
    public Text getObjectNamePrefab { get; set; } = null!;
    public GetItemOrderModel? model { get; private set; }

    public override void SetModel(IDialogElementModel? iModel)
    {
        if (iModel is GetItemOrderModel order)
            model = order;
        if (model is null)
            return;
        made.ForEach(copy => copy.Destroy());
        made.Clear();
        if (model.getPresents.Count < 2)
            ShowOne(model.getPresents.FirstOrDefault(), model.changeTo);
        else
            ShowMany(model.getPresents);
        alertText.Content = model.alertText ?? "";
        alertText.Object.SetActive(model.alertFlag);
    }

    private void ShowOne(PresentDataWrapper? present, int changeTo)
    {
        getItemsDialog.SetActive(false);
        getItemDialog.SetActive(true);
        var icons = Enumerable.Range(0, IconPoolSize).Select(_ => Made(objIconPrefab.Copy(content))).ToList();
        icons.ForEach(icon => icon.Object.SetActive(false));
        if (present is null)
        {
            getText.Content = "";
            return;
        }
        var name = present.GetObjectName() ?? "";
        var token = changeTo == 2 ? present.cardData?.GetExchangeTokenData() : null;
        getText.Content = changeTo switch
        {
            0 => Localization.Format("Present_GetObjectDialogText", name, present.quantity),
            1 => Localization.Format("Present_EnhanceActer", name),
            2 => Localization.Format("Present_ConvertToTokenActer", name, token?.item_name ?? ""),
            _ => "",
        };
        icons[0]
            .SetModel(
                new ObjectIconModel
                {
                    objectType = changeTo == 2 ? ObjectType.Item : present.ObjectType,
                    objectId = changeTo == 2 ? token?.id ?? 0 : present.obj_id,
                    quantity = present.quantity,
                }
            );
    }

    private void ShowMany(List<PresentDataWrapper> presents)
    {
        getItemDialog.SetActive(false);
        getItemsDialog.SetActive(true);
        foreach (var present in presents)
        {
            var line = Made(getObjectNamePrefab.Copy(allGetContent));
            line.Content = Localization.Format(
                "Present_GetObjectQuantity",
                present.GetObjectName() ?? "",
                present.quantity
            );
            line.Object.SetActive(true);
        }
    }

    private T Made<T>(T copy)
        where T : Component
    {
        made.Add(copy.Object);
        return copy;
    }
}

/// <summary>A large icon over its line, or a scrolling column of lines; the note at the foot.</summary>
public sealed class GetItemOrderContentTemplate : Template<GetItemOrderContent>
{
    // A line names what was received, which the masters may name at length: it is cut within the dialog's rows.
    private const float LineWidth = Constants.PopupTextAreaSizeS_Width - 2 * Space.Large;

    public override GetItemOrderContent Build()
    {
        var view = new GetItemOrderContent
        {
            content = Row(Space.Medium).Centered().Frame,
            allGetContent = Column(Space.Tiny).Frame,
            getText = Label().Centered().OneLineCut().AtMostWide(LineWidth),
            alertText = Label().Tinted(Palette.Coral).Centered(),
            objIconPrefab = RewardIcon(120).Hidden(),
            getObjectNamePrefab = Label().OneLineCut().AtMostWide(LineWidth).Hidden(),
        };
        var one = Column(Space.Medium, view.content.High(120), view.getText);
        var many = Scroll(view.allGetContent).High(160);
        view.getItemDialog = one.Object;
        view.getItemsDialog = many.Object;
        // Each part is as wide as it needs, and stands in the middle of the dialog's wider box.
        return Column(Space.Medium, one, many, view.alertText, view.objIconPrefab, view.getObjectNamePrefab)
            .Loose()
            .Aligned(Alignment.UpperCenter)
            .Object.Add(view);
    }
}
