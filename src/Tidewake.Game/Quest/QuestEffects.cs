namespace Tidewake.Game.Quest;

/// <summary>The sparkle of the quest menus. Each effect is a hidden child for a layout to hold.</summary>
internal static class QuestEffects
{
    private static Curve FadeOut => Curve.Linear((0, 1), (0.5f, 0.9f), (1, 0));
    private static Curve Swell => Curve.Smooth((0, 0.1f), (0.4f, 0.85f), (1, 1));

    public static AFXController NodeOpens(int trigger) =>
        Effect("NodeOpens", new EffectPart { Trigger = trigger, Emitters = [Shockwave(220), Twinkles(16, 300, 28)] });

    public static AFXController ChestOpens(Color color) =>
        Effect(
            "ChestOpens",
            new EffectPart
            {
                Emitters = [Shockwave(150) with { Color = color }, Twinkles(12, 220, 20) with { Gravity = 260 }],
            }
        );

    /// <summary>A burst, then twinkles until it is stopped.</summary>
    public static AFXController Celebration(Vector2 reach) =>
        Effect(
            "Celebration",
            new EffectPart { Emitters = [Shockwave(reach.X * 2), Twinkles(28, reach.X * 2.6f, 36)] },
            new EffectPart
            {
                Loops = true,
                Emitters =
                [
                    Twinkles(4, 12, 26) with
                    {
                        Rate = 9,
                        Life = 1.2f,
                        Scatter = new(reach, 0),
                        SizeOverLife = Curve.Smooth((0, 0), (0.4f, 1), (1, 0)),
                    },
                ],
            }
        );

    /// <summary>
    /// A burst that keeps to a headline of the given size and the room above it, so that whatever stands below stays
    /// clear: a ring that swells round the words, stars that fly out to both sides and a little up, then twinkles on
    /// the words until it is stopped.
    /// </summary>
    public static AFXController Headline(Vector2 size)
    {
        const float twinkle = 26;
        return Effect(
            "Headline",
            new EffectPart
            {
                Emitters =
                [
                    Shockwave(size.Y) with
                    {
                        Aspect = size.X / size.Y,
                        Thickness = 0.05f,
                    },
                    Outward(1, size.X / 2),
                    Outward(-1, size.X / 2),
                ],
            },
            new EffectPart
            {
                Loops = true,
                Emitters =
                [
                    Twinkles(4, 12, twinkle) with
                    {
                        Rate = 9,
                        Life = 1.2f,
                        Scatter = new(size.X / 2 - twinkle, size.Y / 2 - twinkle, 0),
                        SizeOverLife = Curve.Smooth((0, 0), (0.4f, 1), (1, 0)),
                    },
                ],
            }
        );

        // Between 2 and 22 degrees over the level, and slowed by the drag to rest about as far out as the words go.
        static Emitter Outward(int side, float reach) =>
            Twinkles(7, reach * 3.2f, 30) with
            {
                Direction = new(side * MathF.Cos(float.DegreesToRadians(12)), MathF.Sin(float.DegreesToRadians(12)), 0),
                Cone = 10,
            };
    }

    private static Emitter Shockwave(float size) =>
        new()
        {
            Shape = ParticleShape.Ring,
            Size = size,
            Life = 0.6f,
            Thickness = 0.08f,
            Color = Palette.Gold,
            SizeOverLife = Swell,
            AlphaOverLife = FadeOut,
        };

    private static Emitter Twinkles(int count, float speed, float size) =>
        new()
        {
            Shape = ParticleShape.Star,
            Count = count,
            Cone = 180,
            Speed = speed,
            Drag = 3,
            Size = size,
            Life = 0.9f,
            Variety = 0.5f,
            EndColor = Palette.Gold,
            AlphaOverLife = FadeOut,
        };

    private static FXController_Nodra Effect(string name, params EffectPart[] parts) =>
        FXController_Nodra.Template(name, new EffectDefinition { Flat = true, Parts = [.. parts] });
}
