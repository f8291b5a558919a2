/*
 * Stores sound, music, graphics and speed options together with flags for things that happen once.
 * Property setters pass their value to Change, and RefreshData fills in the defaults on the first
 * refresh of a new record.
 */
namespace Bannerkeep.Game.Data.Records;

/// <summary>The player's options and one-time flags.</summary>
public sealed class SettingUserData() : IDataSave(KeyDataSaveConstants.SettingUserData)
{
    /// <summary>
    /// Tells a new record from one whose player chose silence, as both may hold 0 for Sound and
    /// Music.
    /// </summary>
    [JsonName("03")]
    bool isInit;

    [JsonName("00")]
    public float Sound
    {
        get;
        set => Change(ref field, value);
    }

    [JsonName("01")]
    public float Music
    {
        get;
        set => Change(ref field, value);
    }

    [JsonName("02")]
    public bool Vibration
    {
        get;
        set => Change(ref field, value);
    }

    [JsonName("04")]
    public bool SpeedUp
    {
        get;
        set => Change(ref field, value);
    }

    [JsonName("05")]
    public bool SpeedUpUnlocked
    {
        get;
        set => Change(ref field, value);
    }

    [JsonName("06")]
    public GraphicType GraphicType
    {
        get;
        set => Change(ref field, value);
    }

    [JsonName("07")]
    public bool IsRatingShowed
    {
        get;
        set => Change(ref field, value);
    }

    [JsonName("08")]
    public bool IsFeedbackedBeta
    {
        get;
        set => Change(ref field, value);
    }

    [JsonName("09")]
    public bool IsShowPopupSpeedUnlocked
    {
        get;
        set => Change(ref field, value);
    }

    [JsonName("013")]
    public bool IsPremiumUser
    {
        get;
        set => Change(ref field, value);
    }

    public override void RefreshData()
    {
        // Without this return, each refresh would overwrite the player's choices with the
        // defaults.
        if (isInit)
            return;
        isInit = true;
        // Options not set here keep the default of their type, so SpeedUp and the one-time flags
        // start as false.
        Sound = 1;
        Music = 1;
        Vibration = true;
        GraphicType = GraphicType.Medium;
    }
}
