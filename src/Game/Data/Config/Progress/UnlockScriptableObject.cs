namespace Bannerkeep.Game.Data.Config.Progress;

/// <summary>The campaign map, counted from 0, that opens each hero, book, skin and feature.</summary>
public sealed class UnlockScriptableObject
{
    const int MapsPerSkin = 3;

    public List<UnlockHeroData> UnlockUnits { get; set; } = [];
    public List<UnlockMagicBookData> UnlockMagicBooks { get; set; } = [];
    public List<UnlockSkinHeroData> MapRequireUnlockSkin { get; set; } = [];

    public int MapRequireUnlockSpeedUp { get; set; }
    public int MapRequireUnlockEndless { get; set; }
    public int MapRequireUnlockTournament { get; set; }
    public int MapRequireUnlockIdleReward { get; set; }
    public int MapRequireUnlockUpgrade { get; set; }

    public int GetMapUnlockSkin(UnitNameType look) =>
        MapRequireUnlockSkin.Find(entry => entry.UnitNameType == look)?.Map ?? 0;

    /// <summary>Authoring: opens the heroes' skins at an even pace, by their number.</summary>
    public void SetSkin() =>
        MapRequireUnlockSkin = [
            .. Enum.GetValues<UnitNameType>()
                .Where(look => ConvertUtils.IsUnitDefault(ConvertUtils.GetUnitType(look)))
                .Select(look => new UnlockSkinHeroData
                {
                    UnitNameType = look,
                    Map = Math.Max(0, (int)look % ConvertUtils.LooksPerKind * MapsPerSkin - 1),
                }),
        ];
}

/// <summary>The map that opens a hero.</summary>
public sealed class UnlockHeroData
{
    public UnitType UnitType { get; set; }
    public int Map { get; set; }
}

/// <summary>The map that opens a magic book.</summary>
public sealed class UnlockMagicBookData
{
    public MagicBookType MagicBookType { get; set; }
    public int Map { get; set; }
}

/// <summary>The map that opens a skin.</summary>
public sealed class UnlockSkinHeroData
{
    public UnitNameType UnitNameType { get; set; }
    public int Map { get; set; }
}
