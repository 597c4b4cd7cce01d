using Raylib_cs;

namespace Quennoby.Desktop;

/// <summary>Turns the state of the mouse and the keys into the engine's events.</summary>
internal sealed class InputReader
{
    private static readonly (Key Key, KeyboardKey Main, KeyboardKey Other)[] Keys =
    [
        .. Enumerable.Range(0, 26).Select(letter => Single(Key.A + letter, KeyboardKey.A + letter)),
        Single(Key.Up, KeyboardKey.Up), Single(Key.Down, KeyboardKey.Down),
        Single(Key.Left, KeyboardKey.Left), Single(Key.Right, KeyboardKey.Right),
        Single(Key.Space, KeyboardKey.Space), Single(Key.Escape, KeyboardKey.Escape), Single(Key.Backspace, KeyboardKey.Backspace),
        (Key.Shift, KeyboardKey.LeftShift, KeyboardKey.RightShift), (Key.Enter, KeyboardKey.Enter, KeyboardKey.KpEnter),
    ];

    private readonly List<int> pressed = [];
    private readonly bool[] keysHeld = new bool[Keys.Length];
    private bool buttonHeld;

    /// <summary>Whether the key went down before the last poll, however briefly.</summary>
    public bool WasPressed(KeyboardKey key) => pressed.Contains((int)key);

    public void Poll(Input input)
    {
        // Raylib keeps only the button's latest state, so a press that is over by the next poll has to be spotted beforehand.
        var click = OperatingSystem.IsLinux() ? X11.WaitingClick() : OperatingSystem.IsWindows() ? Win32.WaitingClick() : null;
        Raylib.PollInputEvents();
        ReadMouse(input, click);
        ReadKeys(input);
        while (Raylib.GetCharPressed() is > 0 and var character) input.ReportText(char.ConvertFromUtf32(character));
    }

    private static (Key, KeyboardKey, KeyboardKey) Single(Key key, KeyboardKey only) => (key, only, only);

    private static Vector2 FromBottom(Vector2 point) => new(point.X, Raylib.GetScreenHeight() - point.Y);

    private void ReadMouse(Input input, Vector2? click)
    {
        if (click is { } at)
        {
            SetButton(input, false);
            input.ReportPointer(FromBottom(at));
            SetButton(input, true);
        }
        input.ReportPointer(FromBottom(Raylib.GetMousePosition()));
        SetButton(input, Raylib.IsMouseButtonDown(MouseButton.Left));
        input.ReportScroll(Raylib.GetMouseWheelMoveV().Y);
    }

    private void SetButton(Input input, bool down)
    {
        if (buttonHeld != down) input.ReportButton(buttonHeld = down);
    }

    private void ReadKeys(Input input)
    {
        pressed.Clear();
        while (Raylib.GetKeyPressed() is > 0 and var code) pressed.Add(code);

        // Only while the game has caught up with the last one, or repeats would pile up on a slow machine and outlast the key.
        if (Raylib.IsKeyPressedRepeat(KeyboardKey.Backspace) && input.IsHeld(Key.Backspace)) pressed.Add((int)KeyboardKey.Backspace);

        for (var i = 0; i < Keys.Length; i++)
        {
            var (_, main, other) = Keys[i];
            foreach (var code in pressed)
            {
                if (code != (int)main && code != (int)other) continue;
                SetKey(input, i, false);
                SetKey(input, i, true);
            }
            SetKey(input, i, Raylib.IsKeyDown(main) || Raylib.IsKeyDown(other));
        }
    }

    private void SetKey(Input input, int index, bool down)
    {
        if (keysHeld[index] != down) input.ReportKey(Keys[index].Key, keysHeld[index] = down);
    }
}
