/*
 * Drives a TextInput with input events and checks its text, caret, focus and label. Setup builds
 * an object with a label, the field and a Reader behaviour, then clicks the field, because typing
 * goes only to a focused one. Each test then feeds events through stage.Step, which edits the
 * field before the Reader's frame hook runs, so a behaviour sees the new text in the same step.
 */
using System.Numerics;
using Orosi.Stage.Tests.Core;

namespace Orosi.Stage.Tests.Components;

public class TextInputTests
{
    private static readonly Vector2 OnField = new(640, 360);
    private static readonly Vector2 Elsewhere = new(100, 100);

    private static (Stage Stage, TextInput Field, Reader Reader) Setup(Action<TextInput>? set = null)
    {
        var stage = new Stage();
        var o = stage.Make("name");
        var label = new Label();
        var field = new TextInput { Size = new Vector2(4, 1) };
        // Options are applied before the field is attached and awakened, so it starts life with
        // them.
        set?.Invoke(field);
        var reader = new Reader();
        o.AttachRaw(label);
        o.AttachRaw(field);
        o.AttachRaw(reader);
        stage.Awaken(o);
        // The press and release on the field give it the focus the tests rely on.
        stage.Step([InputEvent.Down(OnField), InputEvent.Up(OnField)]);
        return (stage, field, reader);
    }

    [Fact]
    public void Typing_lands_before_the_behaviours_step_and_a_rewrite_every_step_keeps_the_caret()
    {
        var (stage, field, reader) = Setup();
        var changes = new List<string>();
        field.Changed += changes.Add;
        reader.Rewrite = s => s.ToLowerInvariant();

        stage.Step([InputEvent.Typed("ab")]);
        Assert.Equal("ab", reader.Seen);
        stage.Step([InputEvent.Press(Key.Left)]);
        stage.Run(3);
        // Left moved the caret from 2 to 1, and three rewrites with equal text left it there.
        Assert.Equal(1, field.Caret);
        stage.Step([InputEvent.Typed("X")]);
        stage.Run(3);

        Assert.Equal("axb", field.Text);
        Assert.Equal(2, field.Caret);
        // X goes in at 1, giving aXb with the caret at 2; the Reader then lowers it to axb. Both
        // changes are reported, while rewrites that alter nothing add no entry.
        Assert.Equal(["ab", "aXb", "axb"], changes);
    }

    [Fact]
    public void A_latin_field_takes_the_latin_keys_on_a_persian_layout_and_a_plain_one_the_persian()
    {
        var (stage, latin, _) = Setup(f => f.LatinOnly = true);
        // The second argument holds the Latin letters of the same keys; LatinOnly decides which of
        // the two strings is taken.
        stage.Step([InputEvent.Typed("سلام", "slam")]);
        Assert.Equal("slam", latin.Text);

        var (stage2, persian, _) = Setup();
        stage2.Step([InputEvent.Typed("سلام", "slam")]);
        Assert.Equal("سلام", persian.Text);
    }

    /// <summary>
    /// The caret counts characters from the start of the text, so typing leaves it at the end.
    /// Delete there has nothing to remove. In a right-to-left word the end is on the left, so Right
    /// steps back from 4 to 3.
    /// </summary>
    [Theory]
    [InlineData("hello", Key.Backspace, "hell", 4)]
    [InlineData("hello", Key.Home, "hello", 0)]
    [InlineData("hello", Key.Delete, "hello", 5)]
    [InlineData("hello", Key.Left, "hello", 4)]
    [InlineData("سلام", Key.Left, "سلام", 4)] // already at the left end of a right-to-left line
    [InlineData("سلام", Key.Right, "سلام", 3)]
    public void Editing_keys_work_at_the_caret(string typed, Key key, string text, int caret)
    {
        var (stage, field, _) = Setup();
        stage.Step([InputEvent.Typed(typed)]);
        stage.Step([InputEvent.Press(key)]);
        Assert.Equal((text, caret), (field.Text, field.Caret));
    }

    [Fact]
    public void The_limit_holds_and_a_press_elsewhere_ends_typing()
    {
        var (stage, field, _) = Setup(f => f.CharacterLimit = 3);
        // Text over the limit is cut, not refused: the first three of six characters stay.
        stage.Step([InputEvent.Typed("abcdef")]);
        Assert.Equal("abc", field.Text);

        stage.Step([InputEvent.Press(Key.Backspace), InputEvent.Down(Elsewhere), InputEvent.Up(Elsewhere)]);
        Assert.False(field.Focused);
        stage.Step([InputEvent.Typed("z")]);
        Assert.Equal("abc", field.Text);
    }

    [Fact]
    public void The_label_shows_the_display_form_with_a_blinking_caret_while_focused()
    {
        var (stage, field, _) = Setup(f => f.Display = s => $"<{s}>");
        var label = field.Owner.Get<Label>()!;
        stage.Step([InputEvent.Typed("ab")]);
        Assert.Equal("<ab|>", label.Text);
        // Thirty steps, half a second, bring the blink to its hidden phase.
        stage.Run(30);
        Assert.Equal("<ab>", label.Text);
        field.Blur();
        Assert.Equal("<ab>", label.Text);
    }

    private sealed class Reader : Behaviour
    {
        public string Seen { get; private set; } = "";

        public Func<string, string>? Rewrite { get; set; }

        protected internal override void OnFrame()
        {
            var field = Get<TextInput>()!;
            // Read before the rewrite below, so Seen holds the text as typing left it.
            Seen = field.Text;
            if (Rewrite is not null)
            {
                field.Text = Rewrite(field.Text);
            }
        }
    }
}
