namespace Bannerkeep.Game.Core.Conversion;

/// <summary>Small conversions between the game's enumerations, ids, texts and lists.</summary>
public static partial class ConvertUtils
{
    const float SmallestWholeStat = 10;

    public static bool IsSuccess(this GameClientCode code) => code == GameClientCode.SUCCESS;

    /// <summary>Only small values are shown with a fraction, as the language writes it: "2.50", "2,5%", "12".</summary>
    public static string GetStatFormat(float value, bool isPercent, bool includeSufix = true)
    {
        var numbers = GameLocalize.Numbers;
        var number =
            value >= SmallestWholeStat ? ((long)value).ToString(numbers)
            : isPercent ? value.ToString("G7", numbers)
            : value.ToString("F2", numbers);
        return isPercent && includeSufix ? number + GameLocalize.PercentSign : number;
    }

    /// <summary>Cuts a list into consecutive groups, of which the last may be shorter.</summary>
    /// <param name="maxCount">No group starts at this element or a later one.</param>
    public static List<List<T>> SplitList<T>(IEnumerable<T>? values, int groupSize, int? maxCount = null) =>
        DataUtils.SplitList(values, groupSize, maxCount);

    public static List<List<U>> SplitList<T, U>(IEnumerable<T>? values, int groupSize, int? maxCount = null)
        where T : U => SplitList(values?.Cast<U>(), groupSize, maxCount);

    /// <summary>Plays one clip of a set, if there is a <see cref="GameSound"/> to play it.</summary>
    public static void PLaySound(this ListAudioClip? clips, Node? location = null, bool autoLocation = true)
    {
        if (clips is null || GameSound.InstanceOrNull is not { } sound)
            return;

        sound.PlaySound(clips.GetClip(), clips.Volume, location ?? (autoLocation ? sound.GetLocationCurrent() : null));
    }
}
