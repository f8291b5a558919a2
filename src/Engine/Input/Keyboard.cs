namespace Bannerkeep.Engine.Input;

/// <summary>Routes keys to the focused field or else to the game. What it is told is queued for the next step.</summary>
public sealed class Keyboard(World world)
{
    readonly Dictionary<Key, int> pressedInStep = [];

    /// <summary>The field that is being typed in.</summary>
    public ITypable? Focus
    {
        get => field is SceneObject { IsLive: false } ? null : field;
        set;
    }

    /// <summary>Something that covers the whole game. While it is live it takes every key, Escape included.</summary>
    public ITypable? Captor
    {
        get => field is SceneObject { IsLive: false } ? null : field;
        set;
    }

    /// <summary>Whether the key went down for this step. Keys that a field takes don't count; Escape always does.</summary>
    public bool WasPressed(Key key) => pressedInStep.TryGetValue(key, out var step) && step == world.Clock.StepCount;

    public void Strike(KeyStroke stroke) => world.Post(() => Deliver(stroke));

    public void Type(string text) => world.Post(() => (Captor ?? Focus)?.Type(text));

    void Deliver(KeyStroke stroke)
    {
        if (Captor is { } captor)
            captor.Strike(stroke);
        else if (Focus is { } field && stroke.Key != Key.Escape)
            field.Strike(stroke);
        else if (!stroke.IsRepeat)
            pressedInStep[stroke.Key] = world.Clock.StepCount;
    }
}
