// surface
using System.Collections;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>A video conversation frame: intro, idle loop and answers to questions.</summary>
public class movieKadrManager : GameBehaviour
{
    public List<SceneObject> OtherVideos = [];

    public List<Behaviour> Player = []; // Movie

    public List<bool> HasMission = [];

    public List<bool> NeedCharkhdandeh = [];

    public List<string> PrefOtherVideos = [];

    public List<string> PrefAfterWatch = [];

    public List<bool> CanNextMission = [];

    public List<SceneObject> CanLoadObject = [];

    public List<dialugeButtonRelaser> Buttons = [];

    public List<int> OrDerNumber = [];

    public dialugeStarter? SourceMovie;

    public SceneObject? IntroFirstVideo;

    public Behaviour? FirstPlayer; // Movie

    public string prefIntroFirstVide = "";

    public SceneObject? LoopVideo;

    public Behaviour? LoopPlayer; // Movie
    public Behaviour? loopPlayer; // Movie

    public List<TestMobileTexture> MoviePlayer = [];

    public SceneObject? SkipButton;
    public SceneObject? Blocker;

    public Picture? BackGround;

    public Picture? BackGroundMovie;

    public Picture? BackAlpha;
    public Picture? FrontAlpha;

    public SceneObject? BackEffect;

    public Sprite? colorsp;

    public Group? cp;

    public SceneObject? Requestitem;

    public string mylevelname = "";

    public changeShader? CurrentMovie;

    public bool videoIsPlaying;
    public bool opening;
    public bool closing;
    public bool choosing;

    public bool canshowTalk;
    public bool canshowcharkhdandeh;

    public Routine? co;

    public Wait w2 = Wait.Seconds(1f);

    public void pen() => throw new NotImplementedException();

    public void clo() => throw new NotImplementedException();

    public void StartVideo(int videoNumber) => throw new NotImplementedException();

    public void VideoEnded() => throw new NotImplementedException();

    public void ActiveSkip() => throw new NotImplementedException();

    public void ChoseToFastFinish() => throw new NotImplementedException();

    public void CanShowTalk() => throw new NotImplementedException();

    public void CheckEverything() => throw new NotImplementedException();

    public void checkAgain() => throw new NotImplementedException();

    public void doOrders(int order) => throw new NotImplementedException();

    public IEnumerator checkingAll() => throw new NotImplementedException();

    public IEnumerator AlphaStart() => throw new NotImplementedException();

    public IEnumerator AlphaFade() => throw new NotImplementedException();

    public IEnumerator ChooseAgain() => throw new NotImplementedException();
}
