/*
 * Passes freshly built music details to the stage's MusicPlayer on the first frame; when no player
 * is found, they are not built.
 */
using Orosi.Game.Shell;
using Orosi.Stage;

namespace Orosi.Game.Presentation;

/// <summary>Intro end: silences the music.</summary>
public class manager167 : GameBehaviour
{
    public clickableObject? clickable;

    public SceneObject[] Objs = [];

    public BringAllCanvas? Canvaser;

    protected override void OnFirstFrame() =>
        Stage.FindFirst<MusicPlayer>()?.SelectNewMusic(Utility.CreateNewMusicDetailes("999;", true, 0, true), false);
}
