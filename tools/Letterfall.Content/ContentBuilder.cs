using System.Security.Cryptography;
using System.Text;

namespace Letterfall.Content;

/// <summary>
/// Runs the steps whose inputs have changed. Each leaves a stamp: a fingerprint of its inputs, then the files that it wrote.
/// </summary>
public sealed class ContentBuilder(string repository, string outputFolder)
{
    public void Build(params IContentStep[] steps)
    {
        Directory.CreateDirectory(outputFolder);
        foreach (var step in steps)
        {
            Build(step, Path.Combine(outputFolder, step.GetType().Name + ".stamp"));
        }
    }

    private static string Fingerprint(IContentStep step, StepContext context)
    {
        var files = step.Inputs.SelectMany(input => context.SourceFiles(input)).Select(file => new FileInfo(file));
        var listing = string.Join('\n', files.Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}"));
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(listing)));
    }

    private void Build(IContentStep step, string stampFile)
    {
        var context = new StepContext(repository, Path.Combine(outputFolder, "Assets"));
        var fingerprint = Fingerprint(step, context);
        if (File.Exists(stampFile) && File.ReadAllLines(stampFile) is [var before, .. var outputs])
        {
            if (before == fingerprint && outputs.All(File.Exists))
            {
                return;
            }

            File.Delete(stampFile);
            Array.ForEach(Array.FindAll(outputs, File.Exists), File.Delete);
        }

        step.Run(context);
        File.WriteAllLines(stampFile, [fingerprint, .. context.Written]);
    }
}
