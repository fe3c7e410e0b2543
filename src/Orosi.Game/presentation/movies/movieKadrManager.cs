using System.Collections;
using Orosi.Game.PlayerAids;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>
/// A video conversation frame ("kadr"): the character's intro or idle movie and one question button per answer;
/// answers unlock one at a time, and each runs its follow-ups once per profile.
/// </summary>
public class movieKadrManager : GameBehaviour
{
    /// <summary>Per answer (entry 0 is none): its video object, with a fade and its voice.</summary>
    public List<SceneObject?> OtherVideos = [];

    /// <summary>Per answer: its movie.</summary>
    public List<Movie?> Player = [];

    /// <summary>Per answer: offered only once its "missionended" key is 1.</summary>
    public List<bool> HasMission = [];

    /// <summary>Per answer: drives the gear sign ("charkhdandeh").</summary>
    public List<bool> NeedCharkhdandeh = [];

    /// <summary>Per answer: the stem of its watched-state keys.</summary>
    public List<string> PrefOtherVideos = [];

    /// <summary>Per answer: a key set when it is first processed; empty for none.</summary>
    public List<string> PrefAfterWatch = [];

    /// <summary>Per answer: advance the objective card when first processed.</summary>
    public List<bool> CanNextMission = [];

    /// <summary>Per answer: an object shown when first processed.</summary>
    public List<SceneObject?> CanLoadObject = [];

    /// <summary>Per answer: its question button set.</summary>
    public List<dialugeButtonRelaser?> Buttons = [];

    /// <summary>Per answer: the order run when first processed; 0 for none.</summary>
    [OrderNumber(OrderKind.Conversation)]
    public List<int> OrDerNumber = [];

    /// <summary>The character this frame belongs to.</summary>
    public dialugeStarter? SourceMovie;

    /// <summary>The intro played once per profile.</summary>
    public SceneObject? IntroFirstVideo;

    public Movie? FirstPlayer;

    /// <summary>The key that records the intro was played.</summary>
    public string prefIntroFirstVide = "";

    /// <summary>The idle movie.</summary>
    public SceneObject? LoopVideo;

    /// <summary>Played when the frame opens and after every answer; closed when the frame closes.</summary>
    public Movie? LoopPlayer;

    /// <summary>Played after every answer; closed when an answer starts.</summary>
    public Movie? loopPlayer;

    /// <summary>The answers' end hooks, searched by the skip button.</summary>
    public List<TestMobileTexture?> MoviePlayer = [];

    public SceneObject? SkipButton;

    public SceneObject? Blocker;

    public Picture? BackGround;

    public Picture? BackGroundMovie;

    /// <summary>Dimmers with the clips "backalphaFade" and "BackalphaFadeRev".</summary>
    public Picture? BackAlpha;

    public Picture? FrontAlpha;

    public SceneObject? BackEffect;

    /// <summary>A tint that fades with the frame.</summary>
    public Picture? colorsp;

    /// <summary>The frame's own group.</summary>
    public Group? cp;

    /// <summary>Shown while no answer plays.</summary>
    public SceneObject? Requestitem;

    /// <summary>The scene the frame belongs to; another scene's load removes it.</summary>
    [SceneName]
    public string mylevelname = "";

    /// <summary>The video being shown.</summary>
    public changeShader? CurrentMovie;

    public bool videoIsPlaying;

    public bool opening;

    public bool closing;

    /// <summary>A skip was just pressed.</summary>
    public bool choosing;

    public bool canshowTalk;

    public bool canshowcharkhdandeh;

    /// <summary>The running check routine.</summary>
    public Routine? co;

    public Wait w2 = Wait.Seconds(1f);

    /// <summary>
    /// Fills the per-answer lists from the <see cref="ConversationAnswer"/>s written beside the frame, once, when
    /// the room wrote its answers that way and left the lists empty: the answers move into the frame, in the
    /// order written, and their questions and end hooks are wired to it. Entry 0, no answer, is the idle video.
    /// </summary>
    public void GatherAnswers()
    {
        if (OtherVideos.Count > 0)
        {
            return;
        }

        var answers = Owner.Root.SelfAndDescendants().SelectMany(o => o.Behaviours).OfType<ConversationAnswer>().ToList();
        if (answers.Count == 0)
        {
            return;
        }

        for (var i = 0; i < answers.Count; i++)
        {
            answers[i].Owner.SetParent(Owner);
            foreach (var question in answers[i].Buttons?.Owner.SelfAndDescendants().SelectMany(o => o.Behaviours).OfType<buttondialugesender>() ?? [])
            {
                question.movidekadr = this;
                question.videoNumber = i + 1;
            }

            if (answers[i].EndHook is { } hook)
            {
                hook.moviekadrr = this;
            }
        }

        OtherVideos = [LoopVideo, .. answers.Select(a => a.Video)];
        Player = [LoopPlayer, .. answers.Select(a => a.Movie)];
        HasMission = [false, .. answers.Select(a => a.WaitsForStory)];
        PrefOtherVideos = ["", .. answers.Select(a => a.Key)];
        PrefAfterWatch = ["", .. answers.Select(a => a.KeyAfter)];
        CanNextMission = [false, .. answers.Select(a => a.NextCard)];
        CanLoadObject = [null, .. answers.Select(a => a.Shows)];
        Buttons = [answers[0].Buttons, .. answers.Select(a => a.Buttons)];
        OrDerNumber = [0, .. answers.Select(a => a.Order)];
        MoviePlayer = [.. answers.Select(a => a.EndHook)];
    }

    protected override void OnCreated() => GatherAnswers();

    public void pen()
    {
        if (opening || closing)
        {
            return;
        }

        opening = true;
        SkipButton?.Hide();
        choosing = false;
        cp ??= Get<Group>();
        StopAllRoutines();
        Play(BackAlpha, "backalphaFade");
        Play(FrontAlpha, "backalphaFade");
        BackEffect?.Show();
        foreach (var p in new[] { BackGroundMovie, BackGround })
        {
            if (p.Exists())
            {
                p.Enabled = true;
                p.Alpha = 0f;
                p.FadeAlpha(1f, 0.5f);
            }
        }

        if (Blocker.Exists())
        {
            Blocker.Show();
            Blocker.Get<Picture>()?.Alpha = 0f;
            Blocker.Get<Picture>()?.FadeAlpha(1f, 0.5f);
        }

        if (Progress.Has(prefIntroFirstVide) || !IntroFirstVideo.Exists())
        {
            Show(LoopVideo, LoopPlayer);
            co = StartRoutine(checkingAll());
        }
        else
        {
            Progress.Set(prefIntroFirstVide, 1);
            Show(IntroFirstVideo, FirstPlayer);
        }

        StartRoutine(AlphaStart());
    }

    public void clo()
    {
        if (opening || closing)
        {
            return;
        }

        closing = true;
        Play(BackAlpha, "BackalphaFadeRev");
        Play(FrontAlpha, "BackalphaFadeRev");
        BackEffect?.Hide();
        BackGround?.FadeAlpha(0f, 0.5f);
        Blocker?.Get<Picture>()?.FadeAlpha(0f, 0.5f);
        SkipButton?.Hide();
        for (var i = 1; i < OtherVideos.Count; i++)
        {
            if (OtherVideos[i] is { Shown: true } video)
            {
                video.Get<changeShader>()?.changeshaderReverse();
                Player.ElementAtOrDefault(i)?.Close();
            }
        }

        if (LoopVideo is { Shown: true })
        {
            LoopVideo.Get<changeShader>()?.changeshaderReverse();
            LoopPlayer?.Close();
        }
        else if (IntroFirstVideo.Exists())
        {
            if (IntroFirstVideo.Shown)
            {
                IntroFirstVideo.Get<changeShader>()?.changeshaderReverse();
            }

            FirstPlayer?.Close();
        }

        for (var i = 1; i < Buttons.Count; i++)
        {
            if (Buttons[i] is { } b && b.Owner.Shown)
            {
                b.ButAnimatorEnd();
            }
        }

        if (SourceMovie.Exists())
        {
            SourceMovie.Owner.Show();
            if (SourceMovie.IsLive)
            {
                SourceMovie.CloseDialuge();
            }
        }

        StopAllRoutines();
        if (Owner.Shown)
        {
            StartRoutine(AlphaFade());
        }

        BackGround?.Enabled = false;
    }

    /// <summary>Asks question <paramref name="videoNumber"/>: its answer plays over the idle movie, with a skip button a second later.</summary>
    public void StartVideo(int videoNumber)
    {
        if (videoIsPlaying || videoNumber <= 0 || videoNumber >= OtherVideos.Count)
        {
            return;
        }

        Progress.Set(Stem(videoNumber) + "first", 1);
        for (var i = 1; i < Buttons.Count; i++)
        {
            if (i != videoNumber && Buttons[i] is { } b && b.Owner.Shown)
            {
                b.ButAnimatorEnd();
            }
        }

        Requestitem?.Hide();
        videoIsPlaying = true;
        var video = OtherVideos[videoNumber];
        CurrentMovie = video?.Get<changeShader>();
        Player.ElementAtOrDefault(videoNumber)?.Play();
        CurrentMovie?.StartZero();
        LoopVideo?.Get<changeShader>()?.changeshaderReverse();
        loopPlayer?.Close();
        video?.Show();
        video?.Get<Sound>()?.Play();
        CurrentMovie?.StartFullFromZero();
        CallLater(nameof(ActiveSkip), 1f);
    }

    /// <summary>The answer is over (or skipped): the idle movie comes back.</summary>
    public void VideoEnded()
    {
        if (SkipButton.Exists())
        {
            SkipButton.Get<Clips>()?.Play("skipanim");
            SkipButton.Get<Picture>()?.SetTakesTaps(false);
        }

        videoIsPlaying = false;
        Requestitem?.Show();
        var idle = LoopVideo?.Get<changeShader>();
        idle?.StartZero();
        LoopPlayer?.Play();
        LoopVideo?.Show();
        idle?.StartFullFromZero();
        loopPlayer?.Play();
        CurrentMovie?.changeshaderReverse();
        CurrentMovie?.Get<Sound>()?.Stop();
        CanShowTalk();
    }

    public void ActiveSkip()
    {
        if (SkipButton.Exists())
        {
            SkipButton.Show();
            SkipButton.Get<Picture>()?.SetTakesTaps(true);
            SkipButton.Get<Clips>()?.Play("skipanimstart");
        }
    }

    /// <summary>The skip button: ends the answer playing; a second press within a second does nothing.</summary>
    public void ChoseToFastFinish()
    {
        if (choosing)
        {
            return;
        }

        choosing = true;
        MoviePlayer.FirstOrDefault(h => h.Exists() && h.Parentt is { Shown: true })?.FastFinish();
        StartRoutine(ChooseAgain());
    }

    /// <summary>Shows the talk sign while something is left to ask, and the gear sign by its own rule.</summary>
    public void CanShowTalk()
    {
        if (!Progress.Has(prefIntroFirstVide) && IntroFirstVideo.Exists())
        {
            canshowTalk = true;
            SourceMovie?.ShowTlak();
        }
        else
        {
            for (var i = 1; i < PrefOtherVideos.Count; i++)
            {
                if (Progress.Has(Stem(i) + "third"))
                {
                    continue;
                }

                for (var j = 0; j <= i; j++)
                {
                    if (!HasMission.ElementAtOrDefault(j))
                    {
                        canshowTalk = !Progress.Has(Stem(j) + "first") && Stem(j).Length > 0;
                    }

                    if (NeedCharkhdandeh.Count > 0)
                    {
                        if (!NeedCharkhdandeh.ElementAtOrDefault(j))
                        {
                            canshowcharkhdandeh = false;
                        }
                        else if (!canshowTalk)
                        {
                            canshowcharkhdandeh = true;
                            break;
                        }
                    }
                }
            }

            if (canshowTalk)
            {
                SourceMovie?.ShowTlak();
            }
            else
            {
                SourceMovie?.DontShowTlak();
            }
        }

        if (canshowcharkhdandeh)
        {
            SourceMovie?.Showcharkh();
        }
        else
        {
            SourceMovie?.DontShowcharkh();
        }
    }

    /// <summary>Settles the buttons a second from now, alongside any check already running.</summary>
    public void CheckEverything() => co = StartRoutine(checkingAll());

    /// <summary>Settles the buttons a second from now, in place of the check running.</summary>
    public void checkAgain()
    {
        StopRoutine(co);
        co = StartRoutine(checkingAll());
    }

    public void doOrders(int order) => Orders.Run(OrderKind.Conversation, order, this);

    public IEnumerator checkingAll()
    {
        yield return w2;
        var k = 1;
        while (k < PrefOtherVideos.Count)
        {
            if (!Progress.Has(Stem(k) + "third") || k + 1 >= PrefOtherVideos.Count || Stem(k + 1).Length == 0)
            {
                break;
            }

            CanShowTalk();
            k++;
        }

        if (k >= PrefOtherVideos.Count)
        {
            yield break;
        }

        for (var j = k; j >= 1; j--)
        {
            Settle(j);
        }
    }

    public IEnumerator AlphaStart()
    {
        if (cp.Exists())
        {
            (cp.Answers, cp.BlocksTaps) = (true, true);
        }

        orderingMenu.Instance(Stage)?.DissActiveBlocker();
        videoIsPlaying = false;
        while ((cp.Exists() && cp.Alpha < 1f) || (colorsp.Exists() && colorsp.Alpha < 0.4f))
        {
            if (colorsp.Exists() && colorsp.Alpha < 1f)
            {
                colorsp.Alpha = Math.Min(1f, colorsp.Alpha + Time.Delta);
            }

            if (cp.Exists() && cp.Alpha < 1f)
            {
                cp.Alpha = Math.Min(1f, cp.Alpha + Time.Delta);
            }

            yield return Wait.NextFrame;
        }

        opening = false;
    }

    public IEnumerator AlphaFade()
    {
        if (cp.Exists())
        {
            (cp.Answers, cp.BlocksTaps) = (false, false);
        }

        Blocker?.Hide();
        BackGroundMovie?.Enabled = false;
        while ((colorsp.Exists() && colorsp.Alpha > 0f) || (cp.Exists() && cp.Alpha > 0f))
        {
            if (colorsp.Exists() && colorsp.Alpha > 0f)
            {
                colorsp.Alpha = Math.Max(0f, colorsp.Alpha - Time.Delta);
            }

            if (cp.Exists() && cp.Alpha > 0f)
            {
                cp.Alpha = Math.Max(0f, cp.Alpha - (1.5f * Time.Delta));
            }

            yield return Wait.NextFrame;
        }

        closing = false;
    }

    public IEnumerator ChooseAgain()
    {
        yield return w2;
        choosing = false;
    }

    protected override void OnSceneLoaded(string sceneName)
    {
        if (mylevelname.Length > 0 && sceneName != mylevelname)
        {
            Stage.Destroy(Owner.Parent ?? Owner);
        }
    }

    private string Stem(int i) => PrefOtherVideos.ElementAtOrDefault(i) ?? "";

    private void Settle(int j)
    {
        var buttons = Buttons.ElementAtOrDefault(j);
        var stem = Stem(j);
        if (HasMission.ElementAtOrDefault(j))
        {
            if (!Progress.Has(stem + "missionended"))
            {
                return;
            }

            if (!Progress.Has(stem + "first"))
            {
                buttons?.But1Realese();
                CanShowTalk();
            }
            else if (!Progress.Has(stem + "second"))
            {
                Processed(stem);
                buttons?.But2Realese();
                checkAgain();
                CanShowTalk();
            }
            else
            {
                buttons?.But3Realese();
            }

            return;
        }

        if (!Progress.Has(stem + "first"))
        {
            buttons?.But1Realese();
        }
        else if (Progress.Has(stem + "second"))
        {
            buttons?.But3Realese();
        }
        else
        {
            if (CanNextMission.ElementAtOrDefault(j))
            {
                Stage.FindTagged("MissionLoad")?.Get<missionMenuCreater>()?.LoadNextMission();
            }

            if (CanLoadObject.ElementAtOrDefault(j) is { } shown && shown.Exists())
            {
                shown.Show();
                Requestitem = shown;
            }

            if (PrefAfterWatch.ElementAtOrDefault(j) is { Length: > 0 } key)
            {
                Progress.Set(key, 1);
            }

            if (OrDerNumber.ElementAtOrDefault(j) is not 0 and var order)
            {
                doOrders(order);
            }

            Processed(stem);
            buttons?.But2Realese();
            checkAgain();
            CanShowTalk();
        }
    }

    private void Processed(string stem)
    {
        Progress.Set(stem + "second", 1);
        Progress.Set(stem + "third", 1);
    }

    private void Show(SceneObject? video, Movie? movie)
    {
        CurrentMovie = video?.Get<changeShader>();
        CurrentMovie?.StartZero();
        video?.Show();
        movie?.Play();
        CurrentMovie?.StartFullFromZero();
    }

    private static void Play(Picture? p, string clip) => p?.Get<Clips>()?.Play(clip);
}
