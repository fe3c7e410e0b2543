/*
 * Checks how WindowInput turns SDL pointer, key and text events into the game's own InputEvents.
 * Each test calls the handlers in the order a window would and compares the Pending queue, which
 * gathers events until Clear. KeyDown also returns a WindowRequest, for keys meant for the window
 * and kept out of the queue. The last test covers KeyMap, the table from scancode to Key, by
 * itself.
 */
using System.Numerics;
using Orosi.Platform;
using Orosi.Stage;
using SDL;
using SkiaSharp;
using Xunit;

namespace Orosi.Game.Tests.Platform;

public class WindowInputTests
{
    private const SDL_Keymod NoModifiers = SDL_Keymod.SDL_KMOD_NONE;

    [Fact]
    public void Pointer_points_map_through_pixel_density_and_letterbox()
    {
        var input = new WindowInput();
        // A 1000×900 point window on a display with two pixels to the point.
        input.Resize(new SKSizeI(2000, 1800), 2f);

        // The screen is 1280×720 with y upward. In 2000×1800 pixels it is scaled by 1.5625 to 1125
        // high, with bars of 337.5 above and below. The point (100, 200) is pixel (200, 400): x is
        // 200 / 1.5625 = 128, y is (400 - 337.5) / 1.5625 = 40 from the top, so 680 from the
        // bottom. The window's middle gives (640, 360).
        input.PointerButtonChanged(SDLButton.SDL_BUTTON_LEFT, true, new Vector2(500, 450));
        input.PointerButtonChanged(SDLButton.SDL_BUTTON_RIGHT, false, new Vector2(100, 200));
        // The extra mouse button has no counterpart in the game, so it must add nothing to
        // Pending.
        input.PointerButtonChanged(SDLButton.SDL_BUTTON_X1, true, new Vector2(1, 1));

        Assert.Equal([InputEvent.Down(new Vector2(640, 360)), InputEvent.Up(new Vector2(128, 680), PointerButton.Secondary)], input.Pending);
    }

    [Fact]
    public void Moves_within_a_step_collapse_into_the_last_but_keep_their_order_around_buttons()
    {
        // Without a Resize, points map one to one and only y is flipped, so 710 becomes 10.
        var input = new WindowInput();

        input.PointerMoved(new Vector2(10, 710));
        input.PointerMoved(new Vector2(20, 710));
        // The button event ends the first run of moves. Merging across it would lose where the
        // pointer was when the button went down.
        input.PointerButtonChanged(SDLButton.SDL_BUTTON_LEFT, true, new Vector2(20, 710));
        input.PointerMoved(new Vector2(30, 710));
        input.PointerMoved(new Vector2(40, 710));

        Assert.Equal([InputEvent.Move(new Vector2(20, 10)), InputEvent.Down(new Vector2(20, 10)), InputEvent.Move(new Vector2(40, 10))], input.Pending);

        input.Clear();
        Assert.Empty(input.Pending);
    }

    // Keys pressed (scancode, modifiers), the text the player's layout gave, and the US reading that must come with it.
    public static TheoryData<SDL_Scancode[], SDL_Keymod, string, string?> Typing => new()
    {
        // Persian layout: the key where US has H types alef.
        { [SDL_Scancode.SDL_SCANCODE_H], NoModifiers, "ا", "h" },
        { [SDL_Scancode.SDL_SCANCODE_H], SDL_Keymod.SDL_KMOD_LSHIFT, "آ", "H" },
        { [SDL_Scancode.SDL_SCANCODE_H], SDL_Keymod.SDL_KMOD_CAPS, "ا", "H" },
        { [SDL_Scancode.SDL_SCANCODE_2], SDL_Keymod.SDL_KMOD_RSHIFT, "٬", "@" },
        { [SDL_Scancode.SDL_SCANCODE_0], NoModifiers, "۰", "0" },
        { [SDL_Scancode.SDL_SCANCODE_SLASH], SDL_Keymod.SDL_KMOD_SHIFT, "؟", "?" },
        // An input method that composes one text from several keys.
        { [SDL_Scancode.SDL_SCANCODE_N, SDL_Scancode.SDL_SCANCODE_I], NoModifiers, "に", "ni" },
        // A key that types nothing on a US layout ends the reading.
        { [SDL_Scancode.SDL_SCANCODE_A, SDL_Scancode.SDL_SCANCODE_F5], NoModifiers, "x", null },
        // A shortcut is no typing.
        { [SDL_Scancode.SDL_SCANCODE_V], SDL_Keymod.SDL_KMOD_LCTRL, "v", null },
    };

    [Theory]
    [MemberData(nameof(Typing))]
    public void Typed_text_carries_what_the_same_keys_give_on_a_us_layout(SDL_Scancode[] keys, SDL_Keymod modifiers, string text, string? latin)
    {
        var input = new WindowInput();
        // The keys come before the text, as the US reading is gathered from key presses and handed
        // over when Typed is called.
        foreach (var key in keys)
        {
            input.KeyDown(key, modifiers, repeat: false);
        }

        input.Typed(text);

        // Only the last event is compared, since the key presses may have queued events of their
        // own before the text.
        Assert.Equal(InputEvent.Typed(text, latin), input.Pending[^1]);
    }

    [Fact]
    public void Modifier_keys_pressed_before_a_letter_keep_its_reading()
    {
        var input = new WindowInput();
        // Shift types nothing by itself, but unlike F5 in the cases above it must not end the
        // reading. It makes the K a capital.
        input.KeyDown(SDL_Scancode.SDL_SCANCODE_LSHIFT, SDL_Keymod.SDL_KMOD_LSHIFT, repeat: false);
        input.KeyDown(SDL_Scancode.SDL_SCANCODE_K, SDL_Keymod.SDL_KMOD_LSHIFT, repeat: false);

        input.Typed("ك");

        Assert.Equal(InputEvent.Typed("ك", "K"), input.Pending[^1]);
    }

    [Theory]
    [InlineData(SDL_Scancode.SDL_SCANCODE_F11, NoModifiers)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_RETURN, SDL_Keymod.SDL_KMOD_LALT)]
    [InlineData(SDL_Scancode.SDL_SCANCODE_KP_ENTER, SDL_Keymod.SDL_KMOD_RALT)]
    public void Full_screen_keys_go_to_the_window_not_the_game(SDL_Scancode key, SDL_Keymod modifiers)
    {
        var input = new WindowInput();

        Assert.Equal(WindowRequest.ToggleFullScreen, input.KeyDown(key, modifiers, repeat: false));
        // A held key repeats; answering a repeat would switch full screen back and forth, so it
        // yields None, and still nothing reaches the game.
        Assert.Equal(WindowRequest.None, input.KeyDown(key, modifiers, repeat: true));
        // The press was kept from the game, so its release must be too, or the game would see a
        // release with no press.
        input.KeyUp(key);

        Assert.Empty(input.Pending);
    }

    [Fact]
    public void Keys_arrive_once_per_press_and_release_only_after_a_press()
    {
        var input = new WindowInput();

        // This release has no press before it, as when a key was already down on arrival, so it is
        // dropped.
        input.KeyUp(SDL_Scancode.SDL_SCANCODE_A);
        // Enter without Alt is an ordinary game key; only with Alt does it go to the window.
        Assert.Equal(WindowRequest.None, input.KeyDown(SDL_Scancode.SDL_SCANCODE_RETURN, NoModifiers, repeat: false));
        input.KeyDown(SDL_Scancode.SDL_SCANCODE_RETURN, NoModifiers, repeat: true);
        input.KeyUp(SDL_Scancode.SDL_SCANCODE_RETURN);
        // The system's Back key reaches the game as Escape. The Shift press after it queues
        // nothing.
        input.KeyDown(SDL_Scancode.SDL_SCANCODE_AC_BACK, NoModifiers, repeat: false);
        input.KeyDown(SDL_Scancode.SDL_SCANCODE_LSHIFT, SDL_Keymod.SDL_KMOD_LSHIFT, repeat: false);

        Assert.Equal([InputEvent.Press(Key.Enter), InputEvent.Release(Key.Enter), InputEvent.Press(Key.Escape)], input.Pending);
    }

    /// <summary>
    /// Covers the ends of the letter, digit and function-key runs, where a mapping by range would
    /// slip. SDL places 0 after 9. Keypad Enter shares Key.Enter, and a key the game has no name
    /// for gives Unknown.
    /// </summary>
    public static TheoryData<SDL_Scancode, Key> Keys => new()
    {
        { SDL_Scancode.SDL_SCANCODE_A, Key.A },
        { SDL_Scancode.SDL_SCANCODE_Q, Key.Q },
        { SDL_Scancode.SDL_SCANCODE_Z, Key.Z },
        { SDL_Scancode.SDL_SCANCODE_1, Key.D1 },
        { SDL_Scancode.SDL_SCANCODE_9, Key.D9 },
        { SDL_Scancode.SDL_SCANCODE_0, Key.D0 },
        { SDL_Scancode.SDL_SCANCODE_F1, Key.F1 },
        { SDL_Scancode.SDL_SCANCODE_F12, Key.F12 },
        { SDL_Scancode.SDL_SCANCODE_ESCAPE, Key.Escape },
        { SDL_Scancode.SDL_SCANCODE_KP_ENTER, Key.Enter },
        { SDL_Scancode.SDL_SCANCODE_BACKSPACE, Key.Backspace },
        { SDL_Scancode.SDL_SCANCODE_END, Key.End },
        { SDL_Scancode.SDL_SCANCODE_MINUS, Key.Unknown },
    };

    [Theory]
    [MemberData(nameof(Keys))]
    public void Keys_are_named_by_position(SDL_Scancode scancode, Key key) => Assert.Equal(key, KeyMap.ToKey(scancode));
}
