/*
 * Times the drawing of one running fight, first at low and then at high graphics. Both medians
 * come from the same battle, which moves on a step before each frame, so the high level is
 * measured later in the fight and stays set afterwards.
 */
using System.Diagnostics;

namespace Bannerkeep.Tools.Bench;

/// <summary>The milliseconds that it takes to draw a fight of 100 units with its HUD, at two graphics levels.</summary>
sealed record FrameTimes(double Low, double High)
{
    const int Units = 100;
    const float FightSeconds = 20;
    const int WarmUpFrames = 60;
    /// <summary>
    /// Odd, so that the median is a real sample: of 121 sorted times, index 60 has 60 on either
    /// side.
    /// </summary>
    const int Frames = 121;

    public static FrameTimes Measure(HeadlessGame game)
    {
        var fight = new RunningFight(game, Units);
        fight.Play(FightSeconds);
        BattleController.Instance.CancelMoveCameraAttack();
        return new FrameTimes(Median(game, GraphicsLevel.Low), Median(game, GraphicsLevel.High));
    }

    static double Median(HeadlessGame game, GraphicsLevel level)
    {
        game.World.Ports.Shell.Graphics = level;
        var times = Enumerable.Range(0, WarmUpFrames + Frames).Select(_ => TimeFrame(game)).ToList();
        var median = times.Skip(WarmUpFrames).Order().ElementAt(Frames / 2);

        var inView = UnitManager.Instance.Units.Count(unit =>
            CameraController.Instance.IsVisibleInCamera(unit.Position)
        );
        Console.Error.WriteLine($"{level}: {median:F1} ms a frame, with {inView} units in view");
        return Math.Round(median, 1);
    }

    static double TimeFrame(HeadlessGame game)
    {
        // Recentring the camera and stepping the game come before the clock starts, so that only
        // the drawing is timed.
        CameraController.Instance.Move(Vector3.Zero, 0, ignoreTween: true);
        game.Step();

        var began = Stopwatch.GetTimestamp();
        game.DrawFrame();
        return Stopwatch.GetElapsedTime(began).TotalMilliseconds;
    }
}
