using System.Security.Cryptography;
using System.Text;

namespace Letterfall.Content;

/// <summary>
/// Runs the steps whose inputs or code have changed. Each leaves a stamp: a fingerprint of its inputs and of the code, then
/// the files that it wrote.
/// </summary>
/// <param name="codeFolder">
/// Where the code that the steps run lies: the tool, the game's assemblies and the packages, which the tool's build copies
/// into one folder. A change there runs every step again, since any step may depend on any of it.
/// </param>
public sealed class ContentBuilder(string repository, string outputFolder, string codeFolder)
{
    /// <summary>A builder whose steps run the code of this process.</summary>
    public ContentBuilder(string repository, string outputFolder)
        : this(repository, outputFolder, AppContext.BaseDirectory)
    {
    }

    public void Build(params IContentStep[] steps)
    {
        Directory.CreateDirectory(outputFolder);
        var code = CodeFingerprint();
        foreach (var step in steps)
        {
            Build(step, code, Path.Combine(outputFolder, step.GetType().Name + ".stamp"));
        }
    }

    /// <summary>
    /// The bytes of every file in the code folder, not their times: a build that changes nothing writes the same bytes again,
    /// since the build is deterministic, and then no step runs.
    /// </summary>
    private string CodeFingerprint()
    {
        var files = Directory.EnumerateFiles(codeFolder, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal);
        var listing = string.Join('\n', files.Select(file =>
        {
            using var stream = File.OpenRead(file);
            return $"{Path.GetRelativePath(codeFolder, file)} {Convert.ToHexString(SHA256.HashData(stream))}";
        }));
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(listing)));
    }

    private static string Fingerprint(IContentStep step, StepContext context, string code)
    {
        var files = step.Inputs.SelectMany(input => context.SourceFiles(input)).Select(file => new FileInfo(file));
        var listing = string.Join('\n', files.Select(file => $"{file.FullName} {file.Length} {file.LastWriteTimeUtc.Ticks}"));
        return Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{listing}\n{code}")));
    }

    private void Build(IContentStep step, string code, string stampFile)
    {
        var context = new StepContext(repository, Path.Combine(outputFolder, "Assets"));
        var fingerprint = Fingerprint(step, context, code);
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
