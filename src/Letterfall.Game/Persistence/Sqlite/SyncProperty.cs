using System.Reflection;

namespace Letterfall.Game.Persistence.Sqlite;

/// <summary>Describes a record class as a table.</summary>
public sealed class SyncProperty(
    Type InClassType, string InClassName, PropertyInfo?[] InInfos, Dictionary<string, PropertyInfo> InFoDict, int InInfosLength)
{
    public Type ClassType { get; set; } = InClassType;

    /// <summary>Also the name of the table.</summary>
    public string ClassName { get; set; } = InClassName;

    /// <summary>One slot for each property of the class: the columns in order, then empty slots.</summary>
    public PropertyInfo?[] Infos { get; set; } = InInfos;

    public Dictionary<string, PropertyInfo> InfoDict { get; set; } = InFoDict;

    /// <summary>The number of columns.</summary>
    public int InfosLength { get; set; } = InInfosLength;

    public IEnumerable<PropertyInfo> Columns => Infos.OfType<PropertyInfo>();

    /// <summary>The first column, by which a row is addressed.</summary>
    public PropertyInfo Key => Column(0);

    public bool HasColumn(int index) => index >= 0 && index < InfosLength;

    public PropertyInfo Column(int index) =>
        Infos[index] ?? throw new IndexOutOfRangeException($"{ClassName} has no column {index}.");
}
