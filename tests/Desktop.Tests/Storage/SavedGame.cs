using Bannerkeep.Desktop.Storage;

namespace Bannerkeep.Desktop.Tests.Storage;

/// <summary>One run of the game on a data folder, with no screens.</summary>
sealed class SavedGame : IDisposable
{
    readonly DataFolder folder;
    readonly World world;

    public SavedGame(string path, TimeProvider? clock = null)
    {
        folder = new DataFolder(path);
        clock ??= TimeProvider.System;
        Ports ports;
        try
        {
            ports = new Ports { Clock = clock, Preferences = new SaveDatabase(folder, clock) };
        }
        catch (CannotStartException)
        {
            folder.Dispose();
            throw;
        }
        world = new World(ContentIndex.Shipped, ports, seed: 1);
        Save = BaseUserData.Instance;
    }

    public BaseUserData Save { get; }

    /// <summary>The prizes won, as each of the three records that a prize changes counts them.</summary>
    public long[] Prizes =>
        [Save.CurrencyUserData.SkinChestKey, Save.RuneUserData.Runes.Count, Save.MapUserData.BestWaveEndlessMode];

    public void WinPrize()
    {
        Save.MapUserData.BestWaveEndlessMode++;
        DataUtils.AddData([new BaseItem(0, ItemType.SkinChestKey), new BaseItem(0, ItemType.Rune)], "test");
    }

    /// <summary>The next notice, which the player reads and closes.</summary>
    public SaveNotice? TakeNotice()
    {
        if (!SaveNotices.TryTake(out var notice))
            return null;
        SaveNotices.Seen(notice);
        return notice;
    }

    public void Dispose()
    {
        world.Dispose();
        folder.Dispose();
    }
}
