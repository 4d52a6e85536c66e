namespace Letterfall.Content;

/// <summary>A fault in a source file, worded so that the build and editors point at the line.</summary>
public sealed class ContentException(string file, int line, string problem) : Exception($"{file}({line}): error: {problem}");
