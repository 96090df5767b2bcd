using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>The still across the top left, its words beneath, and its grade, effects and lock at the right.</summary>
public sealed class StillDetailsLayout : DialogLayout
{
    private const float PictureWidth = 752;
    private const float EffectHeight = 56;

    public override Depths Depth => Depths.Details;

    public override Component Build(DialogManager manager)
    {
        var dialog = manager.OverlayStillDetailsController = new();
        var panel = Row(Space.Large, StillSide(dialog), Facts(dialog).Grow())
            .Named("StillDetails")
            .Fill(new Padding(Space.Margin, Space.Margin + Metrics.Target + Space.Medium, Space.Margin, Space.Margin));
        dialog.stillDetailsPanel = panel.Object;
        dialog.closeButton = CloseButton(null).At(Alignment.UpperRight, Space.Margin, Space.Margin);
        var backdrop = Layer(
            "Backdrop",
            Veil().Tinted(Palette.Ground.WithAlpha(0.9f)),
            Shade(Palette.Panel.WithAlpha(0.5f), Palette.Ground.WithAlpha(0.2f)).Fill()
        );
        return BareDialog(dialog, backdrop, panel, dialog.closeButton, Enlarged(dialog))
            .With(dialog.stillLockAPI = new());
    }

    private static VerticalLayout StillSide(OverlayStillDetailsController dialog)
    {
        dialog.stillImage = StillPicture(PictureWidth).Fill();
        dialog.stillImageSprite = dialog.stillImage.stillImage;
        dialog.scalingButton = IconButton("search").At(Alignment.UpperRight, Space.Medium, Space.Medium);
        dialog.imageButton = Node("StillFace", new Image { Color = Color.Clear })
            .Sized(PictureWidth, PictureWidth * 9 / 16)
            .Holding(dialog.stillImage, dialog.scalingButton)
            .Holdable();
        dialog.imageButton.Named("StillPicture");
        var words = Well(
                dialog.stillDetailsText = Paragraph().Verbatim(),
                Row(
                    Space.Small,
                    Icon("map", TextSize.Body).Tinted(Palette.Muted),
                    Caption("StillDetails_Obtained"),
                    dialog.acquisitionLocationText = Label().Verbatim().GrowWide()
                )
            )
            .GrowHigh();
        return Column(Space.Medium, dialog.imageButton, words).Wide(PictureWidth);
    }

    private static Plate Facts(OverlayStillDetailsController dialog)
    {
        dialog.attribute = AttributeMark(Metrics.Target);
        var title = Row(Space.Medium, dialog.attribute, dialog.stillName = Heading().Verbatim().GrowWide());
        var grade = Row(
            Space.Small,
            Caption("StillEnhancement_Grade"),
            dialog.stillGrade = Title().Saying("1/4").GrowWide()
        );
        dialog.stillGradeEffect = [Effect(), Effect(), Effect()];
        var effects = Column(
            Space.Small,
            [Caption("StillDetails_Effects"), .. dialog.stillGradeEffect.Select(row => row.effectObj.Transform)]
        );
        dialog.stillLockOnButton = SecondaryButton("StillDetails_Locked", icon: "lock").Named("StillDetails_Locked");
        dialog.stillLockOffButton = SecondaryButton("StillDetails_Unlocked", icon: "unlock")
            .Named("StillDetails_Unlocked");
        var lockHint = Caption("StillDetails_LockHint");
        lockHint.Wrap = true;
        dialog.lockHint = lockHint.Object;
        return Panel(
            title,
            grade,
            Divider(),
            effects,
            Spacer(),
            lockHint,
            dialog.stillLockOnButton,
            dialog.stillLockOffButton
        );
    }

    private static OverlayStillDetailsController.StillEffect Effect()
    {
        var text = Label().OfSize(TextSize.Small).GrowWide();
        text.Wrap = true;
        var padlock = Surface(Palette.Veil, Metrics.SmallCorner)
            .Named("Locked")
            .Fill()
            .Holding(Icon("lock", TextSize.Body).Tinted(Palette.Gold).At(Alignment.MiddleRight, Space.Medium));
        var row = Surface(Palette.Well, Metrics.SmallCorner)
            .Named("Effect")
            .With(new HorizontalLayout { Padding = new(Space.Medium, 0), Alignment = Alignment.MiddleLeft })
            .High(EffectHeight)
            .Holding(text, padlock);
        return new()
        {
            effectObj = row.Object,
            lockObj = padlock.Object,
            stillEffect = text,
        };
    }

    private static RectTransform Enlarged(OverlayStillDetailsController dialog)
    {
        dialog.stillExpansionImage = TextureView().Sized(1184, 666).At(Alignment.MiddleCenter);
        dialog.stillExpansionClose = CloseButton(null).At(Alignment.UpperRight, Space.Margin, Space.Margin);
        var container = Layer(
                "Enlarged",
                Veil(),
                dialog.stillExpansionImage,
                dialog.stillExpansionClose.Named("CloseEnlarged")
            )
            .Hidden();
        dialog.expansionContainer = container.Object;
        return container;
    }
}
