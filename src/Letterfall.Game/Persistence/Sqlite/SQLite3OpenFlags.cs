/*
 * Carries SQLite's own bit values, since the SQLite3Operate constructor casts the combined flags
 * to int and hands them to sqlite3_open_v2.
 */
namespace Letterfall.Game.Persistence.Sqlite;

/// <summary>SQLite's open flags.</summary>
[Flags]
public enum SQLite3OpenFlags
{
    ReadOnly = 1,
    ReadWrite = 2,
    Create = 4,
    NoMutex = 0x8000,
    FullMutex = 0x10000,
    SharedCache = 0x20000,
    PrivateCache = 0x40000,
    ProtectionComplete = 0x100000,
    ProtectionCompleteUnlessOpen = 0x200000,
    ProtectionCompleteUntilFirstUserAuthentication = 0x300000,
    ProtectionNone = 0x400000,
}
