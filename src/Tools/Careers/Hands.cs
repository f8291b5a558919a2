using Bannerkeep.Tools.Drive;

namespace Bannerkeep.Tools.Careers;

/// <summary>The mouse and keyboard of a player who waits for each screen to come to rest.</summary>
sealed class Hands(HeadlessGame game)
{
    const float Patience = 60;

    /// <summary>Longer than a double click, which some buttons take for one.</summary>
    const float Pause = 0.4f;

    /// <summary>How long the camp must stay free of invitations.</summary>
    const float Quiet = 4;
    const int MostScreensToClose = 20;

    readonly Driver driver = new(game, TextWriter.Null);

    public bool CanTap(string name) => Controls.Find(game.World, name) is not null;

    public void Tap(string name)
    {
        driver.Tap(name);
        game.Wait(Pause);
    }

    public bool TryTap(string name)
    {
        var canTap = CanTap(name);
        if (canTap)
            Tap(name);
        return canTap;
    }

    public void Open(string button, string scene)
    {
        driver.Tap(button);
        driver.Until(scene);
        game.Wait(Pause);
    }

    public void Confirm()
    {
        driver.Press(Key.Enter);
        game.Wait(Pause);
    }

    public void Await(Func<bool> condition, string what)
    {
        if (!game.WaitUntil(condition, Patience))
            throw new DriveException($"{what} did not come, in {game.Scene}");
    }

    /// <summary>Backs out of whatever lies on top of a scene.</summary>
    public void BackTo(string scene)
    {
        for (var closed = 0; closed < MostScreensToClose; closed++)
        {
            Await(() => game.Scene is not ("" or SceneNameConstants.BattleScene), scene);
            if (game.Scene == scene)
                return;
            if (!TryTap("buttonPlay") && !TryTap("buttonOk"))
                driver.Press(Key.Escape);
        }
        throw new DriveException($"there is no way back to {scene} from {game.Scene}");
    }

    public void ReturnToCamp()
    {
        do BackTo(SceneNameConstants.HomeScene);
        while (game.WaitUntil(() => game.Scene != SceneNameConstants.HomeScene, Quiet));
    }
}
