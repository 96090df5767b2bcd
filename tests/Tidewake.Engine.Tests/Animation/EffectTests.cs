/*
 * Plays effects and a particle system through fixed time steps and checks what they report and
 * draw. The effect tests build an effect with Hidden, set it up while its holder is inactive, then
 * activate the holder so that the effect starts. Time moves only through GameLoop.Step and
 * StepFrames, so each expected state follows from the seconds stepped. The drawing tests then pass
 * the effect to a DrawList begun with a camera and measure its vertices.
 */
namespace Tidewake.Engine.Tests.Animation;

public sealed class EffectTests : EngineTest
{
    [Fact]
    public void An_effect_plays_when_shown_sends_its_event_once_and_ends()
    {
        // The first step goes from 0 to 0.5 s and passes the event at 0.2 s. The second reaches 1
        // s, the life of the emitter, where the effect ends and must not send the event again.
        List<ClipEventData> heard = [];
        EffectRuntime.ClipEventCallback = heard.Add;
        var effect = Hidden(
            new EffectPart { Emitters = [new() { Life = 1 }], Events = [new() { Time = 0.2f, Name = "playse" }] }
        );
        effect.HidesWhenDone = true;
        effect.UniqueParam = 7;

        effect.Transform.Parent!.Object.SetActive(true);
        Assert.True(effect.Playing);
        GameLoop.Step(0.5f);
        Assert.True(effect.Playing);
        GameLoop.Step(0.5f);

        Assert.Equal(("playse", 7), (Assert.Single(heard).StrParam1, heard[0].UniqueParam));
        Assert.Equal((false, true, false), (effect.Playing, effect.PlayEnded, effect.Object.ActiveSelf));
    }

    [Fact]
    public void A_trigger_sent_while_hidden_loops_until_the_soft_stop()
    {
        var effect = Hidden(
            new EffectPart
            {
                Trigger = 3,
                Loops = true,
                Emitters = [new() { Rate = 10 }],
            }
        );
        // No part has trigger 4, so it is refused. Trigger 3 is accepted though the effect is
        // hidden, and has to be kept until the holder is shown.
        Assert.False(effect.KickTrigger(4));
        Assert.True(effect.KickTrigger(3));
        effect.Transform.Parent!.Object.SetActive(true);
        GameLoop.StepFrames(100);
        Assert.True(effect.IsRunning(3));

        // The stop is soft: it is accepted at once, yet the effect still plays after one more
        // frame and ends within the next 0.3 s. A second stop finds nothing to end and returns
        // false.
        Assert.True(effect.KickTrigger(EffectInstance.StopTrigger));
        GameLoop.Step();
        Assert.True(effect.Playing);
        GameLoop.Step(0.3f);
        Assert.False(effect.Playing);
        Assert.False(effect.KickTrigger(EffectInstance.StopTrigger));
    }

    [Fact]
    public void A_homing_layer_is_drawn_at_its_bound_target()
    {
        var effect = Hidden(
            new EffectPart
            {
                Emitters =
                [
                    new()
                    {
                        Life = 1,
                        Size = 0.1f,
                        Homing = Curve.Linear((0, 0), (0.5f, 1)),
                    },
                ],
            }
        );
        effect.TargetTransform = SceneObject.Spawn("Counter").NewChild("Icon", new(8, 3, 0)).Transform;
        effect.Transform.Parent!.Object.SetActive(true);
        // At 0.6 s the homing curve is past its last key at 0.5 s, so its weight is 1, while the
        // particle still has 0.4 s to live.
        GameLoop.Step(0.6f);
        var list = new DrawList();
        list.Begin(SceneObject.Spawn("Camera").Add<Camera>());
        effect.Draw(list);

        Assert.Equal(4, list.Vertices.Length);
        Assert.InRange(Vector3.Distance(list.Vertices[0].Position, new(8, 3, 0)), 0, 0.1f);
    }

    // A layer whose right edge is that of the design frame, 640 units right of the middle: the whole frame shows, so on
    // a screen narrower than 16:9 the edge meets the screen's, and on a wider one it stands in from it.
    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1024, 768, 1)]
    [InlineData(2560, 1080, 0.875f)]
    public void A_flat_effect_drawn_by_a_camera_shows_the_whole_design_frame(int width, int height, float edge)
    {
        Screen.Resize(width, height);
        var effect = Hidden(
            new EffectPart
            {
                Emitters =
                [
                    new()
                    {
                        Life = 1,
                        Size = 2,
                        Position = new(639, 0, 0),
                    },
                ],
            }
        );
        effect.Effect!.Flat = true;
        effect.Transform.Parent!.Object.SetActive(true);
        GameLoop.Step(0.1f);
        var camera = SceneObject.Spawn("Camera").Add(new Camera { FieldOfView = 40 });
        camera.Transform.Position = new(0, 0, -10);
        var list = new DrawList();
        list.Begin(camera);
        effect.Draw(list);

        // Viewport X runs from 0 to 1. At 2560 by 1080 a 16:9 frame takes 1920 of the 2560 pixels,
        // so its right edge lies at 0.5 + 0.75 / 2 = 0.875.
        var right = float.NegativeInfinity;
        foreach (var vertex in list.Vertices)
            right = MathF.Max(right, camera.WorldToViewportPoint(vertex.Position).X);
        Assert.Equal(edge, right, 3);
    }

    [Fact]
    public void Particles_live_on_after_emission_stops()
    {
        var system = SceneObject
            .Spawn("Aura")
            .Add(
                new ParticleSystem
                {
                    Loops = true,
                    Emitter = new()
                    {
                        Count = 0,
                        Rate = 8,
                        Life = 1,
                    },
                }
            );
        // Eight a second for half a second gives four particles. At 0.75 s none is older than its
        // life of 1 s; after a further second all are.
        GameLoop.Step(0.5f);
        system.StopEmitting();
        GameLoop.Step(0.25f);
        Assert.Equal((4, true), (system.ParticleCount, system.IsPlaying));

        GameLoop.Step(1);
        Assert.False(system.IsAlive);
    }

    private static EffectInstance Hidden(EffectPart part)
    {
        var holder = SceneObject.Spawn("Holder");
        // The holder is switched off before the child exists, so adding the effect does not start
        // it and a test can still change it.
        holder.SetActive(false);
        return holder.NewChild("Effect").Add(new EffectInstance { Effect = new() { Parts = [part] } });
    }
}
