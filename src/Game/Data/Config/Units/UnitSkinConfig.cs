namespace Bannerkeep.Game.Data.Config.Units;

/// <summary>The skins offered for one unit kind.</summary>
public sealed class UnitSkinConfig
{
    public UnitType UnitType { get; set; }
    public List<UnitNameType> Skins { get; set; } = [];

    /// <summary>Authoring: lists every look whose name holds the kind's, locked looks included, for the designer to prune.</summary>
    public void AutoSetSkin() =>
        Skins = [.. Enum.GetValues<UnitNameType>().Where(look => look.ToString().Contains(UnitType.ToString()))];
}
