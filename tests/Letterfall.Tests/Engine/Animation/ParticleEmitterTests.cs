/*
 * Checks how many particles an emitter keeps alive and where they fly. Stage supplies a seeded
 * game and advances it by steps, so counts and positions can be predicted. Bursts, timed streams
 * and prewarming are judged by ParticleCount, the flight by the pixels that are drawn.
 */
using SkiaSharp;
using static Letterfall.Tests.Engine.Stage;

namespace Letterfall.Tests.Engine.Animation;

public class ParticleEmitterTests
{
    [Fact]
    public void A_burst_dies_away_and_plays_again_on_each_activation_without_touching_the_games_dice()
    {
        using var stage = new Stage();
        var emitter = stage.Put().Add(new ParticleEmitter { Burst = 12, Lifetime = (0.2f, 0.5f) });

        for (var i = 0; i < 2; i++)
        {
            emitter.Object.Active = true;
            stage.Step();
            Assert.Equal(12, emitter.ParticleCount);
            stage.Wait(0.5);
            Assert.Equal(0, emitter.ParticleCount);
            emitter.Object.Active = false;
        }

        // A fresh source with the stage's seed gives the game's first number. They agree only if
        // the emitter drew nothing from Runtime.Random, whose sequence would otherwise depend on
        // the effects shown.
        Assert.Equal(new RandomSource(stage.Seed).Range(0, 1_000_000), Runtime.Random.Range(0, 1_000_000));
    }

    [Fact]
    public void A_stream_flows_at_its_rate_until_its_time_is_up_or_it_is_stopped()
    {
        using var stage = new Stage();
        var timed = stage.Put().Add(new ParticleEmitter { Rate = 20, Duration = 1, Lifetime = 10 });
        var stopped = stage.Put().Add(new ParticleEmitter { Rate = 20, Burst = 5, Lifetime = 10 });
        var warm = stage.Put().Add(new ParticleEmitter { Rate = 20, Lifetime = 10, Prewarm = true });

        // Stopping before the first step cancels the burst as well as the stream.
        stopped.Stop();
        stage.Wait(2);

        Assert.InRange(timed.ParticleCount, 19, 20);
        Assert.Equal(0, stopped.ParticleCount);
        // A full stream holds rate times lifetime, 20 × 10 = 200. Without prewarming there would
        // be about 40 after two seconds.
        Assert.InRange(warm.ParticleCount, 180, 220);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 400)]
    public void A_particle_flies_and_falls_and_as_a_trail_stays_behind_its_carrier(bool leavesTrail, float carried)
    {
        using var stage = new Stage();
        var spark = Draft("Spark", new ParticleEmitter
        {
            Burst = 1,
            Lifetime = 10,
            Speed = 100,
            Direction = 0,
            Gravity = new Vector2(0, -400),
            LeavesTrail = leavesTrail,
        });
        spark.Size = Vector2.Zero;
        var carrier = stage.Put((-200, 0, 0, 0), spark);

        stage.Wait(1);
        carrier.AnchoredPosition += new Vector2(400, 0);

        // In one second the spark flies 100 to the right and falls ½ × 400 = 200, from -200 to
        // (-100, -200). The carrier then jumps by 400: a trail stays at -100, other particles go
        // along to 300.
        AssertNear((carried - 100, -200), stage.BoxOf(SKColors.White).Center, tolerance: 3);
    }
}
