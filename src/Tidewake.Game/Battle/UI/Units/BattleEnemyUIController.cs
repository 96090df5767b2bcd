/*
 * Fills an enemy's widget from its model, hands the unit to the gauges and the status row, and
 * then follows the battle through two manager events. A phase change hides the name and sets the
 * match mark's alpha, while a subject change sets the mark's sprite and Enabled. These are
 * separate properties, so neither handler undoes the other. OnInitialize subscribes to the
 * managers and OnDestroyed unsubscribes.
 */
namespace Tidewake.Game.Battle;

/// <summary>An enemy's gauges and statuses, and how the acting member's attribute fares against it.</summary>
public sealed class BattleEnemyUIController : ABattleEntityUIController
{
    public BattleHPGaugeController? HPGauge { get; set; }
    public BattleHPGaugeController? PreviewHPGauge { get; set; }
    public BattleChargeGaugeController? ChargeGauge { get; set; }
    public BattleChargeGaugeController? PreviewChargeGauge { get; set; }
    public AttachmentUIController? AttachmentUIController { get; set; }
    public BattleChargeSlotController? ChargeSlotController { get; set; }
    public Image? ElementImage { get; set; }

    /// <summary>Shown only until the wave moves on.</summary>
    public Text? NameText { get; set; }
    public Image? AttributeMatchImage { get; set; }

    /// <summary>Also keeps the widget, with the mark that stands out past its end, a margin inside the screen.</summary>
    public override void RefreshPosition(Vector3 worldPosition)
    {
        base.RefreshPosition(worldPosition);
        // The canvas origin is its middle, so the room runs from -half to half. With a half of 480
        // and a widget that reaches from -72 to 72, X stays between -408 and 408.
        var half = BattleUIManager.GetInstance.UICanvasRectTransform.Size / 2 - new Vector2(Space.Margin);
        var own = LocalRectTransform.Rect;
        // Only X is widened for the mark. Without a mark MarkEnd is negative infinity, and the
        // widget's own edge wins.
        var end = own.Max with { X = MathF.Max(own.XMax, MarkEnd) };
        // The upper limit is applied last, so it wins if the widget is larger than the room.
        LocalRectTransform.AnchoredPosition = Vector2.Min(
            Vector2.Max(LocalRectTransform.AnchoredPosition, -half - own.Min),
            half - end
        );
    }

    // Where the match mark ends in the widget's own space, leaving out its beat, so that the widget stands still.
    private float MarkEnd
    {
        get
        {
            if (AttributeMatchImage?.RectTransform is not { } mark)
                return float.NegativeInfinity;
            // Only the centre is converted, and half of the rect's own width is added afterwards:
            // a centre at 80 with a width of 28 ends at 94.
            var centre = LocalRectTransform.ScreenToLocal(mark.LocalToScreen(mark.Rect.Center));
            return centre.X + mark.Rect.Width / 2;
        }
    }

    protected override void OnInitialize(EntityController unit)
    {
        unit.DeathController.OnDeath += () => this.SetActiveSafe(false);
        NameText?.Content = unit.EntityModel.Name;
        NameText?.Enabled = true;
        ElementImage?.Sprite = BattleUIResourceManager.GetInstance.GetNaturalElementIconForElementID(
            (int)unit.EntityModel.Attribute
        );
        // The mark starts disabled, and the next subject change decides whether it shows.
        ShowMatch(null);
        // Parts that this widget was built without are null here and are skipped; only a boss has
        // the charge ones.
        AEntityBattleGaugeController?[] gauges =
        [
            HPGauge,
            PreviewHPGauge,
            ChargeGauge,
            PreviewChargeGauge,
            ChargeSlotController,
        ];
        foreach (var gauge in gauges)
            gauge?.Initialize(unit);
        AttachmentUIController?.Initialize(unit);
        BattleWaveManager.GetInstance.OnChangePhase += OnChangePhase;
        BattleStateManager.GetInstance.OnSubjectChange += OnSubjectChange;
    }

    protected override void OnDestroyed()
    {
        // The managers may be gone before the widget when the scene is torn down, so each is asked
        // for only while it exists.
        if (BattleWaveManager.HasInstance)
            BattleWaveManager.GetInstance.OnChangePhase -= OnChangePhase;
        if (BattleStateManager.HasInstance)
            BattleStateManager.GetInstance.OnSubjectChange -= OnSubjectChange;
    }

    private void OnChangePhase(BattleWaveManager.States state)
    {
        NameText?.Enabled = false;
        // Other phases leave the alpha as it was.
        if (state == BattleWaveManager.States.EnemyTurn)
            AttributeMatchImage?.Alpha = 0;
        else if (state == BattleWaveManager.States.PlayerTurn)
            AttributeMatchImage?.Alpha = 1;
    }

    private void OnSubjectChange()
    {
        var subject = BattleStateManager.GetInstance.Subject.OrNone()?.Entity;
        // There is nothing to compare when no one acts, when this enemy itself acts, or when the
        // acting unit has no Normal command.
        var isAttacker =
            subject != null
            && subject != Target
            && subject.EntityModel.FindCommand(BattleCommandModel.CommandTypes.Normal) != null;
        ShowMatch(
            isAttacker && Target != null
                ? BattleUIResourceManager.GetInstance.GetAttributeMatch(
                    subject!.EntityModel.Attribute,
                    Target.EntityModel.Attribute
                )
                : null
        );
    }

    private void ShowMatch(Sprite? mark)
    {
        AttributeMatchImage?.Sprite = mark;
        AttributeMatchImage?.Enabled = mark != null;
    }
}
