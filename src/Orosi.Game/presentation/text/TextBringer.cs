using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>The top text bar: one narration line at the top of the screen.</summary>
public class TextBringer : GameBehaviour
{
    /// <summary>Lines this long or longer take the two-line layout.</summary>
    public const int TwoLineLength = 80;

    /// <summary>The line to show; callers write it, then call <see cref="Startt"/>.</summary>
    public string MyText = "";

    /// <summary>The bar's band, flush with the top of the screen.</summary>
    public Picture? imageBg;

    /// <summary>The bar's text.</summary>
    public Label? textBg;

    /// <summary>The short wait before a line can be tapped away, made once.</summary>
    public Wait shortWait = Wait.Seconds(0.2f);

    /// <summary>The running show routine, if any.</summary>
    public Routine? bgShowC;

    /// <summary>The running fade routine, if any.</summary>
    public Routine? bgFadeC;

    /// <summary>Show <see cref="MyText"/> again as soon as the running fade ends.</summary>
    public bool doitAgain;

    /// <summary>The running fade is a hide request: when it ends a blank is appended to <see cref="MyText"/>.</summary>
    public bool canNullText;

    /// <summary>The bar's dismiss-by-tap component.</summary>
    public eraseTextTop? eraser;

    /// <summary>Band height and text centre, in screen pixels from the top, of the one-line layout.</summary>
    public Vector2 OneLine = new(60f, 22f);

    /// <summary>Band height and text centre, in screen pixels from the top, of the two-line layout.</summary>
    public Vector2 TwoLines = new(96f, 40f);

    private Routine? labelFade;

    /// <summary>True while a line is on the bar, not yet fading.</summary>
    public bool Showing => Running(bgShowC) && !Running(bgFadeC);

    /// <summary>
    /// Shows <see cref="MyText"/>: at once when the bar is idle, else after the line on screen has faded. The hint
    /// scroll, which lies where the bar does, is put away first: one of them at a time.
    /// </summary>
    public void Startt()
    {
        if (orderingMenu.Instance(Stage) is { HintFrameUp: true } menu)
        {
            menu.MyHint?.CloseHintText();
        }

        if (Running(bgShowC))
        {
            if (Running(bgFadeC))
            {
                return;
            }

            StopRoutine(bgShowC);
            bgShowC = null;
            bgFadeC = null;
            doitAgain = true;
            bgFadeC = StartRoutine(BGfade());
        }
        else if (Running(bgFadeC))
        {
            doitAgain = true;
        }
        else
        {
            bgShowC = StartRoutine(bgShow());
        }
    }

    /// <summary>Ends the line now; ignored while it fades.</summary>
    public void EndShow()
    {
        if (Running(bgFadeC))
        {
            return;
        }

        if (Running(bgShowC))
        {
            StopRoutine(bgShowC);
        }

        bgShowC = null;
        bgFadeC = StartRoutine(BGfade());
    }

    /// <summary>The line as the bar shows it: shaped, with "%" as a line break and "#" as a blank.</summary>
    /// <remarks>Each part between breaks is shaped alone, so that the first part stays on the top line.</remarks>
    public static string Displayed(string line) => string.Join('\n', line.Split('%').Select(Fa.faConvert)).Replace('#', ' ');

    /// <summary>How long a line of <paramref name="length"/> characters stays up after its first 0.2 s.</summary>
    public static float HoldSeconds(int length) => Math.Max(3f, length * 0.07f);

    private IEnumerator bgShow()
    {
        var text = Displayed(MyText);
        if (textBg.Exists())
        {
            textBg.Text = text;
        }

        if (imageBg.Exists() && !imageBg.Owner.ShownSelf)
        {
            imageBg.Alpha = 0.1f;
            imageBg.Owner.Show();
        }

        Layout(text.Length < TwoLineLength ? OneLine : TwoLines);
        imageBg?.FadeAlpha(0.85f, 1f);
        if (textBg.Exists() && !textBg.Owner.ShownSelf)
        {
            textBg.Color = textBg.Color with { A = 0.1f };
            textBg.Owner.Show();
        }

        FadeText(1f);
        yield return shortWait;
        if (eraser.Exists())
        {
            eraser.canEease = true;
        }

        yield return Wait.Seconds(HoldSeconds(text.Length));
        bgShowC = null;
        bgFadeC = StartRoutine(BGfade());
    }

    private IEnumerator BGfade()
    {
        if (eraser.Exists())
        {
            eraser.canEease = false;
        }

        imageBg?.FadeAlpha(0f, 1f);
        FadeText(0f);
        yield return Wait.Seconds(1f);
        imageBg?.Owner.Hide();
        textBg?.Owner.Hide();
        if (canNullText)
        {
            canNullText = false;
            MyText += " ";
        }

        bgFadeC = null;
        if (doitAgain)
        {
            doitAgain = false;
            Startt();
        }
    }

    private void Layout(Vector2 layout)
    {
        if (imageBg.Exists())
        {
            var drawn = imageBg.Sprite?.Size.Y ?? layout.X;
            var scale = imageBg.Owner.LocalScale;
            imageBg.Owner.LocalScale = scale with { Y = layout.X / Math.Max(drawn, 1f) };
            imageBg.Owner.Position = imageBg.Owner.Position with { Y = FromTop(layout.X / 2f) };
        }

        if (textBg.Exists())
        {
            textBg.Owner.Position = textBg.Owner.Position with { Y = FromTop(layout.Y) };
        }
    }

    private static float FromTop(float pixels) => ((Screen.Height / 2f) - pixels) / Screen.PixelsPerUnit;

    private void FadeText(float target)
    {
        StopRoutine(labelFade);
        labelFade = textBg.Exists() ? StartRoutine(LabelFade(textBg, target)) : null;
    }

    private static IEnumerator LabelFade(Label label, float target)
    {
        var from = label.Color.A;
        for (var t = 0f; t < 1f;)
        {
            t += Screen.StepSeconds;
            label.Color = label.Color with { A = from + ((target - from) * Math.Min(t, 1f)) };
            yield return Wait.NextFrame;
        }
    }

    private static bool Running(Routine? r) => r is not null && !r.IsDone;
}
