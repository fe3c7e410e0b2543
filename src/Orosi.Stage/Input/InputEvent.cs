using System.Numerics;

namespace Orosi.Stage;

/// <summary>What one input event is.</summary>
public enum InputKind
{
    PointerMoved,
    PointerDown,
    PointerUp,
    KeyDown,
    KeyUp,
    Text,
}

/// <summary>The pointer buttons the game knows; only the primary one raises pointer events.</summary>
public enum PointerButton
{
    None,
    Primary,
    Secondary,
    Middle,
}

/// <summary>The keys the game reads. Letters and digits are by position (a US layout), whatever the player's layout.</summary>
public enum Key
{
    Unknown,
    Escape,
    Space,
    Enter,
    Backspace,
    Delete,
    Tab,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    F1, F2, F3, F4, F5, F6, F7, F8, F9, F10, F11, F12,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
}

/// <summary>
/// One input event as data. Positions are on the logical screen: 1280 by 720 pixels,
/// origin at the lower left, y up, whatever the window's size or scale.
/// </summary>
public readonly record struct InputEvent(InputKind Kind, Vector2 Position, PointerButton Button = PointerButton.None, Key Key = Key.Unknown, string? Text = null, string? LatinText = null)
{
    public static InputEvent Move(Vector2 at) => new(InputKind.PointerMoved, at);

    public static InputEvent Down(Vector2 at, PointerButton button = PointerButton.Primary) => new(InputKind.PointerDown, at, button);

    public static InputEvent Up(Vector2 at, PointerButton button = PointerButton.Primary) => new(InputKind.PointerUp, at, button);

    public static InputEvent Press(Key key) => new(InputKind.KeyDown, default, Key: key);

    public static InputEvent Release(Key key) => new(InputKind.KeyUp, default, Key: key);

    /// <summary>Typed text. <paramref name="latin"/> is what the same keys give on a US layout, for fields that take Latin only.</summary>
    public static InputEvent Typed(string text, string? latin = null) => new(InputKind.Text, default, Text: text, LatinText: latin);
}
