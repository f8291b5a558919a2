using Bannerkeep.Tools.Drive;

namespace Bannerkeep.Tools.Gallery;

/// <summary>Brings the game to where a shot is taken. Each step returns when the screens have come to rest.</summary>
public sealed class Stagehand(HeadlessGame game)
{
    const float Patience = 30;

    /// <summary>Long enough for whatever a screen does by itself just after it opens.</summary>
    const float Afterglow = 0.7f;

    public HeadlessGame Game => game;

    static KqSceneManager Screens => KqSceneManager.Instance;

    /// <summary>Goes home, and closes the popups that greet the player there.</summary>
    public Stagehand Home()
    {
        Do(() => SceneUtils.GoGome());
        for (var closed = 0; Screens.SceneActiveCount > 1 && closed < Patience; closed++)
            Do(() => Screens.Close());
        return this;
    }

    public Stagehand PopUp(string scene, object? data = null) => Do(() => Screens.PopUp(scene, data));

    public Stagehand AddScreen(string scene, object? data = null) => Do(() => Screens.AddScreen(scene, data));

    /// <summary>Taps controls by name or text, one after the other.</summary>
    public Stagehand Tap(params IEnumerable<string> names) =>
        Play(string.Join('\n', names.Select(name => $"tap {name}")));

    /// <summary>Plays lines of a drive script.</summary>
    public Stagehand Play(string script) => Do(() => new Driver(game, TextWriter.Null).Play(script));

    public Stagehand Do(Action action)
    {
        action();
        Settle();
        game.Wait(Afterglow);
        return Settle();
    }

    public Stagehand Wait(float seconds)
    {
        game.Wait(seconds);
        return this;
    }

    public Stagehand Settle() =>
        game.WaitUntil(() => game.Scene != "", Patience)
            ? this
            : throw new DriveException("the screens never came to rest");
}
