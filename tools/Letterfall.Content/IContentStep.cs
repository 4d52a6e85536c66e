namespace Letterfall.Content;

/// <summary>One part of the content build.</summary>
public interface IContentStep
{
    /// <summary>The files and folders whose change makes the step run again, its own code among them.</summary>
    IReadOnlyList<string> Inputs { get; }

    void Run(StepContext context);
}
