namespace Bannerkeep.Game.Core.Sound;

/// <summary>The sound of one kind of interface event.</summary>
public sealed class UIListAudioClip(SoundType soundType) : ListAudioClip($"Sounds/Ui/{soundType}")
{
    public SoundType SoundType => soundType;
}
