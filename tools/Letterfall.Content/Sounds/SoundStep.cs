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
        () => Parallel.ForEach(Enum.GetValues<MusicName>().Except([MusicName.Max]), name => Write(context, name, Music.Record(name))),
        () => Parallel.ForEach(Enum.GetValues<AudioName>().Except([AudioName.Max]), name => Write(context, name, Effects.Record(name))));

    private static void Write(StepContext context, Enum name, Track track) =>
        WaveFile.Write(context.Output($"Bundles/Audio/{name}{AudioClip.FileExtension}"), track.ToSamples(), channels: 2);
}
