using System.Runtime.InteropServices;

namespace Letterfall.Engine.Animation;

/// <summary>
/// Scatters small shapes or sprites from inside its rectangle. A particle's path follows from its birth alone, so frames
/// that are not drawn cost next to nothing. The graphic's own colour tints them all.
/// </summary>
public sealed class ParticleEmitter : Graphic
{
    private readonly List<Particle> particles = [];
    private double clock;
    private float owed;
    private bool emitting;
    private bool aboutToPlay;
    private Vector2? lastOrigin;

    /// <summary>Particles released at once when it plays.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; set; }

    public float Duration { get; set; } = float.PositiveInfinity;

    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>Starts as if it had been playing for a lifetime already.</summary>
    public bool Prewarm { get; set; }

    /// <summary>Leaves particles where they were born when the emitter moves on, as a trail.</summary>
    public bool LeavesTrail { get; set; }

    public Between Lifetime { get; set; } = 1;

    public Between Speed { get; set; }

    /// <summary>Degrees counter-clockwise from the right.</summary>
    public Between Direction { get; set; } = (0, 360);

    /// <summary>How quickly the starting speed dies away, per second.</summary>
    public float Drag { get; set; }

    public Vector2 Gravity { get; set; }

    /// <summary>How far a particle wanders to each side.</summary>
    public float Sway { get; set; }

    /// <summary>Draws each particle in, so that it arrives here as its life ends.</summary>
    public SceneObject? Attractor { get; set; }

    public Between Size { get; set; } = 16;

    /// <summary>The size at the end of life, as a multiple of the size at birth.</summary>
    public float EndScale { get; set; } = 1;

    public Between Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; set; }

    /// <summary>The shares of a life spent fading in and fading out.</summary>
    public (float In, float Out) Fade { get; set; } = (0, 0.4f);

    public Color[] Colors { get; set; } = [Color.White];

    /// <summary>Without a sprite, particles are rounded rectangles.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>The height of a plain particle over its width.</summary>
    public float Aspect { get; set; } = 1;

    /// <summary>From 0 for a plain particle with sharp corners to 1 for a disc.</summary>
    public float Roundness { get; set; } = 1;

    public int ParticleCount => particles.Count;

    private Vector2 Origin => LeavesTrail ? Object.Position.AsVector2() : default;

    public void Play()
    {
        var random = Runtime.State<Dice>().Source;
        particles.Clear();
        particles.EnsureCapacity(Burst + (int)(Rate * Math.Min(Duration, Lifetime.Max)) + 2);
        (clock, owed, emitting, aboutToPlay, lastOrigin) = (0, 0, true, false, null);
        for (var i = 0; i < Burst; i++)
        {
            Emit(0, Origin);
        }

        for (var i = 0; Prewarm && i < Rate * Lifetime.Max; i++)
        {
            Emit(-random.Range(0, Lifetime.Max), Origin);
        }
    }

    /// <summary>Releases no more. Those in the air live out their time.</summary>
    public void Stop() => emitting = aboutToPlay = false;

    internal override void Draw(Painter painter)
    {
        Matrix3x2.Invert(LeavesTrail ? Object.WorldMatrix : Matrix3x2.Identity, out var toOwnSpace);
        var goal = Attractor is null ? default : Object.WorldToLocal(Attractor.Position).AsVector2();
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            var age = (float)(clock - particle.BornAt);
            var life = Math.Min(age / particle.Lifetime, 1);
            var position = Vector2.Transform(particle.Origin, toOwnSpace) + PositionOf(particle, age);
            if (Attractor is not null)
            {
                position = Vector2.Lerp(position, goal, Ease.InCubic.Apply(life));
            }

            var opacity = Math.Min(Fade.In > 0 ? life / Fade.In : 1, Fade.Out > 0 ? (1 - life) / Fade.Out : 1);
            var color = (particle.Color * Color).Faded(Math.Min(opacity, 1));
            var width = particle.Size * float.Lerp(1, EndScale, life);
            DrawParticle(painter, position, particle.Angle + particle.Spin * age, width, color);
        }
    }

    // Whoever made the emitter has until the end of the frame to place and tune it.
    protected override void OnEnable() => aboutToPlay = PlaysWhenEnabled;

    protected override void OnDisable()
    {
        // Every pooled cell has an emitter, and would keep the room of its last burst.
        particles.Clear();
        particles.TrimExcess();
        emitting = false;
    }

    protected override void OnLateUpdate()
    {
        if (aboutToPlay)
        {
            Play();
        }

        clock += Time.Delta;
        for (var i = particles.Count - 1; i >= 0; i--)
        {
            if (clock >= particles[i].BornAt + particles[i].Lifetime)
            {
                particles.RemoveAt(i);
            }
        }

        var origin = Origin;
        var due = emitting && clock <= Duration ? Rate * Time.Delta : 0;
        for (owed += due; owed >= 1; owed--)
        {
            // A trail is spread along the way that the emitter came in this frame.
            Emit(clock, Vector2.Lerp(origin, lastOrigin ?? origin, (owed - 1) / due));
        }

        lastOrigin = origin;
    }

    private void Emit(double bornAt, Vector2 origin)
    {
        var random = Runtime.State<Dice>().Source;
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Pick(Direction)));
        particles.Add(new Particle(
            bornAt, Pick(Lifetime), origin, Object.Rect.At(new Vector2(Pick((0, 1)), Pick((0, 1)))),
            new Vector2(cos, sin) * Pick(Speed), Pick(Size), Pick(Angle), Pick(Spin), Pick((0, MathF.Tau)),
            Colors[random.Range(0, Colors.Length)]));

        float Pick(Between range) => random.Range(range.Min, range.Max);
    }

    private Vector2 PositionOf(in Particle particle, float age)
    {
        var coasted = Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age;
        var wander = new Vector2(MathF.Sin(particle.Phase + age * 1.3f), MathF.Cos(particle.Phase * 2 + age * 0.9f) / 2);
        return particle.Start + particle.Velocity * coasted + Gravity * (age * age / 2) + wander * Sway;
    }

    private void DrawParticle(Painter painter, Vector2 position, float angle, float width, Color color)
    {
        // All are drawn at the largest size and scaled down, so that a sprite is rasterised once for the whole emitter.
        var size = new Vector2(Size.Max, Size.Max * (Sprite is null ? Aspect : Sprite.Size.Y / Sprite.Size.X));
        painter.Place(position, angle, width / Size.Max);
        if (Sprite is null)
        {
            painter.FillRoundRect(Rect.Around(default, size), Roundness * Math.Min(size.X, size.Y) / 2, color);
        }
        else
        {
            painter.DrawSprite(Sprite, Rect.Around(default, size), 0, color);
        }
    }

    /// <param name="Origin">For a trail, where in the world the emitter was; otherwise zero.</param>
    private readonly record struct Particle(
        double BornAt, float Lifetime, Vector2 Origin, Vector2 Start, Vector2 Velocity,
        float Size, float Angle, float Spin, float Phase, Color Color);

    /// <summary>Decoration has dice of its own, so that it never changes what the game draws from the host's.</summary>
    private sealed class Dice
    {
        public RandomSource Source { get; } = new(1);
    }
}
