using System.Security.Cryptography;

namespace Letterfall.Game.Framework;

public static class MD5Utils
{
    /// <summary>Unlike <see cref="MD5Utility"/>, this writes a byte below 16 as one digit.</summary>
    public static string GetMD5(byte[] bytes) =>
        string.Concat(MD5.HashData(bytes).Select(value => value.ToString("x", CultureInfo.InvariantCulture)));
}
