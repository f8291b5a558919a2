/*
 * Turns the measured curve into one SVG tree: a bar for the level each stage needs, a line for the
 * level careers hold there, and the defeats written below. Draw lays out the picture, while X and
 * Y turn a stage and a level into coordinates. The other helpers build their elements through
 * Shape, and nothing is kept between calls.
 */
using System.Xml.Linq;

namespace Bannerkeep.Tools.Balance;

/// <summary>Draws the difficulty curve as an SVG picture. Stages and levels are numbered as the player sees them, from 1.</summary>
static class CurveChart
{
    const int Width = 900;
    const int Height = 400;
    const int Left = 50;
    const int Top = 70;
    const int Floor = 330;
    const int Pitch = 24;
    const int BarWidth = 16;
    const int Levels = ConfigConstants.MaxLevelHero + 1;

    const string Ink = "#2b3245";
    const string Rule = "#e3e6ee";
    const string Stage = "#6fa8dc";
    const string Boss = "#d9534f";
    const string Held = "#e69500";

    /// <summary>
    /// Element names need this namespace, or a viewer would not take the tree for SVG.
    /// </summary>
    static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <summary>
    /// SVG paints in document order, so the white ground comes first and the career line after the
    /// bars. An empty curve still gives a frame, since curve[^1] is read only when there is a point
    /// to draw.
    /// </summary>
    public static XElement Draw(List<CurvePoint> curve) =>
        Shape(
            "svg",
            [("viewBox", $"0 0 {Width} {Height}"), ("font-family", "sans-serif"), ("font-size", 12), ("fill", Ink)],
            Box(0, 0, Width, Height, "white"),
            Text(Left, 26, "Hero level that each stage needs on Normal", "start", size: 17),
            Key(Left, Stage, "lowest level that wins"),
            Key(Left + 170, Boss, "the same, against a boss"),
            Key(Left + 360, Held, "level that a career has there"),
            Enumerable.Range(0, Levels).Where(level => level % 2 == 0).Select(GridLine),
            curve.Select(point =>
                Column(
                    point,
                    isBoss: point == curve[^1] || (point.Stage + 1) % ConfigConstants.NumberMapBossOffset == 0
                )
            ),
            Shape(
                "polyline",
                [
                    ("points", string.Join(' ', curve.Select(point => $"{X(point.Stage)},{Y(point.LevelHeld)}"))),
                    ("fill", "none"),
                    ("stroke", Held),
                    ("stroke-width", 3),
                    ("stroke-linejoin", "round"),
                ]
            ),
            Text(Left, Floor + 18, "stage", "end"),
            Text(Left, Floor + 40, "lost", "end"),
            Text(Left, Floor + 60, "lost: defeats there in an average career", "start")
        );

    /// <summary>
    /// The middle of the stage's column: stage 0 gives 50 + 0.5 * 24 = 62.
    /// </summary>
    static double X(int stage) => Left + (stage + 0.5) * Pitch;

    /// <summary>
    /// SVG's y grows downwards. Level 0 lies one step above Floor, so its bar still shows, and
    /// MaxLevelHero lands on Top.
    /// </summary>
    static double Y(double level) => Math.Round(Floor - (level + 1) * (Floor - Top) / Levels, 1);

    static XElement[] GridLine(int level) =>
        [Box(Left, Y(level), Width - Left - 10, 1, Rule), Text(Left - 8, Y(level) + 4, $"{level + 1}", "end")];

    /// <summary>
    /// The height is rounded again because subtracting a rounded double can leave a long tail of
    /// digits.
    /// </summary>
    static XElement[] Column(CurvePoint point, bool isBoss) =>
        [
            Box(
                X(point.Stage) - BarWidth / 2,
                Y(point.LevelNeeded),
                BarWidth,
                Math.Round(Floor - Y(point.LevelNeeded), 1),
                isBoss ? Boss : Stage
            ),
            Text(X(point.Stage), Floor + 18, $"{point.Stage + 1}"),
            Text(X(point.Stage), Floor + 40, point.Defeats > 0 ? $"{point.Defeats:0.0}" : "·", size: 10),
        ];

    static XElement[] Key(double x, string colour, string text) =>
        [Box(x, 40, 12, 12, colour), Text(x + 18, 50, text, "start")];

    static XElement Box(double x, double y, double width, double height, string fill) =>
        Shape("rect", [("x", x), ("y", y), ("width", width), ("height", height), ("fill", fill)]);

    static XElement Text(double x, double y, string text, string anchor = "middle", int size = 12) =>
        Shape("text", [("x", x), ("y", y), ("text-anchor", anchor), ("font-size", size)], text);

    /// <summary>
    /// LINQ to XML flattens nested sequences, so Draw can pass arrays of shapes beside single ones.
    /// </summary>
    static XElement Shape(string name, (string Name, object Value)[] attributes, params object[] content) =>
        new(Svg + name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)), content);
}
