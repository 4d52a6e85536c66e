using System.Security.Cryptography;
using System.Text;

namespace Letterfall.Game.Framework;

/// <summary>MD5 as 32 lower-case hexadecimal digits. It tells files apart, and is no defence against tampering.</summary>
public static class MD5Utility
{
    /// <summary>The empty text when there is no such file.</summary>
    public static string GetFileMD5(string? path) => File.Exists(path) ? GetBytesMD5(File.ReadAllBytes(path)) : "";

    public static string GetStringMD5(string text) => GetBytesMD5(Encoding.UTF8.GetBytes(text));

    public static string GetBytesMD5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));
}
