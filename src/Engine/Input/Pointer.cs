namespace Bannerkeep.Engine.Input;

public enum Cursor
{
    Arrow,
    Hand,
    Text,
}

/// <summary>Routes the mouse to widgets. What it is told is queued, in order, for the next step: no click is too short.</summary>
public sealed class Pointer(World world)
{
    const float DragThreshold = 8;
    const float DoubleClickSeconds = 0.35f;

    Widget? pressed;
    IPressable? holder;
    IDraggable? dragger;
    Vector2 pressedAt;
    double pressedWhen = double.NegativeInfinity;

    /// <summary>In canvas units.</summary>
    public Vector2 Position { get; private set; } = new(-1);
    public bool IsDown { get; private set; }

    /// <summary>The last press came hard on the one before, in the same place.</summary>
    public bool IsDoubleClick { get; private set; }

    /// <summary>The control under the pointer, as of the last movement or frame.</summary>
    public IPressable? Hovered { get; private set; }

    public Cursor Cursor =>
        Hovered switch
        {
            ITypable => Cursor.Text,
            Button { Interactable: true, ShowsFeedback: true } or Slider or Stick => Cursor.Hand,
            _ => Cursor.Arrow,
        };

    /// <summary>The pointer went down anywhere, whatever is under it.</summary>
    public event Action<Vector2>? Pressed;

    public void MoveTo(Vector2 point) => world.Post(() => Move(point));

    public void Press() => world.Post(Down);

    public void Release() => world.Post(Up);

    public void Scroll(float notches) =>
        world.Post(() => world.Screen.HitTest(Position)?.FindAbove<IScrollable>()?.Scroll(notches));

    /// <summary>Moves, presses and releases.</summary>
    public void Click(Vector2 point)
    {
        MoveTo(point);
        Press();
        Release();
    }

    /// <summary>Looks again at what lies under the pointer, since widgets move while it rests.</summary>
    public void Hover(List<Canvas> laidOut) => Hovered = Screen.HitTest(laidOut, Position)?.FindAbove<IPressable>();

    void Move(Vector2 point)
    {
        var delta = point - Position;
        Position = point;
        if (pressed is not { IsLive: true })
            return;

        if (dragger is null && Vector2.Distance(point, pressedAt) > DragThreshold)
        {
            dragger = pressed.FindAbove<IDraggable>();
            delta = point - pressedAt;
            if (dragger is not null && !ReferenceEquals(dragger, holder))
                LetGo(inside: false);
        }
        dragger?.Drag(point, delta);
    }

    void Down()
    {
        if (IsDown)
            Up();

        // A third click starts afresh, or a player who clicks on quickly would be heard only once.
        IsDoubleClick =
            !IsDoubleClick
            && Time.RealNow - pressedWhen < DoubleClickSeconds
            && Vector2.Distance(Position, pressedAt) <= DragThreshold;
        (IsDown, pressedAt, pressedWhen) = (true, Position, Time.RealNow);
        pressed = world.Screen.HitTest(Position);
        holder = pressed?.FindAbove<IPressable>();
        world.Keyboard.Focus = holder as ITypable;
        holder?.Press(Position);
        Pressed?.Invoke(Position);
    }

    void Up()
    {
        var dropped = dragger;
        (IsDown, pressed, dragger) = (false, null, null);
        dropped?.Drop();
        LetGo(inside: holder == world.Screen.HitTest(Position)?.FindAbove<IPressable>());
    }

    void LetGo(bool inside)
    {
        var released = holder;
        holder = null;
        released?.Release(Position, inside);
    }
}
