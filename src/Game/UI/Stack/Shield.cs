namespace Bannerkeep.Game.UI.Stack;

/// <summary>A sheet over the whole screen that dims what lies below it and keeps the pointer from it.</summary>
public sealed class Shield : Canvas
{
    const float DefaultShieldOffTime = 0.2f;

    readonly Widget sheet;

    public Shield() => sheet = AddChild(new Widget().Filling().Blocking());

    /// <summary>Also calls off a pending <see cref="TurnOff"/>, which would take the shield from its next user.</summary>
    public void TurnOn(Color color)
    {
        StopAllRoutines();
        sheet.Skin = color.A > 0 ? new Skin(color) : null;
        Active = true;
    }

    /// <summary>Clears at once, but catches the pointer a moment longer so that a double click goes nowhere.</summary>
    public void TurnOff()
    {
        sheet.Skin = null;
        if (GameSetup.IsPause)
            Active = false;
        else
            Run(Linger());
    }

    // Real time, since the game may be paused before the moment is over.
    IEnumerator<Wait> Linger()
    {
        yield return Wait.RealSeconds(DefaultShieldOffTime);
        Active = false;
    }
}
