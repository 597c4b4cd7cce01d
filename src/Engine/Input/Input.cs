namespace Quennoby.Engine;

/// <summary>
/// The mouse and the keys, as they stand for this frame. The host reports events as they come. A press and its release never
/// share a frame, so even the quickest click is seen.
/// </summary>
public sealed class Input
{
    private const ulong PointerBit = 1UL << 63;

    private readonly Queue<(ulong Bit, bool Down, Vector2 At)> changes = new();
    private ulong held, heldBefore;
    private Vector2 reportedPointer;
    private float reportedScroll;
    private string reportedText = "";

    /// <summary>In window pixels, from the bottom left.</summary>
    public Vector2 Pointer { get; private set; }
    public Vector2 PointerMotion { get; private set; }

    /// <summary>Notches of the wheel in this frame; away from the player is positive.</summary>
    public float Scroll { get; private set; }

    /// <summary>The characters typed in this frame.</summary>
    public string Typed { get; private set; } = "";

    public bool PointerHeld => (held & PointerBit) != 0;
    public bool PointerWentDown => (held & ~heldBefore & PointerBit) != 0;
    public bool PointerWentUp => (~held & heldBefore & PointerBit) != 0;

    /// <summary>A bit for each <see cref="Key"/> that is down.</summary>
    internal ulong HeldKeys => held & ~PointerBit;

    public bool IsHeld(Key key) => (held & Bit(key)) != 0;

    public bool WentDown(Key key) => (held & ~heldBefore & Bit(key)) != 0;

    public void ReportPointer(Vector2 position) => reportedPointer = position;

    public void ReportButton(bool down) => changes.Enqueue((PointerBit, down, reportedPointer));

    public void ReportKey(Key key, bool down) => changes.Enqueue((Bit(key), down, reportedPointer));

    public void ReportScroll(float notches) => reportedScroll += notches;

    public void ReportText(string text) => reportedText += text;

    internal void BeginFrame()
    {
        heldBefore = held;
        var pointer = reportedPointer;
        while (changes.TryPeek(out var change) && ((held ^ heldBefore) & change.Bit) == 0)
        {
            changes.Dequeue();
            held = change.Down ? held | change.Bit : held & ~change.Bit;
            if (change.Bit == PointerBit) pointer = change.At;
        }
        (PointerMotion, Pointer) = (pointer - Pointer, pointer);
        (Scroll, reportedScroll) = (reportedScroll, 0);
        (Typed, reportedText) = (reportedText, "");
    }

    private static ulong Bit(Key key) => 1UL << (int)key;
}
