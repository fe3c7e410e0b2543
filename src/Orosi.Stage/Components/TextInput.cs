using System.Numerics;

namespace Orosi.Stage;

/// <summary>
/// A one-line text field, focused by a press on it and left by a press elsewhere. Typed text and editing keys are
/// applied at the start of each step, before the behaviours' every-frame hooks, so code may read and rewrite
/// <see cref="Text"/> every step: the caret survives, an unchanged write raises nothing, a change raises
/// <see cref="Changed"/> once. The field draws through the <see cref="Label"/> on its object, passing what it shows
/// through <see cref="Display"/> (the game's shaping) when set.
/// </summary>
public sealed class TextInput : Behaviour, IPointerTarget, Walkthroughs.IHasBounds, IPressHandler
{
    private const string CaretMark = "|";
    private string text = "";
    private int caret;
    private string shownPlain = "";
    private string shownWithCaret = "";
    private long pressedFrame = -1;

    /// <summary>The text as typed, in logical order.</summary>
    public string Text
    {
        get => text;
        set => Change(value ?? "", caret);
    }

    /// <summary>Where typing goes, 0..length of the text.</summary>
    public int Caret
    {
        get => caret;
        set => Change(text, value);
    }

    /// <summary>The most characters the field takes; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    /// <summary>Takes what the keys give on a US layout, whatever the player's layout, and only printable ASCII.</summary>
    public bool LatinOnly { get; set; }

    /// <summary>Turns the text (with the caret mark while focused) into what the label shows.</summary>
    public Func<string, string>? Display { get; set; }

    /// <summary>The box that takes presses, centred on the object in local units; zero uses the label's box.</summary>
    public Vector2 Size { get; set; }

    public bool TakesTaps { get; set; } = true;

    public bool Focused { get; private set; }

    /// <summary>Raised once for each change of the text, with the new text.</summary>
    public event Action<string>? Changed;

    public bool TakesTapsNow => TakesTaps && IsLive && !Group.LetsTapsThrough(Owner);

    public Rect LocalBounds => Size != Vector2.Zero
        ? new Rect(-Size.X / 2f, -Size.Y / 2f, Size.X, Size.Y)
        : Get<Label>()?.LocalBounds ?? default;

    public bool Contains(Vector2 worldPoint) => LocalBounds.Contains(Owner.WorldToLocal(worldPoint));

    public void OnPress(PointerEvent e)
    {
        pressedFrame = Time.Frame;
        Focus();
    }

    public void Focus()
    {
        if (!Focused && IsLive)
        {
            Focused = true;
            caret = text.Length;
            Refresh();
        }
    }

    public void Blur()
    {
        if (Focused)
        {
            Focused = false;
            Refresh();
        }
    }

    protected internal override void OnShown()
    {
        Stage.System<TextEntry>().Add(this);
        Refresh();
    }

    protected internal override void OnHidden()
    {
        Stage.System<TextEntry>().Remove(this);
        Blur();
    }

    /// <summary>Applies this step's typing and keys, and blinks the caret.</summary>
    internal void TakeInput(InputState input)
    {
        if (input.WentDown() && pressedFrame != Time.Frame)
        {
            Blur();
        }

        if (!Focused)
        {
            return;
        }

        var typed = LatinOnly ? input.TypedLatin : input.Typed;
        if (typed.Length > 0)
        {
            Type(typed);
        }

        var rtl = !LatinOnly && IsRightToLeft(text);
        if (input.KeyWentDown(Key.Backspace) && caret > 0)
        {
            Change(text.Remove(caret - 1, 1), caret - 1);
        }

        if (input.KeyWentDown(Key.Delete) && caret < text.Length)
        {
            Change(text.Remove(caret, 1), caret);
        }

        if (input.KeyWentDown(Key.Left))
        {
            Caret = caret + (rtl ? 1 : -1);
        }

        if (input.KeyWentDown(Key.Right))
        {
            Caret = caret + (rtl ? -1 : 1);
        }

        if (input.KeyWentDown(Key.Home))
        {
            Caret = 0;
        }

        if (input.KeyWentDown(Key.End))
        {
            Caret = text.Length;
        }

        if (Get<Label>() is { } label)
        {
            var shown = (long)(Time.Now * 2.0) % 2 == 0 ? shownWithCaret : shownPlain;
            if (!ReferenceEquals(label.Text, shown))
            {
                label.Text = shown;
            }
        }
    }

    private void Type(string typed)
    {
        var room = CharacterLimit > 0 ? CharacterLimit - text.Length : int.MaxValue;
        var taken = new System.Text.StringBuilder();
        foreach (var c in typed)
        {
            if (taken.Length >= room)
            {
                break;
            }

            if (LatinOnly ? c is >= ' ' and <= '~' : !char.IsControl(c))
            {
                taken.Append(c);
            }
        }

        if (taken.Length > 0)
        {
            Change(text.Insert(caret, taken.ToString()), caret + taken.Length);
        }
    }

    private void Change(string newText, int newCaret)
    {
        newCaret = Math.Clamp(newCaret, 0, newText.Length);
        if (newText == text && newCaret == caret)
        {
            return;
        }

        var changed = newText != text;
        text = newText;
        caret = newCaret;
        Refresh();
        if (changed)
        {
            Changed?.Invoke(text);
        }
    }

    private void Refresh()
    {
        shownPlain = Display is null ? text : Display(text);
        var marked = Focused ? text.Insert(caret, CaretMark) : text;
        shownWithCaret = Focused ? Display is null ? marked : Display(marked) : shownPlain;
        if (Owner is not null && Get<Label>() is { } label)
        {
            label.Text = Focused ? shownWithCaret : shownPlain;
        }
    }

    /// <summary>Whether the first letter with a direction is Persian (or another right-to-left script).</summary>
    private static bool IsRightToLeft(string s)
    {
        foreach (var c in s)
        {
            if (c is >= '\u0590' and <= '\u08FF' or >= '\uFB1D' and <= '\uFEFC')
            {
                return true;
            }

            if (char.IsLetter(c))
            {
                return false;
            }
        }

        return false;
    }
}

/// <summary>Hands each step's typing to the shown text fields before the behaviours run.</summary>
internal sealed class TextEntry : IStageSystem
{
    private readonly List<TextInput> fields = [];

    public void Add(TextInput field) => fields.AddOnce(field);

    public void Remove(TextInput field) => fields.Remove(field);

    public void BeforeFrame(Stage stage)
    {
        for (var i = 0; i < fields.Count; i++)
        {
            fields[i].TakeInput(stage.Input);
        }
    }
}
