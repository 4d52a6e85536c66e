/*
 * Uses reflection to turn a record class into a table description and to write column values into
 * its records. GetOrCreateSyncFactory builds a factory on the first request for a class and keeps
 * it in a shared dictionary; SyncBase fetches its own there when a record is constructed. The
 * OnSyncOne overloads by index and by name find the property, check the record's class and hand
 * over to the overload that converts, stores and notifies.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Letterfall.Game.Persistence.Sqlite;

/// <summary>Describes one record class, once, and sets the columns of its records.</summary>
public sealed class SyncFactory
{
    /// <summary>A description follows from the class alone, so every run in the process shares it.</summary>
    private static readonly ConcurrentDictionary<Type, SyncFactory> FactoriesDict = new();

    private readonly Type classType;
    private readonly PropertyInfo?[] propertyInfos;
    private readonly Dictionary<string, PropertyInfo> infoDict;
    private readonly int propertyInfoLength;
    private readonly SyncProperty syncProperty;

    private SyncFactory(Type type)
    {
        var properties = type.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        classType = type;
        propertyInfoLength = properties.Length;
        propertyInfos = new PropertyInfo?[propertyInfoLength];
        infoDict = new(propertyInfoLength);
        foreach (var property in properties)
        {
            // Unmarked properties get no column but still count in the array's length: five
            // columns and one plain property give six slots, the last one null.
            if (property.GetCustomAttribute<SyncAttribute>(inherit: false) is not { SyncID: var id })
            {
                continue;
            }

            // The exception ends in the catch of GetOrCreateSyncFactory, so a bad position makes
            // the whole class unusable.
            if (id < 0 || id >= propertyInfoLength)
            {
                throw new IndexOutOfRangeException("Please set SyncAttribute to the property according to the sequence.");
            }

            propertyInfos[id] = property;
            infoDict.Add(property.Name, property);
        }

        // The description shares this array and dictionary with the factory, so a change made
        // through it would also affect OnSyncOne.
        syncProperty = new SyncProperty(type, type.Name, propertyInfos, infoDict, infoDict.Count);
    }

    /// <summary>Null, with the reason logged, when the class cannot be described.</summary>
    public static SyncFactory? GetOrCreateSyncFactory(Type InType)
    {
        try
        {
            // Threads that race here may each build a factory, but one is stored and returned to
            // them all. A constructor that throws stores nothing, so the next request tries again.
            return FactoriesDict.GetOrAdd(InType, type => new SyncFactory(type));
        }
        catch (Exception exception)
        {
            Log.Error($"{InType.FullName} Create SyncFactory Error : {exception.Message}");
            return null;
        }
    }

    public static SyncProperty GetSyncProperty(Type InType) =>
        GetOrCreateSyncFactory(InType)?.syncProperty ?? throw Unusable(InType);

    public static SyncProperty GetSyncProperty(SyncBase InObj) => GetSyncProperty(InObj.GetType());

    public static SyncProperty GetSyncProperty<T>() => GetSyncProperty(typeof(T));

    public void OnSyncOne(object InObj, int InInfoIndex, object? InValue)
    {
        ArgumentNullException.ThrowIfNull(InObj);
        if (InInfoIndex < 0 || InInfoIndex >= propertyInfoLength)
        {
            throw new IndexOutOfRangeException($"{InInfoIndex}< 0 || {InInfoIndex} >= {propertyInfoLength}");
        }

        RequireOwnClass(InObj);
        // An index within range may still hit an empty slot. The null property then makes the call
        // do nothing, whereas an unknown name throws in the overload below.
        OnSyncOne(InObj, propertyInfos[InInfoIndex], InValue);
    }

    public void OnSyncOne(object InObj, string? InInfoName, object? InValue)
    {
        ArgumentNullException.ThrowIfNull(InObj);
        if (InInfoName is null || !infoDict.TryGetValue(InInfoName, out var property))
        {
            throw new InvalidOperationException("UnKnow property name.");
        }

        RequireOwnClass(InObj);
        OnSyncOne(InObj, property, InValue);
    }

    /// <summary>Converts and stores the value, then calls the change callbacks. Null and an equal value change nothing.</summary>
    public void OnSyncOne(object? InObj, PropertyInfo? InInfo, object? InValue)
    {
        if (InObj is null || InInfo is null || InValue is null)
        {
            return;
        }

        var old = InInfo.GetValue(InObj);
        // The comparison comes before the conversion and is strict about types: a long 5 does not
        // equal a stored int 5, so it is converted, stored and reported to the callbacks.
        if (InValue.Equals(old))
        {
            return;
        }

        var type = InInfo.PropertyType;
        var value = InValue.GetType() == type ? InValue : ConvertTypeUtility.ChangeSyncType(InValue, type);
        InInfo.SetValue(InObj, value);
        (InObj as SyncBase)?.OnPropertyChanged(InInfo.Name, old, value);
    }

    internal static InvalidOperationException Unusable(Type type) => new($"{type.Name} cannot be used as a record.");

    private void RequireOwnClass(object record)
    {
        // The match is exact, so a record of a derived class is refused too; it has a factory of
        // its own.
        if (record.GetType() != classType)
        {
            throw new ArgumentException("The input type not matched.");
        }
    }
}
