/*
 * Builds the element trees of two still menus, one for dismantling and one for enhancement. Each
 * Build creates the view with its parts, lays out those same parts, and adds the view to the root
 * object of the finished column. A part has to be both assigned to the view and placed in the
 * layout: unassigned it cannot be reached later, unplaced it is not part of the tree.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>The still beside its worth, over the points before and after.</summary>
public sealed class StillDismantledContentTemplate : Template<StillDismantledContent>
{
    public override StillDismantledContent Build()
    {
        var view = new StillDismantledContent
        {
            stillIcon = CardCells.Still(Constants.IconSizeM.X),
            pointLabel = Paragraph(),
            beforePoint = Number(),
            afterPoint = Number().Tinted(Palette.Gold),
        };
        var annotation = Caption("StillDismantle_Annotation").Tinted(Palette.Coral);
        annotation.Wrap = true;
        // The view gets the whole object, not the text, because the wording is already fixed by
        // the key above.
        view.annotationTextObj = annotation.Object;
        var points = Row(
            Space.Medium,
            Caption("StillDismantle_Points").GrowWide(),
            view.beforePoint,
            Icon("chevron-right").Tinted(Palette.SeaGlass),
            view.afterPoint
        );
        return Column(
            Space.Medium,
            Row(Space.Large, view.stillIcon, view.pointLabel.GrowWide()),
            Well(points),
            annotation
        )
            .Object.Add(view);
    }
}

/// <summary>The cost over the grade and effects before and after.</summary>
public sealed class StillEnhancementContentTemplate : Template<StillEnhancementContent>
{
    public override StillEnhancementContent Build()
    {
        // The annotation is created without a key, so its wording has to be written through the
        // view. Both grades use the form without the maximum.
        var view = new StillEnhancementContent
        {
            enhanceLabel = Paragraph().Centered(),
            beforStillGrade = StillViews.Grade(),
            afterStillGrade = StillViews.Grade(),
            annotationText = Caption().Tinted(Palette.Coral).Centered(),
        };
        var grades = Row(
            Space.Medium,
            Column(Space.Small, Caption("Deck_Before"), view.beforStillGrade).GrowWide(),
            Icon("chevron-right", Space.Huge).Tinted(Palette.SeaGlass),
            Column(Space.Small, Caption("Deck_After"), view.afterStillGrade).GrowWide()
        );
        return Column(Space.Medium, view.enhanceLabel.High(64), grades, view.annotationText).Object.Add(view);
    }
}
