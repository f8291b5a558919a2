/*
 * Turns a number of seconds into a label that steps down each second. SetTimeRemain stores the
 * count and its texts, restarts the timer and draws the first value at once; each tick then goes
 * through IUpdateTimeRemainUI, ShowTime and SetText. The count ends in one of two ways: at zero
 * with the end text or, without one, a tick later with the zero time left standing.
 */
namespace Bannerkeep.Game.UI.Indicators;

public enum TimeRemainFormatType
{
    HHMMSS = 0,
    DDHHMMSS = 1,
    MMSS = 2,
}

/// <summary>A label that counts down once a second. Hiding it stops it until it is set again.</summary>
public sealed class UITimeRemain : Widget
{
    /// <summary>One above the value that is shown next.</summary>
    long timeRemain;
    TimeRemainFormatType formatType;
    string detailsFormat = "";
    string colorFormat = "";
    string detailsWhenEndTime = "";

    public UITimeRemain(Label? label = null) => TimeLb = AddChild(label ?? Kit.Small());

    public Label TimeLb { get; }

    /// <summary>Keeps the end text that was given before.</summary>
    public void SetTimeRemain(long timeRemain, TimeRemainFormatType type = TimeRemainFormatType.HHMMSS) =>
        SetTimeRemain(timeRemain, "", detailsWhenEndTime, type, colorFormat);

    /// <param name="detailsFormat">A text with {0} for the time and {1} for <paramref name="colorFormat"/>.</param>
    /// <param name="detailsWhenEndTime">What is shown instead, once the time is up.</param>
    public void SetTimeRemain(
        long timeRemain,
        string detailsFormat,
        string detailsWhenEndTime = "",
        TimeRemainFormatType type = TimeRemainFormatType.HHMMSS,
        string colorFormat = ""
    )
    {
        (this.timeRemain, formatType) = (timeRemain + 1, type);
        (this.detailsFormat, this.detailsWhenEndTime, this.colorFormat) = (
            detailsFormat,
            detailsWhenEndTime,
            colorFormat
        );
        // Without this, an earlier timer would go on beside the new one and the count would drop
        // by two each second.
        StopUpdateTimeRemain();
        CallEvery(1, IUpdateTimeRemainUI, firstAfter: 1);
        // Called after the timer is set, because with a time of 0 and an end text this call has to
        // cancel it again. For a time of 5, the stored 6 drops to 5 here, so 5 shows at once.
        IUpdateTimeRemainUI();
    }

    public void StopUpdateTimeRemain() => CancelAllCalls();

    public void SetText(string text) => TimeLb.Text = text;

    public void SetActive(bool isActive) => Active = isActive;

    public void SetActiveText(bool isActive) => TimeLb.Active = isActive;

    void IUpdateTimeRemainUI()
    {
        timeRemain--;
        ShowTime(Format(Math.Max(0, timeRemain)));
        // Matters when there is no end text: 0 is shown, the next tick makes it -1, still shown as
        // 0 through Max, and the timer stops.
        if (timeRemain < 0)
            StopUpdateTimeRemain();
    }

    void ShowTime(string time)
    {
        var showsEndText = timeRemain <= 0 && detailsWhenEndTime != "";
        SetText(showsEndText ? detailsWhenEndTime : WithDetails(time));
        if (showsEndText)
            StopUpdateTimeRemain();
    }

    string Format(long seconds) =>
        formatType switch
        {
            TimeRemainFormatType.MMSS => TimeManager.FormatSecondsToMMSS(seconds),
            TimeRemainFormatType.DDHHMMSS => TimeManager.FormatSecondsToDDHHMMSS(
                seconds,
                GameLocalize.GetText(LocalizeKey.format_day),
                GameLocalize.GetText(LocalizeKey.format_hour),
                GameLocalize.GetText(LocalizeKey.format_minutes),
                GameLocalize.GetText(LocalizeKey.format_seconds)
            ),
            _ => TimeManager.FormatSecondsToHHMMSS(seconds),
        };

    string WithDetails(string time)
    {
        try
        {
            // Without a colour, a {1} in detailsFormat has no argument, so Format throws and the
            // plain time is shown.
            object[] arguments = colorFormat == "" ? [time] : [time, colorFormat];
            return detailsFormat == "" ? time : string.Format(detailsFormat, arguments);
        }
        catch (FormatException)
        {
            return time;
        }
    }
}
