using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Collection;

/// <summary>A filter that a list's owner keeps between openings of its dialog. The row only reports; the owner edits the flags.</summary>
public abstract class ASelectModel<T> : IDialogElementModel
    where T : struct, Enum
{
    public Action<T, bool>? onValueChanged;

    /// <summary>Fired by the dialog's reset button.</summary>
    public Observable<Unit>? onTapObserveble_DefaultButton;

    public abstract ATypeBitFlag<T> bitFlag { get; }
}

/// <summary>A filter by attribute.</summary>
public sealed class AttributeSelectModel(ListType type = ListType.None) : ASelectModel<NAttributeEnum>
{
    public ListType type { get; } = type;
    public override AttributeBitFlag bitFlag { get; } = new();
}

/// <summary>A filter by weapon.</summary>
public sealed class WeaponSelectModel : ASelectModel<WeaponType>
{
    public override WeaponBitFlag bitFlag { get; } = new();
}

/// <summary>A filter by still effect.</summary>
public sealed class StillEffectSelectModel : ASelectModel<StillEffectType>
{
    public override StillEffectBitFlag bitFlag { get; } = new();
}
