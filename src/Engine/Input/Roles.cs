namespace Bannerkeep.Engine.Input;

/// <summary>A widget that answers the pointer going down on it or on anything in it.</summary>
public interface IPressable
{
    void Press(Vector2 point);

    /// <param name="inside">False when the pointer has left, or a list around the widget took over the drag.</param>
    void Release(Vector2 point, bool inside);
}

/// <summary>A widget that follows a held pointer.</summary>
public interface IDraggable
{
    void Drag(Vector2 point, Vector2 delta);

    void Drop() { }
}

/// <summary>A widget that answers the wheel.</summary>
public interface IScrollable
{
    void Scroll(float notches);
}

/// <summary>A widget that takes the keyboard while it has the focus.</summary>
public interface ITypable
{
    void Type(string text);

    void Strike(KeyStroke stroke);
}
