namespace Bannerkeep.Game.UI.Theming;

/// <summary>Swells and shrinks its widget a little, to draw the eye.</summary>
public sealed class Breath : Component, IUpdatable
{
    const float Depth = 0.03f;
    const float SecondsPerBreath = 1.6f;

    public void Update() =>
        Node.LocalScale = new Vector3(1 + Depth * MathF.Sin(Time.RealNow * MathF.Tau / SecondsPerBreath));
}
