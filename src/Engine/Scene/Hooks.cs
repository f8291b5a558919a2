namespace Bannerkeep.Engine.Scene;

/// <summary>A scene object that works in every step while it is live, also at time scale 0.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>A scene object that works after the step's updates, routines, tweens and animators.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}

interface IAnimated
{
    void Animate(float seconds);
}
