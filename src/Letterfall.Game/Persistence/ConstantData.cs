namespace Letterfall.Game.Persistence;

/// <summary>The tuning constants. One that has no row reads as -1.</summary>
public sealed class ConstantData(ConstantConfig[] constantConfigs)
{
    public int this[ConstantID id] => Array.FindLast(constantConfigs, row => row.Id == (int)id)?.Value ?? -1;
}
