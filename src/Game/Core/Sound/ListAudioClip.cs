namespace Bannerkeep.Game.Core.Sound;

/// <summary>Sounds, by resource path, of which one is picked each time.</summary>
public class ListAudioClip(params string[] clips) : IShortForm
{
    const float Always = 100;

    public ListAudioClip()
        : this([]) { }

    public IReadOnlyList<string> Clips => clips;

    /// <summary>The chance, from 0 to 100, that playing makes a sound at all.</summary>
    public float Percent { get; set; } = Always;

    /// <summary>A share of the player's effect volume.</summary>
    public float Volume { get; set; } = 1;
    public bool IsCustomVolume => Volume != 1;

    /// <summary>The paths, and then a volume, a chance or both: "Sounds/Units/step 0.5 30%".</summary>
    public void Read(Words words)
    {
        while (!words.IsEmpty && !words.NextIsNumber)
            clips = [.. clips, words.Take()];
        while (words.NextIsNumber)
        {
            var (amount, isChance) = words.TakeAmount();
            (Volume, Percent) = isChance ? (Volume, amount) : (amount, Percent);
        }
    }

    public string? GetClip()
    {
        var dice = World.Current.CosmeticRandom;
        var staysSilent = Percent < Always && dice.Value > Percent / Always;
        return staysSilent || clips.Length == 0 ? null : dice.Pick(clips);
    }
}
