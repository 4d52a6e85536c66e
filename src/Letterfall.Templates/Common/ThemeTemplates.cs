/*
 * Registers two templates for each theme, a background picture and a sheet of moving effects,
 * under two path prefixes that end in the same theme name. Register lists the themes, and its
 * local Add does the storing. Nearly all effects come from Drift, which turns a wished number of
 * sprites and a speed into emitter settings; Twinkles calls it and then overrides a few of them.
 * Directions are in degrees, with 0 to the right and 90 up.
 */
namespace Letterfall.Templates.Common;

/// <summary>Each theme's landscape, and what drifts across it. Both are in the background's 720 × 1280 units.</summary>
internal static class ThemeTemplates
{
    private const float Right = 0;
    private const float Up = 90;
    private const float Down = 270;

    public static void Register(AssetStore assets)
    {
        Add("Dusk", () => [Twinkles(0xFFE3B3).Stretched(bottom: 640)]);
        Add("Lagoon", () =>
            [Drift("Particles/Bird", 0xFFFFFF, count: 4, (22, 38), Right, speed: 26, sway: 10).Stretched(0, 380, 200, 640)]);
        Add("Forest", () =>
            [Drift("Pictures/Glow", 0xEDFA8C, count: 16, (18, 34), Up, speed: 5, sway: 26, alpha: 0.9f).Stretched(top: 640)]);
        Add("Desert", () =>
            [Drift("Particles/Cloud", 0xFFC27A, count: 4, (150, 260), Right, speed: 10, alpha: 0.16f).Stretched(0, 300, 0, 660)]);
        Add("Blossom", () =>
            [Drift("Particles/Petal", 0xFFB8D4, count: 16, (14, 24), Down - 25, speed: 42, sway: 18, spin: 60).Stretched()]);
        Add("Glacier", () =>
            [Drift("Particles/Snowflake", 0xFFFFFF, count: 24, (9, 20), Down, speed: 32, sway: 14, spin: 30).Stretched()]);
        Add("Autumn", () =>
            [Drift("Particles/Leaf", 0xEE8428, count: 11, (20, 32), Down + 25, speed: 48, sway: 26, spin: 80).Stretched()]);
        Add("City", () =>
            [Drift("Particles/Raindrop", 0xB8C4FF, count: 18, (30, 52), Down, speed: 330, alpha: 0.3f).Stretched()]);
        // The butterfly starts at (-200, -300), inside the limits given to ButterFly. Its flap
        // only squeezes the width, from 1 to 0.35 and back in 0.4 seconds, so it does not disturb
        // the position.
        Add("Harvest", () =>
        [
            Drift("Particles/Seed", 0xFFF4DC, count: 10, (18, 28), Up - 50, speed: 22, sway: 14, spin: 10).Stretched(top: 420),
            Picture("Butterfly", "Particles/Butterfly", 30)
                .At(-200, -300)
                .With(new ButterFly { minPos_x = -340, maxPos_x = 340, minPos_y = -420, maxPos_y = -140 })
                .Playing(new Clip("Flap", loops: true).Track("", Channel.ScaleX, (0, 1), (0.2f, 0.35f), (0.4f, 1))),
        ]);
        Add("Volcano", () =>
            [Drift("Pictures/Glow", 0xFF9A3C, count: 20, (12, 26), Up, speed: 40, sway: 12, alpha: 0.9f).Stretched(top: 460)]);
        Add("Reef", () =>
            [Drift("Particles/Bubble", 0xC8F4FF, count: 15, (12, 32), Up, speed: 44, sway: 10).Stretched(top: 200)]);
        // These stars do move a little: at 4 to 14 units a second for 2 to 4 seconds, each travels
        // between 8 and 56 units.
        Add("Cosmos", () => [Twinkles(0xC8F0FF).Stretched(bottom: 400).Tuned<ParticleEmitter>(stars => stars.Speed = (4, 14))]);

        // The effects come as a function that is called inside the template's own lambda, so each
        // build makes new objects instead of sharing one set.
        void Add(string name, Func<SceneObject[]> effects)
        {
            assets.AddTemplate(ThemeManager.THEME_BG_PATH + name, () => Landscape(name));
            assets.AddTemplate(ThemeManager.THEME_BG_EFFECT_PATH + name, () => Sheet(name + "Effect", effects()));
        }
    }

    /// <summary>
    /// The same string is the template's path and the picture's path, so a theme's name must also
    /// be the name of its picture.
    /// </summary>
    private static SceneObject Landscape(string name) =>
        Picture(name, ThemeManager.THEME_BG_PATH + name, 0)
            .Sized(ConfigData.ORIGINAL_SCENE_WIDTH_I_Old, ConfigData.ORIGINAL_SCENE_HEIGHT_I_Old)
            .With(new BackgroundAdapter());

    /// <summary>
    /// The speed of 0 makes Drift use its limit of 12 seconds, and the rate and lifetime from that
    /// are then replaced. Three sprites a second that live 3 seconds on average keep about 9 in
    /// sight, which agrees with the count.
    /// </summary>
    private static SceneObject Twinkles(uint rgb) =>
        Drift("Icons/Sparkle", rgb, count: 9, (10, 22), Right, speed: 0, alpha: 0.75f)
            .Tuned<ParticleEmitter>(stars => (stars.Lifetime, stars.Rate, stars.Fade) = ((2, 4), 3, (0.5f, 0.5f)));

    /// <summary>About so many sprites at a time, each fading in somewhere, drifting a while and fading out.</summary>
    private static SceneObject Drift(
        string sprite, uint rgb, int count, Between size, float direction, float speed,
        float sway = 0, float spin = 0, float alpha = 0.55f)
    {
        // This is the time to travel 400 units, but 12 seconds at most, which also covers a speed
        // of 0, where the float division gives infinity. Rate times average lifetime then gives
        // the count back: petals at speed 42 live about 9.5 seconds, so 16 of them need a rate of
        // about 1.7 a second.
        var seconds = Math.Min(12, 400 / speed);
        return Node("Drift").With(new ParticleEmitter
        {
            Sprite = Art(sprite),
            Colors = [Color.Rgb(rgb, alpha), Color.Rgb(rgb, alpha * 0.6f)],
            Prewarm = true,
            Rate = count / seconds,
            Lifetime = (seconds * 0.8f, seconds * 1.2f),
            Size = size,
            Direction = (direction - 4, direction + 4),
            Speed = (speed * 0.7f, speed * 1.3f),
            Sway = sway,
            Angle = (-spin * 3, spin * 3),
            Spin = (-spin, spin),
            Fade = (0.2f, 0.25f),
        });
    }
}
