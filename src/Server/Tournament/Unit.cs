using System.Text.Json;

namespace Bannerkeep.Server.Tournament;

/// <summary>A hero shown beside a score.</summary>
sealed record Unit(int UnitNameType, int Level, int SkinLevel)
{
    const int MaxLevel = 1000;

    /// <summary>Other players' games draw this unit, and cannot draw a look that does not exist.</summary>
    public bool IsPlausible() =>
        IsLook(UnitNameType) && Level is >= 0 and <= MaxLevel && SkinLevel is >= 0 and <= MaxLevel;

    public static string Pack(List<Unit> units) => JsonSerializer.Serialize(units, Wire.Json);

    public static List<Unit> Unpack(string json) => JsonSerializer.Deserialize<List<Unit>>(json, Wire.Json) ?? [];

    static bool IsLook(int value) =>
        value switch
        {
            10 or 11 => true, // mines
            (>= 20 and <= 23) or (>= 200 and <= 204) => true, // castles
            >= 30 and <= 89 => value % 10 is not (4 or 5), // six heroes with eight skins each
            >= 90 and <= 95 => true, // gods and the wall archer
            >= 150 and <= 155 => true, // bosses
            >= 300 and <= 304 => true, // heroes not yet unlocked
            _ => false,
        };
}
