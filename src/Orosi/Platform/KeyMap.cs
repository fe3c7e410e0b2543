using Orosi.Stage;
using SDL;

namespace Orosi.Platform;

/// <summary>Physical keys to the game's keys, and to what they type on a US layout, whatever layout the player uses.</summary>
internal static class KeyMap
{
    // The number row in scancode order: 1 2 ... 9 0.
    private const string DigitRow = "1234567890";
    private const string ShiftedDigitRow = "!@#$%^&*()";

    // Punctuation keys in scancode order, from minus to slash; the non-US hash key has no US symbol.
    private const string Punctuation = "-=[]\\\0;'`,./";
    private const string ShiftedPunctuation = "_+{}|\0:\"~<>?";

    /// <summary>The game's key at this position, or <see cref="Key.Unknown"/>.</summary>
    public static Key ToKey(SDL_Scancode scancode) => scancode switch
    {
        >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z => Key.A + (scancode - SDL_Scancode.SDL_SCANCODE_A),
        SDL_Scancode.SDL_SCANCODE_0 => Key.D0,
        >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_9 => Key.D1 + (scancode - SDL_Scancode.SDL_SCANCODE_1),
        >= SDL_Scancode.SDL_SCANCODE_F1 and <= SDL_Scancode.SDL_SCANCODE_F12 => Key.F1 + (scancode - SDL_Scancode.SDL_SCANCODE_F1),
        SDL_Scancode.SDL_SCANCODE_ESCAPE or SDL_Scancode.SDL_SCANCODE_AC_BACK => Key.Escape,
        SDL_Scancode.SDL_SCANCODE_RETURN or SDL_Scancode.SDL_SCANCODE_KP_ENTER => Key.Enter,
        SDL_Scancode.SDL_SCANCODE_SPACE => Key.Space,
        SDL_Scancode.SDL_SCANCODE_BACKSPACE => Key.Backspace,
        SDL_Scancode.SDL_SCANCODE_DELETE => Key.Delete,
        SDL_Scancode.SDL_SCANCODE_TAB => Key.Tab,
        SDL_Scancode.SDL_SCANCODE_LEFT => Key.Left,
        SDL_Scancode.SDL_SCANCODE_RIGHT => Key.Right,
        SDL_Scancode.SDL_SCANCODE_UP => Key.Up,
        SDL_Scancode.SDL_SCANCODE_DOWN => Key.Down,
        SDL_Scancode.SDL_SCANCODE_HOME => Key.Home,
        SDL_Scancode.SDL_SCANCODE_END => Key.End,
        _ => Key.Unknown,
    };

    /// <summary>The character this key types on a US layout with these modifiers, or null if it types none there.</summary>
    public static char? UsCharacter(SDL_Scancode scancode, SDL_Keymod modifiers)
    {
        var shift = (modifiers & SDL_Keymod.SDL_KMOD_SHIFT) != 0;
        var typed = scancode switch
        {
            >= SDL_Scancode.SDL_SCANCODE_A and <= SDL_Scancode.SDL_SCANCODE_Z =>
                (char)((shift ^ ((modifiers & SDL_Keymod.SDL_KMOD_CAPS) != 0) ? 'A' : 'a') + (scancode - SDL_Scancode.SDL_SCANCODE_A)),
            >= SDL_Scancode.SDL_SCANCODE_1 and <= SDL_Scancode.SDL_SCANCODE_0 =>
                (shift ? ShiftedDigitRow : DigitRow)[scancode - SDL_Scancode.SDL_SCANCODE_1],
            >= SDL_Scancode.SDL_SCANCODE_MINUS and <= SDL_Scancode.SDL_SCANCODE_SLASH =>
                (shift ? ShiftedPunctuation : Punctuation)[scancode - SDL_Scancode.SDL_SCANCODE_MINUS],
            SDL_Scancode.SDL_SCANCODE_SPACE => ' ',
            _ => '\0',
        };
        return typed == '\0' ? null : typed;
    }
}
