using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A character ("dialogue starter") who opens a video conversation when tapped, with signs of what is left to ask.</summary>
public class dialugeStarter : GameBehaviour
{
    /// <summary>The character's looping movie.</summary>
    public Movie? ThisMovie;

    /// <summary>The scene's hotspot facade, for the tooltip.</summary>
    public clickableObject? ClickableObject;

    public string TipText = "";

    public int TipTextSize;

    /// <summary>Shown while something is left to ask.</summary>
    public SceneObject? TalkSign;

    /// <summary>The gear sign: something waits on the story.</summary>
    public SceneObject? CharkhdandehSign;

    /// <summary>The frame in use.</summary>
    public movieKadrManager? MovieKadr;

    /// <summary>The frames, chosen by <see cref="MoviesPrefs"/>.</summary>
    public List<SceneObject?> Moviess = [];

    /// <summary>Per frame: an object shown with it; may be empty.</summary>
    public List<SceneObject?> PlayerMovie = [];

    /// <summary>Per frame: the profile key that selects it; empty for always.</summary>
    public List<string> MoviesPrefs = [];

    /// <summary>The conversation is closing.</summary>
    public bool closing;

    /// <summary>Chooses the conversation frame again, as on the first frame (the item-giving people call it after a story step).</summary>
    public void Start()
    {
        foreach (var frame in Moviess)
        {
            frame?.Get<movieKadrManager>()?.GatherAnswers();
        }

        var k = 0;
        for (var i = Moviess.Count - 1; i >= 1; i--)
        {
            var key = MoviesPrefs.ElementAtOrDefault(i) ?? "";
            if (key.Length == 0 || Progress.Int(key) == 1)
            {
                k = i;
                break;
            }
        }

        MovieKadr = Moviess.ElementAtOrDefault(k)?.Get<movieKadrManager>();
        if (PlayerMovie.Count > 0 && PlayerMovie.ElementAtOrDefault(k) is { ShownSelf: false } shown)
        {
            shown.Show();
        }

        Get<Picture>()?.SetTakesTaps(true);
        MovieKadr?.CanShowTalk();
    }

    public void StartDialuge()
    {
        if (MovieKadr is null || MovieKadr.closing)
        {
            return;
        }

        closing = false;
        orderingMenu.Instance(Stage)?.mouseManager?.StopTip();
        stopit();
        MovieKadr.Owner.Parent?.Show();
        Owner.Hide();
    }

    public void moviekadrPen() => MovieKadr?.pen();

    public void CloseDialuge()
    {
        if (closing)
        {
            return;
        }

        closing = true;
        if (ThisMovie.Exists())
        {
            ThisMovie.Enabled = true;
            ThisMovie.Play();
        }
    }

    public void stopit()
    {
        if (ThisMovie.Exists())
        {
            ThisMovie.Stop();
            ThisMovie.Enabled = false;
        }
    }

    public void SendTip()
    {
        if (ClickableObject.Exists())
        {
            (ClickableObject.TipText, ClickableObject.TipTextSize) = (TipText, TipTextSize);
            ClickableObject.SentTipToCursoe();
        }
    }

    public void CheckTlakShow() => MovieKadr?.CanShowTalk();

    public void ShowTlak() => TalkSign?.Show();

    public void DontShowTlak() => TalkSign?.Hide();

    public void Showcharkh() => CharkhdandehSign?.Show();

    public void DontShowcharkh() => CharkhdandehSign?.Hide();

    protected override void OnFirstFrame() => Start();
}
