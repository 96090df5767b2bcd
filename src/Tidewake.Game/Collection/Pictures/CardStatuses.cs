namespace Tidewake.Game.Collection;

/// <summary>A card's six values in the order that every view lists them: level, ascension level, HP, SP, attack, defence.</summary>
public static class CardStatuses
{
    public static int[] ValuesOf(UserCardWrapper card) =>
        [card.Level, card.AscensionLevel, card.HP, card.SP, card.Attack, card.Defense];

    /// <summary>SP is followed by the SP that a battle starts with.</summary>
    public static string[] TextsOf(UserCardWrapper card) =>
        [
            $"{card.Level}",
            $"{card.AscensionLevel}",
            $"{card.HP}",
            "{0} ({1})".Fmt(card.SP, card.StartSP),
            $"{card.Attack}",
            $"{card.Defense}",
        ];
}
