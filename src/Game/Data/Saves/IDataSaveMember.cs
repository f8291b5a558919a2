namespace Bannerkeep.Game.Data.Saves;

/// <summary>Something a save record owns, whose changes mark that record as changed.</summary>
public interface IDataSaveMember
{
    void SetDataSave(IDataSave? dataSave);

    void SetDataChanged(bool value);
}
