/*
 * Changes the player's save through `DataEditor`, one operation for each kind of change. `Edit`
 * wraps an action so that it is followed by a forced save and a check that the save was written.
 * The actions run only when `EditVerb.Apply` calls the chosen operation, by which time it has set
 * up a `GameHost`.
 */
namespace Bannerkeep.Tools.Edit;

/// <summary>The operations that change the save in --data-dir.</summary>
static class SaveEdits
{
    /// <summary>
    /// Each default hero gets an operation of its own. Its name is lowercased, so `SwordMan` would
    /// give `max-swordman`, and `Apply` compares names exactly.
    /// </summary>
    public static IEnumerable<Operation> All =>
        [
            Edit("clear-all-user-data", "Leaves a new player's save.", DataEditor.ClearAllUserData),
            Edit("unlock-all", "Every hero, skin, star and rune, and a fortune.", DataEditor.UnlockAll),
            Edit("unlock-map-chapter-1", "Every hero, and twelve stages won.", DataEditor.UnlockMapChapter1),
            .. ConfigConstants.UnitDefaults.Select(hero =>
                Edit($"max-{hero}".ToLowerInvariant(), "The highest level and skills.", () => DataEditor.MaxUnit(hero))
            ),
            Edit("skip-tut-map-0", "On to the tutorial's first step in the camp.", DataEditor.SkipTutMap0),
            Edit("skip-tut-map-0-nightmare", "On to the tutorial's second battle.", DataEditor.SkipTutMap0Nightmare),
            Edit("checkin-30-day", "The gift calendar's last day, with five gifts waiting.", DataEditor.Checkin30Day),
            Edit("next-day-daily", "One more day of the gift calendar.", NextDayDaily),
            Edit("clear-energy", "No campaign or endless energy.", DataEditor.ClearEnergy),
            Edit("unlock-premium-user", "Enough intermissions watched for premium.", DataEditor.UnlockPremiumUser),
            Edit("clear-upgrade", "Resets the three upgrade trees.", DataEditor.ClearUpgrade),
        ];

    static Operation Edit(string name, string description, Action edit) =>
        Operation.Plain(
            name,
            description,
            () =>
            {
                Log.SetMode(false);
                edit();
                // Fetched after the edit, so the save that is written is the one that is current
                // by then.
                var save = BaseUserData.Instance;
                // Has to come before `SaveData`: it marks the data as changed, whether or not the
                // edit did so itself.
                save.SetForceDataChanged();
                save.SaveData();
                // A mark that is still set after saving is taken to mean that the write failed.
                // The exception makes `EditVerb.Run` report failure.
                if (save.CommonUserData.CheckDataChanged)
                    throw new IOException("The save cannot be written.");
            }
        );

    // No server is asked here, so this machine's clock is taken at its word.
    static void NextDayDaily()
    {
        // Loaded first, or loading would turn the day as well.
        _ = BaseUserData.Instance;
        // Must come before the day is turned: it passes the device's time off as a successful
        // sync.
        TimeManager.Setup(TimeManager.DeviceNow, isSyncSuccess: true);
        DataEditor.NextDayDaily();
    }
}
