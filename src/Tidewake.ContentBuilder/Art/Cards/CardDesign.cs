namespace Tidewake.ContentBuilder.Art;

/// <summary>What one picture of a card shows, all of it worked out from the card's master row.</summary>
public sealed record CardDesign(int Id, int Character, int Rarity, Element Element, bool IsEvolved)
{
    // A character's first card wears the everyday costume; the last three digits of the id count on from there.
    private static readonly int[] Costumes = [0, 3, 1, 2, 4];

    private static readonly (Look Plain, Look Evolved)[] Attitudes =
    [
        (Look.Resting with { HeadTilt = 3 }, new(Pose.Aggressive, Expression.Smile) { HeadTilt = -5 }),
        (
            new(Pose.Alternative, Expression.Smile) { HeadTilt = 6 },
            new(Pose.Aggressive, Expression.Wink) { HeadTilt = 7 }
        ),
        (
            new(Pose.Aggressive, Expression.Determined) { HeadTilt = -4 },
            new(Pose.Aggressive, Expression.Fierce) { HeadTilt = 5 }
        ),
    ];

    public Look Look
    {
        get
        {
            int serial = Math.Max(Id % 1000 - 1, 0);
            var (plain, evolved) = Attitudes[serial % Attitudes.Length];
            return (IsEvolved ? evolved : plain) with { Colourway = Costumes[serial % Costumes.Length] };
        }
    }

    /// <summary>Common cards earn a painted place only by evolving.</summary>
    public Scenery? Scenery =>
        IsEvolved ? Scenery.Named(Element.EvolvedHome)
        : Rarity >= 3 ? Scenery.Named(Element.Home)
        : null;

    public static CardDesign Of(MasterRow card, bool isEvolved) =>
        new(
            card.Id,
            card.Int("mst_character_id"),
            card.Int("rarity"),
            Element.All[card.Int("attribute_type")],
            isEvolved
        );
}
