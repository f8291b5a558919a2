namespace Bannerkeep.Game.Data.Config.Economy;

/// <summary>Exchange rates, what a new player starts with, and what one is expected to hold at each stage.</summary>
public sealed class BalanceScriptableObject
{
    public float GoldPerGem { get; set; } = 16.666f;
    public float CrystalPerGem { get; set; } = 2.5f;
    public float MinConvertGem { get; set; } = 60;

    public long GoldInit { get; set; } = 300;
    public long GemInit { get; set; } = 50;
    public long SkinPointInit { get; set; } = 2;
    public long CrystalInit { get; set; } = 100;
    public long RuneKeyInit { get; set; } = 3;

    /// <summary>By map key.</summary>
    public SerializeDictionaryLongCurrency CurrencyStageEstimate { get; set; } = [];

    public float GoldPerCrystal => GoldPerGem / CrystalPerGem;

    public long GetGemStage(GameMode mode, DifficultyType difficulty, int stage) =>
        Find(mode, difficulty, stage)?.Gem ?? 0;

    public long GetGoldStage(GameMode mode, DifficultyType difficulty, int stage) =>
        Find(mode, difficulty, stage)?.Gold ?? 0;

    public CurrencyStage GetOrCreate(long key) =>
        CurrencyStageEstimate.GetValueOrDefault(key) ?? (CurrencyStageEstimate[key] = new());

    /// <summary>Authoring: gives every campaign stage an estimate to fill in, for each difficulty.</summary>
    public void InitStage(int limitMapNumber)
    {
        for (var map = 0; map < limitMapNumber; map++)
        {
            foreach (var difficulty in Enum.GetValues<DifficultyType>())
                GetOrCreate(GamePlayUtils.GetMapKey(GameMode.Campaign, difficulty, map));
        }
    }

    CurrencyStage? Find(GameMode mode, DifficultyType difficulty, int stage) =>
        CurrencyStageEstimate.GetValueOrDefault(GamePlayUtils.GetMapKey(mode, difficulty, stage));
}
