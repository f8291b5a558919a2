namespace Bannerkeep.Desktop.Audio.Synthesis;

public enum Wave
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,

    /// <summary>A plucked string.</summary>
    Pluck,
}

/// <summary>One strand of a sound: an oscillator through a filter and an envelope. Times are seconds, pitches hertz.</summary>
public sealed class Layer
{
    public Wave Wave { get; init; }

    /// <summary>A fixed pitch. Without one the layer plays the note it is given, times <see cref="Ratio"/>.</summary>
    public float? Pitch { get; init; }
    public float Ratio { get; init; } = 1;

    /// <summary>The layer's own notes, one every <see cref="Every"/>: "C5 E5 G5".</summary>
    public string? Notes { get; init; }

    /// <summary>What the pitch is multiplied by in the end, and how long it takes to get most of the way there.</summary>
    public Vector2 Glide { get; init; } = Vector2.One;

    /// <summary>Rate, and depth as a share of the pitch.</summary>
    public Vector2 Vibrato { get; init; }

    /// <summary>Frequency modulation, which rings like metal: the modulator's ratio and depth.</summary>
    public Vector2 Ring { get; init; }

    public float Attack { get; init; } = 0.003f;

    /// <summary>How long it takes to die down to <see cref="Sustain"/>.</summary>
    public float Decay { get; init; } = 0.2f;
    public float Sustain { get; init; }

    /// <summary>How long a sustained layer is held when no score says so.</summary>
    public float Hold { get; init; } = 0.2f;
    public float Release { get; init; } = 0.1f;

    /// <summary>The low-pass cut-off at the start and at the end.</summary>
    public Vector2? Lowpass { get; init; }
    public float Resonance { get; init; } = 0.7f;
    public float Highpass { get; init; }

    public float Gain { get; init; } = 1;
    public float Delay { get; init; }
    public int Repeat { get; init; } = 1;
    public float Every { get; init; } = 0.08f;

    /// <summary>What each repeat or note is as loud as the one before.</summary>
    public float Fade { get; init; } = 1;
}
