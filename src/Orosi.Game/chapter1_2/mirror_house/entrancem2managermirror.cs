using System.Collections;
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter1_2;

/// <summary>
/// The entrance behind the mirror: Bibi's shadow passes once behind the frosted door glass, and the peep-show
/// box that stands where the table was is wound with the cylinder key, shows its pictures, and opens its drawer.
/// </summary>
/// <remarks>
/// Objects: [0] the box's keyhole, hidden once it is wound; [1] the box; [2] its eye-pieces, the way into its
/// pictures; [3] its open drawer; [5] the door glass that Bibi's shadow crosses.
/// </remarks>
public class entrancem2managermirror : MirrorRoom
{
    public const string PassedKey = "someOnePassmirm2";

    public clickableObject? clickable;

    /// <summary>[0] the box wound, [1] the box with its drawer open, [2] and [3] the glass as her shadow comes and goes.</summary>
    public Sprite?[] spies = [];

    /// <summary>The clip of the picture zoom while she passes.</summary>
    public string zoomclip = "";

    /// <summary>[0] her steps, on the room's own source; [1] played on the menu as she is gone.</summary>
    public SoundClip?[] audioes = [];

    protected override clickableObject? Facade => clickable;

    /// <summary>Step 61 once both things in the drawer are taken.</summary>
    public void SetPref()
    {
        if (Progress.Int("gazanborm2") == 1 && Progress.Int("automn queenm2") == 1)
        {
            Progress.Mark("Hint61");
        }
    }

    /// <summary>The box is wound: its eye-pieces light.</summary>
    public void changemachine()
    {
        Paint(1, Sprite(0));
        Show(2);
    }

    protected override void OnFirstFrame()
    {
        SetPref();
        if (Progress.Int(PassedKey) == 0)
        {
            Progress.Mark(PassedKey);
            StartRoutine(FirstVisit());
        }

        if (Progress.Int("Hint60") == 1)
        {
            Hide(0);
            Paint(1, Sprite(1));
            Show(3);
        }
        else if (Progress.Int("Hint59") == 1)
        {
            Hide(0);
            Paint(1, Sprite(0));
            Show(2);
        }
    }

    private IEnumerator FirstVisit()
    {
        var menu = Menu;
        menu?.LockInput();
        yield return Wait.Seconds(2f);
        Paint(5, Sprite(2));
        var own = Get<Sound>();
        if (own.Exists() && Clip(0) is { } steps)
        {
            own.Clip = steps;
            own.Play();
        }

        yield return Wait.Seconds(1f);
        own?.Pause();
        menu?.GetPictureAndZoom(zoomclip);
        yield return Wait.Seconds(0.5f);
        Paint(5, Sprite(3));
        yield return Wait.Seconds(0.5f);
        menu?.Audioplaying(Clip(1));
        yield return Wait.Seconds(0.5f);
        yield return Wait.Seconds(2f);
        own?.Resume();
        menu?.UnlockInput();

        // She does not see me: what I say after her, in the bar.
        Get<sendToTextSpeechs>()?.SendText();
    }

    private Sprite? Sprite(int index) => index < spies.Length ? spies[index] : null;

    private SoundClip? Clip(int index) => index < audioes.Length ? audioes[index] : null;
}
