using System.Collections;
using Orosi.Game.Presentation;
using Orosi.Game.RoomsCommon;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Chapter3;

/// <summary>
/// The chapter's end video: the old hall as old film, torn through into the courtyard of the present. When
/// the film ends the profile is moved on to the courtyard first, then a cover crosses the change from the old
/// film to the present, and the courtyard is loaded.
/// </summary>
public class manager38 : RoomManager
{
    /// <summary>Where the story goes on.</summary>
    public const string NextScene = "hayat2";

    /// <summary>The picture of the present that [3] takes under the cover.</summary>
    public Sprite? secondsp;

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickable);

    /// <summary>The film has ended: the movie-end dispatch's row.</summary>
    public void VideoEnded() => StartRoutine(EndSequence());

    protected override void OnFirstFrame() => Objs.At(5)?.Get<changeShader>()?.changeitshader();

    private IEnumerator EndSequence()
    {
        Menu?.FastLock();
        Progress.Mark("Hint155");
        Progress.Set("LastScene", NextScene);
        Objs.At(5)?.Get<changeShader>()?.changeshaderReverse();
        yield return Wait.Seconds(1f);

        var cover = Objs.At(0).GroupOf();
        yield return cover.FadeIn(0.5f);
        yield return Wait.Seconds(2f);

        if (Objs.At(2)?.Get<OldFilm>() is { } film)
        {
            film.Enabled = false;
        }

        if (Objs.At(3)?.Get<Picture>() is { } picture)
        {
            picture.Sprite = secondsp;
        }

        Objs.ShowAt(4);
        if (Objs.At(1).GroupOf() is { } present)
        {
            present.Alpha = 1f;
        }

        yield return cover.FadeOut(0.5f);
        yield return Wait.Seconds(1f);
        Menu?.FastReales();
        Stage.LoadScene(NextScene);
    }
}
