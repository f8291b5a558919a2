/*
 * Tracks the looks a unit owns and the one it shows. A temporary look overrides the saved
 * selection; the name, template and stats follow whichever is showing, while SkinId and SkinIndex
 * follow the selection. Entries are made on first lookup, and a look counts as unlocked once its
 * quantity is above zero.
 */
namespace Bannerkeep.Game.Data.Units;

public sealed partial class UnitItemData
{
    [JsonName("05")]
    public List<UnitSkinItemData> Skins { get; } = [];

    /// <summary>A look being tried on, or imposed by a stage. It is never saved.</summary>
    public UnitNameType SkinSelectedTemp { get; set; }

    /// <summary>The look the unit is seen in.</summary>
    public UnitNameType CalculateSkinType => SkinSelectedTemp == UnitNameType.None ? SkinType : SkinSelectedTemp;

    public int SkinId => (int)SkinType;

    public int SkinIndex => ConvertUtils.GetIndexSkin(SkinId);

    public string TemplateName => CalculateSkinType.ToString();

    public string HeroName =>
        GameLocalize.GetText(LocalizeKey.GetSkinName((long)CalculateSkinType, convertIndex: false));

    public void SelecSkin(UnitNameType look) => SkinType = look;

    public bool IsSkinSelected(UnitNameType look) => look == CalculateSkinType;

    /// <summary>
    /// Asking about a look that has no entry adds one to the list.
    /// </summary>
    public bool IsSkinUnlocked(UnitNameType look) => GetOrCreateSkin(look).IsUnlocked;

    public void UnlockSkin(UnitNameType look)
    {
        GetOrCreateSkin(look).Quantity++;
        // Posted after the grant, so that listeners find it already counted.
        EventDispatcher.Post(EventID.AddSkin, look);
    }

    public UnitSkinItemData GetOrCreateSkin(int skinId) => GetOrCreateSkin((UnitNameType)skinId);

    public UnitSkinItemData GetOrCreateSkin(UnitNameType look)
    {
        if (Skins.Find(entry => entry.Id == (long)look) is { } skin)
            return skin;

        skin = new UnitSkinItemData();
        skin.SetBaseData((long)look, 0, 0, 0);
        // Ties the entry to the unit's record; if that is still null, RefreshData links it later.
        skin.SetDataSave(dataSave);
        Skins.Add(skin);
        return skin;
    }

    /// <summary>Every look on offer for this kind of unit.</summary>
    public List<UnitNameType> GetAllSkins() => Catalogue.Skins.Find(offer => offer.UnitType == UnitType)?.Skins ?? [];

    public UnitSkillData GetStatsSkinCurrent() => Catalogue.GetStatsSkin(CalculateSkinType);
}
