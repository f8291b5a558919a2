namespace Bannerkeep.Engine.Particles;

/// <summary>A visual that keeps time with some of a figure's clips: the dust of a run, the arc of a swing.</summary>
public sealed class ClipVisual(string path, Animator animator, Func<Clip, bool> accompanies) : Visual(Load(path))
{
    /// <summary>In a clip with an event, the visual begins this long before it.</summary>
    const float Lead = 0.1f;

    protected override float Age
    {
        get
        {
            var clip = animator.Current;
            if (animator.IsFading || animator.Speed == 0 || !accompanies(clip))
                return float.NaN;

            return animator.NormalizedTime * clip.Length - (clip.Events is [var blow, ..] ? blow.Time - Lead : 0);
        }
    }
}
