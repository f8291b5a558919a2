namespace Bannerkeep.Game.Progression.Tutorial;

/// <summary>Lies where the button of a step that went on by itself was, and takes the tap that was meant for that step.</summary>
/// <remarks>Such a button may have become its own opposite, as Equip becomes Take off, and a late tap would undo the step.</remarks>
sealed class LateTapCatcher : Canvas
{
    /// <summary>How late a tap may come and still be taken as the step's, when the player was slow to read it.</summary>
    const float LateSeconds = 5;

    readonly Button catcher = new() { ShowsFeedback = false };
    Rect spot;

    public LateTapCatcher()
    {
        SortingOrder = UITutorialSelect.Order;
        catcher.Clicked += Release;
        AddChild(catcher.Filling());
        Active = false;
    }

    /// <summary>Takes the first tap on the button's box within a few seconds.</summary>
    public void Cover(Widget button)
    {
        spot = button.VisibleBox;
        Active = true;
        StopAllRoutines();
        Run(Expire());
    }

    public void Release() => Active = false;

    protected override void ArrangeContent(Rect content) => catcher.Arrange(spot);

    // Real time, since the step may have paused the game.
    IEnumerator<Wait> Expire()
    {
        yield return Wait.RealSeconds(LateSeconds);
        Release();
    }
}
