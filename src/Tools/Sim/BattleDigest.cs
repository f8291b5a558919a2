namespace Bannerkeep.Tools.Sim;

/// <summary>A running FNV-1a hash of who stood where, and how hurt: two battles that differ at all soon differ in it.</summary>
sealed class BattleDigest
{
    const ulong Prime = 0x100000001B3;

    ulong hash = 0xCBF29CE484222325;

    public void Add(IEnumerable<IUnit> units)
    {
        foreach (var unit in units)
        foreach (
            var value in (ReadOnlySpan<float>)[(float)unit.UnitType, unit.Position.X, unit.Position.Z, unit.Health]
        )
            hash = (hash ^ BitConverter.SingleToUInt32Bits(value)) * Prime;
    }

    public override string ToString() => $"{hash:x16}";
}
