namespace Bannerkeep.Game.ToolEditor;

/// <summary>The frame counter in the top left corner. It is on while the log is.</summary>
public sealed class FPS : Canvas
{
    const int AboveEverything = 3000;
    const float UpdateInterval = 0.5f;
    const float Smoothing = 0.1f;
    const float ShareOfScreenHeight = 0.02f;

    // Plain bold green letters: the body face is drawn in its bold cut.
    static readonly TextStyle BoldGreen = new(Typeface.Body, 0, new Color(0, 1, 0));

    readonly Label label = new Label(BoldGreen).At(Anchor.TopLeft);

    float deltaTime;
    float accum;
    float frames;
    float timeleft = UpdateInterval;

    public FPS()
    {
        SortingOrder = AboveEverything;
        AddChild(label);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        World.Screen.FrameShown += Count;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        World.Screen.FrameShown -= Count;
    }

    void Count(float seconds)
    {
        if (seconds <= 0)
            return;

        deltaTime += (seconds - deltaTime) * Smoothing;
        timeleft -= seconds;
        accum += 1 / seconds;
        frames++;
        label.Text = $"{TimeSpan.FromSeconds(deltaTime).TotalMilliseconds:0.0} ms ({accum / frames:0.} fps)";
        label.Style = label.Style with { Size = (int)(World.Screen.Size.Y * ShareOfScreenHeight) };
        if (timeleft <= 0)
            (accum, frames, timeleft) = (0, 0, UpdateInterval);
    }
}
