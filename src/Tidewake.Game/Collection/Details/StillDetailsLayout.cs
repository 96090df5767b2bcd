using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>
/// The still across the top left, its words beneath, and its grade, effects and lock at the right. On a screen of four
/// by three or taller the still stands larger across the top, with its words and grade, its effects and its lock
/// side by side under it.
/// </summary>
public sealed class StillDetailsLayout : DialogLayout
{
    // Our longest takes one; a longer scrolls, so that the picture keeps its room.
    private const int DescriptionLines = 2;

    private const float PictureWidth = 752;
    private const float EffectHeight = 56;

    // Under the still the words take what the effects and the lock leave, the longest place included. The effects
    // keep the width of their longest line, "Thunder cards: attack +12%" beside its padlock, so that none wraps.
    private const float LockWidth = 240;
    private const float TallEffectsWidth = 352;

    // As wide as the overlay allows, leaving the effects their height under the still.
    private const float TallPicture = 1.47f;

    public override Depths Depth => Depths.Details;

    public override Component Build(DialogManager manager)
    {
        var dialog = manager.OverlayStillDetailsController = new();
        var panel = Arranged(dialog)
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

    private static RectTransform Arranged(OverlayStillDetailsController dialog)
    {
        var picture = Zoomed(Picture(dialog), TallPicture);
        var found = Row(
            Space.Small,
            Icon("map", TextSize.Body).Tinted(Palette.Muted),
            Caption("StillDetails_Obtained"),
            dialog.acquisitionLocationText = Label().Verbatim().OneLineCut().GrowWideFromNothing()
        );
        var words = Well(ScrolledParagraph(dialog.stillDetailsText = Paragraph().Verbatim(), DescriptionLines), found)
            .Grow();
        var side = Column(Space.Medium, picture, words).Wide(PictureWidth);

        dialog.attribute = AttributeMark(Metrics.Target);
        var title = Row(
            Space.Medium,
            dialog.attribute,
            dialog.stillName = Heading().Verbatim().OneLineCut().GrowWideFromNothing()
        );
        var grade = Row(
            Space.Small,
            Caption("StillEnhancement_Grade"),
            dialog.stillGrade = Title().Saying("1/4").GrowWide()
        );
        var divider = Divider();
        var spacer = Spacer();
        Component[] locks = Lock(dialog);
        var facts = Panel([title, grade, divider, Effects(dialog), spacer, .. locks]).Grow();

        // The words and the facts are as high as the taller of the two and close around it, in the middle of the
        // screen, so that the grade, effects and lock stand together and the columns end on one line.
        var wide = Row(Space.Large, side, facts).GrowHigh(0);
        var middle = Column(Space.None, wide).Centered().Fill();
        var under = Row(Space.Large).Wide(PictureWidth * TallPicture).GrowHigh();
        var lockSide = Column(Space.Small).Wide(LockWidth).GrowHigh();
        dialog.lockColumn = lockSide.Object;
        // As wide as the still over it, so that their edges line up.
        var tall = Column(Space.Medium, under).Aligned(Alignment.UpperCenter).Fill().Hidden();
        tall.ExpandWidth = false;
        return Layer("Still", middle, tall)
            .OnTallScreens(isTall =>
            {
                middle.Object.SetActive(!isTall);
                tall.Object.SetActive(isTall);
                divider.Object.SetActive(!isTall);
                var share = facts.Get<LayoutElement>()!;
                (share.PreferredWidth, share.FlexibleWidth) = isTall ? (TallEffectsWidth, 0) : (-1, 1);
                // Under the still the place where it is found takes a line of its own, so that a long one fits.
                var place = dialog.acquisitionLocationText.Transform;
                if (isTall)
                {
                    place.SetParent(words.Transform);
                    picture.Transform.SetParent(tall.Transform);
                    picture.Transform.MoveToFirst();
                    under.Holding(words, facts, lockSide);
                    words.Holding(title, grade);
                    title.Transform.MoveToFirst();
                    grade.Transform.SiblingIndex = 1;
                    lockSide.Holding([spacer, .. locks]);
                    return;
                }
                place.SetParent(found.Transform);
                side.Holding(picture, words);
                wide.Holding(facts);
                facts.Holding(title, grade);
                title.Transform.MoveToFirst();
                grade.Transform.SiblingIndex = 1;
                facts.Holding([spacer, .. locks]);
            })
            .TallFromFourByThree();
    }

    private static RectTransform Picture(OverlayStillDetailsController dialog)
    {
        dialog.stillImage = StillPicture(PictureWidth).Fill();
        dialog.stillImageSprite = dialog.stillImage.stillImage;
        dialog.scalingButton = IconButton("search").At(Alignment.UpperRight, Space.Medium, Space.Medium);
        dialog.imageButton = Node("StillFace", new Image { Color = Color.Clear })
            .Sized(PictureWidth, PictureWidth * 9 / 16)
            .Holding(dialog.stillImage, dialog.scalingButton)
            .Holdable();
        dialog.imageButton.Named("StillPicture");
        return dialog.imageButton.Frame;
    }

    private static VerticalLayout Effects(OverlayStillDetailsController dialog)
    {
        dialog.stillGradeEffect = [Effect(), Effect(), Effect()];
        return Column(
            Space.Small,
            [Caption("StillDetails_Effects"), .. dialog.stillGradeEffect.Select(row => row.effectObj.Transform)]
        );
    }

    private static Component[] Lock(OverlayStillDetailsController dialog)
    {
        dialog.stillLockOnButton = SecondaryButton("StillDetails_Locked", icon: "lock").Named("StillDetails_Locked");
        dialog.stillLockOffButton = SecondaryButton("StillDetails_Unlocked", icon: "unlock")
            .Named("StillDetails_Unlocked");
        var lockHint = Caption("StillDetails_LockHint");
        lockHint.Wrap = true;
        dialog.lockHint = lockHint.Object;
        return [lockHint, dialog.stillLockOnButton, dialog.stillLockOffButton];
    }

    private static OverlayStillDetailsController.StillEffect Effect()
    {
        var text = Label().OfSize(TextSize.Small).LinesCut().GrowWide();
        var padlock = Surface(Palette.Veil, Metrics.SmallCorner)
            .Named("Locked")
            .Fill()
            .Holding(Icon("lock", TextSize.Body).Tinted(Palette.Gold).At(Alignment.MiddleRight, Space.Medium));
        // The padlock lies over the row's right end, so the words keep clear of it, locked or not.
        var row = Surface(Palette.Well, Metrics.SmallCorner)
            .Named("Effect")
            .With(
                new HorizontalLayout
                {
                    Padding = new(Space.Medium, Space.Medium + TextSize.Body + Space.Small, 0, 0),
                    Alignment = Alignment.MiddleLeft,
                }
            )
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
