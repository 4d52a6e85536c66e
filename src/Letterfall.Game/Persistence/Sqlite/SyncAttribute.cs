namespace Letterfall.Game.Persistence.Sqlite;

/// <summary>Makes a property of a record a column, at a position counted from 0.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class SyncAttribute(int InSyncID) : Attribute
{
    public int SyncID { get; } = InSyncID;
}
