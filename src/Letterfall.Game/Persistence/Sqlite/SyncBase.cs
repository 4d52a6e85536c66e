namespace Letterfall.Game.Persistence.Sqlite;

/// <summary>A stored record. Its class is the table, each marked property a column, and the first column the key.</summary>
public abstract class SyncBase
{
    private readonly SyncFactory factory;

    /// <summary>Made for the first listener: nearly every record is a row that nobody listens to.</summary>
    private Dictionary<string, DlgtPropertyChanged?>? propertyChangedDict;

    protected SyncBase() => factory = SyncFactory.GetOrCreateSyncFactory(GetType()) ?? throw SyncFactory.Unusable(GetType());

    public delegate void DlgtPropertyChanged(object? InOldValue, object? InCurrentValue);

    /// <summary>Sets a column and calls its change callbacks, which a plain assignment does not.</summary>
    public virtual void OnSyncOne(int InIndex, object? InValue) => factory.OnSyncOne(this, InIndex, InValue);

    /// <summary>Sets the columns from the first on. An override of <see cref="OnSyncOne"/> is not involved.</summary>
    public virtual void OnSyncAll(object?[] InValues)
    {
        for (var i = 0; i < InValues.Length; i++)
        {
            factory.OnSyncOne(this, i, InValues[i]);
        }
    }

    public void RegisterPropertyChanged(string InPropertyName, DlgtPropertyChanged InPropertyChangedFuc)
    {
        propertyChangedDict ??= [];
        propertyChangedDict[InPropertyName] = propertyChangedDict.GetValueOrDefault(InPropertyName) + InPropertyChangedFuc;
    }

    public void UnRegisterPropertyChanged(string InPropertyName, DlgtPropertyChanged InPropertyChangedFuc)
    {
        if (propertyChangedDict is not null && propertyChangedDict.TryGetValue(InPropertyName, out var chain))
        {
            propertyChangedDict[InPropertyName] = chain - InPropertyChangedFuc;
        }
    }

    public void OnPropertyChanged(string InPropertyName, object? InOldValue, object? InPropertyValue) =>
        propertyChangedDict?.GetValueOrDefault(InPropertyName)?.Invoke(InOldValue, InPropertyValue);

    public override string ToString()
    {
        var table = SyncFactory.GetSyncProperty(this);
        var columns = table.Columns.Select(column => $"{column.Name} = {ConvertTypeUtility.TextOf(column.GetValue(this))}");
        return $"{table.ClassName} : {string.Join(", ", columns)}";
    }
}
