/*
 * Maps database names to their MD5 texts and reads that map from a JSON asset, giving null when
 * the store has no such file.
 */
using System.Text;

namespace Letterfall.Game.Persistence.Sqlite;

/// <summary>The MD5 of each shipped database, as the content builder recorded it.</summary>
public sealed class SQLite3Version : IAsset<SQLite3Version>
{
    public const string AssetName = "SQLite3Version";
    public const string FileExtension = ".json";

    public Dictionary<string, string> DBMd5Dic { get; init; } = [];

    public static SQLite3Version? Load(AssetStore store, string path) =>
        store.ReadFile(path, FileExtension) is { } bytes ? Json.TryRead<SQLite3Version>(Encoding.UTF8.GetString(bytes)) : null;

    /// <summary>
    /// A name that is already listed makes Add throw an ArgumentException.
    /// </summary>
    public void AddDBMD5(string name, string md5) => DBMd5Dic.Add(name, md5);

    /// <summary>
    /// An unknown name gives the empty text, not an exception.
    /// </summary>
    public string GetMD5byName(string name) => DBMd5Dic.GetValueOrDefault(name, "");
}
