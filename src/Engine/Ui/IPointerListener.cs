namespace Quennoby.Engine;

/// <summary>
/// For a component on a widget's object, or on a 3D object with a collider. A widget's keys press and release it just as the
/// pointer does. The pointer's place is in <see cref="Input"/>.
/// </summary>
public interface IPointerListener
{
    void OnPointerEnter() { }

    /// <summary>On every frame in which the pointer rests on the object.</summary>
    void OnPointerOver() { }
    void OnPointerExit() { }
    void OnPointerDown() { }

    /// <summary>Follows every press, wherever it ends, and even if the object has been hidden meanwhile.</summary>
    void OnPointerUp() { }

    /// <summary>A press that ended on the object where it began.</summary>
    void OnTap() { }
    void OnDragBegin() { }
    void OnDrag() { }
    void OnDragEnd() { }
}
