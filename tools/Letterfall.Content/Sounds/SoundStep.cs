/*
 * Records tracks and effects side by side, and the names within each group in parallel too. Each
 * name gets its own stereo file, and StepContext locks its list of outputs, so the threads need no
 * other order.
 */
using Letterfall.Engine.Audio;

namespace Letterfall.Content.Sounds;

/// <summary>Synthesises a clip for each name of a track or an effect.</summary>
public sealed class SoundStep : IContentStep
{
    public IReadOnlyList<string> Inputs =>
    [
        "src/Letterfall.Engine/Audio/Mixer.cs",
        "src/Letterfall.Game/Audio/AudioName.cs",
        "src/Letterfall.Game/Audio/MusicName.cs",
        "tools/Letterfall.Content/Sounds",
    ];

    public void Run(StepContext context) => Parallel.Invoke(
        () => WriteAll(context, MusicName.Max, Music.Record),
        () => WriteAll(context, AudioName.Max, Effects.Record));

    /// <summary>
    /// Max only marks the end of each enum and has no recipe, so it is taken out before recording.
    /// </summary>
    private static void WriteAll<TName>(StepContext context, TName countMarker, Func<TName, Track> record)
        where TName : struct, Enum => Parallel.ForEach(Enum.GetValues<TName>().Except([countMarker]), name =>
            WaveFile.Write(
                context.Output($"Bundles/Audio/{name}{AudioClip.FileExtension}"), record(name).ToSamples(), channels: 2));
}
