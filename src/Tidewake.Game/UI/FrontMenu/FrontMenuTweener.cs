namespace Tidewake.Game.UI.FrontUI;

/// <summary>One piece of a frame part, and where it stands when the frame is open, folded or hidden.</summary>
public sealed class FrontMenuTweenEdit
{
    public required RectTransform rectTransform;

    /// <summary>When there is one, the piece also fades and takes touches only while open.</summary>
    public CanvasGroup? canvasGroup;
    public Vector2 openPos;
    public Vector2 closePos;
    public Vector2 hidePos;
    public Ease showMoveEase = Ease.Linear;
    public Ease hideMoveEase = Ease.Linear;
    public Ease showAlphaEase = Ease.Linear;
    public Ease hideAlphaEase = Ease.Linear;
    public float duration = 1;
}

/// <summary>Slides and fades the pieces of a frame part. A new move never stops an earlier one; the later one wins.</summary>
public class FrontMenuTweener : Component
{
    public List<FrontMenuTweenEdit> frontMenuTweenEdits { get; } = [];

    public Sequence? openSequence { get; private set; }
    public Sequence? closeSequence { get; private set; }
    public Sequence? hideSequence { get; private set; }

    private Sequence? latest;

    public void OpenMenu() => OpenFrontMenuObjects();

    public void CloseMenu() => CloseFrontMenuObjects();

    public void HideMenu() => HideFrontMenuObjects();

    public Sequence OpenFrontMenuObjects()
    {
        var sequence = openSequence = Move(edit => edit.openPos, opens: true, joinsFade: false);
        // A part is often opened and closed again in one frame; its unseen pieces must not go on taking touches.
        return sequence.OnKill(() => SetBlocksHits(latest == openSequence));
    }

    public Sequence CloseFrontMenuObjects() =>
        closeSequence = Move(edit => edit.closePos, opens: false, joinsFade: false).OnStart(() => SetBlocksHits(false));

    public Sequence HideFrontMenuObjects() =>
        hideSequence = Move(edit => edit.hidePos, opens: false, joinsFade: true).OnStart(() => SetBlocksHits(false));

    private Sequence Move(Func<FrontMenuTweenEdit, Vector2> target, bool opens, bool joinsFade)
    {
        var sequence = latest = Tween.Sequence();
        foreach (var edit in frontMenuTweenEdits)
        {
            var move = edit.rectTransform.TweenAnchoredPosition(target(edit), edit.duration);
            sequence.Join(move.WithEase(opens ? edit.showMoveEase : edit.hideMoveEase));
            var fade = edit
                .canvasGroup?.TweenAlpha(opens ? 1 : 0, edit.duration)
                .WithEase(opens ? edit.showAlphaEase : edit.hideAlphaEase);
            if (fade is not null && joinsFade)
                sequence.Join(fade);
        }
        return sequence;
    }

    private void SetBlocksHits(bool blocks)
    {
        foreach (var edit in frontMenuTweenEdits)
            edit.canvasGroup.OrNone()?.BlocksHits = blocks;
    }
}

/// <summary>Moves the header.</summary>
public sealed class FrontMenu_UserInfoTweener : FrontMenuTweener;

/// <summary>Moves the side menu.</summary>
public sealed class FrontMenu_SideMenuTweener : FrontMenuTweener;

/// <summary>Moves the portal's panel.</summary>
public sealed class FrontMenu_PortalTweener : FrontMenuTweener;

/// <summary>Moves the footer.</summary>
public sealed class FrontMenu_FooterTweener : FrontMenuTweener;
