/*
 * Gives the concrete forms of a still's picture. ImageType decides which path the base class loads
 * from, and ApplyModel, which the base calls from SetModel, draws the marks around the picture.
 * The deck form changes only the path and inherits the marks of the icon.
 */
namespace Tidewake.Game.Collection;

/// <summary>The whole still.</summary>
public sealed class StillCardImage : StillImage
{
    public AttributeLargeTypeIcon attribute { get; set; } = null!;

    public override StillImageType ImageType => StillImageType.Still;

    protected override void ApplyModel() => attribute.SetAttribute((int)Still.AttributeType);
}

/// <summary>A still's square icon, with its grade.</summary>
public class StillIconImage : StillImage
{
    public SceneObject? lvMaxMark { get; set; }
    public Text? gradeLabel { get; set; }
    public Text? gradeValue { get; set; }
    public AttributeTypeIcon attribute { get; set; } = null!;

    public override StillImageType ImageType => StillImageType.Icon;

    /// <summary>
    /// Compares with the still's own MaxGrade, and sets both colours each time so that a reused
    /// icon loses the highlight of an earlier still. The grade texts are optional and are skipped
    /// when null.
    /// </summary>
    protected override void ApplyModel()
    {
        var isMax = Still.Grade == Still.MaxGrade;
        var color = isMax ? Constants.LvMaxTextColor : Constants.NormalTextColor;
        lvMaxMark.SetActiveSafe(isMax);
        gradeLabel?.Color = color;
        gradeValue?.Color = color;
        gradeValue?.Content = $"{Still.Grade}";
        attribute.SetAttribute((int)Still.AttributeType);
    }
}

/// <summary>A still's wide picture for a deck slot, marked like its icon.</summary>
public sealed class StillDeckIconImage : StillIconImage
{
    public override StillImageType ImageType => StillImageType.DeckIcon;
}
