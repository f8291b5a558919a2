namespace Bannerkeep.Game.Core.Settings;

public sealed partial class GameSetup
{
    static readonly WorldLocal<bool> isBattle = new(() => false);

    /// <summary>True while a battle is on screen.</summary>
    public static bool IsBattle
    {
        get => isBattle.Value;
        set => isBattle.Value = value;
    }
}
