namespace Letterfall.Templates.Kit;

public static partial class Parts
{
    /// <summary>An effect that clears itself away.</summary>
    public static SceneObject Effect(float seconds, params IEnumerable<SceneObject> children) =>
        Node("Effect", children).With(new DestroyAfterTime { time = seconds });

    /// <summary>A burst of sparkles that reaches about as far as the radius.</summary>
    public static SceneObject Sparkles(string name, int count, float radius) => Node(name).With(new ParticleEmitter
    {
        Sprite = Art("Icons/Sparkle"),
        Colors = [Palette.Gold, Color.White],
        Burst = count,
        Lifetime = (0.45f, 0.8f),
        Speed = (radius * 2.5f, radius * 5),
        Drag = 5,
        Size = (18 + radius * 0.06f, 26 + radius * 0.12f),
        EndScale = 0.2f,
        Spin = (-180, 180),
    });

    /// <summary>Sparkles that wait for code to play them, or for a clip to <see cref="Sparkle"/>.</summary>
    public static SceneObject SparklesOnCue(string name, int count, float radius) =>
        Sparkles(name, count, radius).Tuned<ParticleEmitter>(sparkles => sparkles.PlaysWhenEnabled = false);

    /// <summary>The cue that sets off the child "Sparkles" of a clip's object.</summary>
    public static void Sparkle(SceneObject owner) => owner.Get<ParticleEmitter>("Sparkles").Play();

    /// <summary>A bright spark that leaves a tail as its object is moved.</summary>
    public static SceneObject Comet(string name) =>
        Node(name, Picture("Glow", "Pictures/Glow", 130).Colored(Palette.Gold), Icon("Spark", "Sparkle", 64))
            .With(new ParticleEmitter
            {
                Sprite = Art("Icons/Sparkle"),
                Colors = [Palette.Gold, Color.White],
                Rate = 110,
                Duration = 0.4f,
                LeavesTrail = true,
                Lifetime = (0.2f, 0.4f),
                Speed = (20, 110),
                Size = (22, 46),
                EndScale = 0.2f,
            });
}
