using System.Numerics;
using Orosi.Stage;
using SDL;
using SkiaSharp;

namespace Orosi.Platform;

/// <summary>What the player asked of the window itself rather than of the game.</summary>
internal enum WindowRequest
{
    None,
    Quit,
    ToggleFullScreen,
}

/// <summary>
/// Gathers the window's events into the game's input for the next step: pointer positions mapped
/// through the letterbox onto the logical screen, keys by position, and typed text with its US-layout reading.
/// </summary>
internal sealed class WindowInput
{
    private readonly List<InputEvent> pending = [];
    private readonly HashSet<Key> held = [];
    private readonly System.Text.StringBuilder latin = new();
    private Letterbox letterbox = new(new SKSizeI(Screen.Width, Screen.Height));
    private float pixelDensity = 1;

    /// <summary>Input gathered since the last <see cref="Clear"/>, oldest first.</summary>
    public IReadOnlyList<InputEvent> Pending => pending;

    public void Clear() => pending.Clear();

    /// <summary>The window's new size in device pixels, and how many pixels make one of its points.</summary>
    public void Resize(SKSizeI pixels, float density)
    {
        letterbox = new Letterbox(pixels);
        pixelDensity = density;
    }

    /// <summary>Takes one window event; returns what it asks of the window, if anything.</summary>
    public WindowRequest Take(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                return WindowRequest.Quit;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                PointerMoved(new Vector2(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN:
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                PointerButtonChanged(e.button.Button, e.button.down, new Vector2(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN:
                return KeyDown(e.key.scancode, e.key.mod, e.key.repeat);
            case SDL_EventType.SDL_EVENT_KEY_UP:
                KeyUp(e.key.scancode);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                Typed(e.text.GetText() ?? "");
                break;
        }

        return WindowRequest.None;
    }

    /// <summary>The pointer moved to a point in window points; moves within one step collapse into the last.</summary>
    public void PointerMoved(Vector2 windowPoint)
    {
        var move = InputEvent.Move(ToLogical(windowPoint));
        if (pending.Count > 0 && pending[^1].Kind == InputKind.PointerMoved)
        {
            pending[^1] = move;
        }
        else
        {
            pending.Add(move);
        }
    }

    public void PointerButtonChanged(SDLButton sdlButton, bool down, Vector2 windowPoint)
    {
        var button = sdlButton switch
        {
            SDLButton.SDL_BUTTON_LEFT => PointerButton.Primary,
            SDLButton.SDL_BUTTON_RIGHT => PointerButton.Secondary,
            SDLButton.SDL_BUTTON_MIDDLE => PointerButton.Middle,
            _ => PointerButton.None,
        };
        if (button != PointerButton.None)
        {
            var at = ToLogical(windowPoint);
            pending.Add(down ? InputEvent.Down(at, button) : InputEvent.Up(at, button));
        }
    }

    public WindowRequest KeyDown(SDL_Scancode scancode, SDL_Keymod modifiers, bool repeat)
    {
        var key = KeyMap.ToKey(scancode);
        var alt = (modifiers & SDL_Keymod.SDL_KMOD_ALT) != 0;
        if (key == Key.F11 || (key == Key.Enter && alt))
        {
            return repeat ? WindowRequest.None : WindowRequest.ToggleFullScreen;
        }

        // Remember what the key types on a US layout until its text arrives; a key that types
        // nothing there, or a shortcut, ends any reading in progress.
        var usCharacter = (modifiers & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 || alt ? null : KeyMap.UsCharacter(scancode, modifiers);
        if (usCharacter is { } c)
        {
            latin.Append(c);
        }
        else if (!IsModifier(scancode))
        {
            latin.Clear();
        }

        if (key != Key.Unknown && !repeat)
        {
            held.Add(key);
            pending.Add(InputEvent.Press(key));
        }

        return WindowRequest.None;
    }

    public void KeyUp(SDL_Scancode scancode)
    {
        var key = KeyMap.ToKey(scancode);
        if (held.Remove(key))
        {
            pending.Add(InputEvent.Release(key));
        }
    }

    public void Typed(string text)
    {
        if (text.Length == 0)
        {
            return;
        }

        pending.Add(InputEvent.Typed(text, latin.Length > 0 ? latin.ToString() : null));
        latin.Clear();
    }

    private static bool IsModifier(SDL_Scancode scancode) =>
        scancode is >= SDL_Scancode.SDL_SCANCODE_LCTRL and <= SDL_Scancode.SDL_SCANCODE_RGUI
            or SDL_Scancode.SDL_SCANCODE_CAPSLOCK or SDL_Scancode.SDL_SCANCODE_MODE;

    private Vector2 ToLogical(Vector2 windowPoint) => letterbox.ToLogical(windowPoint * pixelDensity);
}
