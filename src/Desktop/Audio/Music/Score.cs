namespace Bannerkeep.Desktop.Audio.Music;

/// <summary>A piece of music as written in content/Music. docs/sound.md explains the notation.</summary>
public sealed class Score
{
    public float Tempo { get; init; } = 120;
    public int BeatsPerBar { get; init; } = 4;

    /// <summary>
    /// Decibels by which the piece is turned up or down to be heard at <see cref="Recording.Loudness"/>. The game cannot
    /// measure a piece before it starts to play it, so the figure is written down; a test says when it is out.
    /// </summary>
    public float Master { get; init; }

    /// <summary>The names of the sections in playing order.</summary>
    public string Form { get; init; } = "";
    public Dictionary<string, Section> Sections { get; init; } = [];
}

/// <summary>Some bars: a chord for each, and what is played over them.</summary>
public sealed class Section
{
    public string Chords { get; init; } = "";
    public List<Stave> Staves { get; init; } = [];
}

/// <summary>What one instrument plays. Fewer bars than the section has are repeated.</summary>
public sealed class Stave
{
    public string On { get; init; } = "";
    public string Play { get; init; } = "";

    /// <summary>Where the chords' roots lie.</summary>
    public int Octave { get; init; } = 3;

    /// <summary>Semitones added to everything.</summary>
    public int Shift { get; init; }
    public float Gain { get; init; } = 1;
}

/// <summary>A player of the band, and where he sits from -1 (left) to 1.</summary>
public sealed class Instrument
{
    public List<Synthesis.Layer> Layers { get; init; } = [];
    public float Pan { get; init; }
}
