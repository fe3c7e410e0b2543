using System.Collections;
using System.Numerics;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.RoomsCommon;

/// <summary>
/// The field below the villa: its past played as old film, the walk into the scarecrow's memory and his return
/// with a note, the charm-writer's parchment over the drain, and the portal under it, opened with the scale's
/// potion, solved as a jigsaw and passed through to the villa's entrance. The restore reads every chapter's keys
/// in one fixed order, so a later state lies over an earlier one. The fifth night's typewriter comes here too.
/// </summary>
public class manager30 : GameBehaviour
{
    /// <summary>The fade of an overlay, in alpha a second.</summary>
    private const float PortalFade = 0.5f;

    /// <summary>Where the scarecrow's note is shown, and how large.</summary>
    private static readonly Vector3 NotePlace = new(0f, 1f, 1f);

    private static readonly Vector3 NoteScale = new(0.8f, 0.8f, 1f);

    /// <summary>
    /// The field's objects by fixed index: 0 the camera (old film, shake, "portalPassAnim", the line after the
    /// scarecrow's return), 1 and 2 pictures the portal changes, 3 the parchment, 4 the portal's veil, 5 shown
    /// once the parchment is off, 6 the open portal, 8 the solved portal, 9 and 10 the first entry's shake and
    /// veil, 11 to 17 the memory view's changes, 19 carried along into the memory, 22 the scarecrow's note,
    /// 24 and 25 the solved portal's pieces, 26 to 34 the fifth night's, 35 the past, 36 the white before the
    /// memory, 37 the first pass, 38 shown after the scarecrow's return.
    /// </summary>
    public SceneObject?[] objs = [];

    /// <summary>
    /// 0 the ground once the parchment is off, 1 the solved portal, 2 the portal seen again (and the field in
    /// the memory), 3 the past, 4 the typewriter set down.
    /// </summary>
    public Sprite?[] sps = [];

    /// <summary>The scene's way out; its scene and leave sound are set before each change.</summary>
    public BringAllCanvas? canvaser;

    /// <summary>The scene's hotspot facade; only its menu is used.</summary>
    public clickableObject? clickable;

    /// <summary>The snapshot's zoom clip at the end of the memory view.</summary>
    public string ZoomAnim = "";

    public SoundClip? TypeSound;

    /// <summary>The man speaking before the memory; the walk into it waits for his whole line.</summary>
    public SoundClip? ManTalking;

    public SoundClip? whiteSound;

    public SoundClip? pianoSound;

    public SoundClip? waterSound;

    public SoundClip? magicSound;

    public SoundClip? ShakeSound;

    public SoundClip? finalGameAudio;

    /// <summary>The scene the portal opens onto.</summary>
    public const string PortalScene = "Portal Puzzle M3";

    /// <summary>The scarecrow's memory.</summary>
    public const string MemoryScene = "khatereh m3";

    /// <summary>Where the portal leads once solved.</summary>
    public const string OtherSide = "entrance";

    private orderingMenu? Menu => orderingMenu.Instance(Stage, clickable);

    /// <summary>The potion poured into the drain: the portal opens and leads into its puzzle.</summary>
    public void StartFading() => StartRoutine(StartFadingIE());

    /// <summary>The scarecrow's closing cut-scene has ended.</summary>
    public void ReturnMatarsak() => StartRoutine(ReturnFromMatarsak());

    /// <summary>The memory view's end has come: the walk into the scarecrow's memory.</summary>
    public void GoToKhatereh() => StartRoutine(Gooooo());

    /// <summary>The first step through the solved portal.</summary>
    public void FirstTimeEnter()
    {
        Menu?.FastLock();
        Progress.Mark("firstTimeEnterportalm3");
        StartRoutine(FirstTimeIE());
    }

    /// <summary>A step through the portal after the first: once it only shows the way, then it leads through.</summary>
    public void CheckPortal()
    {
        if (Progress.Int("firsttimepasportalm3") == 0)
        {
            Progress.Mark("firsttimepasportalm3");
            objs.At(37)?.Show();
            return;
        }

        Leave(OtherSide, leaveSound: false);
    }

    /// <summary>The parchment taken off the drain.</summary>
    public void removeparch()
    {
        objs.At(5)?.Show();
        objs.At(3)?.Hide();
        Paint(2, 0);
        Progress.Mark("parcheremovedm3");
        Progress.Mark("Hint137");
    }

    /// <summary>The solved portal, first seen or seen again.</summary>
    public void ShowOtherSide()
    {
        if (Progress.Int("firstTimePortalsolvedseem3") == 0)
        {
            Progress.Mark("firstTimePortalsolvedseem3");
            StartRoutine(FadingNew());
            return;
        }

        if (Progress.Int("firstTimeEnterportalm3") != 0)
        {
            objs.ShowAt(8, 25);
            return;
        }

        Paint(2, 1);
        objs.ShowAt(8, 24, 25);
        SetVeil(4, 0f);
        Paint(1, 2);
    }

    /// <summary>The typewriter set down on its place (the fifth night).</summary>
    public void AfterputTypeWritter()
    {
        Progress.Mark("Hint298");
        StartRoutine(FadeAndShowNote());
    }

    /// <summary>The typed note read: the fifth night hands over to the sixth, then the field closes.</summary>
    public void StartTypeWritePutDemoAfterReadNote()
    {
        Progress.Mark("Hint299");
        Progress.Mark("MapFullClosed");
        Progress.Mark("Hint300");
        Progress.Set(PlayerAids.hintmanager.CurrentHintKey, 300);
        Progress.Set("CurrentMissNum", Progress.Int("CurrentMissNum") + 1);
        Progress.Set(clickableObject.LastSceneKey, "1-field far m6");
        Music("999;", random: false, silence: true);
        StartRoutine(StartTypeWritePutDemoAfterReadNoteIE());
    }

    protected override void OnFirstFrame() => StartRoutine(Restore());

    private IEnumerator Restore()
    {
        if (Progress.Int("Hint136") == 1)
        {
            if (Progress.Int("MatarsakEndedM3") == 0)
            {
                OldFilm(true);
                objs.ShowAt(13);
                objs.HideAt(14, 15);
                SetVeil(4, 1f);
                Paint(16, 3);
                objs.HideAt(17);
                objs.ShowAt(35);
                yield return Wait.NextFrame;
            }
            else
            {
                if (Progress.Int("endedmatarsaknotem3") == 0)
                {
                    Progress.Mark("endedmatarsaknotem3");
                    Menu?.FastLock();
                    StartRoutine(ReturnFromMatarsak());
                }

                objs.ShowAt(3);
            }
        }

        if (Progress.Int("Hint135") == 1 && Progress.Int("Hint136") == 0)
        {
            objs.HideAt(15, 17);
            Paint(16, 3);
            Paint(2, 0);
            objs.ShowAt(35);
            OldFilm(true);
            Progress.Mark("Hint136");
            StartRoutine(ShowPast());
            Menu?.FastLock();
        }

        if (Progress.Int("parcheremovedm3") == 1)
        {
            objs.HideAt(3);
            objs.ShowAt(5);
            Paint(2, 0);
        }

        if (Progress.Int("Hint146") == 1)
        {
            SetVeil(4, 1f);
            objs.ShowAt(6);
        }

        if (Progress.Int("portalpuzzlem3") == 1)
        {
            objs.HideAt(6);
            ShowOtherSide();
        }

        if (Progress.Int("Hint298") == 1)
        {
            objs.ShowAt(26);
            Paint(27, 4);
        }

        if (Progress.Int("Hint299") == 1 && Progress.Int("MapFullClosed") == 0)
        {
            StartRoutine(StartTypeWritePutDemoAfterReadNoteIE());
        }
    }

    private IEnumerator ShowPast()
    {
        objs.ShowAt(11);
        objs.HideAt(12);
        yield return Wait.Seconds(3f);
        yield return Wait.Seconds(5f);
        Paint(2, 2);
        SetVeil(4, 1f);
        yield return Wait.Seconds(36f);
        objs.ShowAt(13);
        objs.HideAt(14);
        yield return Wait.Seconds(1f);
        Menu?.GetPictureAndZoom(ZoomAnim);
        PlayOwn(TypeSound);
        Menu?.FastReales();
    }

    private IEnumerator StartFadingIE()
    {
        var menu = Menu;
        menu?.FastLock();
        menu?.Audioplaying(waterSound);
        yield return Wait.Seconds(2f);
        PlayOwn(magicSound);
        yield return Wait.Seconds(1f);
        Shake(0, true);
        PlayOwn(ShakeSound);
        yield return Wait.Seconds(5f);
        yield return FadeVeil(4, up: true);
        NamedClips.Play(objs.At(0), "portalPassAnim");
        yield return Wait.Seconds(5f);
        Shake(0, false);
        yield return Wait.Seconds(1f);
        menu?.FastReales();
        Leave(PortalScene, leaveSound: false);
    }

    private IEnumerator FadingNew()
    {
        Paint(2, 1);
        Menu?.FastLock();
        yield return Wait.Seconds(1f);
        Menu?.Audioplaying(pianoSound);
        yield return FadeVeil(4, up: false);
        yield return Wait.Seconds(1f);
        objs.ShowAt(8, 24, 25);
        Menu?.FastReales();
    }

    private IEnumerator FirstTimeIE()
    {
        yield return Wait.Seconds(1f);
        Shake(9, true);
        yield return Wait.Seconds(5f);
        objs.ShowAt(10);
        yield return FadeVeil(10, up: true);
        yield return Wait.Seconds(3f);
        var own = Get<Sound>();
        own?.Play();
        yield return Wait.Seconds((own?.Clip?.Length ?? 0f) + 2f);
        Leave(OtherSide, leaveSound: true);
    }

    private IEnumerator Gooooo()
    {
        var menu = Menu;
        menu?.FastLock();
        yield return Wait.Seconds(2f);
        Progress.Set(clickableObject.LastSceneKey, MemoryScene);
        menu?.Audioplaying(ManTalking);
        yield return Wait.Seconds(8f);
        Music("7;", random: false, silence: false);
        yield return Wait.Seconds((ManTalking?.Length ?? 0f) - 8f);
        yield return Wait.Seconds(1f);
        if (objs.At(19) is { } carried)
        {
            carried.SetParent(Owner, keepWorld: true);
        }

        objs.ShowAt(36);
        yield return FadeVeil(36, up: true, speed: 1f);
        yield return Wait.Seconds(1f);
        menu?.Audioplaying(whiteSound);
        yield return Wait.Seconds(whiteSound?.Length ?? 0f);
        yield return Wait.Seconds(1f);
        Stage.LoadScene(MemoryScene);
    }

    private IEnumerator ReturnFromMatarsak()
    {
        var menu = Menu;
        Progress.Mark("clockpuzdonm3");
        menu?.FastLock();
        var music = MusicPlayer.Instance(Stage);
        music?.PauseAudio();
        if (objs.At(22) is { } note)
        {
            note.Position = NotePlace;
            note.LocalScale = NoteScale;
            note.Show();
        }

        yield return Wait.Seconds(1f);
        menu?.FullMenuUp();
        yield return Wait.Seconds(4f);
        if (objs.At(22)?.Get<PlayerAids.noteCode>() is { } reading)
        {
            reading.SpecialClick();
        }

        yield return Wait.Seconds(1f);
        music?.UnPauseAudio();
        Music("6;", random: true, silence: true);
        yield return Wait.Seconds(2f);
        var line = objs.At(0)?.Get<TextHolder>()?.Text ?? objs.At(0)?.Get<Label>()?.Text ?? "";
        menu?.ShowHitKadrNew(Fa.faConvert(line));
        yield return Wait.Seconds(6f);
        menu?.CloseHint();
        objs.ShowAt(38);
        menu?.DissActiveMiddleBlocker();
        menu?.DissActiveBlocker2();
        menu?.FastReales();
    }

    private IEnumerator FadeAndShowNote()
    {
        var menu = Menu;
        menu?.FastLock();
        objs.ShowAt(30);
        objs.HideAt(32, 33);
        Paint(27, 4);
        menu?.FadingStart();
        menu?.ActiveBlocker2();
        yield return FadeVeil(29, up: false, speed: 1f);
        yield return Wait.Seconds(2f);
        PlayOwn(TypeSound);
        yield return Wait.Seconds((TypeSound?.Length ?? 0f) + 2f);
        objs.ShowAt(26);
        menu?.FadingRev();
        yield return FadeVeil(29, up: true, speed: 1f);
        yield return Wait.Seconds(1f);
        menu?.DissActiveBlocker2();
        menu?.FastReales();
    }

    private IEnumerator StartTypeWritePutDemoAfterReadNoteIE()
    {
        var menu = Menu;
        menu?.FastLock();
        menu?.GetAllDerakhshesh();
        menu?.FadingStart();
        yield return Wait.Seconds(2f);
        objs.HideAt(34);
        PlayOwn(finalGameAudio);
        yield return Wait.Seconds((finalGameAudio?.Length ?? 0f) + 1f);
        menu?.FadingRev();
        objs.ShowAt(28);
    }

    /// <summary>Raises or lowers an overlay's alpha each frame until it is full or clear.</summary>
    private IEnumerator FadeVeil(int index, bool up, float speed = PortalFade)
    {
        while (objs.At(index)?.Get<Group>() is { } veil && (up ? veil.Alpha < 1f : veil.Alpha > 0f))
        {
            veil.Alpha = Math.Clamp(veil.Alpha + ((up ? speed : -speed) * Time.Delta), 0f, 1f);
            yield return Wait.NextFrame;
        }
    }

    private void Leave(string scene, bool leaveSound)
    {
        if (!canvaser.Exists())
        {
            return;
        }

        if (!leaveSound)
        {
            canvaser.ChangeAudio = null;
        }

        canvaser.SceneToLoadName = scene;
        canvaser.ChangeScene();
    }

    private void Paint(int index, int sprite)
    {
        if (objs.At(index)?.Get<Picture>() is { } picture && sprite < sps.Length && sps[sprite] is { } s)
        {
            picture.Sprite = s;
        }
    }

    private void SetVeil(int index, float alpha)
    {
        if (objs.At(index)?.Get<Group>() is { } veil)
        {
            veil.Alpha = alpha;
        }
    }

    private void OldFilm(bool on)
    {
        if (objs.At(0)?.Get<OldFilm>() is { } film)
        {
            film.Enabled = on;
        }
    }

    private void Shake(int index, bool on)
    {
        if (objs.At(index)?.Get<Presentation.CameraShake>() is { } shake)
        {
            shake.Enabled = on;
        }
    }

    private void PlayOwn(SoundClip? clip)
    {
        if (clip is not null && Get<Sound>() is { } source)
        {
            source.PlayOnce(clip);
        }
    }

    private void Music(string list, bool random, bool silence) =>
        MusicPlayer.Instance(Stage)?.SelectNewMusic(Utility.CreateNewMusicDetailes(list, random, 0, silence), false);
}
