// surface
using Orosi.Game.Presentation;
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.PlayerAids;

/// <summary>A character who takes items from the player.</summary>
public class ItemforPeople : GameBehaviour
{
    public clickableObject? clickableObj;

    public string NumberNeedsPref = "";

    public List<string> ItemNames = [];

    public List<Sprite> itemsSprite = [];

    public Picture? itemShower;

    public int Counter;

    public string EndPref = "";

    public List<AudioClip> talksTnx = [];

    public AudioClip? EndAudio;

    public movieKadrManager? CloseScript;

    public dialugeStarter? SourceMovie;

    public SceneObject? objafter;

    public AudioClip? thisAudio;

    /// <summary>The ending, 0, 1 or 2.</summary>
    public int Number;

    public void GetItem() => throw new NotImplementedException();

    public void OnEnter() => throw new NotImplementedException();

    public void OnExit() => throw new NotImplementedException();

    public void CheckEnd(bool playsound) => throw new NotImplementedException();

    protected override void OnFirstFrame() => throw new NotImplementedException();
}
