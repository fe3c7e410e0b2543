using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Menus;

/// <summary>
/// Keeps a name field to lower-case letters and digits. A letter it refuses, or one typed into a full field, is
/// not lost in silence: the field shakes and a line in place of the prompt says what it takes, for a moment.
/// </summary>
public class LimitText : GameBehaviour
{
    /// <summary>The line that answers a refused letter; hidden until one is typed.</summary>
    public Label? notice;

    /// <summary>The prompt that the answer stands in for while it shows.</summary>
    public Group? prompt;

    /// <summary>What the answer says of a letter the field does not take.</summary>
    public string refusedText = "";

    /// <summary>What the answer says of a letter typed into a full field.</summary>
    public string fullText = "";

    /// <summary>Seconds the answer stays.</summary>
    public float noticeSeconds = 2.5f;

    private const float ShakeSeconds = 0.3f;
    private const float ShakeWidth = 0.08f;

    private float noticeLeft;
    private float shakeLeft;
    private Vector3 home;
    private int lastLength;

    /// <summary>The text with everything but a to z, A to Z and 0 to 9 removed, in lower case.</summary>
    public static string Filter(string text)
    {
        // The field is read every frame and is nearly always clean already: then it is kept as it is, not remade.
        foreach (var c in text)
        {
            if (!char.IsAsciiLetterOrDigit(c) || char.IsAsciiLetterUpper(c))
            {
                return new([.. text.Where(char.IsAsciiLetterOrDigit).Select(char.ToLowerInvariant)]);
            }
        }

        return text;
    }

    /// <summary>Shows the answer to a refused letter: the line and the shake.</summary>
    public void Refuse(bool full)
    {
        if (notice is not null)
        {
            notice.Text = Fa.faConvert(full ? fullText : refusedText);
            notice.Owner.Show();
        }

        if (prompt is not null)
        {
            prompt.Alpha = 0f;
        }

        if (shakeLeft <= 0f)
        {
            home = Owner.LocalPosition;
        }

        noticeLeft = noticeSeconds;
        shakeLeft = ShakeSeconds;
    }

    protected override void OnCreated() => home = Owner.LocalPosition;

    protected override void OnHidden() => Settle();

    protected override void OnFrame()
    {
        if (Owner.Get<TextInput>() is { } field)
        {
            // What the field let in this step against what was typed: a full field lets nothing more in.
            var typed = field.Focused && Stage.Input.TypedLatin.Length > 0 ? Stage.Input.TypedLatin.Count(c => c is >= ' ' and <= '~') : 0;
            if (typed > 0 && field.CharacterLimit > 0 && field.Text.Length >= field.CharacterLimit && typed > field.Text.Length - lastLength)
            {
                Refuse(full: true);
            }

            var kept = Filter(field.Text);
            if (kept != field.Text)
            {
                // Capitals are taken and made small; anything else is refused.
                if (field.Text.Any(c => !char.IsAsciiLetterOrDigit(c)))
                {
                    Refuse(full: false);
                }

                field.Text = kept;
            }

            lastLength = field.Text.Length;
        }

        if (shakeLeft > 0f)
        {
            shakeLeft -= Time.Delta;
            var swing = shakeLeft > 0f ? ShakeWidth * MathF.Sin(shakeLeft * 60f) * (shakeLeft / ShakeSeconds) : 0f;
            Owner.LocalPosition = home + new Vector3(swing, 0f, 0f);
        }

        if (noticeLeft > 0f)
        {
            noticeLeft -= Time.Delta;
            if (noticeLeft <= 0f)
            {
                Settle();
            }
        }
    }

    // The answer put away: the line hidden, the prompt back, the field at rest.
    private void Settle()
    {
        noticeLeft = 0f;
        if (shakeLeft > 0f)
        {
            shakeLeft = 0f;
            Owner.LocalPosition = home;
        }

        notice?.Owner.Hide();
        if (prompt is not null)
        {
            prompt.Alpha = 1f;
        }
    }
}
