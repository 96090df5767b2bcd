/*
 * Turns each row of a config into an object under the dialog's content. CreateRow picks the maker
 * by type, and OpenDialog keeps the results in contentList until OnClosed destroys them. Rows with
 * views go through CreateView, which also subscribes each view to the taps, so the order of the
 * rows is the order in which their views hear them.
 */
using static Tidewake.Game.UI.DialogCustomConfig;

namespace Tidewake.Game.UI;

// Making the rows. The column gives each its whole width, and the height that the row asks for.
public sealed partial class DialogCustomController
{
    private readonly List<SceneObject> contentList = [];

    public RectTransform spacePrefab { get; set; } = null!;
    public Text textPrefab { get; set; } = null!;
    public HorizontalLayout horizontalLayoutPrefab { get; set; } = null!;
    public GridLayout gridLayoutPrefab { get; set; } = null!;

    /// <summary>
    /// A type that makes nothing gives null, which OpenDialog filters out. The other cases rely on
    /// the config having filled the field that their type needs. A single element takes only the
    /// first model.
    /// </summary>
    private SceneObject? CreateRow(ContentConfig row) =>
        row.type switch
        {
            ContentType.Space => CreateSpace(row),
            ContentType.Text => CreateText(row),
            ContentType.InsertObject => Insert(row.insertObject!),
            ContentType.InstantiateObject => row.objectPrefab!.Copy(content),
            ContentType.InstantiateElement => CreateView(row.viewPrefab!, row.viewModels.FirstOrDefault(), content),
            ContentType.HorizontalLayout => CreateLine(row),
            ContentType.GridLayout => Fill(gridLayoutPrefab.Copy(content), row),
            _ => null,
        };

    private SceneObject CreateSpace(ContentConfig row) => spacePrefab.Copy(content).High(row.size).Object;

    private SceneObject CreateText(ContentConfig row)
    {
        var text = textPrefab.Copy(content);
        text.Content = row.text ?? "";
        text.FontSize = row.textType switch
        {
            TextType.Large => TextSize.Heading,
            TextType.Small or TextType.Annotation => TextSize.Small,
            _ => TextSize.Body,
        };
        // A note of what a choice costs or loses.
        if (row.textType == TextType.Annotation)
            text.Color = Palette.Coral;

        // A row lower than one line lets its text reach into the gaps around it, rather than shrink out of legibility.
        var overhang = (text.FontSize * 1.6f - row.size) / 2;
        // At a font size of 20 a line needs 32. A row of 24 gives an overhang of 4, so the text
        // reaches 4 beyond a spacer that still counts as 24 in the column; a row of 40 gives -4,
        // and the text simply takes that height.
        return overhang > 0
            ? spacePrefab.Copy(content).High(row.size).Holding(text.Fill(new Padding(0, -overhang))).Object
            : text.High(row.size).Object;
    }

    private SceneObject Insert(SceneObject row)
    {
        row.Transform.SetParent(content, keepWorldPose: true);
        // Set after the parenting, because keeping the world pose can change the local scale.
        row.Transform.LocalScale = Vector3.One;
        return row;
    }

    private SceneObject CreateLine(ContentConfig row)
    {
        var line = horizontalLayoutPrefab.Copy(content);
        line.Spacing = row.spacing;
        return Fill(line, row);
    }

    private SceneObject Fill(LayoutGroup layout, ContentConfig row)
    {
        layout.Padding = row.padding;
        foreach (var model in row.viewModels)
            CreateView(row.viewPrefab!, model, layout.Transform);
        // Only the layout is returned and listed as the row; its views are its children.
        return layout.Object;
    }

    private SceneObject CreateView(DialogElementView template, IDialogElementModel? model, Transform parent)
    {
        var view = template.Copy(parent);
        view.SetModel(model);
        // These subscriptions last until the dialog closes. Close and OnClosed clear them, or the
        // views of one dialog would hear the taps of the next.
        OnTapYES += view.OnTap_YES;
        OnTapNO += view.OnTap_No;
        OnTapClose += view.OnTap_Close;
        return view.Object;
    }
}
