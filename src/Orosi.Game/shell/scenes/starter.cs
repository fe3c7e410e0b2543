namespace Orosi.Game.Shell;

/// <summary>The first step of a new game: the scene "Starter" loads "PreGameScene1" on its first frame.</summary>
public class starter : GameBehaviour
{
    protected override void OnFirstFrame() => Stage.LoadScene("PreGameScene1");
}
