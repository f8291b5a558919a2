namespace Bannerkeep.Tools.Gallery;

/// <summary>A page that covers the screen with captioned models in a grid, all seen from the battle camera's height.</summary>
public sealed class ContactSheet : Canvas
{
    const float Pitch = 20;

    /// <summary>A long lens, so that every cell is seen from the same side.</summary>
    const float FieldOfView = 8;

    /// <summary>Where in its cell a model stands, as a share of the height from the top.</summary>
    const float GroundLine = 0.84f;
    const float CaptionLine = 0.95f;

    static readonly Color Paper = Color.Hex(0x8FBF5A);
    static readonly TextStyle Caption = new(Typeface.Body, 13, Color.Hex(0x1B1428));
    static readonly Quaternion Tilt = Rotations.Euler(-Pitch, 0, 0);

    readonly Node set = new("Set");
    readonly Vector2 grid;
    readonly Vector2 cell;
    int filled;

    /// <param name="cellHeight">In world units.</param>
    public ContactSheet(string name, int columns, int rows, float cellHeight)
    {
        (Name, SortingOrder, Skin) = (name, int.MaxValue, new Skin(Paper));
        grid = new Vector2(columns, rows);
        cell = new Vector2(Camera.DesignAspect * rows / columns, 1) * cellHeight;

        var distance = rows * cellHeight / 2 / MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var lens = set.AddChild(
            new Node("Camera") { LocalPosition = Vector3.Transform(Vector3.UnitZ * distance, Tilt) }
        );
        lens.LookAt(Vector3.Zero);
        var camera = lens.Add(
            new Camera
            {
                FieldOfView = FieldOfView,
                Near = distance / 2,
                Far = distance * 2,
                Subject = set,
            }
        );
        AddChild(set);
        AddChild(new CameraView(camera) { Anchor = Anchor.Fill });
    }

    /// <summary>Fills the next cell.</summary>
    public void Place(Node model, string caption)
    {
        set.AddChild(model).LocalPosition += PointAt(GroundLine);
        set.AddChild(new WorldAnchor(new Label(Caption, caption))).LocalPosition = PointAt(CaptionLine);
        filled++;
    }

    Vector3 PointAt(float line)
    {
        var (row, column) = Math.DivRem(filled, (int)grid.X);
        var place = (new Vector2(column + 0.5f, row + line) - grid / 2) * cell;
        return Vector3.Transform(new Vector3(place.X, -place.Y, 0), Tilt);
    }
}
